namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>An elliptical section swept along a spline through its keys, with round ends.</summary>
public sealed class Loft : Shape
{
    private readonly List<LoftKey> keys = [];
    private Color color;
    private Vector3? across;
    private bool isStraight;
    private (float Start, float End) bulge = (1, 1);

    internal Loft(Color color)
    {
        this.color = color;
    }

    private protected override float Girth => keys.Count == 0 ? 0 : keys.Max(key => key.Girth);

    /// <summary>
    /// Adds a key. Two radii are (width, depth), the width lying along X unless the loft itself does (then along Z).
    /// A colour starts here with a crisp edge. A bone takes over here, blending with the last: put such keys at the joints.
    /// </summary>
    public Loft Key(Xyz at, Xy radius, Color? color = null, string? bone = null)
    {
        this.color = color ?? this.color;
        keys.Add(new LoftKey(at, radius, this.color, bone ?? keys.LastOrDefault().Bone));
        return this;
    }

    /// <summary>Adds a key at a joint, where a bone takes over.</summary>
    public Loft Key(Xyz at, Xy radius, string bone) => Key(at, radius, null, bone);

    /// <summary>Sets the direction of the section's width at the first key.</summary>
    public Loft Across(Xyz direction)
    {
        across = direction;
        return this;
    }

    /// <summary>Joins the keys with straight lines.</summary>
    public Loft Straight()
    {
        isStraight = true;
        return this;
    }

    /// <summary>Sets how far each end bulges past its key: 1 is round, 0 flat, more is pointed.</summary>
    public Loft Ends(double start, double end)
    {
        bulge = ((float)start, (float)end);
        return this;
    }

    public Loft FlatEnds() => Ends(0, 0);

    internal void AddTo(Geometry geometry, Resolution resolution) => Tessellate(geometry, resolution);

    private protected override float StepsFor(int sides)
    {
        var bends = keys.Exists(key => key.Bone != keys[0].Bone);
        return bends || (keys.Count > 2 && !isStraight) ? MathF.Max(2, 4 * State.Detail) : 1;
    }

    private protected override void Tessellate(Geometry geometry, Resolution resolution)
    {
        if (keys.Count < 2)
        {
            throw new InvalidOperationException("A loft needs at least two keys.");
        }

        var body = new LoftPath(keys, isStraight).Slice(resolution.Steps, across);
        var capSteps = Math.Max(1, resolution.Sides / 4);
        var start = Cap(body[0], -bulge.Start, capSteps).Reverse();
        var end = Cap(body[^1], bulge.End, capSteps);
        body[0] = body[0] with { IsCrease = bulge.Start == 0 };
        body[^1] = body[^1] with { IsCrease = bulge.End == 0 };
        Sweep.Skin(geometry, [.. start, .. body, .. end], resolution.Sides, Squareness);
    }

    private static IEnumerable<Section> Cap(Section rim, float bulge, int roundSteps)
    {
        var steps = bulge == 0 ? 1 : roundSteps;
        var length = bulge * (rim.Radius.X + rim.Radius.Y) / 2;
        for (var step = 1; step <= steps; step++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * step / steps);
            var isTip = step == steps;
            var centre = rim.Centre + rim.Axis * (length * sin);
            yield return rim with { Centre = centre, Radius = rim.Radius * (isTip ? 0 : cos), IsTip = isTip };
        }
    }
}
