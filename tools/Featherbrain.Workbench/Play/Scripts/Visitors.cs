using Featherbrain.Content.Player;
using Featherbrain.Content.Zoo;
using Featherbrain.Game.Items;
using Featherbrain.Game.Npc;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>Which visitor the autopilot goes for: one out in the open, where what it throws or fires can reach them.</summary>
internal static class Visitors
{
    /// <summary>How many metres nearer a visitor who stands still counts as than one who walks.</summary>
    private const float MovingPenalty = 25;

    private const float SkyCheck = 8;

    private const float SightRange = 8;

    /// <summary>Under the lodge's roof.</summary>
    private static readonly Bounds Lodge = new(ZooMap.Gate.Lodge.Position - new Vector3(3.4f, 0, 2.8f), ZooMap.Gate.Lodge.Position + new Vector3(3.4f, 4, 2.8f));

    /// <summary>The nearest visitor outside the aviary, best one who stands still to watch or tease, who is easy to hit.</summary>
    public static VisitorController? Target(IReadOnlySet<VisitorController>? except = null) => (World.Current.Find<VisitorSpawner>()?.GetActiveVisitors() ?? [])
        .Where(visitor => visitor.GetCurrentState() is not (VisitorKnockoutState or null) && IsOutInTheZoo(visitor))
        .Where(visitor => except?.Contains(visitor) != true)
        .Where(IsUnderTheSky)
        .MinBy(visitor => Vector3.Distance(visitor.Transform.Position, Pilot.Here) + (IsStill(visitor) ? 0 : MovingPenalty));

    /// <summary>
    /// Neither behind the aviary's bars nor in the entrance lodge, where visitors come and go behind a screen that the bird
    /// can't get past.
    /// </summary>
    public static bool IsOutInTheZoo(VisitorController visitor) =>
        !ZooMap.Aviary.Inside.Contains(visitor.Transform.Position.WithY(1)) && !Lodge.Contains(visitor.Transform.Position.WithY(1));

    /// <summary>Not in the toilet, the lodge or under an awning, where a dropping would land on the roof.</summary>
    private static bool IsUnderTheSky(VisitorController visitor) =>
        !PhysicsQuery.Raycast(visitor.ragdoll["Head"].Transform.Position + (Vec.Up * 0.3f), Vec.Up, out _, SkyCheck, LayerRules.Scenery);

    private static bool IsStill(VisitorController visitor) =>
        visitor.GetCurrentState() is VisitorObserveActionState or VisitorInteractState or VisitorCageInteractState or VisitorAnnoyState or VisitorIdleState;

    /// <summary>
    /// Whether the crosshair meets a visitor before anything else, so that a throw or a shot would reach one. Any visitor
    /// will do: one who steps in front of the chosen one takes it just as well. What they wear counts as in the way: a horse's
    /// head hangs over the chest, and what strikes it strikes nobody.
    /// </summary>
    public static bool IsInSight()
    {
        var isHit = PhysicsQuery.Raycast(Pilot.Eye.Position, Pilot.Eye.Forward, out var hit, SightRange, LayerRules.Targets);
        var isClear = isHit && hit.Collider.Object.GetInParents<VisitorController>() is not null && hit.Collider.Object.GetInParents<ItemBase>() is null;
        if (!isClear)
        {
            Pilot.Note($"something is in the way of the shot: {(isHit ? $"{hit.Collider.Object.Name} at {hit.Distance:0.0} m" : "nothing")}");
        }

        return isClear;
    }

    /// <summary>Whether the first thing on the line from a muzzle to a point on the visitor is the visitor.</summary>
    public static bool IsClearShot(Vector3 muzzle, VisitorController visitor, Vector3 target)
    {
        var line = target - muzzle;
        return PhysicsQuery.Raycast(muzzle, line.Normalized(), out var hit, line.Length() + 1, LayerRules.Targets)
            && hit.Collider.Transform.IsWithin(visitor.Transform);
    }

    /// <summary>
    /// Where a moving point will be <paramref name="seconds"/> from now, judged as the eye does, from how it moved between
    /// looks. Each call is a look.
    /// </summary>
    public static Func<Vector3> Ahead(Func<Vector3> point, float seconds)
    {
        var (last, lastTime, velocity) = (point(), Time.Now, Vector3.Zero);
        return () =>
        {
            var (now, time) = (point(), Time.Now);
            if (time - lastTime > 1e-3f)
            {
                // Smoothed, as a step or a sway is not a change of course.
                velocity = Vector3.Lerp(velocity, (now - last) / (time - lastTime), 0.2f).WithY(0);
                (last, lastTime) = (now, time);
            }

            return now + (velocity * seconds);
        };
    }
}
