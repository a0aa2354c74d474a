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

    /// <summary>Long enough for a new visitor to come in at the gate.</summary>
    private const float ArrivalSeconds = 40;

    private const float LiftOffSeconds = 1.2f;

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

                // A head that wears something has no room for it; those come and go.
                if (Pilot.WaitUntil(() => Brawling.StandingVisitor(IsBareheaded) is not null, ArrivalSeconds))
                {
                    Dress(pilot, Brawling.StandingVisitor(IsBareheaded)!, Passed(step));
                }
            }

            return Passed(step)();
        });
    }

    private static bool IsBareheaded(VisitorController visitor) => visitor.headSlot is { IsOccupied: false };

    /// <summary>With the jet pack in the beak, aiming at the visitor's head offers it for the head.</summary>
    private static void Dress(Pilot pilot, VisitorController visitor, Func<bool> done)
    {
        var head = () => visitor.headSlot!.Transform.Position;
        if (!pilot.GoTo(() => visitor.Transform.Position, DressingDistance) || (!Pilot.Land() && !pilot.GoTo(() => visitor.Transform.Position, DressingDistance)))
        {
            return;
        }

        var isAimed = pilot.AimAt(head, seconds: 2);
        if (!isAimed)
        {
            // Right under a tall visitor's head the camera can't tilt up that far: step back and look again.
            Pilot.BackOff(0);
            isAimed = pilot.AimAt(head, seconds: 2);
        }

        if (isAimed)
        {
            Pilot.Press(Key.E);
            if (!Pilot.WaitUntil(done, 1.5f))
            {
                Pilot.Note($"the jet pack stays in the beak; the crosshair is on {Pilot.Sighted()}, {visitor.headSlot?.EquippedItem?.Object.Name ?? "nothing"} on the head");
            }
            else if (World.Current.FindAll<JetPack>().Find(pack => pack.IsActive) is { } flying)
            {
                // A player watches them go.
                pilot.AimAt(() => flying.Transform.Position, seconds: LiftOffSeconds);
            }
        }
    }
}
