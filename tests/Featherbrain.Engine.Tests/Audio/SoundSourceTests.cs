/*
 * Checks playback by rendering it and measuring the result: the strength of a frequency in the
 * left (X) or right (Y) channel, or the raw recorded frames. Most tests create an Ear before
 * playing anything; the first does without, to show that timing needs no output. Levels are
 * products of volume, distance and group, so tones of known strength give expected values that can
 * be worked out by hand.
 */
using Featherbrain.Engine.Audio.Mixing;
using Featherbrain.Engine.Audio.Synthesis;

namespace Featherbrain.Engine.Tests.Audio;

public sealed class SoundSourceTests : WorldTest
{
    [Fact]
    public void WithoutAnOutputASoundKeepsRealTimeAndIsNeverSynthesised()
    {
        var clip = Ear.Tone(440, seconds: 1f);
        // At pitch 2 the one-second clip lasts half a second. With 0.4 played before the pause,
        // 0.1 is left: still playing 0.05 after resuming, finished 0.1 later. The 5 paused seconds
        // don't count, and a time scale of 0 doesn't stop the sound.
        var source = Play(new SoundSource { Clip = clip, Pitch = 2f });
        Time.Scale = 0f;

        RunFor(0.4f);
        source.Pause();
        RunFor(5f);
        Assert.False(source.IsPlaying);

        source.Resume();
        RunFor(0.05f);
        Assert.True(source.IsPlaying);
        RunFor(0.1f);
        Assert.False(source.IsPlaying);
        Assert.False(clip.IsReady);
    }

    [Fact]
    public void ALoopAndAOneShotSoundTogetherAtTheSourcesPitchUntilItIsDeactivated()
    {
        var ear = new Ear();
        // Pitch 1.5 moves the tones from 400 to 600 and from 1000 to 1500. The one-shot's own
        // volume multiplies the source's: 0.5 * 0.5 = 0.25.
        var source = Play(new SoundSource { Clip = Ear.Tone(400, seconds: 0.1f), Loop = true, Pitch = 1.5f, Volume = 0.5f });
        source.PlayOneShot(Ear.Tone(1000, seconds: 0.3f), volume: 0.5f);

        Assert.Equal(0.5f, ear.Listen(600).X, 0.01f);
        Assert.Equal(0.25f, ear.Heard(1500).X, 0.01f);

        // The one-shot lasts 0.3 / 1.5 = 0.2 seconds, so by now only the loop is left.
        RunFor(0.5f);
        Assert.Equal(0.5f, ear.Heard(600).X, 0.01f);
        Assert.Equal(0f, ear.Heard(1500).X, 0.01f);

        source.Object.SetActive(false);
        Assert.Equal(0f, ear.Listen(600).X, 0.001f);
    }

    [Theory]
    [InlineData(Rolloff.Linear, 1f, 1f)]
    [InlineData(Rolloff.Linear, 12f, 0.5f)]
    [InlineData(Rolloff.Linear, 30f, 0f)]
    [InlineData(Rolloff.Logarithmic, 8f, 0.25f)]
    [InlineData(Rolloff.Custom, 11f, 0.8f)]
    public void DistanceFromTheCameraTurnsItDown(Rolloff rolloff, float distance, float expected)
    {
        var ear = new Ear();
        new SceneObject("Camera").Add(new Camera()).Transform.Position = new Vector3(0, 0, -distance);
        // Linear falls from full at 2 to nothing at 22, so 12 gives 10 / 20 = 0.5. Logarithmic
        // gives 2 / 8 = 0.25.
        var source = Play(new SoundSource { Clip = Ear.Tone(400), SpatialBlend = 1f, MinDistance = 2f, MaxDistance = 22f });
        source.Rolloff = rolloff;
        // The curve runs over the share of MaxDistance: 11 of 22 is halfway from 1 to 0.6, so 0.8.
        // It is set in every case but matters only to Custom.
        source.SetCurve(SourceCurve.Rolloff, Curve.Linear((0f, 1f), (1f, 0.6f)));

        Assert.Equal(expected, ear.Listen(400).X, 0.01f);
    }

