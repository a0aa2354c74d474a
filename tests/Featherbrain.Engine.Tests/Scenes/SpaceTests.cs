/*
 * Pins down the conventions for rotations and for nested transforms. Known angles fix the order
 * and direction of turning, random ones check the conversions there and back, and a parent with
 * its own position, rotation and scale checks how local and world poses relate.
 */
using CsCheck;

namespace Featherbrain.Engine.Tests.Scenes;

public sealed class SpaceTests : WorldTest
{
    /// <summary>
    /// In the case 90, 90, 90, the z turn leaves forward alone, the x turn tips it down, and the y
    /// turn leaves down alone: 0, -1, 0.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, "forward", 1, 0, 0)]
    [InlineData(90, 0, 0, "forward", 0, -1, 0)]
    [InlineData(90, 90, 90, "forward", 0, -1, 0)]
    [InlineData(0, 180, 45, "forward", 0, 0, -1)]
    [InlineData(0, 0, 90, "right", 0, 1, 0)]
    [InlineData(90, 90, 0, "up", 1, 0, 0)]
    [InlineData(90, 0, 90, "right", 0, 0, 1)]
    public void EulerAnglesTurnZThenXThenYInALeftHandedWorld(float x, float y, float z, string axis, float toX, float toY, float toZ)
    {
        var turned = axis switch
        {
            "forward" => Vec.Forward,
            "right" => Vec.Right,
            _ => Vec.Up,
        };

        AssertNear(new Vector3(toX, toY, toZ), Quat.Euler(x, y, z).Rotate(turned));
    }

    [Fact]
    public void RotationsSurviveTheWayThroughAnglesAndDirections()
    {
        // Multiples of 15 from -360 to 360 include the pitch of 90 degrees, where y and z turn
        // about the same axis.
        var angle = Gen.Int[-24, 24].Select(step => step * 15f);
        // Rotations are compared, not angles, because different angle triples can describe the
        // same rotation.
        Gen.Select(angle, angle, angle, Quat.Euler).Sample(rotation =>
            Quat.Angle(rotation, Quat.Euler(rotation.ToEuler())) < 0.1f
            && Quat.Angle(rotation, Quat.LookAlong(rotation.Rotate(Vec.Forward), rotation.Rotate(Vec.Up))) < 0.1f);
    }

    [Fact]
    public void AChildKeepsItsWorldPoseWhenAdoptedAndThenFollows()
    {
        var parent = new SceneObject().Transform;
        parent.SetPose(new Vector3(1f, 2f, 3f), Quat.Euler(0f, 90f, 0f));
        parent.LocalScale = new Vector3(2f);
        var child = new SceneObject().Transform;
        child.Position = new Vector3(3f, 2f, 3f);

        child.SetParent(parent);
        // The child lies 2 to the parent's right. Undoing the 90-degree turn makes that 2 forward,
        // and halving for the scale gives 1.
        AssertNear(Vec.Forward, child.LocalPosition);
        AssertNear(Vector3.One, child.Scale);
        AssertNear(Vec.Forward, child.Forward);

        parent.Rotation = Quaternion.Identity;
        // With the turn gone, local forward times scale 2 leads from z 3 to z 5.
        AssertNear(new Vector3(1f, 2f, 5f), child.Position);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }
}
