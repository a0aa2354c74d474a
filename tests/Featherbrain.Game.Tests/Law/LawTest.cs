namespace Featherbrain.Game.Tests.Law;

/// <summary>A test in the whole zoo, with the visitors held back so that the officers have the observation points to themselves.</summary>
public abstract class LawTest : Featherbrain.Game.Tests.Player.ParrotTest
{
    protected LawTest()
    {
        StartTheGame();
        VisitorSpawner.Ins.autoSpawn = false;
        Knockout = Bird.Object.Require<KnockoutManager>();
        Knockout.OnKnockout += () => Knockouts++;
    }

    protected static LawEnforcementManager Manager => LawEnforcementManager.Find()!;

    protected static PoliceController Police => Manager.Police!;

    protected KnockoutManager Knockout { get; }

    protected int Knockouts { get; private set; }

    /// <summary>Two different visitors knocked out in quick succession, as the bird would.</summary>
    protected static void KnockOutTwoVisitors()
    {
        foreach (var visitor in new[] { VisitorSpawner.Ins.SpawnVisitor()!, VisitorSpawner.Ins.SpawnVisitor()! })
        {
            visitor.OnHit();
            RunFor(0.5f);
        }
    }

    protected static void RunUntilIn<TState>(LawEnforcementController officer, float timeout) =>
        RunUntil(() => officer.GetCurrentState() is TState, timeout, $"{officer.Object.Name} in {typeof(TState).Name}");

    protected static bool IsInAviary(Vector3 position) => ZooMap.Aviary.Inside.Contains(position);
}
