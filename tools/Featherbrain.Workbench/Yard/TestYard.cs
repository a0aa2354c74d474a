/*
 * Builds the yard under one stage object: camera, scenery, a waving greeter, an outlined crate,
 * the prop chute, a fire and a panel on the screen. Build runs once and leaves the rest to the
 * components it adds, such as the Animator that loops Wave and the PropChute that drops props. The
 * ground's collider is what those props land on.
 */
using Featherbrain.Content.Effects;
using Featherbrain.Engine.Physics;
using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Workbench.Yard;

/// <summary>A little scene with one of everything that the engine can do.</summary>
internal static class TestYard
{
    private const int Trees = 7;

    /// <summary>
    /// Bone and morph names must match those in TestModels.Greeter. The gasp is keyed at 0.8,
    /// halfway through the 1.6 second loop.
    /// </summary>
    private static readonly Clip Wave = Clip.Loop("Wave", 1.6f)
        .Over(Turn("ArmL", z: 62) + Turn("ForearmL", z: 20) + Turn("ArmR", z: 25) + Turn("ForearmR", z: 55))
        .Key(0.8f, Morph("Greeter", "Gasp", 1))
        .Wobble(Turn("ForearmR", z: 28), cycles: 3)
        .Wobble(Turn("Chest", z: 7) + Turn("Head", y: 14));

    public static void Build(SceneObject stage)
    {
        stage.AddChild("Camera", new Vector3(0, 1.55f, -4.6f), new Vector3(5, 0, 0)).Add(new Camera { FieldOfView = 48 });
        AddScenery(stage.AddChild("Scenery"));

        // The greeter is modelled facing +z and the camera stands at -z, so a turn of 170 degrees
        // brings it round to face the viewer, slightly aside.
        var greeter = stage.AddChild("Stand", new Vector3(-0.9f, 0, 0), new Vector3(0, 170, 0));
        greeter.AddModel(TestModels.Greeter);
        greeter.Add(new Animator { Graph = new AnimationGraph().States(Wave) });

        // Height 0.19 is half the crate's 0.38 core, so it rests on the sand. It has a collider
        // but gets no Body, unlike the props from the chute.
        var prize = stage.AddModel(TestModels.Crate, (0.3, 0.19, -0.6), (0, 30, 0));
        prize.Add(new BoxCollider { Size = new Vector3(0.4f) });
        prize.Add(new Outline { Color = Color.Green });

        stage.AddChild("Chute", new Vector3(1.7f, 3.2f, 0.8f)).Add(new PropChute());
        CommonEffects.Fire.AddTo(stage, new Vector3(-2.5f, 0.1f, 0.6f), playsOnEnable: true);
        AddPanel(stage.AddChild("Screen").MakeScreenCanvas());
    }

    private static void AddScenery(SceneObject scenery)
    {
        var ground = scenery.AddModel(TestModels.Ground);
        ground.Require<MeshRenderer>().CastsShadow = false;
        // Two thick and centred at -1, so its top lies at 0, level with the sand.
        ground.Add(new BoxCollider { Center = new Vector3(0, -1, 0), Size = new Vector3(200, 2, 200) });
        scenery.AddModel(TestModels.Fence);
        for (var i = 0; i < Trees; i++)
        {
            // Trees stand 360 / 7, about 51.4 degrees, apart, at distances of 9.5 and 11.5 by
            // turns, outside the fence's radius of 8.
            var turn = Quat.Euler(0, 28 + i * 360f / Trees, 0);
            scenery.AddModel(TestModels.Tree, turn.Rotate(Vec.Forward * (9.5f + i % 2 * 2)), turn.ToEuler());
        }

        // Comes last, when ground, fence and trees are all in place under the scenery.
        scenery.MarkStatic();
    }

    private static void AddPanel(UiRect canvas)
    {
        // The box leaves a margin of 6 on every side (6 + 748 + 6 = 760), which keeps the outline
        // of 5 inside the picture.
        var card = new Painter(760, 130).Outlined(Figure.Box(6, 6, 748, 118, 36), Palette.Cream, Palette.Ink, 5).ToTexture();
        var panel = canvas.AddRect("Panel", Anchor.Top, 0, -100, card.Width, card.Height);
        panel.Object.Add(new Picture { Texture = card });
        panel.AddRect("Words", Anchor.Fill).Object.Add(new Label { Text = "Chào mừng đến với vườn thú!", Color = Palette.Ink });
    }
}
