/*
 * Checks casts, overlaps, closest points and penetration tests against shapes whose surfaces are
 * easy to work out. No test runs a frame: colliders are created or moved and queried at once, so
 * queries must see the scene as it stands at that moment. Tests that need several results share
 * one buffer of hits and look only at the part that was filled.
 */
namespace Featherbrain.Engine.Tests.Physics;

public class QueryTests : PhysicsTest
{
    private readonly Hit[] hits = new Hit[8];

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("cylinder")]
    public void Every_cast_stops_at_the_surface_of_a_scaled_collider(string kind)
    {
        var target = At(new Vector3(30, 1, 10));
        target.Add<Collider>(kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new CylinderCollider(),
        });
        // Default shapes reach 0.5 along Z, so doubled they reach 1 and the near surface lies at z
        // = 9, a distance of 9 from the start.
        target.Transform.LocalScale = new Vector3(2);
        var from = new Vector3(30, 1, 0);

        Assert.True(PhysicsQuery.Raycast(from, Vec.Forward, out hits[0]));
        // Each thick shape starts further back by its own reach, so its front begins at z = 0 and
        // the same distance is expected of all four casts.
        Assert.True(PhysicsQuery.SphereCast(from + Vec.Back * 0.3f, 0.3f, Vec.Forward, out hits[1]));
        Assert.True(PhysicsQuery.CapsuleCast(from + Vec.Back * 2, from + Vec.Back * 0.3f, 0.3f, Vec.Forward, out hits[2]));
        Assert.True(PhysicsQuery.BoxCast(from + Vec.Back * 0.3f, new Vector3(0.3f), Quaternion.Identity, Vec.Forward, out hits[3]));
        foreach (var hit in hits[..4])
        {
            Assert.Equal(9f, hit.Distance, 0.002f);
            Assert.Equal(9f, hit.Point.Z, 0.002f);
            AssertNear(Vec.Back, hit.Normal, 0.02f);
        }

        // Near misses: a ray 0.1 too short, then one passing 0.01 outside the target's half width
        // of 1.
        Assert.False(PhysicsQuery.Raycast(from, Vec.Forward, out _, distance: 8.9f));
        Assert.False(PhysicsQuery.Raycast(from + Vec.Right * 1.01f, Vec.Forward, out _));
    }

    [Fact]
    public void Queries_see_triggers_and_layers_as_asked_and_a_move_made_this_frame()
    {
        var zone = Block(new Vector3(0, 0, 3), Vector3.One);
        var wall = Block(new Vector3(0, 0, 6), Vector3.One);
        zone.IsTrigger = true;
        wall.Object.Layer = 4;

        Assert.Equal(zone, Ahead());
        Assert.Equal(wall, Ahead(triggers: false));
        Assert.Equal(wall, Ahead(LayerMask.Of(4)));

        // Moved in front of the zone with no frame in between; the next ray must already find it
        // there.
        wall.Transform.Position = new Vector3(0, 0, 1);
        Assert.Equal(wall, Ahead());
        wall.Enabled = false;
        Assert.Null(Ahead(triggers: false));

        static Collider? Ahead(LayerMask? mask = null, bool triggers = true) =>
            PhysicsQuery.Raycast(Vector3.Zero, Vec.Forward, out var hit, 20, mask, triggers) ? hit.Collider : null;
    }

    [Fact]
    public void Only_a_sweep_for_all_hits_reports_what_it_starts_in_and_a_full_buffer_keeps_the_nearest()
    {
        // Created out of order, so the sorted results cannot come from the order of creation.
        var far = Block(new Vector3(0, 0, 8), Vector3.One);
        var around = Block(Vector3.Zero, Vector3.One);
        var near = Block(new Vector3(0, 0, 4), Vector3.One);

        // The block around the start is left out, which leaves two hits, not three.
        Assert.Equal(2, PhysicsQuery.RaycastAll(Vector3.Zero, Vec.Forward, hits));
        Assert.Equal([near, far], hits[..2].Select(hit => hit.Collider));
        Assert.True(PhysicsQuery.SphereCast(Vector3.Zero, 0.2f, Vec.Forward, out var first));
        Assert.Equal(near, first.Collider);

        // The sweep touches three blocks but has two slots. The block it starts in counts at
        // distance 0, and the farthest is dropped.
        Assert.Equal(2, PhysicsQuery.SphereCastAll(Vector3.Zero, 0.2f, Vec.Forward, hits.AsSpan(0, 2)));
        Assert.Equal([around, near], hits[..2].Select(hit => hit.Collider));
        Assert.Equal(0f, hits[0].Distance);
    }

    [Fact]
    public void Overlaps_closest_points_and_penetrations_follow_the_true_shape()
    {
        // Turned by 45 degrees, its corners reach √2, about 1.41, along X and Z, while its faces
        // stay 1 from the centre.
        var diamond = Block(Vector3.Zero, new Vector3(2));
        diamond.Transform.Euler = new Vector3(0, 45, 0);
        var floor = Block(new Vector3(0, -5.5f, 0), new Vector3(100, 1, 100));

        // This centre is 1.70 out along a face's normal, so 0.70 from the face and beyond a radius
        // of 0.5, though it lies within the diamond's upright bounds. The next one is only 0.39
        // from a corner.
        Assert.Empty(PhysicsQuery.OverlapSphere(new Vector3(1.2f, 0, 1.2f), 0.5f));
        Assert.Equal([diamond], PhysicsQuery.OverlapSphere(new Vector3(1.8f, 0, 0), 0.5f));
        // Both blocks are in range, but the count stops at the buffer's size.
        Assert.Equal(1, PhysicsQuery.OverlapSphere(Vector3.Zero, 50, new Collider[1]));
        AssertNear(new Vector3(MathF.Sqrt(2), 0, 0), diamond.ClosestPoint(new Vector3(5, 0, 0)));
        // A point inside the shape is its own closest point.
        AssertNear(new Vector3(0.1f, 0, 0), diamond.ClosestPoint(new Vector3(0.1f, 0, 0)));

        foreach (var sunk in new[] { 0.05f, 0.4f })
        {
            // The floor's top is at -5, so a cap of radius 0.2 centred here dips exactly "sunk"
            // below it. At 0.4 even the cap's centre is under the surface, which is the harder
            // case.
            var bottom = new Vector3(30, -4.8f - sunk, 20);
            Assert.True(PhysicsQuery.CapsulePenetration(bottom, bottom + Vec.Up, 0.2f, floor, out var way, out var depth));
            AssertNear(Vec.Up * sunk, way * depth, 0.005f);
        }

        // The pose passed in is used instead of the diamond's own. Its underside is 1 below the
        // centre: at -4.9 it clears the floor, at -5.1 it is 0.1 deep.
        Assert.False(PhysicsQuery.Penetration(diamond, new Vector3(0, -3.9f, 0), Quaternion.Identity, floor, out _, out _));
        Assert.True(PhysicsQuery.Penetration(diamond, new Vector3(0, -4.1f, 0), Quaternion.Identity, floor, out _, out var deep));
        Assert.Equal(0.1f, deep, 0.005f);
    }
}
