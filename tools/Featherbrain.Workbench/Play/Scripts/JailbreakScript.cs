using Featherbrain.Engine.Input;
using Featherbrain.Game.Animals;
using Featherbrain.Game.Contracts;
using Featherbrain.Content.Zoo;
using Featherbrain.Game.Items;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>Snatch the small key from the visitor who carries it, and with it in the beak press Pip's padlock.</summary>
internal sealed class JailbreakScript : QuestScript
{
    /// <summary>The padlock hangs on the door's outside, so the bird comes at it from in front of the cage.</summary>
    private const float StandOff = 1.2f;

    public JailbreakScript()
        : base(11)
    {
        On("steal", pilot => Thievery.Steal(pilot, ItemID.SmallKey, "small key", Passed(Step)));
        On("unlock", pilot =>
        {
            var step = Step;
            var padlock = World.Current.FindAll<PlayAnimItem>().Find(item => item.Tagger?.Has(PipEscape.PadlockTag) == true);
            var cage = World.Current.Find<LittleMonkeyController>()!.cageTransform;
            if (padlock is null || (!IsInAviary(cage) && !BringBack(pilot, cage)) || !Thievery.Hold(pilot, ItemID.SmallKey, "small key"))
            {
                return false;
            }

            pilot.GoIntoAviary();
            // Its position is where its arrow floats; the lock itself hangs below.
            Vector3 Lock() => padlock.Transform.Position;
            pilot.Pass(() => Lock() + ((Lock() - cage.Position).Flat().Normalized() * StandOff));
            // Pip holds out his hand to a bird that comes near with something, and then, with his cage lit up, E would give him the key.
            var pip = World.Current.Find<LittleMonkeyController>()!;
            bool IsAimed() => Pilot.IsLit(padlock.Transform) || pip.GetCurrentState() is not LittleMonkeyTakePickupState;
            return pilot.Work("Pip's padlock", Lock, Key.E, Passed(step), reach: 1.1f, isAimed: IsAimed);
        });
    }

    private static bool IsInAviary(Transform cage) => ZooMap.Aviary.Inside.Contains(cage.Position.WithY(1));

    /// <summary>
    /// A cage shoved out between the bars may stand with its door to them, out of the bird's reach. A player carries it
    /// back in, and for that the beak must be empty, or E would hand Pip the key.
    /// </summary>
    private static bool BringBack(Pilot pilot, Transform cage)
    {
        Pilot.Note($"Pip's cage is out of the aviary, at {cage.Position:0.0}; the bird carries it back");
        Pilot.EmptyBeak();
        pilot.GoWhere(cage.Position);
        if (!pilot.Work("Pip's cage", () => cage.Position + (Vec.Up * 0.5f), Key.E, () => Pilot.Hands.CurrentItem is LittleMonkeyCagePickableItem))
        {
            return false;
        }

        pilot.GoIntoAviary();
        pilot.Pass(() => ZooMap.Aviary.PipCage.Position, within: 1.5f);
        Pilot.EmptyBeak();
        return Pilot.WaitUntil(() => IsInAviary(cage), 2);
    }
}
