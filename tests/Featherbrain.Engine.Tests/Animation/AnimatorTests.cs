/*
 * Plays small graphs on the stick figure and checks the pose and state that come out. A test
 * builds its animator with Animate, lets time pass with RunFor or RunFrames, then mostly reads
 * Sway, the hips' sideways offset, as a one-number summary of the blend. Swaying clips hold a
 * fixed offset, so a mix of two of them can be worked out by hand.
 */
using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Engine.Tests.Animation;

public sealed class AnimatorTests : FigureTest
{
    private static readonly Clip Punch = Clip.Once("Punch", 0.5f).Key(0.2f, Turn("UpperArmR", x: -90) + Move("Hips", x: 3));

    /// <summary>
    /// Attack leads to Punch from any state, Punch falls back to Idle when it ends, and Fly needs
    /// both Airborne and a Height above 1.
    /// </summary>
    private static readonly AnimationGraph Fighter = new AnimationGraph()
        .States(Swaying("Idle", 0), Swaying("Fly", 1), Punch)
        .FromAny("Punch", 0.05f, When.Triggered("Attack"))
        .Transition("Idle", "Fly", 0.1f, When.True("Airborne"), When.Above("Height", 1))
        .Then("Punch", "Idle");

    [Fact]
    public void AnInterruptedCrossFadeNeverJumpsAndARepeatedOneStillArrives()
    {
        var animator = Animate(Swaying("A", 0), Swaying("B", 1), Swaying("C", -1));
        animator.CrossFade("B", 0.5f);
        RunFor(0.25f);
        // Half of the 0.5 second fade has passed, so the hips are midway between 0 and 1.
        Assert.Equal(0.5f, Sway, 0.02f);

        // The same fade is requested again in every frame. If each request started it over from
        // the beginning, the hips would not settle at exactly -1 by the end.
        for (var frame = 0; frame < 35; frame++)
        {
            var before = Sway;
            animator.CrossFade(Animator.Hash("C"), 0.5f);
            RunFrames(1);
            Assert.Equal("C", animator.GetState().Name);
            Assert.Equal(before, Sway, 0.12f);
        }

        Assert.Equal(-1, Sway);
    }

    [Fact]
    public void TransitionsWaitForAllConditionsUseUpTriggersAndTellTheBehaviours()
    {
        var animator = Animate(Fighter);
        var diary = animator.AddBehaviour("Punch", new Diary());
        animator.SetBool("Airborne", true);
        animator.SetTrigger("Attack");
        RunFor(0.3f);
        // The second trigger comes 0.3 seconds into a 0.5 second punch. Still being in Punch 0.4
        // seconds later, 0.7 after the first trigger, shows that the state was entered again.
        animator.SetTrigger("Attack");
        RunFor(0.4f);
        Assert.Equal("Punch", animator.GetState().Name);

        RunFor(0.5f);
        // Two entries and two exits, one pair for each trigger. Airborne has been true throughout,
        // but Idle stays because Height has not been raised yet.
        Assert.Equal(("Idle", "in out in out "), (animator.GetState().Name, diary.Text));
        animator.SetFloat("Height", 2);
        RunFor(0.2f);
        Assert.Equal(1, Sway);
    }

    [Fact]
    public void DisablingFreezesButDeactivatingStartsAfresh()
    {
        var animator = Animate(Fighter);
        animator.Play("Fly");
        animator.Enabled = false;
        RunFrames(2);
        // Play was called before the freeze, yet its pose only appears in the first frame after
        // enabling.
        Assert.Equal(0, Sway);
        animator.Enabled = true;
        RunFrames(1);
        Assert.Equal(1, Sway);

        animator.SetTrigger("Attack");
        Figure.SetActive(false);
        Figure.SetActive(true);
        RunFrames(1);
        // Deactivating drops both the Fly state and the waiting Attack trigger, so the graph
        // begins again in Idle.
        Assert.Equal(("Idle", 0), (animator.GetState().Name, Sway));
    }

