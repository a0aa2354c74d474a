/*
 * Checks what renderers promise the rest of the engine: materials that can be changed alone, a
 * scene list that notices changes, and skinned vertices that match a pose worked out by hand.
 */
namespace Featherbrain.Engine.Tests.Graphics;

public sealed class RendererTests : WorldTest
{
    [Fact]
    public void ARenderersOwnMaterialIsCopiedOnceAndChangesNoOther()
    {
        var renderer = new SceneObject().Add(new MeshRenderer { Mesh = Quad.Upright(1, 1) });

        renderer.OwnMaterial().Color = Color.Red;
        // A second copy taken from the shared material would lose the red set just before, so
        // finding both changes below proves that there is one.
        renderer.OwnMaterial().SetFloat(ShaderProperty.Mode, 3);

        Assert.Equal((Color.Red, Blend.Alpha), (renderer.Material.Color, renderer.Material.Blend));
        Assert.Equal((Color.White, Blend.Opaque), (Material.Default.Color, Material.Default.Blend));
    }

    [Fact]
    public void SceneryIsListedOnceAndEveryChangeToItIsNoticed()
    {
        var scene = World.Get<RenderScene>();
        var renderer = new SceneObject().Add(new MeshRenderer { Mesh = Quad.Upright(1, 1) });
        // The order matters: the renderer must become scenery before the other changes can count
        // as changes to scenery, and disabling it comes last because it empties the list.
        Action[] changes = [() => renderer.Object.MarkStatic(), () => renderer.OwnMaterial(), () => renderer.Enabled = false];

        foreach (var change in changes)
        {
            var version = scene.SceneryVersion;
            change();
            Assert.NotEqual(version, scene.SceneryVersion);
            Assert.Equal((0, renderer.Enabled ? 1 : 0), (scene.Moving.Count, scene.Scenery.Count));
        }
    }

    [Fact]
    public void BlendShapesApplyBeforeBonesAndTheBoundsFollowBoth()
    {
        var root = new SceneObject();
        var elbow = root.AddChild("Elbow", Vec.Up).Transform;
        var mesh = new Mesh
        {
            Positions = [Vector3.Zero, new(0, 2, 0), new(0, 2, 0)],
            Normals = [Vec.Right, Vec.Right, Vec.Right],
            Colors = new Color[3],
            Indices = [0, 1, 2],
            Skin = [new(0, 0, 0), new(1, 1, 0), new(0, 1, 0.5f)],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(Vec.Down)],
            BlendShapes = [new BlendShape("Reach", [1], [new Vector3(0, 2, 0)], [Vector3.Zero])],
        };
        var arm = root.Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = [root.Transform, elbow] });
        root.Transform.Position = new Vector3(10, 0, 0);
        elbow.LocalEuler = new Vector3(0, 0, -90);
        // Weights are in percent, so half of the offset (0, 2, 0) applies and vertex 1 starts from
        // (0, 3, 0).
        arm.SetBlendShapeWeight("Reach", 50);

        var vertices = Vertex.ArrayOf(mesh);
        arm.Deform(vertices);

        // Vertex 1 is 2 above the elbow, and the turn lays that along +X: 10 + 2 across, at the
        // elbow's height of 1. Applying the shape after the bones would give (11, 2, 0).
        AssertNear(new Vector3(12, 1, 0), vertices[1].Position);
        AssertNear(Vec.Down, vertices[1].Normal);
        // Halfway between (10, 2, 0), where the root alone would put it, and (11, 1, 0), where the
        // elbow would.
        AssertNear(new Vector3(10.5f, 1.5f, 0), vertices[2].Position);
        Assert.All(vertices, vertex => Assert.True(arm.Bounds.Grown(1e-3f).Contains(vertex.Position)));
    }
}
