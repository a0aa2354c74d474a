/*
 * Claps with a smile for DEFAULT_DURATION, timed by the base class, and then idles through Next.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Applauds a good meal.</summary>
public sealed class VisitorHappyState(VisitorController controller)
    : VisitorTimedState(controller, VisitorAnimHash.Applause, Emotion.Smile, DEFAULT_DURATION)
{
    public const float DEFAULT_DURATION = 2.35f;

    protected override VisitorState Next() => new VisitorIdleState(controller);
}
