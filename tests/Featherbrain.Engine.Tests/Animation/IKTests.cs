/*
 * Checks the solvers that bend a pose towards a target: a limb, an animator's hand goal, a gaze
 * and an aim. Each test adds the component to the stick figure, runs some frames and measures
 * where the bones ended up, since the solvers work on top of the pose of the frame.
 */
namespace Featherbrain.Engine.Tests.Animation;

public sealed class IKTests : FigureTest
{
    [Theory]
    [InlineData(0.2f, 1.1f, 0f)]
    [InlineData(0.4f, 1.6f, 0.3f)]
    [InlineData(-0.1f, 1.3f, 0.2f)]
    [InlineData(3f, 4f, -2f)]
    public void ALimbReachesItsTargetOrPointsAtIt(float x, float y, float z)
    {
        var target = new Vector3(x, y, z);
        var shoulder = Bone("UpperArmR").Position;
        Figure.Add(new LimbIK { upper = Bone("UpperArmR"), lower = Bone("ForearmR"), end = Bone("HandR"), TargetPosition = target });
        RunFrames(3);
        // Upper arm and forearm are 0.3 each, so the hand reaches 0.6 from the shoulder. The last
        // case lies beyond that, and the hand must stop at full stretch on the line to the target.
        AssertNear(shoulder + (target - shoulder).ClampLength(0.6f), Bone("HandR").Position);
    }

    [Fact]
    public void AGoalOfTheIKPassHoldsOnlyWhileItsHandlerSetsIt()
    {
        var hanging = Bone("HandL").Position;
        var reacher = Figure.Add(new Reacher(Animate(Swaying("Stand", 0)), hanging + Vec.Up * 0.4f));
        RunFrames(10);
        // The goal is 0.4 up but has weight 0.5, so the hand rises by 0.2.
        AssertNear(hanging + Vec.Up * 0.2f, Bone("HandL").Position);
        Assert.True(Bone("ForearmL").Position.Z < -0.1f, "An elbow bends backward.");

        reacher.Enabled = false;
        RunFrames(1);
        AssertNear(hanging, Bone("HandL").Position);
    }

    [Fact]
    public void AGazeGlidesOntoItsTargetUprightAndLetsGoOfOneBehind()
    {
        var head = Bone("Head");
        var bird = new SceneObject("Bird").Transform;
        bird.Position = new Vector3(2, 3, 2);
        Figure.Add(new LookAtController { ik = Figure.Add(new LookAtIK { bones = [Bone("Neck"), head] }), target = bird });
        float Miss() => Vec.Angle(head.Forward, bird.Position - head.Position);
        RunFrames(2);
        // After two frames the head must still be well off, which shows that it glides instead of
        // snapping.
        Assert.True(Miss() > 30);
        RunFor(2);
        Assert.True(Miss() < 1);
        // A level right-hand axis means that the head has turned without tilting sideways.
        Assert.Equal(0, head.Right.Y, 0.06f);

        bird.Position = new Vector3(0, 2, -3);
        RunFor(2);
        AssertNear(Vec.Forward, head.Forward);
    }

    [Fact]
    public void AimingPointsTheMuzzleWithinItsLimit()
    {
        var hand = Bone("HandR");
        var mark = new Vector3(8, 3, 9);
        var aim = Figure.Add(new AimIK { bones = [Bone("Spine"), Bone("UpperArmR")], pointer = hand, TargetPosition = mark });
        RunFrames(5);
        Assert.True(Vec.Angle(hand.Forward, mark - hand.Position) < 2);

        aim.maxAngle = 20;
        RunFrames(5);
        // The mark is some 40 degrees off to the side, so the limit of 20 is what stops the hand.
        Assert.Equal(20, Vec.Angle(hand.Forward, Vec.Forward), 0.5f);
    }

    /// <summary>
    /// Sets the goal anew in each IK pass. Once disabled it sets nothing, and the arm hangs again a
    /// frame later.
    /// </summary>
    private sealed class Reacher(Animator animator, Vector3 target) : Component, IAnimatorIKHandler
    {
        public void OnAnimatorIK()
        {
            animator.SetIKPosition(IKGoal.LeftHand, target);
            animator.SetIKPositionWeight(IKGoal.LeftHand, 0.5f);
        }
    }
}
