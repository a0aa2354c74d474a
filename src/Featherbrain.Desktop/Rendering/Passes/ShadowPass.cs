namespace Featherbrain.Desktop.Rendering;

/// <summary>The sun's shadows: a map of all the scenery, drawn once, and a finer one of what moves near the camera.</summary>
internal sealed class ShadowPass(SceneryGeometry scenery, MovingGeometry moving, FrameCount count) : IDisposable
{
    private const float SceneryTexelsOfError = 0.6f;
    private const float MovingTexelsOfError = 1.2f;
    private const float LowestSun = 0.1f;

    private readonly ShadowMap sceneryMap = new("scenery", 4096, firstSlot: 4);
    private readonly ShadowMap movingMap = new("moving", 2048, firstSlot: 6);
    private readonly PlainShader shader = new("depth");
    private readonly DrawList casters = new(count);
    private readonly View view = new();
    private (int Version, Vector3 ToSun) sceneryDrawnFor;
    private Matrix4x4 sunSpace;

    public void Draw(RenderScene scene, IReadOnlyList<Renderer> renderers, Lighting lighting, in Shot shot, View watcher)
    {
        sunSpace = SunSpace(lighting.ToSun);
        if (sceneryDrawnFor != (scenery.Version, lighting.ToSun))
        {
            sceneryDrawnFor = (scenery.Version, lighting.ToSun);
            sceneryMap.Box = AroundScenery(scene, lighting.ShadowRange);
            Begin(sceneryMap, watcher: null);
            scenery.Collect(view, casters);
            sceneryMap.Fill(view, casters, shader);
            sceneryMap.Soften();
        }

        // Moving the map by whole texels keeps the edges of shadows from crawling.
        var (centre, radius) = shot.ShadowReach;
        radius /= shot.Subject is null ? 1 : lighting.ToSun.Y;
        var texel = radius * 2 / movingMap.Size;
        var middle = Vector3.Round(Vector3.Transform(centre, sunSpace) / texel) * texel;
        movingMap.Box = Bounds.Around(middle, new Vector3(2, 2, 6) * radius);
        Begin(movingMap, watcher);
        for (var i = 0; i < renderers.Count; i++)
        {
            moving.Collect(renderers[i], view, casters);
        }

        movingMap.Fill(view, casters, shader);
    }

    public void Apply(ShaderProgram program, bool forFloor)
    {
        program.Set("sunSpace", sunSpace);
        sceneryMap.Apply(program, forFloor);
        movingMap.Apply(program, forFloor);
    }

    public void Dispose()
    {
        sceneryMap.Dispose();
        movingMap.Dispose();
        shader.Dispose();
    }

    /// <summary>X and Y are where a point's shadow falls on level ground, so a map fits the zoo with no wasted corners.</summary>
    private static Matrix4x4 SunSpace(Vector3 toSun)
    {
        var slant = toSun / MathF.Max(toSun.Y, LowestSun);
        return Matrix4x4.Create(Vector4.UnitX, new Vector4(-slant.X, -slant.Z, -1, 0), Vector4.UnitY, Vector4.UnitW);
    }

    private void Begin(ShadowMap map, View? watcher)
    {
        view.LookAlongSun(sunSpace, map.Box, map.TexelSize * (watcher is null ? SceneryTexelsOfError : MovingTexelsOfError), watcher);
        casters.Clear();
    }

    private Bounds AroundScenery(RenderScene scene, float range)
    {
        var allowed = Bounds.Around(Vector3.Zero, new Vector3(range * 2));
        var extent = new Extent();
        foreach (var caster in scene.Scenery)
        {
            var bounds = caster.Bounds;
            if (caster.CastsShadow && bounds.Intersects(allowed))
            {
                extent.Add(new Bounds(allowed.ClosestPoint(bounds.Min), allowed.ClosestPoint(bounds.Max)).Transformed(sunSpace));
            }
        }

        // The shader fades the rim of a map, and shadows must reach the ground beyond the last caster.
        var box = extent.ToBounds();
        return Bounds.Around(box.Center, box.Size * 1.08f + new Vector3(1, 1, 10));
    }
}
