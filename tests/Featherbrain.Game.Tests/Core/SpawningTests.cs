/*
 * Checks how objects are brought into the world, switched off at a distance and made see-through.
 * Spawning is driven by published requests, the distance check by simulated time, and transparency
 * by direct calls on an object. Expected counts and states are read between timed steps, so the
 * durations are part of each test.
 */
namespace Featherbrain.Game.Tests.Core;

public sealed class SpawningTests : GameTest
{
    [Fact]
    public void ARequestPlacesATemplateAndTakesItBackInTime()
    {
        var tilt = Quat.Euler(-90, 0, 0);
        var turn = Quat.Euler(0, 5, 0);
        Place(new GameObjectSpawner { prefabs = { ["splash"] = new Template("Splash", splash => splash.Transform.Rotation = tilt) } });

        // An identity rotation leaves the template its own tilt, while the later request with a
        // real turn replaces that tilt.
        Publisher.Publish(new SpawnRequest("splash", Vector3.One, Quaternion.Identity, despawnDelay: 1));
        var brief = World.FindNamed("Splash")!;
        AssertNear(Vector3.One, brief.Transform.Position);
        Assert.True(Quat.Angle(tilt, brief.Transform.Rotation) < 0.1f);

        Publisher.Publish(new SpawnRequest("splash", Vector3.Zero, turn));
        // The delay is 1 s: at 0.9 s the object must still be active, and at 1.1 s it must be
        // gone.
        RunFor(0.9f);
        Assert.True(brief.IsActive);
        RunFor(0.2f);
        Assert.False(brief.IsActive);
        Assert.True(Quat.Angle(turn, World.FindNamed("Splash")!.Transform.Rotation) < 0.1f);

        var unknown = Assert.Throws<KeyNotFoundException>(() => Publisher.Publish(new SpawnRequest("boom", default, turn)));
        Assert.Equal("Prefab boom does not exist", unknown.Message);
    }

    [Fact]
    public void FarObjectsAreSwitchedOffABatchAtATimeAndLeftOnInTheEnd()
    {
        new SceneObject("Camera") { Tag = Tags.MAIN_CAMERA }.Add(new Camera());
        var activator = Place(new LODObjectActivator());
        var props = Enumerable.Range(0, 25).Select(i => new SceneObject { Transform = { Position = new(50 + i, 0, 0) } }).ToList();
        props.ForEach(prop => activator.Register(prop));
        // Registering prop 1 again with 1000 adds no second entry, so the total stays 25. By 0.4 s
        // nine are off, which leaves 16 on.
        activator.Register(props[1], 1000);

        RunFor(0.4f);
        Assert.Equal((25, 16), (activator.GetTotalCount(), activator.GetActiveCount()));
        props[24].Destroy();
        RunFor(1.2f);
        Assert.Equal((24, 1), (activator.GetTotalCount(), activator.GetActiveCount()));

        // Removing the component must switch its objects back on, or they would stay hidden with
        // nothing left to wake them.
        activator.DestroyComponent();
        RunFrames(1);
        Assert.All(props[..24], prop => Assert.True(prop.IsActive));
    }

    [Fact]
    public void TransparencyIsUndoneToTheFirstStateAndSparesSharedMaterials()
    {
        var renderer = Place(new MeshRenderer { Mesh = new Model("Ball", m => m.Ball((0, 0, 0), 1, Color.Red)).Mesh! });

        renderer.Object.MakeTransparent();
        // The second call must not take the already transparent look for the original; restoring
        // has to lead back to opaque, alpha 1 and queue 2000.
        renderer.Object.MakeTransparent(0.2f);
        Assert.Equal((Blend.Alpha, 0.2f, 3000), (renderer.Material.Blend, renderer.Material.Color.A, renderer.Material.RenderQueue));
        Assert.Equal(Blend.Opaque, Material.Default.Blend);

        renderer.Object.RestoreToNormal();
        Assert.Equal((Blend.Opaque, 1f, 2000), (renderer.Material.Blend, renderer.Material.Color.A, renderer.Material.RenderQueue));
    }
}
