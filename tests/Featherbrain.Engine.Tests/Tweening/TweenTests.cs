/*
 * Checks the values tweens produce, the memory they take, and how they end when finished, killed
 * or robbed of their target. A tween begins to run once created, without being started, and
 * advances as the test runs time. Expected heights come from the default ease, which reaches 0.75
 * at half time. Sequences are checked at chosen moments of their timeline, over two loops.
 */
namespace Featherbrain.Engine.Tests.Tweening;

public sealed class TweenTests : WorldTest
{
    private readonly Transform target;

    public TweenTests() => target = new SceneObject().Transform;

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var step = 0; step < 1000; step++)
            {
                // A thousandth of the time may change the value by less than 0.05, which allows
                // steep eases but no break between two pieces of a formula.
                Assert.True(MathF.Abs(ease.Evaluate((step + 1) / 1000f) - ease.Evaluate(step / 1000f)) < 0.05f, $"{ease} at {step}");
            }
        }
    }

    [Fact]
    public void ATweenEasesOutAndAMotionIsLinear()
    {
        var value = 0f;
        target.MoveTo(Vec.Up, 1f);
        Tween.Motion(0f, 1f, 1f, now => value = now);

        RunFor(0.5f);

        // Easing out gives 1 - (1 - 0.5)² = 0.75 at half time, while the motion is at 0.5.
        Assert.Equal(0.75f, target.Position.Y, 3);
        Assert.Equal(0.5f, value, 3);
    }

    [Fact]
    public void AValueTweenMakesNoGarbageBeyondItselfAndStillEndsOnItsValue()
    {
        var values = new List<float>(capacity: 100);
        // Made once in advance, so that the delegate isn't charged to the tween measured later.
        Action<float> set = values.Add;
        // A tween without a setter is the baseline; subtracting its size leaves what a value tween
        // adds.
        Func<Tween> bare = () => new Tween(1f, null);
        Func<Tween> value = () => Tween.Value(0f, 2f, 1f, set);

        // Enough made before that the runner's list is not grown while measuring.
        for (var i = 0; i < 40; i++)
        {
            (i % 2 == 0 ? bare : value)();
        }

        // A closure and its delegate would add some 96 bytes; the ends and functions the tween keeps, 24.
        Assert.InRange(Made(value) - Made(bare), 0, 32);
        RunFor(1.1f);
        Assert.Equal(2f, values[^1]);
    }

    /// <summary>
    /// All fates strike at half time. Stopping there leaves the height at 0.75, while killing with
    /// completion jumps to 1 and calls OnComplete.
    /// </summary>
    [Theory]
    [InlineData("plays out", 1f, true)]
    [InlineData("killed", 0.75f, false)]
    [InlineData("killed to its end", 1f, true)]
    [InlineData("target destroyed", 0.75f, false)]
    public void AwaitingEndsHoweverTheTweenDoes(string fate, float height, bool completes)
    {
        var hasCompleted = false;
        var tween = target.MoveTo(Vec.Up, 1f).OnComplete(() => hasCompleted = true);
        // Taken before the tween ends; it yields true when the tween ended without completing.
        var strictWait = tween.AsTask().WasCancelled();
        RunFor(0.5f);

        if (fate == "target destroyed")
        {
            target.Object.Destroy();
        }
        else if (fate != "plays out")
        {
            tween.Kill(complete: completes);
        }

        RunFor(1f);
        Assert.Equal(height, target.Position.Y, 0.02f);
        Assert.Equal(completes, hasCompleted);
        Assert.True(strictWait.IsCompleted);
        Assert.Equal(!completes, strictWait.GetResult());
        // However it ended, the runner may not hold on to the tween.
        Assert.Equal(0, World.Get<TweenRunner>().Count);
    }

    [Fact]
    public void ASequenceStartsEachPartWhereTheLastEndedOnEveryLoop()
    {
        var calls = 0;
        // One loop lasts two seconds: the scaling runs beside the first move and adds no time, and
        // the callbacks take none.
        new Sequence()
            .Append(target.MoveTo(Vec.Up, 1f))
            .Join(target.ScaleTo(2f, 0.5f))
            .AppendCallback(() => calls++)
            .Append(target.MoveTo(new Vector3(0f, 3f, 0f), 1f).WithEase(Ease.Linear))
            .AppendCallback(() => calls += 10)
            .WithLoops(2);

        RunFor(1.5f);
        // Halfway through the linear move from 1 to 3.
        Assert.Equal(2f, target.Position.Y, 2);
        RunFor(1f);
        // Half a second into the second loop, the first move has begun from 0 again and not from
        // the 3 where the loop ended.
        Assert.Equal(0.75f, target.Position.Y, 2);
        RunFor(2f);
        // Two loops of 1 + 10 make 22 calls.
        Assert.Equal((3f, 2f, 22), (target.Position.Y, target.LocalScale.X, calls));
    }

    /// <summary>
    /// Counts the bytes allocated on this thread while making one tween. Work on other threads
    /// doesn't disturb it.
    /// </summary>
    private static long Made(Func<Tween> make)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        make();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
