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

    /// <summary>How far from its spot Pip's cage may stand and still have its door clear.</summary>
    private const float HomeSize = 2;

    /// <summary>Longer than one bout of Pip's rocking.</summary>
    private const float SettleSeconds = 6;

    public JailbreakScript()
        : base(11)
    {
        On("steal", pilot => Thievery.Steal(pilot, ItemID.SmallKey, "small key", Passed(Step)));
        On("unlock", pilot =>
        {
            var step = Step;
            var padlock = World.Current.FindAll<PlayAnimItem>().Find(item => item.Tagger?.Has(PipEscape.PadlockTag) == true);
            var cage = World.Current.Find<LittleMonkeyController>()!.cageTransform;
            if (padlock is null || (!IsHome(cage) && !BringBack(pilot, cage)) || !Thievery.Hold(pilot, ItemID.SmallKey, "small key"))
            {
                return false;
            }

            pilot.GoIntoAviary();
            // Its own place stands out of the cage's bars; failing that, the middle of the lock's volume, wherever the cage has been turned.
            Vector3 Lock() => padlock.Transform.Position;
            Vector3 Middle() => padlock.Object.GetInChildren<Collider>()?.Bounds.Center ?? Lock();
            pilot.Pass(() => Lock() + ((Lock() - cage.Position).Flat().Normalized() * StandOff));

            // Pip holds out his hand to a bird that comes near with something, and then, with his cage lit up, E would give him the key.
            var pip = World.Current.Find<LittleMonkeyController>()!;
            bool IsAimed() => Pilot.IsLit(padlock.Transform) || pip.GetCurrentState() is not LittleMonkeyTakePickupState;
            return pilot.Work("Pip's padlock", Lock, Key.E, Passed(step), reach: 1.1f, isAimed: IsAimed)
                || pilot.Work("Pip's padlock", Middle, Key.E, Passed(step), reach: 1.1f, isAimed: IsAimed);
        });
    }

    private static bool IsHome(Transform cage) => Vector3.Distance(cage.Position.Flat(), ZooMap.Aviary.PipCage.Position.Flat()) < HomeSize;

    /// <summary>
    /// A cage shoved about, out between the bars or over on its side, may stand with its door to a wall, and Pip rocks it
    /// all the while to get it home. A player carries it back, and for that the beak must be empty, or E would hand Pip the key.
    /// </summary>
    private static bool BringBack(Pilot pilot, Transform cage)
    {
        Pilot.Note($"Pip's cage has been moved, to {cage.Position:0.0}; the bird carries it back");
        Pilot.EmptyBeak();
        pilot.GoWhere(cage.Position);
        if (!pilot.Work("Pip's cage", () => cage.Position + (Vec.Up * 0.5f), Key.E, () => Pilot.Hands.CurrentItem is LittleMonkeyCagePickableItem))
        {
            return false;
        }

        pilot.GoIntoAviary();
        pilot.Pass(() => ZooMap.Aviary.PipCage.Position, within: 1);
        Pilot.EmptyBeak();

        // Let go, it may land askew, and Pip rocks it upright before it stands still.
        var pip = World.Current.Find<LittleMonkeyController>()!;
        Pilot.WaitUntil(() => pip.GetCurrentState() is not LittleMonkeyShakeState, SettleSeconds);
        return ZooMap.Aviary.Inside.Contains(cage.Position.WithY(1));
    }
}
