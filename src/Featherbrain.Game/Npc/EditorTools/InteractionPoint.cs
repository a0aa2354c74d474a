/*
 * Marks a place with a sphere and lines in the debug view, and keeps that marker in step with its
 * type. Validation settles the child transform and the colour; drawing only reads them, and draws
 * nothing while there is no spot.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Marks a point of interest in the debug drawing. Visitors go by the spawner's lists, not by these.</summary>
public sealed class InteractionPoint : Component
{
    private const string PositionName = "InteractionPos";

    private static readonly Color PlainYellow = new(1f, 0.92156863f, 0.015686275f);

    public InteractionType type;
    public Transform? interactionPosition;
    public Transform? interactionTarget;
    public Color gizmoColor = PlainYellow;

    protected override void OnValidate()
    {
        // A reference already set wins, then a child of that name, and only then is a new one
        // added, so repeated validation does not pile up children.
        interactionPosition ??= Transform.Find(PositionName) ?? Object.AddChild(PositionName, Vec.Forward).Transform;
        // A colour set by hand is overwritten at each validation.
        gizmoColor = type switch
        {
            InteractionType.FoodVendor => new Color(0f, 1f, 0f),
            InteractionType.AnimalCage => new Color(1f, 0f, 0f),
            InteractionType.Bench => new Color(0f, 0f, 1f),
            InteractionType.Toilet => new Color(0f, 1f, 1f),
            _ => PlainYellow,
        };
    }

    protected override void OnDrawDebug()
    {
        if (interactionPosition is { } spot)
        {
            DebugDraw.Sphere(spot.Position, 0.3f, gizmoColor);
            DebugDraw.Line(Transform.Position, spot.Position, gizmoColor);
            DebugDraw.Line(spot.Position, spot.Position + spot.Forward * 0.5f, gizmoColor);
        }
    }
}
