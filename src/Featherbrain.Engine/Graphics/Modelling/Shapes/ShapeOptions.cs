namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>Refinements that suit every shape. Points are measured from the shape's own position; a loft's is the origin.</summary>
public static class ShapeOptions
{
    /// <summary>Turns the shape about its position, in Euler degrees.</summary>
    public static T Turned<T>(this T shape, double x, double y, double z)
        where T : Shape
    {
        shape.Local *= Matrix4x4.CreateFromQuaternion(Quat.Euler(new Vector3((float)x, (float)y, (float)z)));
        return shape;
    }

    public static T Scaled<T>(this T shape, Xyz scale)
        where T : Shape
    {
        shape.Local *= Matrix4x4.CreateScale(scale);
        return shape;
    }

    /// <summary>Makes the shape follow a bone.</summary>
    public static T On<T>(this T shape, string bone)
        where T : Shape
    {
        shape.State = shape.State with { Bone = bone };
        return shape;
    }

    /// <summary>Pushes a round section towards a rounded square: 0 is round, 1 is a cushion.</summary>
    public static T Squared<T>(this T shape, double amount)
        where T : Shape
    {
        shape.Squareness = (float)amount;
        return shape;
    }

    /// <summary>Sets the segments around the shape, which otherwise follow its size and the detail level.</summary>
    public static T Sides<T>(this T shape, int count)
        where T : Shape
    {
        shape.FixedSides = count;
        return shape;
    }

    /// <summary>Sets the segments along each curve: between a loft's keys, from pole to pole, round a corner.</summary>
    public static T Steps<T>(this T shape, int count)
        where T : Shape
    {
        shape.FixedSteps = count;
        return shape;
    }

    /// <summary>Moves every point through a function, before any turn: for dents, sags and bends.</summary>
    public static T Warped<T>(this T shape, Func<Vector3, Vector3> warp)
        where T : Shape
    {
        shape.Finish += geometry => geometry.Warp(warp);
        return shape;
    }

    /// <summary>Colours each triangle by where its middle is, with crisp edges.</summary>
    public static T Painted<T>(this T shape, Func<Vector3, Color> colorAt)
        where T : Shape
    {
        shape.Finish += geometry => geometry.Paint(colorAt);
        return shape;
    }

    /// <summary>Colours each vertex by where it is, blending between them.</summary>
    public static T Shaded<T>(this T shape, Func<Vector3, Color> colorAt)
        where T : Shape
    {
        shape.Finish += geometry =>
        {
            for (var i = 0; i < geometry.Vertices.Count; i++)
            {
                geometry.Vertices[i] = geometry.Vertices[i] with { Color = colorAt(geometry.Vertices[i].Position) };
            }
        };
        return shape;
    }

    /// <summary>Shares each vertex between two bones by where it is, so that layers of clothing bend alike.</summary>
    public static T Skinned<T>(this T shape, Func<Vector3, (string From, string To, float Amount)> bonesAt)
        where T : Shape
    {
        shape.Finish += geometry =>
        {
            for (var i = 0; i < geometry.Vertices.Count; i++)
            {
                var (from, to, amount) = bonesAt(geometry.Vertices[i].Position);
                geometry.Vertices[i] = geometry.Vertices[i] with { Bones = new BoneBlend(from, to, amount) };
            }
        };
        return shape;
    }

    /// <summary>Paints a ball, lathe or hoop in an even number of gores about Y, like a parasol.</summary>
    public static T Striped<T>(this T shape, Color first, Color second, int gores, int sidesEach = 2)
        where T : Shape =>
        shape.Sides(gores * sidesEach).Painted(p => (int)((MathF.Atan2(p.X, p.Z) / MathF.Tau + 1) * gores) % 2 == 0 ? first : second);
}
