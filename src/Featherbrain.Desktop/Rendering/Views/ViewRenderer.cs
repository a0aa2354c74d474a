/*
 * Renders a world into a target in a fixed order, with one geometry store for scenery and one for
 * moving things, both shared with the shadow pass. Each Draw refreshes the geometry, sets the
 * view, fills the shadow maps, then collects and sorts one draw list that the surface pass goes
 * through twice, opaque before the sky and blended after it. PassTimes is marked after each stage.
 * Rehearse prepares shaders one step at a time, apart from that path.
 */
namespace Featherbrain.Desktop.Rendering;

/// <summary>Draws the 3D world as one shot sees it: shadows, opaque surfaces, sky, blended surfaces, outlines.</summary>
internal sealed unsafe class ViewRenderer : IDisposable
{
    private readonly SceneryGeometry scenery = new();
    private readonly MovingGeometry moving = new();
    private readonly SkyPass sky = new();
    private readonly Rehearsal rehearsal = new();
    private readonly ShadowPass shadows;
    private readonly SurfacePass surfaces;
    private readonly OutlinePass outlines;
    private readonly DrawList list;
    private readonly PassTimes passes;

    public ViewRenderer(TextureCache textures, FrameCount count, PassTimes passes, bool waitsForDetail)
    {
        this.passes = passes;
        moving.WaitsForDetail = waitsForDetail;
        // The shadow pass has to exist before the surface pass, which keeps it to apply its maps.
        shadows = new ShadowPass(scenery, moving, count);
        surfaces = new SurfacePass(shadows, textures);
        outlines = new OutlinePass(moving, count);
        list = new DrawList(count);
    }

    /// <summary>The view of the last shot.</summary>
    public View View { get; } = new();

    public bool IsRehearsed => rehearsal.IsOver;

    /// <summary>Gets one more shader ready for drawing into such a target.</summary>
    public void Rehearse(World world, RenderTarget target)
    {
        target.Bind();
        DrawState.Solid();
        rehearsal.Step(surfaces, View, world.Get<Lighting>());
    }

    /// <summary>Leaves the target bound, with its depth.</summary>
    /// <param name="only">When given, these are drawn in place of what is in the world.</param>
    public void Draw(World world, in Shot shot, RenderTarget target, IReadOnlyList<Renderer>? only = null)
    {
        var scene = world.Get<RenderScene>();
        var lighting = world.Get<Lighting>();
        var renderers = only ?? scene.Moving;
        moving.BeginFrame();
        scenery.Refresh(scene);
        // The shadow pass takes its eye, layers and tolerance from this view and compares the
        // scenery's version, so the refresh and this call both come before it.
        View.LookThrough(shot, target.Width, target.Height);
        passes.Mark("prepare");
        shadows.Draw(scene, renderers, lighting, shot, View);
        passes.Mark("shadows");

        list.Clear();
        // With a given set of renderers the scenery is left out of the picture, as are the
        // outlines further down, though the shadow pass still runs with the scenery's map.
        if (only is null)
        {
            scenery.Collect(View, list);
        }

        for (var i = 0; i < renderers.Count; i++)
        {
            moving.Collect(renderers[i], View, list);
        }

        // Sorting must follow the last Collect and precede the spans handed to the surface pass,
        // which are views into the lists themselves.
        list.Sort();
        Clear(target, shot.Background ?? Color.Black);
        passes.Mark("collect");
        surfaces.Draw(list.Opaque, list, View, lighting);
        passes.Mark("opaque");
        if (shot.Background is null)
        {
            // The sky comes after the opaque draws so that their depth can hide it, and before the
            // blended ones so that they mix with it.
            sky.Draw(lighting.Sky ?? Sky.Day, lighting.ToSun, View);
            passes.Mark("sky");
        }

        surfaces.Draw(list.Blended, list, View, lighting);
        passes.Mark("blended");
        if (only is null)
        {
            outlines.Draw(scene.Outlines, View, target.Height);
            passes.Mark("outlines");
        }
    }

    /// <summary>
    /// The texture cache, frame count and pass times were handed in by the caller and are not
    /// disposed here.
    /// </summary>
    public void Dispose()
    {
        scenery.Dispose();
        moving.Dispose();
        sky.Dispose();
        rehearsal.Dispose();
        shadows.Dispose();
        surfaces.Dispose();
        outlines.Dispose();
    }

    private static void Clear(RenderTarget target, Color color)
    {
        var packed = Vertex.Pack(color);
        target.Bind();
        // Clearing obeys the write masks, so the drawing state is set first.
        DrawState.Solid();
        // The lowest byte is the first channel: 0xFF332211 clears to 0x11, 0x22, 0x33 and 0xFF.
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Gl.Clear(Gl.ColorBit | Gl.DepthBit | Gl.StencilBit);
    }
}
