using Featherbrain.Engine.Input;
using Featherbrain.Game.Contracts;
using Featherbrain.Game.Items;
using Featherbrain.Game.Npc;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>Fetch the blue key from the pond's bridge, open the jet pack's locker with it, and strap the jet pack on a visitor.</summary>
internal sealed class LiftOffScript : QuestScript
{
    private const string Locker = "JetpackLocker";

    /// <summary>Close enough to a visitor that the aim is sure to find them.</summary>
    private const float DressingDistance = 1.6f;

    private const int Tries = 6;

    public LiftOffScript()
        : base(14)
    {
        On("key", pilot => Lockers.FetchKey(pilot, Tags.KEY_UNLOCK_JETPACK, Passed(Step)));
        On("locker", pilot => Lockers.Open(pilot, Locker, Tags.KEY_UNLOCK_JETPACK, Passed(Step)));
        On("launch", pilot =>
        {
            var step = Step;
            for (var attempt = 0; attempt < Tries && !Passed(step)(); attempt++)
            {
                if (!Lockers.Hold(pilot, "the jet pack", item => item is JetPack { IsActive: false }))
                {
                    return false;
                }

                if (Brawling.StandingVisitor(IsBareheaded) is { } visitor)
                {
                    Dress(pilot, visitor, Passed(step));
                }
            }

            return Passed(step)();
        });
    }

    private static bool IsBareheaded(VisitorController visitor) => visitor.headSlot is { IsOccupied: false };

    /// <summary>With the jet pack in the beak, aiming anywhere at the visitor offers it for their head.</summary>
    private static void Dress(Pilot pilot, VisitorController visitor, Func<bool> done)
    {
        var chest = () => visitor.ragdoll["Chest"].Transform.Position;
        if (!pilot.GoTo(() => visitor.Transform.Position, DressingDistance) || (!Pilot.Land() && !pilot.GoTo(() => visitor.Transform.Position, DressingDistance)))
        {
            return;
        }

        if (pilot.AimAt(chest, seconds: 2))
        {
            Pilot.Press(Key.E);
            Pilot.WaitUntil(done, 1.5f);
        }
    }
}
