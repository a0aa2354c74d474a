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

    /// <summary>Turns to an officer once he is within reach and strikes him with the attack button, until a blow lands.</summary>
    protected void StrikeWhenClose(LawEnforcementController officer)
    {
        var blows = Reports.Count(report => report.Type == QuestConditionType.HitSomeone);
        for (var swing = 0; swing < 10 && Reports.Count(report => report.Type == QuestConditionType.HitSomeone) == blows; swing++)
        {
            RunUntil(() => Vector3.Distance(officer.Transform.Position, Feet) < 1.1f, 10f);
            var offset = officer.Transform.Position - Eye.Position;
            Look(MathF.Atan2(offset.X, offset.Z) * Scalar.RadToDeg, 10f);
            Tap(Key.MouseLeft);
            RunFor(0.3f);
        }
    }

    protected static bool IsInAviary(Vector3 position) => ZooMap.Aviary.Inside.Contains(position);
}
