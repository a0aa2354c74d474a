/*
 * Puts the bird in awkward places in the zoo, lets the camera settle for a moment and checks where
 * it ends up and which tree crowns have faded. The last two tests leave the camera out and call a
 * crown's Show directly with chosen times, so that opacity and material can be checked at exact
 * points of the fade.
 */
using Featherbrain.Game.Animals;

namespace Featherbrain.Game.Tests.Player;

/// <summary>The camera where the zoo's bars, cages and grounds would have it somewhere a player would mind.</summary>
public sealed class CameraInTheZooTests : ParrotTest
{
    public CameraInTheZooTests() => StartTheGame();

    [Fact]
    public void ABirdWithItsBackToTheBarsKeepsTheCameraInTheAviary()
    {
        // Facing north with the bars close behind, where a camera at its full distance would be
        // outside.
        PutAt(new Spot(-4, 0, 12.5, Spot.North));
        RunFor(0.5f);
        Assert.True(ZooMap.Aviary.Inside.Contains(Eye.Position), $"The camera is at {Eye.Position}.");
    }

    [Fact]
    public void ABirdWithItsBackToPipsCageKeepsTheCameraOutOfIt()
    {
        var cage = World.Find<LittleMonkeyController>()!.cageTransform;
        var bars = (CylinderCollider)cage.Object.Require<Collider>();
        // Just north of the cage and facing away from it, so the cage lies where the camera would
        // go.
        PutAt(new Spot(cage.Position + new Vector3(0, 0, 2.4f), Spot.North));
        RunFor(0.5f);

        var fromAxis = Eye.Position - cage.Position;
        // Height is dropped, because the cage is an upright cylinder and only the distance from
        // its axis counts.
        Assert.True(new Vector2(fromAxis.X, fromAxis.Z).Length() > bars.Radius, $"The camera is {fromAxis} from the cage.");
    }

    [Fact]
    public void LookingUpFromTheGroundLeavesTheCameraBehindTheBirdButInFlightItLooksHigher()
    {
        PutAt(ZooMap.Aviary.Start);
        // Far more than the view can turn, so the camera comes to rest at its limit.
        Input.MoveMouse(new(0f, 5000f));
        RunFor(0.5f);
        // Measured along the ground, so a camera that merely sank below the bird would not pass.
        var behind = Vec.ProjectOnPlane(Eye.Position - Bird.CameraFollowPoint.Position, Vec.Up).Length();
        Assert.True(behind > 0.5f, $"Looking up at {Scalar.DeltaAngle(0f, Eye.Euler.X):0}°, the camera is {behind:0.00} m behind the bird.");

        Tap(Key.Space);
        RunFor(0.5f);
        // Looked up once more, since the limit in flight lies higher than on the ground.
        Input.MoveMouse(new(0f, 5000f));
        RunFor(0.5f);
        // The difference from zero turns an angle such as 290° into -70°, which can be compared
        // with the negative limit.
        Assert.Equal(World.Find<QelCharacterCamera>()!.MinVerticalAngle, Scalar.DeltaAngle(0f, Eye.Euler.X), 0.5f);
        Assert.True(World.Find<QelCharacterCamera>()!.MinVerticalAngle < -60f);
    }

    [Fact]
    public void ACameraAmongTheLeavesSeesThroughTheTreeUntilItLeavesIt()
    {
        var cherry = new Vector3(-20f, 0f, -1.4f);
        // The crown is found by nearness, so the position above need only be closer to this tree
        // than to another.
        var crown = World.FindAll<SeeThroughCrown>().MinBy(found => Vector3.Distance(found.Transform.Position, cherry))!;
        var leaves = crown.Object.Require<MeshRenderer>();
        PutAt(new Spot(cherry + new Vector3(0f, 3.1f, -2f), Spot.North));
        // Flying keeps the bird at leaf height; on foot it would drop out of the crown.
        TakeOff();
        RunFor(0.3f);
        Assert.True(crown.IsFaded, $"The camera at {Eye.Position} is under the leaves.");
        // While faded, the leaves must also stop being static, and they become so again when
        // solid.
        Assert.True(leaves.Material.Color.A < 1f && !leaves.IsStatic);

        PutAt(ZooMap.Aviary.Start);
        RunFor(0.5f);
        Assert.DoesNotContain(World.FindAll<SeeThroughCrown>(), found => found.IsFaded);
        Assert.True(leaves.Material.Color.A == 1f && leaves.IsStatic);
    }

