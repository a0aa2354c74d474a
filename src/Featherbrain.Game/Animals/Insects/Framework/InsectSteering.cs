namespace Featherbrain.Game.Animals;

/// <summary>The step that every moving insect takes each frame: aim, then move no further than the destination and turn toward the way it goes.</summary>
public static class InsectSteering
{
    private const float NoDistance = 0.00001f;
    private const float NoDirection = 9.9999994e-11f;

    /// <summary>The way to the destination and how far it is; planar insects measure along the ground.</summary>
    public static Vector3 Desired(Vector3 position, Vector3 destination, bool planar, out float distance)
    {
        var to = destination - position;
        if (planar)
        {
            to.Y = 0;
        }

        distance = to.Length();
        return distance <= NoDistance ? Vector3.Zero : to / distance;
    }

    /// <summary>True when a steering result leaves no way to go.</summary>
    public static bool IsBoxedIn(Vector3 direction) => direction.LengthSquared() < NoDirection;

    /// <summary>Moves along <paramref name="direction"/>, never past <paramref name="distance"/>, and turns at most so many degrees toward it.</summary>
    public static void Advance(Transform body, Vector3 direction, float distance, float speed, float rotationSpeed, bool planar)
    {
        var step = direction * MathF.Min(speed * Time.Delta, distance);
        if (planar)
        {
            step.Y = 0;
        }

        body.Position += step;
        if (!IsBoxedIn(direction))
        {
            body.Rotation = Quat.RotateTowards(body.Rotation, Quat.LookAlong(direction), rotationSpeed * Time.Delta);
        }
    }
}
