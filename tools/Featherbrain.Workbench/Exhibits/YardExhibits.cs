/*
 * Photographs the test yard and a catalogue of surface looks, most of them on the same greeter
 * model so that only the look differs. Open builds the yard and runs it before handing it back.
 * Each entry of Looks is a caption with an action that fills an empty subject, built from small
 * helpers that return the renderer to be changed.
 */
using Featherbrain.Workbench.Yard;

namespace Featherbrain.Workbench.Exhibits;

/// <summary>The test yard, and every look that a surface can have.</summary>
internal sealed class YardExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new Screenshot("yard", _ => Open(3.9f)) { StartsGame = false },
        new Screenshot("yard-vignette", _ => Open(1).Add(new Vignette { Intensity = 0.45f })) { StartsGame = false },
        new Catalogue("yard-materials", Looks),
        new Screenshot("yard-wide-mesh", _ => AddWideBoard(Open(0.5f))) { StartsGame = false },
    ];

    private static IEnumerable<(string, Action<SceneObject>)> Looks =>
    [
        ("plain", Greeter(Material.Default)),
        ("gloss", Greeter(new Material { Gloss = 1 })),
        ("unlit", Greeter(new Material { Shading = Shading.Unlit })),
        ("emission", Greeter(new Material { Emission = new Color(0.3f, 0.3f, 0) })),
        ("alpha", Greeter(new Material { Blend = Blend.Alpha, Color = Color.White.WithAlpha(0.5f) })),
        ("additive", Greeter(new Material { Blend = Blend.Additive, Shading = Shading.Unlit, Color = Color.Gray })),
        ("burn", subject => Add(subject).Properties.SetFloat(ShaderProperty.BurnAmount, 0.35f)),
        ("outline", subject => BehindBoard(subject).Object.Add(new Outline { Width = 8 })),
        ("front, back", subject => BehindBoard(subject).Object.Add(
            new Outline { Width = 8, Style = OutlineStyle.FrontBack, BackColor = Color.Blue })),
        ("occluded", subject => BehindBoard(subject).Materials = [Material.Default, Dithered()]),
        ("line", AddLine),
        ("icon", subject => Frame(subject, new ModelPicture(model => Add(model)))),
        ("live feed", subject => Frame(subject, AddFeed(subject))),
        ("photograph", subject => Frame(subject, AddFeed(new SceneObject("Booth")).ReadBack())),
    ];

    /// <summary>
    /// Time runs before the yard is returned, so what a caller adds afterwards, such as the
    /// vignette or the wide board, has not been through those seconds.
    /// </summary>
    private static SceneObject Open(float seconds)
    {
        var yard = new SceneObject("Yard");
        TestYard.Build(yard);
        Easel.RunFor(seconds);
        return yard;
    }

    /// <summary>A magenta board that fills the view, whose corners come after more vertices than two bytes can count.</summary>
    private static void AddWideBoard(SceneObject yard)
    {
        var board = Quad.Upright(8, 6);
        // This is 65536, the first number that two bytes cannot hold. That many filler vertices
        // come first and no index uses them. Cut to two bytes, 65536 would become 0 and the
        // corners would all land on the one filler point, so the magenta board would be missing
        // from the picture.
        var before = ushort.MaxValue + 1;
        var mesh = new Mesh
        {
            Name = "Wide board",
            Positions = [.. Enumerable.Repeat(board.Positions[0], before), .. board.Positions],
            Normals = [.. Enumerable.Repeat(Vec.Forward, before), .. board.Normals],
            Colors = [.. Enumerable.Repeat(Color.White, before), .. board.Colors],
            Indices = [.. board.Indices.Select(index => index + before)],
        };
        var material = new Material { Shading = Shading.Unlit, Color = Color.Magenta };
        yard.AddChild("Board", new Vector3(0, 1.4f, -2.6f), new Vector3(0, 180, 0)).Add(new MeshRenderer { Mesh = mesh, Material = material });
    }

    /// <summary>
    /// Returns the renderer of the greeter just added, which callers then give a material, a
    /// property or an outline.
    /// </summary>
    private static Renderer Add(SceneObject subject) => subject.AddModel(TestModels.Greeter).Require<Renderer>();

    /// <summary>
    /// The material is made when Looks is read, but the greeter only when the returned action runs
    /// on its subject.
    /// </summary>
    private static Action<SceneObject> Greeter(Material material) => subject => Add(subject).Material = material;

    /// <summary>
    /// Stands a board by the greeter and returns the greeter's renderer, not the board's, so looks
    /// that depend on being covered have something in the way.
    /// </summary>
    private static Renderer BehindBoard(SceneObject subject)
    {
        subject.AddModel(TestModels.Board, (1.4, 1.3, 1.8), (0, 38, 0));
        return Add(subject);
    }

    private static Material Dithered()
    {
        var material = new Material { Shading = Shading.Occluded };
        material.SetColor(ShaderProperty.AlbedoColor, Color.Red);
        material.SetFloat(ShaderProperty.DitherSize, 4);
        material.SetFloat(ShaderProperty.Opacity, 0.5f);
        return material;
    }

    private static void AddLine(SceneObject subject)
    {
        var line = subject.Add(new LineRenderer { StartWidth = 0.1f, StartColor = Palette.Blue, EndColor = Palette.Orange });
        // Each of the 40 points turns 17 degrees further and rises 0.04, giving a spiral of radius
        // 1 from height 0.2 to 1.76 and not quite two turns.
        line.SetPositions([.. Enumerable.Range(0, 40).Select(i => Quat.Euler(0, i * 17, 0).Rotate(new Vector3(1, 0.2f + i * 0.04f, 0)))]);
    }

    /// <summary>
    /// Sets a second greeter and a camera facing it 1.5 to the side, clear of the framed picture,
    /// which reaches only 0.75 from the middle. The photograph look builds this under a separate
    /// Booth object, so its subject holds the picture alone.
    /// </summary>
    private static RenderTexture AddFeed(SceneObject subject)
    {
        var feed = new RenderTexture(256, 256);
        Add(subject.AddChild("Sitter", new Vector3(1.5f, 0, 0)));
        subject.AddChild("Camera", new Vector3(1.5f, 1.3f, 1.5f), new Vector3(0, 180, 0)).Add(new Camera { TargetTexture = feed });
        return feed;
    }

    /// <summary>
    /// Unlit, so that a picture already shaded is not shaded again, and blended so that its clear
    /// parts stay clear.
    /// </summary>
    private static void Frame(SceneObject subject, Texture picture) => subject.Add(new MeshRenderer
    {
        Mesh = Quad.Upright(1.5f, 1.5f),
        Material = new Material { Texture = picture, Blend = Blend.Alpha, Shading = Shading.Unlit },
    });
}
