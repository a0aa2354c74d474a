namespace Featherbrain.Engine.Navigation;

/// <summary>Somebody else, as a walker sees them.</summary>
internal readonly record struct Disc(Vector3 Position, float Radius, Vector2 Velocity)
{
    private const float SameFloor = 1.2f;

    public bool Overlaps(Vector3 point, float radius) =>
        MathF.Abs(point.Y - Position.Y) < SameFloor && Vector2.Distance(point.OnPlan(), Position.OnPlan()) < Radius + radius;

    /// <summary>The shortest step that takes a walker out of it.</summary>
    public Vector2 PushOut(Vector3 point, float radius)
    {
        if (!Overlaps(point, radius))
        {
            return Vector2.Zero;
        }

        var away = (point - Position).OnPlan();
        return (away.Normalized() == Vector2.Zero ? Vector2.UnitX : away.Normalized()) * (Radius + radius - away.Length());
    }

    /// <summary>Seconds until a walker at this velocity touches it; infinite if that never happens.</summary>
    public float TimeToTouch(Vector2 point, float radius, Vector2 velocity)
    {
        var offset = Position.OnPlan() - point;
        var closing = velocity - Velocity;
        var approach = Vector2.Dot(offset, closing);
        var clearance = offset.LengthSquared() - (Radius + radius) * (Radius + radius);
        var discriminant = approach * approach - closing.LengthSquared() * clearance;
        return approach <= 0f || discriminant < 0f
            ? float.PositiveInfinity
            : MathF.Max(0f, (approach - MathF.Sqrt(discriminant)) / closing.LengthSquared());
    }
}