    [Fact]
    public void LayersMoveOnlyTheirMaskByTheirWeight()
    {
        var animator = Animate(new AnimationGraph()
            .States(Clip.Still("Stand", Move("Hips", x: 1) + Turn("UpperArmR", x: -10)))
            .Layer("Arms", weight: 0.5f, mask: ["Spine"]).Empty("None").States(Punch)
            .Layer("Lean", weight: 0, additive: true).States(Swaying("Lean", 2)));
        float Lift() => Quat.Angle(Quaternion.Identity, Bone("UpperArmR").LocalRotation);
        RunFrames(1);
        Assert.Equal(10, Lift(), 0.1f);

        animator.CrossFade("Punch", 0.1f, layer: 1);
        RunFor(0.4f);
        // Arms has weight 0.5, so the lift is halfway from the base layer's 10 degrees to the
        // punch's 90. The punch also moves the hips to 3, but they lie outside the Spine mask, so
        // Sway stays 1.
        Assert.Equal(50, Lift(), 0.1f);
        Assert.Equal(1, Sway);
        animator.SetLayerWeight(2, 0.25f);
        RunFrames(1);
        // An additive layer adds its weighted offset to what lies below: 1 + 2 * 0.25.
        Assert.Equal(1.5f, Sway);
    }

    [Theory]
    [InlineData(1, 0.5f, 1)]
    [InlineData(4, 2, 1.5f)]
    [InlineData(12, 3, 4)]
    public void ASpeedBlendMixesGaitsAndKeepsThePace(float speed, float sway, float stridesASecond)
    {
        static Clip Gait(float seconds, float x) => Clip.Loop($"Gait{x}", seconds).Over(Move("Hips", x));
        // Speed 4 lies midway between the gaits at 2 and 6: the sway is (1 + 3) / 2 and the pace
        // (1 + 2) / 2 strides a second. Speed 12 is twice the fastest gait's, so its sway stays 3
        // but its 2 strides become 4. At speed 1 the sway halves, while the pace stays at the 1
        // stride of the gait at 2.
        var animator = Animate(new AnimationGraph().SpeedBlend("Move", "Speed", (0, Gait(5, 0)), (2, Gait(1, 1)), (6, Gait(0.5f, 3))));
        animator.SetFloat("Speed", speed);
        // Double speed for half a second plays one second of animation, so NormalizedTime equals
        // the strides in a second.
        animator.Speed = 2;
        RunFor(0.5f);
        Assert.Equal(sway, Sway, 0.001f);
        Assert.Equal(stridesASecond, animator.GetState().NormalizedTime, 0.001f);
    }

    [Fact]
    public void WhatIsMissingWarnsOnceAndChangesNothing()
    {
        var animator = Animate(Clip.Still("Wag", Turn("Tail", y: 20) + Move("Hips", x: 1)));
        for (var frame = 0; frame < 3; frame++)
        {
            animator.Play("Dance");
            animator.CrossFade("Jig", 0.1f, layer: 4);
            animator.SetTrigger("Sing");
            RunFrames(1);
        }

        // One warning each for the bone Tail, the state Dance, the request on layer 4 and the
        // parameter Sing, although the last three are asked for in three frames.
        Assert.Equal(4, TakeLogged(LogLevel.Warning).Count);
        Assert.Equal((true, false, false, 1), (animator.HasState("Wag"), animator.HasState("Dance"), animator.HasParameter("Sing"), Sway));
    }

    [Fact]
    public void ABoneIsLeftAloneOnceItHasAnotherParentAndPutBackIfClaimed()
    {
        var animator = Animate(Clip.Still("Wave", Move("HandR", x: 1)));
        // No clip moves the neck, so only this claim makes the animator put it back to rest after
        // it is turned below.
        animator.Claim(Bone("Neck"));
        RunFrames(1);
        var hand = Bone("HandR");
        hand.SetParent(null);
        hand.Position = Vector3.One;
        Bone("Neck").LocalEuler = new Vector3(40, 0, 0);
        RunFrames(1);
        Assert.Equal((Vector3.One, Quaternion.Identity), (hand.Position, Bone("Neck").LocalRotation));
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        var animator = Animate(Fighter);
        animator.AddBehaviour("Punch", new Silent());
        Figure.Add(new LookAtIK { bones = [Bone("Neck"), Bone("Head")], TargetPosition = Vector3.One });
        void Fight()
        {
            animator.SetTrigger("Attack");
            RunFor(1);
        }

        // A first round lets one-time allocations happen before the count is taken. Each round
        // lasts longer than the punch, so both begin from Idle.
        Fight();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Fight();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Diary would not do for the allocation test, as adding to its text allocates a string.
    /// </summary>
    private sealed class Silent : AnimatorBehaviour;

    private sealed class Diary : AnimatorBehaviour
    {
        public string Text { get; private set; } = "";

        public override void OnStateEnter(Animator animator, StateInfo state) => Text += "in ";

        public override void OnStateExit(Animator animator, StateInfo state) => Text += "out ";
    }
}