    [Fact]
    public void ASoundChangesSidesWhenTheCameraTurnsRound()
    {
        var ear = new Ear();
        var camera = new SceneObject("Camera").Add(new Camera());
        Play(new SoundSource { Clip = Ear.Tone(400), SpatialBlend = 1f }).Transform.Position = new Vector3(2, 0, 0);

        var onTheRight = ear.Listen(400);
        camera.Transform.Rotation = Quat.Euler(0, 180, 0);
        var onTheLeft = ear.Listen(400);

        // The far ear still hears something, so the test asks for a clear difference, not for
        // silence on one side.
        Assert.True(onTheRight.Y > 3f * onTheRight.X && onTheLeft.X > 3f * onTheLeft.Y, $"{onTheRight}, then {onTheLeft}");
    }

    [Fact]
    public void StoppingPausingRestartingAndJumpsInVolumeLeaveNoClick()
    {
        var ear = new Ear();
        var source = Play(new SoundSource { Clip = Ear.Tone(45, seconds: 2f, level: 0.7f) });
        // The order matters: each change finds the source in the state the one before it left, and
        // five frames of sound lie between them.
        Action[] changes = [source.Play, source.Pause, source.Resume, () => source.Volume = 0.1f, () => source.Volume = 1f, source.Stop];
        foreach (var change in changes)
        {
            RunFrames(5);
            change();
        }

        RunFrames(5);
        var left = ear.Recorder.Frames.ToArray().Select(frame => frame.X).ToArray();
        Assert.InRange(left.Max(), 0.6f, 0.8f);
        // A 45 Hz tone moves very little from one sample to the next, so a larger step than this
        // must be a click. The range above makes sure that the tone was heard at all.
        Assert.InRange(left.Zip(left.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0f, 0.02f);
    }

    /// <summary>A clip that opens at full level, as a loop's clip played once does, and one whose hard edge comes after a silent frame.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void AClipPlayedOnceGlidesInOnlyWhereItOpensInTheMiddleOfItsSound(int silentFrames, bool keepsItsEdge)
    {
        var ear = new Ear();
        var frames = SoundClip.FramesIn(0.2f);
        Play(new SoundSource { Clip = new SoundClip("Edge", 0.2f, () => [[.. Enumerable.Range(0, frames).Select(i => i < silentFrames ? 0f : 0.7f)]]) });
        RunFrames(3);

        // The silence before the recording is added as a zero, so that a clip opening at full
        // level counts as a step in its first frame.
        var left = ear.Recorder.Frames.ToArray().Select(frame => frame.X).Prepend(0f).ToArray();
        var steepest = left.Zip(left.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        Assert.Equal(keepsItsEdge, steepest > 0.6f);
        Assert.True(keepsItsEdge || steepest < 0.02f, $"It opens with a step of {steepest}.");
    }

    [Fact]
    public void APileOfLoudSoundsIsLimitedAndTheLeastImportantGiveWay()
    {
        var ear = new Ear();
        Play(new SoundSource { Clip = Ear.Tone(1000, level: 0.9f), Priority = 0 });
        var din = Ear.Tone(400, level: 0.9f);
        // Together with the first sound this is one voice more than can be heard, and the one with
        // priority 0 is dropped.
        for (var i = 0; i < SoundOutput.MaxAudibleVoices; i++)
        {
            Play(new SoundSource { Clip = din });
        }

        RunFor(0.5f);
        Assert.InRange(ear.Recorder.Frames.ToArray().Max(frame => MathF.Abs(frame.X)), 0.7f, 1f);
        // 1200 is the third harmonic of 400 and would show up if the peaks were cut off flat. Its
        // near absence shows that the limiter lowers the level smoothly.
        Assert.InRange(ear.Heard(1200).X / ear.Heard(400).X, 0f, 0.02f);
        Assert.Equal(0f, ear.Heard(1000).X, 0.01f);
    }

    /// <summary>Six hits in one frame, each a loud crack and a tail: at once, the cracks would add up far past the limiter.</summary>
    [Fact]
    public void SoundsBegunTogetherOpenOneAfterAnotherSoTheirAttacksDoNotAddUp()
    {
        var ear = new Ear();
        var crack = SoundClip.FramesIn(0.005f);
        var frames = SoundClip.FramesIn(0.3f);
        for (var i = 0; i < 6; i++)
        {
            Play(new SoundSource { Clip = new SoundClip($"Hit {i}", 0.3f, () => [[.. Enumerable.Range(0, frames).Select(f => f == 0 ? 0f : f <= crack ? 0.45f : 0.04f)]]) });
        }

        RunFor(0.2f);
        var left = ear.Recorder.Frames.ToArray().Select(frame => frame.X).ToArray();
        // One crack over five tails makes 0.45 + 5 * 0.04 = 0.65. All six cracks at once would
        // make 2.7.
        Assert.InRange(left.Max(), 0.45f, 0.66f);
        // Cracks that overlapped would leave fewer loud samples than six full lengths. The upper
        // end allows one extra sample a hit.
        Assert.InRange(left.Count(sample => sample > 0.4f), 6 * crack, 6 * crack + 6);
    }

    [Fact]
    public void ALiveOutputNeverWaitsForSynthesis()
    {
        using var gate = new ManualResetEventSlim();
        // Synthesis hangs on the gate until the test opens it, so the first Render has no samples
        // to play and must return silence at once.
        var clip = new SoundClip("Slow", 1f, () => gate.Wait(10_000) ? [Oscillators.Sine(1f, 400).Samples] : throw new TimeoutException());
        var output = new SoundOutput { IsLive = true };
        var frames = new Vector2[512];
        SoundSystem.Current.Connect(output);
        Play(new SoundSource { Clip = clip });
        RunFrames(1);

        output.Render(frames);
        Assert.All(frames, frame => Assert.Equal(Vector2.Zero, frame));

        gate.Set();
        // Synthesis finishes on its own time after the gate opens, so the test waits for the clip
        // before rendering again.
        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, 10_000));
        output.Render(frames);
        Assert.Contains(frames, frame => frame.X > 0.5f);
    }

