using Featherbrain.Content.Player;
using Featherbrain.Content.Zoo;
using Featherbrain.Game.Npc;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>Which visitor the autopilot goes for: one out in the open, where what it throws or fires can reach them.</summary>
internal static class Visitors
{
    /// <summary>How many metres nearer a visitor who stands still counts as than one who walks.</summary>
    private const float MovingPenalty = 25;

    private const float SkyCheck = 8;

    /// <summary>The nearest visitor outside the aviary, best one who stands still to watch or tease, who is easy to hit.</summary>
    public static VisitorController? Target(IReadOnlySet<VisitorController>? except = null) => (World.Current.Find<VisitorSpawner>()?.GetActiveVisitors() ?? [])
        .Where(visitor => visitor.GetCurrentState() is not (VisitorKnockoutState or null) && !ZooMap.Aviary.Inside.Contains(visitor.Transform.Position.WithY(1)))
        .Where(visitor => except?.Contains(visitor) != true)
        .Where(IsUnderTheSky)
        .MinBy(visitor => Vector3.Distance(visitor.Transform.Position, Pilot.Here) + (IsStill(visitor) ? 0 : MovingPenalty));

    /// <summary>Not in the toilet, the lodge or under an awning, where a dropping would land on the roof.</summary>
    private static bool IsUnderTheSky(VisitorController visitor) =>
        !PhysicsQuery.Raycast(visitor.ragdoll["Head"].Transform.Position + (Vec.Up * 0.3f), Vec.Up, out _, SkyCheck, LayerRules.Scenery);

    private static bool IsStill(VisitorController visitor) =>
        visitor.GetCurrentState() is VisitorObserveActionState or VisitorInteractState or VisitorCageInteractState or VisitorAnnoyState or VisitorIdleState;
}
