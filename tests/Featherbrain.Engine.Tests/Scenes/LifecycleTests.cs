/*
 * Checks when component callbacks run, in what order, and how scenes are swapped, by comparing a
 * written log with the expected text. Probes and callbacks add words to one shared list, the
 * diary, as the world activates objects, runs frames or loads scenes. TakeDiary joins the words
 * and empties the list, so each comparison covers what happened since the last one. Logged
 * exceptions are taken separately through TakeLogged.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Featherbrain.Engine.Tests.Scenes;

public sealed class LifecycleTests : WorldTest
{
    private readonly List<string> diary = [];

    [Fact]
    public void ComponentsWakeInsideActivationAndRunByOrderThenAge()
    {
        // Started inactive, so that adding components wakes nothing until the whole tree is in
        // place.
        var root = new SceneObject(active: false);
        root.Add(new Probe("late", diary, order: 5));
        root.AddChild("child").Add(new Probe("a", diary));
        root.Add(new Probe("b", diary));
        Assert.Equal("", TakeDiary());

        root.SetActive(true);
        // No frame has run yet, so waking happens inside SetActive. The order 5 puts \"late\" last
        // although it was added first; \"a\" precedes \"b\" by age, though it sits on a child.
        Assert.Equal("a.wake a.enable b.wake b.enable late.wake late.enable", TakeDiary());

        RunFrames(1);
        Assert.Equal("a.start b.start late.start a.update b.update late.update a.late b.late late.late", TakeDiary());
    }

    [Fact]
    public void AComponentThatHidesItselfWhileWakingIsEnabledOnlyWhenShownAgain()
    {
        var shy = new SceneObject();
        // Hiding during the wake callback must suppress the enable that would otherwise follow at
        // once.
        shy.Add(new Probe("shy", diary) { WhenWaking = self => self.Object.SetActive(false) });
        RunFrames(1);
        Assert.Equal("shy.wake", TakeDiary());

        // Enabling and disabling act immediately, while the start waits for the next frame and
        // comes once. Waking isn't repeated.
        shy.SetActive(true);
        shy.SetActive(false);
        shy.SetActive(true);
        RunFrames(1);
        Assert.Equal("shy.enable shy.disable shy.enable shy.start shy.update shy.late", TakeDiary());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndThenReadsAsMissing()
    {
        var root = new SceneObject();
        // The root is destroyed from within its child's update, yet \"p.late\" must still follow
        // in that frame.
        var probe = root.AddChild("child").Add(new Probe("p", diary) { WhenUpdating = _ => root.Destroy() });
        var token = probe.DestroyToken;
        TakeDiary();

        // The second frame would add another update if the destroyed probe were still running.
        RunFrames(2);

        Assert.Equal("p.start p.update p.late p.disable p.destroy", TakeDiary());
        Assert.False(probe.Exists() || probe.Transform.Exists() || root.Exists());
        Assert.True(token.IsCancellationRequested);
        Assert.Equal(0, World.ObjectCount);
    }

    [Fact]
    public void AnExceptionInOneCallbackIsLoggedAndTheFrameGoesOn()
    {
        // Made first, so by age it throws before the good probe has its turn.
        new SceneObject().Add(new Probe("bad", diary) { WhenUpdating = _ => throw new InvalidOperationException("boom") });
        new SceneObject().Add(new Probe("good", diary));

        RunFrames(1);

        Assert.Contains("good.update", diary);
        Assert.Equal("boom", Assert.Single(TakeLogged(LogLevel.Exception)).Message);
    }

    [Fact]
    public void InjectionComesBeforeWaking()
    {
        // Registers the test's own diary, so what Needy writes into its injected list can be read
        // here.
        World.Services = new ServiceCollection().AddSingleton(diary).BuildServiceProvider();

        new SceneObject().Add<Needy>();

        Assert.Equal("injected", TakeDiary());
    }

    [Fact]
    public void AFrameRunsItsPhasesInOrderAndALongOneIsCutShort()
    {
        IEnumerator<Wait> Routine()
        {
            // Started before the step, the routine resumes within it, after the updates and before
            // the tweens.
            yield return Wait.NextFrame();
            diary.Add("routine");
        }

        new SceneObject().Add(new Probe("p", diary)).StartRoutine(Routine());
        _ = new Tween(1f, _ => diary.Add("tween"));
        // Registered in a different order from the one expected, so that registration order can't
        // explain the result.
        foreach (var phase in new[] { FramePhase.Layout, FramePhase.Animation, FramePhase.Simulation, FramePhase.Input })
        {
            World.On(phase, () => diary.Add($"{phase}"));
        }

        TakeDiary();
        // A frame of 0.04 seconds holds two simulation steps, both ahead of the update.
        World.Step(0.04f);
        Assert.Equal("p.start Input Simulation Simulation p.update routine tween Animation p.late Layout", TakeDiary());

        Time.Scale = 3f;
        // Five seconds at triple speed are 15 seconds of game time, some 750 steps at the rate
        // seen above. The world runs 15 and gives up the rest.
        World.Step(5f);
        Assert.Equal(15, diary.Count(entry => entry == "Simulation"));
    }

    [Fact]
    public void AHeldSceneIsBuiltUnseenAndReplacesAllButSurvivors()
    {
        new SceneObject().Add(new Probe("old", diary));
        var survivor = new SceneObject { SurvivesSceneLoad = true };
        // The stages are listed against the execution order: \"second\" is built first but has
        // order 1, so it must wake after \"first\".
        SceneLoader.Register(new Scene("Next",
        [
            stage => stage.AddChild("Second").Add(new Probe("second", diary, order: 1)),
            stage => stage.AddChild("First").Add(new Probe("first", diary)),
        ]));
        var load = SceneLoader.LoadInBackground("Next");
        // Has to be set before a frame runs, or the scene could take over as soon as it is built.
        load.AllowActivation = false;
        RunFrames(5);
        Assert.True(load.IsBuilt);
        Assert.DoesNotContain("first.wake", TakeDiary());

        load.AllowActivation = true;
        RunFrames(1);

        // The old scene is gone before the new one wakes. Only the ending is compared, because
        // \"old\" also logged its updates.
        Assert.EndsWith("old.disable old.destroy first.wake first.enable second.wake second.enable", TakeDiary());
        Assert.True(survivor.Exists());
        // The stage was a parent just for building; its children end up as roots.
        Assert.Null(World.FindNamed("First")!.Transform.Parent);
    }

    [Fact]
    public void WorkLeftToAnotherThreadHoldsTheSceneBackAndIsTakenJustBeforeItWakes()
    {
        // Keeps the background work waiting until the test lets it go. The ten-second limit turns
        // a hang into the answer \"late\", which fails the comparison.
        using var release = new ManualResetEventSlim();
        SceneLoader.Register(new Scene("Next",
        [
            stage => SceneLoader.Meanwhile(() => release.Wait(TimeSpan.FromSeconds(10)) ? "baked" : "late", result => diary.Add(result)),
            stage => SceneLoader.Meanwhile<string>(() => throw new InvalidOperationException("burnt"), result => diary.Add(result)),
            stage => stage.AddChild("Waker").Add(new Probe("waker", diary)),
        ]));
        var load = SceneLoader.LoadInBackground("Next");
        RunFrames(10);
        // Ten frames are ample for three stages, so it is the unfinished work that holds the scene
        // back.
        Assert.False(load.IsBuilt);
        Assert.Empty(diary);

        release.Set();

        // The other thread takes its own time, however few frames that is.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!load.IsDone && clock.Elapsed < TimeSpan.FromSeconds(30))
        {
            RunFrames(1);
            Thread.Sleep(1);
        }

        // The result is handed over directly before waking. The failed work delivers none and is
        // logged, without stopping the load.
        Assert.StartsWith("baked waker.wake", TakeDiary());
        Assert.Equal("burnt", Assert.Single(TakeLogged(LogLevel.Exception)).Message);
    }

    [Fact]
    public void LoadingAtOnceWaitsForTheWorkOnOtherThreads()
    {
        SceneLoader.Register(new Scene("Next", [_ => SceneLoader.Meanwhile(() => { Thread.Sleep(50); return "baked"; }, diary.Add)]));
        // No frame is run here, so the call itself must wait out the 50 milliseconds and hand over
        // the result.
        SceneLoader.LoadNow("Next");
        Assert.Equal("baked", TakeDiary());
    }

    private string TakeDiary()
    {
        var text = string.Join(' ', diary);
        diary.Clear();
        return text;
    }

    private sealed class Needy : Component
    {
        /// <summary>
        /// Null until injection fills it, so a wake that came first would throw instead of writing.
        /// </summary>
        [Inject]
        private readonly List<string> diary = null!;

        protected override void OnWake() => diary.Add("injected");
    }
}
