namespace Featherbrain.Engine.Graphics.Painting;

/// <summary>A flat figure, known by its distance from any point (negative inside). X runs right and y down, as on paper.</summary>
public sealed partial class Figure(Vector2 min, Vector2 max, Func<Vector2, float> distance)
{
    public static readonly Figure Empty = new(Vector2.Zero, Vector2.Zero, _ => float.MaxValue);

    public Vector2 Min { get; } = min;
    public Vector2 Max { get; } = max;
    public Vector2 Centre => (Min + Max) / 2;

    public float DistanceTo(Vector2 point) => distance(point);

    /// <summary>Both figures together.</summary>
    public static Figure operator +(Figure a, Figure b) => Union([a, b]);

    /// <summary>The first figure with the second cut out.</summary>
    public static Figure operator -(Figure a, Figure b) => new(a.Min, a.Max, p => MathF.Max(a.DistanceTo(p), -b.DistanceTo(p)));

    /// <summary>Where both figures overlap.</summary>
    public static Figure operator &(Figure a, Figure b) => new(a.Min, a.Max, p => MathF.Max(a.DistanceTo(p), b.DistanceTo(p)));

    public static Figure Union(IEnumerable<Figure> figures)
    {
        var parts = figures.Where(figure => figure != Empty).ToArray();
        if (parts.Length < 2)
        {
            return parts.FirstOrDefault(Empty);
        }

        var least = parts.Select(part => part.Min).Aggregate(Vector2.Min);
        var most = parts.Select(part => part.Max).Aggregate(Vector2.Max);
        return new Figure(least, most, point => Nearest(parts, point));
    }

    /// <summary>Fatter all round, which also rounds the corners; a negative amount slims it.</summary>
    public Figure Grow(float amount) => new(Min - new Vector2(amount), Max + new Vector2(amount), p => distance(p) - amount);

    /// <summary>A band along the edge.</summary>
    public Figure Edge(float width) => new Figure(Min, Max, p => MathF.Abs(distance(p))).Grow(width / 2);

    public Figure Move(float x, float y) => Place(Matrix3x2.CreateTranslation(x, y), 1);

    /// <summary>Turned clockwise about a point.</summary>
    public Figure Turn(float degrees, float x, float y) =>
        Place(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new Vector2(x, y)), 1);

    public Figure Scale(float factor, float x = 0, float y = 0) => Place(Matrix3x2.CreateScale(factor, new Vector2(x, y)), factor);

    /// <summary>The mirror image in the upright line through x.</summary>
    public Figure Mirror(float x) => Place(Matrix3x2.CreateScale(-1, 1, new Vector2(x, 0)), 1);

    private static float Nearest(Figure[] parts, Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (var part in parts)
        {
            float toBox = Vector2.Distance(point, Vector2.Min(Vector2.Max(point, part.Min), part.Max));
            if (toBox <= MathF.Max(nearest, 0))
            {
                nearest = MathF.Min(nearest, part.DistanceTo(point));
            }
        }

        return nearest;
    }

    private Figure Place(Matrix3x2 matrix, float scale)
    {
        if (this == Empty)
        {
            return this;
        }

        Matrix3x2.Invert(matrix, out var inverse);
        Vector2[] corners = [Min, Max, new(Min.X, Max.Y), new(Max.X, Min.Y)];
        var placed = Array.ConvertAll(corners, corner => Vector2.Transform(corner, matrix));
        var (least, most) = (placed.Aggregate(Vector2.Min), placed.Aggregate(Vector2.Max));
        return new Figure(least, most, p => distance(Vector2.Transform(p, inverse)) * scale);
    }
}
