using Featherbrain.Engine.Input;
using Featherbrain.Game.Contracts;
using Featherbrain.Game.Items;
using Featherbrain.Game.Npc;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>Snatch a lighter off a visitor, open it and brush a visitor with the flame, then bring Duchess glasses from the stall.</summary>
internal sealed class LightEntertainmentScript : QuestScript
{
    /// <summary>How long the bird keeps walking into a visitor's legs, flame first.</summary>
    private const float BrushSeconds = 2.5f;

    private const int Brushes = 8;

    /// <summary>Long enough for a visitor to come in at the gate or get up again.</summary>
    private const float ArrivalSeconds = 20;

    public LightEntertainmentScript()
        : base(13)
    {
        On("steal", pilot => Thievery.Steal(pilot, ItemID.Zippo, "lighter", Passed(Step)));
        On("light", pilot =>
        {
            var step = Step;
            for (var attempt = 0; attempt < Brushes && !Passed(step)(); attempt++)
            {
                // A bird that was knocked out on the way dropped it.
                if (!Thievery.Hold(pilot, ItemID.Zippo, "lighter"))
                {
                    return false;
                }

                pilot.GoOut();
                if (!Lit() && !Open())
                {
                    continue;
                }

                // Knocked down, burning or out of the zoo, they are all away for a while.
                if (!Pilot.WaitUntil(() => Unlit() is not null, ArrivalSeconds) || Unlit() is not { } visitor)
                {
                    Pilot.Note("no visitor on his feet to brush with the flame");
                    continue;
                }

                var shins = () => visitor.Transform.Position + (Vec.Up * 0.3f);
                if (pilot.GoTo(() => visitor.Transform.Position, within: 1.2f, seconds: 20))
                {
                    Pilot.Land();
                    pilot.AimAt(shins, seconds: 1);
                    Pilot.Hold(Key.W, true);
                    Pilot.WaitUntil(Passed(step), BrushSeconds);
                    Pilot.LetGo();
                }

                if (!Passed(step)())
                {
                    Pilot.Note($"the flame did not catch {visitor.Object.Name} ({visitor.GetCurrentState()?.GetType().Name}, {Vector3.Distance(visitor.Transform.Position, Pilot.Here):0.0} m off); the lid is {(Lit() ? "open" : "shut")}");
                }
            }

            return Passed(step)();
        });
        On("bring", pilot => Thievery.Bring(pilot, ItemID.Glasses, "glasses", Passed(Step)));
    }

    /// <summary>One who burns already can't be set alight again until the flames are out.</summary>
    private static VisitorController? Unlit() => Brawling.StandingVisitor(visitor => visitor.CanFire());

    private static bool Lit() => Pilot.Hands.CurrentItem is ZippoLighter { IsLidOpen: true };

    /// <summary>The use key flips the lid; the flame burns once it is up.</summary>
    private static bool Open()
    {
        Pilot.Press(Key.F);
        var isLit = Pilot.WaitUntil(Lit, 1.5f);
        if (!isLit)
        {
            Pilot.Note($"F did not open the lighter; the bird holds {Pilot.Hands.CurrentItem?.Object.Name ?? "nothing"}");
        }

        return isLit;
    }
}
