/*
 * Builds a small scene with its own camera and ground, in which a slack rope hangs between two
 * fixed points while a crate and a ball move among its links. Build adds it all to the current
 * world and then steps that world, so a world must already be running and the scene has had time
 * to move when the call returns.
 */
using Featherbrain.Game.Items;
using Featherbrain.Workbench.Yard;

namespace Featherbrain.Workbench.Exhibits;

/// <summary>The stand-alone rope, pinned at both ends and draped over a turning crate, with a ball circling through it.</summary>
internal static class RopeDemo
{
    private static readonly Model Link = new("RopeLink", m => m.Ring(0, 0.07, 0.018, Palette.Ironwork));

    public static void Build()
    {
        var stage = new SceneObject("Rope Demo");
        stage.AddChild("Camera", new Vector3(0, 1.7f, -4.4f), new Vector3(8, 0, 0)).Add(new Camera { FieldOfView = 55 });
        var ground = stage.AddModel(TestModels.Ground);
        // Two high and centred at -1, so the top of the collider is at height 0.
        ground.Add(new BoxCollider { Center = new Vector3(0, -1, 0), Size = new Vector3(200, 2, 200) });

        var crate = stage.AddModel(TestModels.Crate, (0, 1.1, 0));
        crate.Add(new BoxCollider { Size = new Vector3(0.4f) });
        crate.Add(new Spin { spinSpeed = 40 });
        var ball = stage.AddModel(TestModels.BeachBall, (0.9, 1.2, 0));
        ball.Add(new SphereCollider { Radius = 0.25f });
        ball.Add(new MoveCircle { radius = 0.5f, angularSpeed = 90 });

        var rope = stage.AddChild("Rope");
        rope.Add(new LineRenderer { StartColor = Palette.Wood, EndColor = Palette.Wood });
        // Forty nodes 0.1 apart make about 3.9 of rope across 3.2 between the locks, and that
        // slack lets it sag onto the crate, whose top is at 1.3. Moving the locks or changing the
        // node count changes the sag.
        rope.Add(new Rope
        {
            link = Link.Mesh!,
            linkMaterial = Material.Default,
            totalNodes = 40,
            nodeDistance = 0.1f,
            ropeWidth = 0.04f,
            iterations = 40,

            // Pinned as two clicks would leave it.
            isStartLocked = true,
            isEndLocked = true,
            startLock = new Vector3(-1.6f, 2.2f, 0),
            endLock = new Vector3(1.6f, 2.2f, 0),
        });
        Easel.RunFor(3);
    }
}
