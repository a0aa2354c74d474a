namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>One solid of a model. <see cref="ShapeOptions"/> has what can be done to any of them.</summary>
public abstract class Shape
{
    private const int MostSides = 24;

    internal BuildState State { get; set; }

    internal Vector3 Origin { get; set; }

    internal Matrix4x4 Local { get; set; } = Matrix4x4.Identity;

    internal int? FixedSides { get; set; }

    internal int? FixedSteps { get; set; }

    internal float Squareness { get; set; }

    internal Action<Geometry>? Finish { get; set; }

    internal List<(string Name, Shape Shape)> Variants { get; } = [];

    /// <summary>The radius that decides how many sides the shape needs to look round.</summary>
    private protected abstract float Girth { get; }

    private protected virtual float WantedSides => MathF.Min(6 + 26 * MathF.Sqrt(Girth * State.Scale), MostSides);

    /// <summary>Blend shapes are meshed at their rest shape's resolution, so that their vertices correspond.</summary>
    internal Resolution ChooseResolution()
    {
        var sides = FixedSides ?? Math.Max(4, 2 * (int)MathF.Round(WantedSides * State.Detail / 2));
        return new Resolution(sides, FixedSteps ?? Math.Max(1, (int)MathF.Round(StepsFor(sides))));
    }

    internal Geometry ToGeometry(Resolution resolution, Matrix4x4 modelToNode)
    {
        var geometry = new Geometry();
        Tessellate(geometry, resolution);
        Finish?.Invoke(geometry);
        geometry.Transform(Local * Matrix4x4.CreateTranslation(Origin) * State.Placement * modelToNode);
        return geometry;
    }

    private protected abstract float StepsFor(int sides);

    private protected abstract void Tessellate(Geometry geometry, Resolution resolution);
}