    [Fact]
    public void AGroupTurnsItsSourcesDownByItsDecibelsAndByThoseOfTheGroupsAboveIt()
    {
        var ear = new Ear();
        var mixer = new SoundMixer();
        var master = mixer.AddGroup("Master");
        Play(new SoundSource { Clip = Ear.Tone(400), Loop = true, Group = mixer.AddGroup("Music", master) });
        Play(new SoundSource { Clip = Ear.Tone(1000), Loop = true, Group = master });

        // -6.02 decibels is a factor of one half. Music sits under Master, so lowering both gives
        // 0.5 * 0.5 = 0.25, while the sound directly in Master only halves.
        Assert.True(mixer.SetDecibels("Music", -6.02f));
        Assert.Equal(0.5f, ear.Listen(400).X, 0.01f);
        Assert.Equal(1f, ear.Heard(1000).X, 0.01f);

        mixer.SetDecibels("Master", -6.02f);
        Assert.Equal(0.25f, ear.Listen(400).X, 0.01f);
        Assert.Equal(0.5f, ear.Heard(1000).X, 0.01f);

        mixer.SetDecibels("Master", Decibels.Silence);
        Assert.Equal(0f, ear.Listen(1000).X, 0.001f);
        // A name that no group has is answered with false.
        Assert.False(mixer.SetDecibels("Voices", 0f));
    }

    /// <summary>
    /// Gives each source an object of its own and starts it before returning, so whatever a test
    /// sets on the result changes a sound already playing.
    /// </summary>
    private static SoundSource Play(SoundSource source)
    {
        new SceneObject("Sound").Add(source).Play();
        return source;
    }
}
