namespace Featherbrain.Game.Player;

/// <summary>Floats the camera's follow point above the bird, and ducks it under ceilings, which the camera can't see out of.</summary>
public sealed class CameraHeadroom : Component
{
    private const float RiseSharpness = 5f;

    public required CharacterMotor motor;
    public required QelCharacterCamera orbit;
    public float height = 1f;

    private float currentHeight;

    protected override void OnWake()
    {
        currentHeight = height;
        Transform.LocalPosition = Vec.Up * height;
    }

    protected override void OnUpdate()
    {
        // The motor keeps its whole capsule clear, so a sweep from inside the head starts in the open.
        var head = motor.Height - motor.Radius;
        var from = motor.Transform.TransformPoint(Vec.Up * head);
        var radius = (orbit.ObstructionCheckRadius + motor.Radius) / 2f;
        var isCovered = PhysicsQuery.SphereCast(
            from, radius, motor.Transform.Up, out var hit, height - head, orbit.ObstructionLayers, triggers: false);
        var room = isCovered ? head + hit.Distance : height;
        currentHeight = MathF.Min(room, Scalar.Lerp(currentHeight, height, Scalar.Damping(RiseSharpness, Time.Delta)));
        Transform.LocalPosition = Vec.Up * currentHeight;

        // The bird leans with a slanted wall; the horizon shouldn't.
        Transform.Rotation = Quat.Euler(0f, motor.Transform.Euler.Y, 0f);
    }
}