    /// <summary>The aviary's palm by the yard door and a poplar north of the aviary, with the bird in its leaves, clear of its trunk.</summary>
    [Theory]
    [InlineData(6.9f, 13f, -1.2f, 4f)]
    [InlineData(3f, 26.2f, -1.15f, 4.2f)]
    public void NotOnlyBroadTreesFadeWhileTheBirdIsInTheirLeaves(float x, float z, float aside, float height)
    {
        var trunk = new Vector3(x, 0f, z);
        var crown = World.FindAll<SeeThroughCrown>().MinBy(found => Vector3.Distance(found.Transform.Position, trunk))!;
        // Shifts the bird sideways and up from the trunk, for example by 1.2 m and 4 m at the
        // palm.
        PutAt(new Spot(trunk + new Vector3(aside, height, 0f), Spot.North));
        TakeOff();
        RunFor(0.3f);
        Assert.True(crown.IsFaded, $"The bird at {Bird.Transform.Position} is in the leaves of the tree at {crown.Transform.Position}.");
    }

    [Fact]
    public void AFadeEasesDownToAFloorAndBackToSolid()
    {
        var crown = World.FindAll<SeeThroughCrown>().First();
        var leaves = crown.Object.Require<MeshRenderer>();
        // Kept for the end, as fading changes the emission and the crown must get its own back.
        var glow = leaves.Material.Emission;
        // Half the fade time leaves the opacity between the floor and solid, with a margin at both
        // ends to prove that it eases and does not jump.
        crown.Show(hides: true, trunkInTheWay: false, seconds: SeeThroughCrown.FadeSeconds / 2);
        Assert.InRange(crown.Opacity, SeeThroughCrown.FadedAlpha + 0.1f, 0.9f);
        Assert.True(leaves.Material.ShowsNearestOnly && !leaves.IsStatic);

        // Ten seconds in one step would overshoot, so the exact match shows that the fade stops at
        // its floor.
        crown.Show(hides: true, trunkInTheWay: false, seconds: 10f);
        Assert.Equal(SeeThroughCrown.FadedAlpha, leaves.Material.Color.A);

        crown.Show(hides: false, trunkInTheWay: false, seconds: SeeThroughCrown.FadeSeconds / 2);
        Assert.InRange(crown.Opacity, SeeThroughCrown.FadedAlpha + 0.1f, 0.9f);
        crown.Show(hides: false, trunkInTheWay: false, seconds: 10f);
        Assert.Equal((1f, true, glow), (leaves.Material.Color.A, leaves.IsStatic, leaves.Material.Emission));
    }

    // Frosted and cut out of the leaves behind it like the crown, the trunk of a tree one stands under read as a pale column, and
    // left faint in its own colour, as an olive band; but gone while it stood aside, it left the faded crown hanging in the air.
    [Fact]
    public void AFadedTreesTrunkGoesAltogetherInItsOwnColourOnlyWhileItStandsInTheWay()
    {
        var crown = World.FindAll<SeeThroughCrown>().First(found => found.Object.Name == "Oak");
        var leaves = crown.Object.Require<MeshRenderer>();
        var trunk = crown.Object.GetAllInChildren<MeshRenderer>().Single(renderer => renderer.Object.Name == SeeThroughCrown.Trunk);
        var bark = trunk.Material.Emission;
        // A point one metre up inside the trunk, and half its width and depth with the height
        // removed.
        var (foot, aside) = (trunk.Bounds.Center with { Y = 1f }, trunk.Bounds.Extents with { Y = 0f });
        // Reaches 2 m past the trunk on both sides, so a line from minus to plus this goes right
        // through it.
        var across = new Vector3(aside.X + 2f, 0f, 0f);
        var beside = new Vector3(0f, 0f, aside.Z + 2f);
        Assert.True(crown.TrunkHides(foot - across, foot + across));
        Assert.False(crown.TrunkHides(foot + beside - across, foot + beside + across));

        // The crown is faded but the trunk is not in the way, so it stays fully opaque.
        crown.Show(hides: true, trunkInTheWay: false, seconds: 10f);
        Assert.Equal((1f, Blend.Opaque), (trunk.Material.Color.A, trunk.Material.Blend));
        Assert.Equal(SeeThroughCrown.FadedAlpha, leaves.Material.Color.A);

        crown.Show(hides: true, trunkInTheWay: true, seconds: 10f);
        Assert.Equal(0f, trunk.Material.Color.A, 0.001f);
        // Unlike the leaves, the trunk keeps its own emission and is not drawn nearest-only while
        // it vanishes.
        Assert.Equal((bark, false), (trunk.Material.Emission, trunk.Material.ShowsNearestOnly));
        Assert.NotEqual(bark, leaves.Material.Emission);

        // The trunk comes back on its own, while the crown above it remains faded.
        crown.Show(hides: true, trunkInTheWay: false, seconds: 10f);
        Assert.Equal((1f, Blend.Opaque), (trunk.Material.Color.A, trunk.Material.Blend));

        // A crown that hides nothing keeps its trunk solid, even with the trunk in the way.
        crown.Show(hides: false, trunkInTheWay: true, seconds: 10f);
        Assert.Equal((1f, true, Blend.Opaque), (trunk.Material.Color.A, trunk.IsStatic, trunk.Material.Blend));
    }
}
