/*
 * Gathers an actor's engines from assigned fields and hands them out through properties that fall
 * back to shared do-nothing instances, so callers need no null checks except on the tagger. The
 * fallback is chosen on each read, so an engine assigned later, or set back to null, takes effect
 * at once. Position and facing are read from and written to the component's transform.
 */
namespace Featherbrain.Game.Core;

/// <summary>An actor whose engines are other components.</summary>
public sealed class Actor : Component, IActor
{
    public ITagger? tagger;
    public IStatusEngine? status;
    public IAnimationEngine? animationEngine;
    public IMovementEngine? movementEngine;
    public IWaypointRepository? waypointRepository;
    public IGraphicEngine? graphicEngine;
    public IVisionSensor? visionSensor;

    public Vector3 WorldPosition => Transform.Position;

    public Vector3 Forward => Transform.Forward;

    public ITagger? Tagger => tagger;

    public IStatusEngine StatusEngine => status ?? NullStatusEngine.Instance;

    public IAnimationEngine AnimationEngine => animationEngine ?? NullAnimationEngine.Instance;

    public IMovementEngine MovementEngine => movementEngine ?? NullMovementEngine.Instance;

    public IWaypointRepository WaypointRepository => waypointRepository ?? NullWaypointRepository.Instance;

    public IGraphicEngine GraphicEngine => graphicEngine ?? NullGraphicEngine.Instance;

    public IVisionSensor VisionSensor => visionSensor ?? NullVisionSensor.Instance;

    public void SetWorldPosition(Vector3 position) => Transform.Position = position;

    public void SetForward(Vector3 forward) => Transform.Forward = forward;
}
