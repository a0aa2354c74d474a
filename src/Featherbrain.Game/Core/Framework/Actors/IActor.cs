namespace Featherbrain.Game.Core;

/// <summary>Something that other characters reason about. A missing engine reads as one that does nothing.</summary>
public interface IActor
{
    Vector3 WorldPosition { get; }

    Vector3 Forward { get; }

    Transform Transform { get; }

    /// <summary>The one part without a do-nothing substitute.</summary>
    ITagger? Tagger { get; }

    IStatusEngine StatusEngine { get; }

    IAnimationEngine AnimationEngine { get; }

    IMovementEngine MovementEngine { get; }

    IWaypointRepository WaypointRepository { get; }

    IGraphicEngine GraphicEngine { get; }

    IVisionSensor VisionSensor { get; }

    void SetWorldPosition(Vector3 position);

    void SetForward(Vector3 forward);
}
