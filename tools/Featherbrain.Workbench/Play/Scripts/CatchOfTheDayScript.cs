using Featherbrain.Content.Zoo;
using Featherbrain.Engine.Input;
using Featherbrain.Game.Contracts;
using Featherbrain.Game.Items;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>Take the hook gun from the shed's bench, hook a visitor on the plaza and drag them into the aviary by the keeper's hatch.</summary>
internal sealed class CatchOfTheDayScript : QuestScript
{
    /// <summary>Near enough that the hook flies straight; far enough that the visitor is not in the bird's face.</summary>
    private const float HookingRange = 3.5f;

    /// <summary>How far into the aviary the bird goes, so that the catch on its string ends up well inside the hatch.</summary>
    private const float Haul = 3f;

    /// <summary>Long enough for the first visitors to come in after the game starts.</summary>
    private const float ArrivalSeconds = 40;

    private const int Shots = 8;
    private const int Hauls = 5;

    public CatchOfTheDayScript()
        : base(12)
    {
        On("hook", pilot => Hook(pilot, Passed(Step)));
        On("cage", pilot =>
        {
            var step = Step;
            for (var haul = 0; haul < Hauls && !Passed(step)(); haul++)
            {
                // A catch that snagged on the bars is let go with the use key, to be hooked afresh from outside.
                if (IsHooked() && Pilot.IsInAviary)
                {
                    Pilot.Press(Key.F);
                    Pilot.WaitUntil(() => !IsHooked(), 1);
                }

                if (!IsHooked() && !Hook(pilot, IsHooked))
                {
                    return false;
                }

                pilot.GoIntoAviary();
                pilot.Pass(() => ZooMap.Aviary.HatchInside.Position + (Vec.Forward * Haul));
                if (!Pilot.WaitUntil(Passed(step), 3))
                {
                    Pilot.Note($"the catch stays out, hooked {IsHooked()}, the bird at {Pilot.Here:0.0}");
                }
            }

            return Passed(step)();
        });
    }

    private static GunHook? Gun => Pilot.Hands.CurrentItem as GunHook;

    private static bool IsHooked() => Gun?.hook.IsHoldingObject == true;

    /// <summary>Fires the hook at a visitor outside the aviary until <paramref name="done"/>.</summary>
    private static bool Hook(Pilot pilot, Func<bool> done)
    {
        for (var shot = 0; shot < Shots && !done(); shot++)
        {
            pilot.GoOut();
            if (!Thievery.Hold(pilot, ItemID.HookGun, "hook gun"))
            {
                return false;
            }

            if (!Pilot.WaitUntil(() => Visitors.Target() is not null, ArrivalSeconds) || Visitors.Target() is not { } visitor)
            {
                Pilot.Note("no visitor out in the open to hook");
                return false;
            }

            var chest = () => visitor.ragdoll["Chest"].Transform.Position;
            if (pilot.GoTo(() => visitor.Transform.Position, HookingRange) && (Pilot.Land() || pilot.GoTo(() => visitor.Transform.Position, HookingRange)) && pilot.AimAt(chest, seconds: 2))
            {
                // The hook flies where the crosshair first meets something, from the gun: a tap up against the camera, or a
                // railing between the gun and the visitor, takes it.
                if (!Visitors.IsInSight() || Gun is not { } gun || !Visitors.IsClearShot(gun.shootPoint.Position, visitor, chest()))
                {
                    Pilot.BackOff(shot);
                    continue;
                }

                // A hook still out on its string from a miss comes back at the first use, and flies at the second.
                if (Gun?.hook.IsFired == true)
                {
                    Pilot.Press(Key.F);
                    Pilot.Wait(0.3f);
                }

                Pilot.Press(Key.F);
                if (!Pilot.WaitUntil(done, 1.5f))
                {
                    Pilot.Note($"the hook did not catch {visitor.Object.Name} ({visitor.GetCurrentState()?.GetType().Name}); out {Gun?.hook.IsFired}, holding {Gun?.hook.IsHoldingObject}, the crosshair on {Pilot.Sighted()}");
                }
            }
            else
            {
                Pilot.Note($"could not line up a shot at {visitor.Object.Name}; the bird at {Pilot.Here:0.0}");
            }
        }

        return done();
    }
}
