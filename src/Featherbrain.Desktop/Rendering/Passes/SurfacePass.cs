/*
 * Submits a sorted span of draws, choosing depth, culling and blend state and a shader program for
 * each from its material. Occluded materials share one plain shader; the rest get a surface
 * program picked by their mix of features, built on first use and kept until disposal. Values that
 * hold for a whole view are set once per program in each Draw call, and those of a material or
 * renderer before each submission. The shadow pass must have drawn for this view first, because
 * its maps are applied to the programs here.
 */
namespace Featherbrain.Desktop.Rendering;

/// <summary>Draws meshes with their materials, under the world's light.</summary>
internal sealed unsafe class SurfacePass(ShadowPass shadows, TextureCache textures) : IDisposable
{
    private const float BurnEdgeShare = 0.06f;

    private readonly Dictionary<SurfaceFeatures, ShaderProgram> programs = [];
    /// <summary>
    /// Programs that already hold this call's view, light and shadow values. It is emptied at the
    /// start of each Draw, since the next call may bring another view or other lighting.
    /// </summary>
    private readonly HashSet<ShaderProgram> prepared = [];
    private readonly PlainShader occluded = new("occluded");

    public void Draw(ReadOnlySpan<Draw> draws, DrawList list, View view, Lighting lighting)
    {
        prepared.Clear();
        foreach (ref readonly var draw in draws)
        {
            var material = draw.Material;
            var isOccluded = material.Shading == Shading.Occluded;
            var isBlended = material.Blend != Blend.Opaque;
            DrawState.Cull(!material.IsDoubleSided && draw.Renderer is not LineRenderer);
            // Occluded materials pass only where something nearer has already written depth, so
            // they show the hidden part of a thing. They count as blended in the draw list, which
            // puts them after the opaque draws.
            Gl.DepthFunc(isOccluded ? Gl.Greater : Gl.LessOrEqual);
            var program = isOccluded ? UseOccluded(draw, view) : UseSurface(draw, view, lighting);
            // The mesh goes through twice, and the second time its nearest surface has a depth
            // equal to what is stored; that passes because the test is LessOrEqual.
            if (isBlended && material.ShowsNearestOnly && !isOccluded)
            {
                PrimeDepth(draw, list, program);
            }

            DrawState.Mix(blends: isBlended, writesDepth: material.WritesDepth && !isOccluded);
            list.Submit(draw, program);
        }

        DrawState.Solid();
    }

    public void Dispose()
    {
        occluded.Dispose();
        foreach (var program in programs.Values)
        {
            program.Dispose();
        }
    }

    /// <summary>Depth alone, so that the colour drawn next lands only where the surface is nearest.</summary>
    private static void PrimeDepth(in Draw draw, DrawList list, ShaderProgram program)
    {
        DrawState.Mix(blends: false, writesDepth: true);
        Gl.ColorMask(0, 0, 0, 0);
        list.Submit(draw, program);
        // The mask is global state: left at zero, the colour submission that follows would paint
        // nothing.
        Gl.ColorMask(1, 1, 1, 1);
    }

    /// <summary>
    /// Unlit wins over Floor, so an unlit floor gets no Floor switch. A burn amount of exactly 0
    /// asks for no cutting unless the material has the alpha test keyword.
    /// </summary>
    private static SurfaceFeatures FeaturesOf(in Draw draw, View view)
    {
        var isCut = draw.Get(ShaderProperty.BurnAmount).X > 0 || draw.Material.IsKeywordEnabled(ShaderProperty.AlphaTestKeyword);
        return (draw.Instances > 0 ? SurfaceFeatures.Instanced : 0)
            | (draw.Material.Texture is not null ? SurfaceFeatures.Textured : 0)
            | (draw.Material.Shading == Shading.Unlit ? SurfaceFeatures.Unlit : draw.IsFloor ? SurfaceFeatures.Floor : 0)
            | (view.IsThrifty ? SurfaceFeatures.Thrifty : 0)
            | (isCut ? SurfaceFeatures.Cut : 0);
    }

