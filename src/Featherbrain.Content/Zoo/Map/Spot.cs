namespace Featherbrain.Content.Zoo;

/// <summary>A place in the zoo, and the compass heading of whatever stands there.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = 270;

    public Spot(double x, double y, double z, double yaw = North)
        : this(new Vector3((float)x, (float)y, (float)z), (float)yaw)
    {
    }

    public Vector3 Euler => new(0, Yaw, 0);

    public Quaternion Rotation => Quat.Euler(Euler);

    public Vector3 Forward => Rotation.Rotate(Vec.Forward);

    public static implicit operator Vector3(Spot spot) => spot.Position;

    /// <summary>A spot measured from this one: to its right, above it and ahead of it.</summary>
    public Spot At(double right, double up, double ahead, double turn = 0) =>
        new(Position + Rotation.Rotate(new Vector3((float)right, (float)up, (float)ahead)), Yaw + (float)turn);

    /// <summary>Evenly spaced spots side by side, centred on this one, from left to right for someone facing them.</summary>
    public Spot[] Row(int count, double spacing)
    {
        var centre = this;
        return [.. Enumerable.Range(0, count).Select(i => centre.At(((count - 1) / 2.0 - i) * spacing, 0, 0))];
    }
}
