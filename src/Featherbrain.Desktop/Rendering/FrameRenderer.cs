namespace Featherbrain.Desktop.Rendering;

/// <summary>Draws whole frames: the main camera's view, the finish, then the screen layers.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private const int SmoothSamples = 4;

    private readonly TextureCache textures = new();
    private readonly FinishPass finish = new();
    private readonly DebugLineLayer debugLines = new();
    private readonly ViewRenderer views;
    private readonly Darkroom darkroom;
    private readonly IScreenLayer[] layers;
    private readonly bool takesStills;
    private RenderTarget? sceneTarget;

    /// <param name="takesStills">Each frame must be complete by itself, however long that takes.</param>
    public FrameRenderer(bool takesStills)
    {
        this.takesStills = takesStills;
        views = new ViewRenderer(textures, Count, Passes, waitsForDetail: takesStills);
        darkroom = new Darkroom(views, textures);
        layers =
        [
            debugLines,
            new CanvasLayer(textures),
        ];
    }

    public FrameCount Count { get; } = new();

    public PassTimes Passes { get; } = new();

    /// <summary>For a software driver: edges are smoothed afterwards instead of multisampled, and shadows are cheaper.</summary>
    public bool IsThrifty
    {
        get => views.View.IsThrifty;
        set => views.View.IsThrifty = value;
    }

    public bool ShowsDebugLines
    {
        get => debugLines.IsOn;
        set => debugLines.IsOn = value;
    }

    /// <summary>Lets the world's cameras take real photographs, and starts on its meshes while it is still being built.</summary>
    public void Attach(World world)
    {
        var scene = world.Get<RenderScene>();
        scene.Photographer = (camera, photo) => darkroom.Photograph(world, Shot.From(camera), photo);
        scene.MeshAdded = mesh => MeshLayouts.Of(mesh);
    }

    /// <param name="output">With none, the window.</param>
    /// <param name="shot">When given, it stands in for the main camera and the screen layers are left out.</param>
    public void Draw(World world, RenderTarget? output = null, Shot? shot = null)
    {
        (Count.Triangles, Count.DrawCalls) = (0, 0);
        darkroom.CatchUp(world, finish, takesStills);
        Passes.Mark("pictures");
        DrawOnce(world, output, shot);
        if (takesStills && textures.Wanted.Count > 0)
        {
            darkroom.CatchUp(world, finish, allAtOnce: true);
            (Count.Triangles, Count.DrawCalls) = (0, 0);
            DrawOnce(world, output, shot);
            textures.Wanted.Clear();
        }

        textures.EndFrame();
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable?[])[.. layers, darkroom, views, finish, textures, sceneTarget])
        {
            owned?.Dispose();
        }
    }

    private void DrawOnce(World world, RenderTarget? output, Shot? shot)
    {
        var width = output?.Width ?? Raylib.GetRenderWidth();
        var height = output?.Height ?? Raylib.GetRenderHeight();
        if (!takesStills && !views.IsRehearsed)
        {
            views.Rehearse(world, SceneTarget(width, height));
        }

        var camera = Camera.Main;
        var scene = (shot ?? (camera is null ? null : Shot.From(camera))) is { } seen ? DrawScene(world, seen, width, height) : null;

        if (output is null)
        {
            // With no texture mode begun, this still restores the window's viewport and 2D matrices.
            Raylib.EndTextureMode();
        }
        else
        {
            Raylib.BeginTextureMode(output.AsRaylibTarget);
        }

        if (scene is null)
        {
            DrawState.Flat();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        }
        else
        {
            finish.Draw(scene, world.Get<Lighting>().Vignette);
            Passes.Mark("finish");
        }

        for (var i = 0; shot is null && i < layers.Length; i++)
        {
            // On a dense display the window has more pixels than the points that 2D drawing counts in.
            layers[i].DrawOnScreen(world, output?.Width ?? Raylib.GetScreenWidth(), output?.Height ?? Raylib.GetScreenHeight());
        }

        Raylib.EndTextureMode();
        Passes.Mark("screen ui");
    }

    private RenderTarget SceneTarget(int width, int height) =>
        RenderTarget.Ensure(ref sceneTarget, width, height, IsThrifty ? 0 : SmoothSamples);

    private RenderTarget DrawScene(World world, in Shot shot, int width, int height)
    {
        var target = SceneTarget(width, height);
        views.Draw(world, shot, target);
        if (Camera.Main is { } camera)
        {
            DrawState.Flat();
            DrawState.Cull(false);
            DrawState.Mix(blends: true, writesDepth: false);
            Rlgl.EnableDepthTest();
            Rlgl.SetMatrixProjection(Matrix4x4.Transpose(views.View.Projection));
            Rlgl.SetMatrixModelView(Matrix4x4.Transpose(views.View.WorldToView));
            foreach (var layer in layers)
            {
                layer.DrawInWorld(camera);
            }

            Rlgl.DrawRenderBatchActive();
            Passes.Mark("world ui");
        }

        target.Resolve();
        Passes.Mark("resolve");
        return target;
    }
}