    private static void SetCut(ShaderProgram program, in Draw draw)
    {
        var bounds = draw.Bounds;
        var origin = draw.TryGet(ShaderProperty.BurnCenter, out var given) ? given.AsVector3() : bounds.Center;
        // The distance from the origin to the farthest corner of the bounds. With extents (3, 4,
        // 0) and the origin at the centre it is 5, so the edge is 0.3 and the front runs from -0.9
        // at amount 0 to 5.3 at amount 1.
        var farthest = (Vector3.Abs(origin - bounds.Center) + bounds.Extents).Length();
        var edge = farthest * BurnEdgeShare;

        // The front starts and ends clear of the mesh, so that 0 is untouched and 1 is gone.
        var spread = Scalar.Lerp(-3 * edge, farthest + edge, draw.Get(ShaderProperty.BurnAmount).X);
        program.Set("burn", new Vector4(origin, spread));
        program.Set("burnEdge", edge);
        // Burning and alpha-tested draws can share a program, so the cutoff is set even when it is
        // 0; otherwise the last draw's value would linger.
        program.Set("alphaCutoff", draw.Material.IsKeywordEnabled(ShaderProperty.AlphaTestKeyword) ? 0.5f : 0f);
    }

    private ShaderProgram UseOccluded(in Draw draw, View view)
    {
        var program = occluded.Use(draw, view);
        program.Set("thickness", draw.Bounds.Size.Length() * 0.6f);
        program.Set("tint", draw.Get(ShaderProperty.AlbedoColor) + draw.Get(ShaderProperty.Emission));
        // A property that neither renderer nor material has reads as zero, so the size is held at
        // 1 or more.
        program.Set("ditherSize", MathF.Max(draw.Get(ShaderProperty.DitherSize).X, 1));
        program.Set("opacity", draw.Get(ShaderProperty.Opacity).X);
        return program;
    }

    private ShaderProgram UseSurface(in Draw draw, View view, Lighting lighting)
    {
        var material = draw.Material;
        var features = FeaturesOf(draw, view);
        var program = UseProgram(features, view, lighting);
        program.Set("tint", draw.Get(ShaderProperty.Color));
        program.Set("emission", draw.Get(ShaderProperty.Emission));
        program.Set("gloss", draw.Get(ShaderProperty.Gloss).X);
        program.Set("hazeShare", material.Haze);
        // Opaque gives (1, 1), additive (0, 0) and any other blend (0, 1).
        program.Set("blending", new Vector2(material.Blend == Blend.Opaque ? 1 : 0, material.Blend == Blend.Additive ? 0 : 1));
        if (material.Texture is { } texture)
        {
            var fit = draw.Get(ShaderProperty.TextureTransform);
            // A render texture is read upside down, so v becomes 1 - v after the transform: scale
            // 1 and offset 0 turn into -1 and 1, and 0.25 lands on 0.75.
            program.Set("textureTransform", texture is RenderTexture ? fit with { Y = -fit.Y, W = 1 - fit.W } : fit);
            Rlgl.EnableTexture(textures.IdOf(texture));
        }

        if ((features & SurfaceFeatures.Cut) != 0)
        {
            SetCut(program, draw);
        }

        return program;
    }

    private ShaderProgram UseProgram(SurfaceFeatures features, View view, Lighting lighting)
    {
        if (!programs.TryGetValue(features, out var program))
        {
            // The flags' names become the shader's switches: Instanced with Cut gives INSTANCED
            // and CUT, and no flags at all gives NONE.
            programs[features] = program = new ShaderProgram("surface", features.ToString().ToUpperInvariant().Split(", "));
        }

        program.Use();
        // Add is true only the first time a program turns up in this Draw. The program must
        // already be in use, as uniforms go to the current one.
        if (prepared.Add(program))
        {
            program.Set("viewProjection", view.ViewProjection);
            program.Set("eye", view.Eye);
            program.Set("toSun", lighting.ToSun);
            program.Set("sun", lighting.Sun);
            program.Set("ambientBelow", lighting.AmbientBelow);
            program.Set("ambientAbove", lighting.AmbientAbove);
            program.Set("fill", lighting.Fill);
            program.Set("hazeColor", lighting.HazeColor);
            program.Set("hazeRange", new Vector3(lighting.HazeStart, lighting.HazeDepth, lighting.HazeHeight));
            program.Set("liftPerMetre", view.Tolerance.PerMetre);
            shadows.Apply(program, forFloor: (features & SurfaceFeatures.Floor) != 0);
        }

        return program;
    }
}
