using Featherbrain.Content.Player;
using Featherbrain.Engine.Input;
using Featherbrain.Game.Animals;
using Featherbrain.Game.Contracts;
using Featherbrain.Game.Items;
using Featherbrain.Game.Npc;
using Featherbrain.Game.Quests;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>Fetch the orange key from the guard hut's roof, take the launcher from its locker, hit three visitors, and bring Duchess a horse mask.</summary>
internal sealed class HeavyArtilleryScript : QuestScript
{
    private const string Locker = "LauncherLocker";

    /// <summary>Near enough for a rocket to fly straight, far enough to stay out of its blast.</summary>
    private const float FiringRange = 4.5f;

    /// <summary>The launcher's own pause between shots, and a little more.</summary>
    private const float ReloadSeconds = 1.4f;

    /// <summary>Long enough for a new visitor to come in at the gate.</summary>
    private const float ArrivalSeconds = 40;

    private const int Shots = 30;

    public HeavyArtilleryScript()
        : base(15)
    {
        On("key", pilot => Lockers.FetchKey(pilot, Tags.KEY_UNLOCK_PLOVANE, Passed(Step)));
        On("locker", pilot => Lockers.Open(pilot, Locker, Tags.KEY_UNLOCK_PLOVANE, Passed(Step)));
        On("fire", pilot =>
        {
            var step = Step;
            // Each counts once; one who was missed is left for a while, as something may stand in the way.
            var (struck, missed) = (new HashSet<VisitorController>(), new HashSet<VisitorController>());
            bool IsTarget(VisitorController visitor) => !struck.Contains(visitor) && !missed.Contains(visitor);
            for (var shot = 0; shot < Shots && !Passed(step)(); shot++)
            {
                if (!Lockers.Hold(pilot, "the launcher", item => item is Plovane))
                {
                    return false;
                }

                // A miss may have been a visitor struck already by a rocket meant for another; a newcomer is sure to count.
                if (Brawling.StandingVisitor(IsTarget) is null && !Pilot.WaitUntil(() => Brawling.StandingVisitor(IsTarget) is not null, ArrivalSeconds))
                {
                    missed.Clear();
                }

                if (Brawling.StandingVisitor(IsTarget) is { } visitor)
                {
                    (Fire(pilot, visitor, step) ? struck : missed).Add(visitor);
                }
            }

            return Passed(step)();
        });
        On("bring", pilot =>
        {
            var step = Step;
            if (World.Current.Find<ElephantController>() is not { } duchess || !Lockers.Hold(pilot, "the horse mask", item => item.ItemID == ItemID.HorseMask))
            {
                return false;
            }

            // Her head and trunk take things from the bird.
            pilot.GoIntoYard();
            return pilot.Work("Duchess", () => duchess.Transform.TransformPoint(new Vector3(0, 1.2f, 1.2f)), Key.E, Passed(step), reach: 2f);
        });
    }

    /// <summary>Shoots once at a visitor from the ground and says whether the quest counted a hit.</summary>
    private static bool Fire(Pilot pilot, VisitorController visitor, QuestStepSO? step)
    {
        var chest = () => visitor.ragdoll["Chest"].Transform.Position;
        if (!pilot.GoTo(() => visitor.Transform.Position, FiringRange) || (!Pilot.Land() && !pilot.GoTo(() => visitor.Transform.Position, FiringRange)))
        {
            return false;
        }

        var hitsBefore = Hits(step);
        if (!pilot.AimAt(chest, seconds: 2))
        {
            return false;
        }

        if (!IsClearShot(visitor, chest()))
        {
            // Whoever or whatever is in the way may have moved by the next look.
            Pilot.Note($"the rocket's way to the visitor is blocked; the crosshair is on {Pilot.Sighted()}");
            Pilot.Wait(0.5f);
            return false;
        }

        Pilot.Press(Key.F);
        if (!Pilot.WaitUntil(() => Hits(step) > hitsBefore || Passed(step)(), ReloadSeconds))
        {
            Pilot.Note("the rocket missed");
            return false;
        }

        return true;
    }

    /// <summary>Whether the first thing on the line from the launcher's muzzle to the visitor is the visitor.</summary>
    private static bool IsClearShot(VisitorController visitor, Vector3 target) =>
        Pilot.Hands.CurrentItem is Plovane launcher && Visitors.IsClearShot(launcher.shootPoint.Position, visitor, target);

    private static int Hits(QuestStepSO? step) => QuestManager.Ins.currentQuest is { } quest && quest.currentStep == step ? quest.currentProgress : 0;
}
