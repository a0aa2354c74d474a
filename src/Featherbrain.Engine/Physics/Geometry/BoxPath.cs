namespace Featherbrain.Engine.Physics;

/// <summary>The space that an axis-aligned box covers as it moves in a straight line, or stands still.</summary>
internal readonly struct BoxPath(Vector3 centre, Vector3 reach, Vector3 move)
{
    private const float Slack = 0.001f;

    private readonly Vector3 middle = centre + move / 2f;
    private readonly Vector3 half = move / 2f;
    private readonly Vector3 spread = Vector3.Abs(move / 2f);

    public bool Meets(Vector3 min, Vector3 max)
    {
        var size = (max - min) / 2f + reach + new Vector3(Slack);
        var offset = middle - (min + max) / 2f;
        if (Vector3.GreaterThanAny(Vector3.Abs(offset), size + spread))
        {
            return false;
        }

        // A slanted path may still pass by: look for a gap across it, along each of the box's edges.
        var room = new Vector3(
            size.Y * spread.Z + size.Z * spread.Y,
            size.Z * spread.X + size.X * spread.Z,
            size.X * spread.Y + size.Y * spread.X);
        return Vector3.LessThanOrEqualAll(Vector3.Abs(Vector3.Cross(half, offset)), room);
    }
}
