/*
 * Checks what clips do between their keys: easing, mirroring, looping, events, and values other
 * than bone movement. Most tests step the animator by hand with Advance, which gives exact times;
 * Advance(0) applies the pose without moving on. The expected values follow from the stick
 * figure's rest pose, with its hips at height 1.
 */
using Featherbrain.Engine.Graphics.Modelling;
using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Engine.Tests.Animation;

public sealed class ClipTests : FigureTest
{
    private static readonly Pose Out = Move("Hips", x: 1);

    [Fact]
    public void KeysFlowWithoutOvershootUnlessTheirEaseAsksForIt()
    {
        var animator = Animate(
            Clip.Once("Flow", 1).Key(0.1f, Out * 0.9f).Key(0.6f, Out).Hold(0.8f),
            Clip.Once("Overshoot", 1).Key(1, Out, Ease.OutBack),
            Clip.Once("WindUp", 1).Key(1, Out, Ease.InBack));

        var flow = Trace(animator, "Flow");
        // A sorted copy equal to the trace means that the hips never move back, even where the
        // steep first key meets the gentle second.
        Assert.Equal(flow.Order(), flow);
        Assert.Equal(1, flow[^1]);
        Assert.True(Trace(animator, "Overshoot").Max() > 1.05f);
        Assert.True(Trace(animator, "WindUp").Min() < -0.05f);
    }

    [Fact]
    public void AStepRepeatsOnTheOtherSideAndLoopsWithoutASeam()
    {
        var raised = Turn("UpperArmR", x: -30, y: 20, z: 90) + Out * 0.1f;
        // One key makes the whole walk: the pose at 0 is mirrored for the second half, so at 0.5
        // seconds the left hand is where the right one began.
        var animator = Animate(Clip.Loop("Walk", 1).Key(0, raised).ThenOtherSide().Wobble(Move("Hips", y: 0.05f), cycles: 2));
        animator.Advance(0);
        var rightHand = Bone("HandR").Position;
        Assert.True(rightHand.X > 0.7f);

        animator.Advance(0.5f);
        AssertNear(rightHand with { X = -rightHand.X }, Bone("HandL").Position);
        animator.Advance(0.125f);
        // At 0.625 seconds the second of two wobbles is a quarter through, at its peak: 1 + 0.05.
        Assert.Equal(1.05f, Bone("Hips").LocalPosition.Y, 3);
        // This reaches 0.999 seconds, just short of the seam, where the pose must almost match the
        // first one.
        animator.Advance(0.374f);
        AssertNear(rightHand, Bone("HandR").Position, 0.005f);
    }

    [Fact]
    public void ScaleShapesAndVisibilityAreKeyedOverTheRestPoseAndReturnToIt()
    {
        // Set before the animator is added, so that 2 is the resting scale. The key multiplies it
        // by 1.5 to give 3.
        Bone("Head").LocalScale = new Vector3(2);
        var model = new Model("Face", m => m.Morph(width => m.Ball(0, (width, 1, 1), Color.White), 1.0, ("Smile", 2.0)));
        var face = Bone("Head").Object.Add(new SkinnedMeshRenderer { Mesh = model.Mesh! });
        var puffed = Scale("Head", 1.5f) + Hide("HandL") + Morph("Head", "Smile", 1);
        var animator = Animate(Clip.Once("Puff", 1).Key(0.5f, puffed), Swaying("Other", 1));

        animator.Advance(0.4f);
        // Visibility can't be blended, so the hand stays until the key at 0.5 seconds is reached.
        Assert.True(Bone("HandL").Object.IsActiveSelf);
        animator.Advance(0.2f);
        Assert.Equal((3, 100, false), (Bone("Head").LocalScale.X, face.GetBlendShapeWeight(0), Bone("HandL").Object.IsActiveSelf));
        animator.Play("Other");
        animator.Advance(0);
        Assert.Equal((2, 0, true), (Bone("Head").LocalScale.X, face.GetBlendShapeWeight(0), Bone("HandL").Object.IsActiveSelf));
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.25f)]
    [InlineData(0.7f)]
    public void EveryEventFiresOnceALapAtAnyFrameLength(float frame)
    {
        // Declared out of time order, and with events on both ends of the clip, where a lap's end
        // and the next one's start fall together.
        static Clip Marked(Clip clip) => clip.Event(0.5f, "End").Event(0, "Start").Event(0.25f, "Middle");
        var animator = Animate(Marked(Clip.Loop("Loop", 0.5f)), Marked(Clip.Once("Once", 0.5f)));
        var heard = "";
        foreach (var name in new[] { "Start", "Middle", "End" })
        {
            animator.On(name, () => heard += name[0]);
        }

        void RunPastTwoLaps()
        {
            do
            {
                animator.Advance(frame);
            }
            while (animator.GetState().NormalizedTime < 2.01f);
        }

        RunPastTwoLaps();
        // The loop stops after the third lap has begun, hence the last S. Steps of 0.7 seconds are
        // 1.4 laps each, so two of them reach 2.8 laps and pass the third M as well.
        Assert.Matches("^SMESMESM?$", heard);
        heard = "";
        animator.Play("Once");
        RunPastTwoLaps();
        Assert.Equal("SME", heard);
    }

    [Fact]
    public void RootMotionCarriesTheFigureOnlyWhenSwitchedOn()
    {
        var animator = Animate(Clip.Once("Climb", 1).Key(1, Travel(y: 1, z: 2, yaw: 90)));
        Figure.Transform.Euler = new Vector3(0, 90, 0);
        RunFor(1.1f);
        AssertNear(Vector3.Zero, Figure.Transform.Position);

        animator.ApplyRootMotion = true;
        animator.Play("Climb");
        RunFor(1.5f);
        // The figure faces along X, so 2 forward becomes X = 2. The clip's own 90 degree turn then
        // leaves it facing back.
        AssertNear(new Vector3(2, 1, 0), Figure.Transform.Position);
        AssertNear(Vec.Back, Figure.Transform.Forward);
    }

    /// <summary>
    /// Samples 51 evenly spaced points from 0 to 1, both ends included, and poses the figure at
    /// each.
    /// </summary>
    private List<float> Trace(Animator animator, string state) =>
        [.. Enumerable.Range(0, 51).Select(step =>
        {
            animator.Play(state, normalizedTime: step / 50f);
            animator.Advance(0);
            return Sway;
        })];
}
