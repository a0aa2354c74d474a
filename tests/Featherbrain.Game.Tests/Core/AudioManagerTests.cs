/*
 * Plays pure tones through a real AudioManager and measures how loud each pitch comes out. The
 * constructor gives each test a fresh manager, with a mixer whose music and effect groups hang
 * under a master, a database of clips and a pool of at most three sources. Tests start and stop
 * sounds by id, then call AssertHeard, which lets game time run before it measures. Because music,
 * loops and effects draw on the same pool, many tests turn on who gives up a source to whom.
 */
namespace Featherbrain.Game.Tests.Core;

public sealed class AudioManagerTests : GameTest
{
    /// <summary>
    /// Clips that have to be told apart in one mix need different pitches, since a level is
    /// measured per pitch and clips of the same pitch add up.
    /// </summary>
    private const float Low = 400f;
    private const float Middle = 700f;
    private const float High = 1100f;

    private readonly Ear ear;
    private readonly AudioManager audio;

    public AudioManagerTests()
    {
        ear = new Ear();
        audio = new AudioManager { initialPoolSize = 1, maxPoolSize = 3, audioMixer = new SoundMixer() };
        var master = audio.audioMixer.AddGroup("MasterVolume");
        audio.bgmMixerGroup = audio.audioMixer.AddGroup("BGMVolume", master);
        audio.sfxMixerGroup = audio.audioMixer.AddGroup("SFXVolume", master);
        audio.audioDatabase = new AudioDatabase
        {
            audioClips =
            [
                new() { id = "low", clip = Ear.Tone(Low, seconds: 5f) },
                new() { id = "middle", clip = Ear.Tone(Middle, seconds: 5f) },
                new() { id = "high", clip = Ear.Tone(High, seconds: 5f) },
                new() { id = "blip", clip = Ear.Tone(Low, seconds: 0.2f) },
                new() { id = "placed", clip = Ear.Tone(High), is3D = true, maxDistance = 22.5f },
                new()
                {
                    id = "curved", clip = Ear.Tone(Middle), is3D = true, maxDistance = 40f, rolloffMode = Rolloff.Custom,
                    customRolloffCurve = Curve.Linear((0f, 1f), (0.5f, 0.25f), (1f, 0f)),
                },
                new() { id = "hum", clip = Ear.Tone(Low), loop = true },
                new() { id = "tune", clip = Ear.Tone(Middle), loop = true, volume = 0.8f },
            ],
        };
        // Placed last, so that the manager wakes with its pool sizes, mixer groups and database
        // already set.
        Place(audio);
    }

    [Fact]
    public void ChannelVolumesAreClampedAndMultiplyWithTheMaster()
    {
        var announced = new List<float>();
        AudioEvents.OnVolumeChanged += announced.Add;
        audio.PlayBGM("tune", crossfade: false);
        audio.Play("low");

        audio.SetSFXVolume(2f);
        audio.SetBGMVolume(0.5f);
        audio.SetMasterVolume(0.5f);
        // The effect volume of 2 is clamped to 1, which leaves 1 × 0.5 for the effect. The music
        // gets its clip's own 0.8 × 0.5 × 0.5 = 0.2.
        AssertHeard((Low, 0.5f), (Middle, 0.8f * 0.25f));

        audio.SetBGMVolume(0f);
        AssertHeard((Low, 0.5f), (Middle, 0f));
        Assert.Equal(-80f, audio.audioMixer!.GetDecibels("BGMVolume"));
        // Setting the music to 0 announced nothing, so the single 0.5 comes from the master: only
        // its setter raises the event.
        Assert.Equal([0.5f], announced);
    }

    [Fact]
    public void OnlyPositionalEntriesFadeWithDistanceAndByTheirOwnCurve()
    {
        audio.Play("low", new Vector3(0, 0, 100));
        audio.Play("placed", new Vector3(0, 0, 12.5f));
        audio.Play("curved", new Vector3(0, 0, 20f));
        // The entry that is not 3D ignores its 100 units. The curve is read at distance over
        // maxDistance: 20 / 40 = 0.5, where it gives 0.25.
        AssertHeard((Low, 1f), (High, 0.5f), (Middle, 0.25f));
    }

    [Fact]
    public void AnEffectIsRateLimitedByIdFromItsLastSuccess()
    {
        var played = new List<string>();
        AudioEvents.OnSFXPlayed += (id, _) => played.Add(id);

        audio.PlaySFX("blip");
        RunFrames(4);
        Assert.Null(audio.PlaySFX("blip"));
        audio.PlaySFX("high");
        RunFrames(4);
        // Eight frames after the first blip but only four after the refused one, so a refusal must
        // not restart the wait. The other id played in between does not count either, and an
        // interval of 0 waives the limit.
        audio.PlaySFX("blip");
        audio.PlaySFX("blip", minInterval: 0f);

        Assert.Equal(["blip", "high", "blip", "blip"], played);
    }

    [Fact]
    public void AFullPoolCutsItsOldestEffectButNeverALoopOrTheMusic()
    {
        var finished = false;
        audio.PlayLoop("hum");
        RunFrames(1);
        var oldest = audio.Play("middle", onFinished: () => finished = true);
        RunFrames(1);
        audio.Play("high", new Vector3(0, 0, 100));
        AssertHeard((Low, 1f), (Middle, 1f), (High, 1f));

        // The loop is older, but the oldest effect is the one cut, and its source comes back with
        // the new sound. That sound is beyond its range and silent, so the level at High is still
        // that of the earlier effect. A cut sound does not run its onFinished.
        Assert.Same(oldest, audio.Play("placed", new Vector3(0, 0, 100)));
        AssertHeard((Low, 1f), (Middle, 0f), (High, 1f));
        Assert.Equal((3, false), (audio.GetActiveSourceCount(), finished));

        // Music and a looping entry now take the places of the two remaining effects. With nothing
        // left that may be cut, the next request gets null.
        audio.PlayBGM("high");
        audio.Play("tune");
        Assert.Null(audio.Play("blip"));
    }

    /// <summary>Begun in one frame, the copies open a whole number of the tone's periods apart, and so add up in step.</summary>
    [Fact]
    public void OneEffectSoundsAtMostThriceAtOnceAndItsFourthTakesOverTheOldest()
    {
        // Room for eight, so that the limit met here is the one per effect and not the size of the
        // pool.
        audio.maxPoolSize = 8;
        audio.PlayLoop("hum");
        var oldest = audio.Play("low");
        audio.Play("low");
        audio.Play("low");
        Assert.Same(oldest, audio.Play("low"));
        audio.Play("high");
        // The loop and three copies of the effect share one pitch: 1 + 3 = 4. With the high tone
        // that makes five sources.
        AssertHeard((Low, 4f), (High, 1f));
        Assert.Equal(5, audio.GetActiveSourceCount());
    }

    [Fact]
    public void ASourceStolenWhileItFadesPlaysItsNewSoundInFull()
    {
        audio.maxPoolSize = 1;
        // The only source is taken over in the middle of its fade. If that fade went on, it would
        // pull down or stop the new sound within the second that follows.
        audio.Play("low")!.Stop(fade: true);
        RunFor(0.2f);
        audio.Play("high");
        RunFor(1f);
        AssertHeard((Low, 0f), (High, 1f));
    }

    [Fact]
    public void ARestartedLoopFadesItsOldSoundAndCanStillBeStopped()
    {
        var old = audio.PlayLoop("hum")!;
        audio.PlayLoop("hum");
        RunFor(0.4f);
        Assert.True(old.IsPlaying);
        RunFor(2.6f);
        Assert.False(old.IsPlaying);
        AssertHeard((Low, 1f));

        // The old sound has ended by now, and its end must not have removed the record of the new
        // loop under the same id, or this call would find nothing to stop.
        audio.StopLoop("hum");
        RunFor(0.25f);
        // Halfway through a fade of half a second. The tolerance is wider than elsewhere because
        // the level is still moving while it is measured.
        Assert.Equal(0.5f, ear.Heard(Low).X, 0.06f);
        RunFor(0.3f);
        AssertHeard((Low, 0f));
        Assert.False(audio.IsSFXPlaying("hum"));
    }

    [Fact]
    public void MusicCrossFadesInGameTimeAndTheNewTrackStaysCurrent()
    {
        var events = new List<string>();
        AudioEvents.OnBGMStarted += events.Add;
        AudioEvents.OnBGMStopped += () => events.Add("stopped");
        audio.PlayBGM("hum", crossfade: false);
        // Asking for the track that already plays does nothing, hence a single "hum" among the
        // events.
        audio.PlayBGM("hum");

        audio.PlayBGM("tune", fadeTime: 2f);
        RunFor(0.5f);
        Time.Scale = 0f;
        RunFor(1f);
        // A quarter of the 2 seconds has passed: the old track is at 0.75, the new one at 0.25 ×
        // 0.8 = 0.2. The second at time scale 0 moves neither.
        AssertHeard((Low, 0.75f), (Middle, 0.2f));

        Time.Scale = 1f;
        RunFor(3f);
        AssertHeard((Low, 0f), (Middle, 0.8f));
        Assert.Equal((true, "tune", false), (audio.IsBGMPlaying(), audio.GetCurrentBGM(), audio.IsSFXPlaying("tune")));

        audio.PauseBGM();
        AssertHeard((Middle, 0f));
        audio.ResumeBGM();
        AssertHeard((Middle, 0.8f));
        audio.StopBGM(fade: false);
        // The track that was faded out raises no stop event of its own; only StopBGM does.
        Assert.Equal(["hum", "tune", "stopped"], events);
    }

    [Fact]
    public void TheSweepReclaimsEndedSoundsWithoutTheirActionOrTheirRecords()
    {
        var finished = false;
        audio.Play("blip", onFinished: () => finished = true);
        audio.PlayLoop("blip");
        audio.PlayBGM("blip");
        // All three sounds last 0.2 seconds but hold their sources until a sweep, which comes
        // between 1.9 and 2.1 seconds.
        RunFor(1.9f);
        Assert.Equal(3, audio.GetActiveSourceCount());
        RunFor(0.2f);
        Assert.Equal((0, false), (audio.GetActiveSourceCount(), finished));

        audio.Play("low");
        audio.Play("middle");
        audio.Play("high");
        // The three new sounds fill the whole pool and so reuse the swept sources. The ids of the
        // ended loop and music must no longer lead to them, or these two calls would silence new
        // sounds.
        audio.StopLoop("blip", fade: false);
        audio.StopBGM(fade: false);
        AssertHeard((Low, 1f), (Middle, 1f), (High, 1f));
    }

    [Fact]
    public void StoppingAllEffectsSparesTheMusicAndStoppingAllDoesNot()
    {
        var finished = 0;
        audio.PlayBGM("tune", crossfade: false);
        audio.Play("hum", onFinished: () => finished++);

        audio.StopAllSFX();
        AssertHeard((Low, 0f), (Middle, 0.8f));
        audio.StopAll();
        AssertHeard((Middle, 0f));
        // Being stopped runs onFinished, unlike being cut or swept, and StopAll does not run it a
        // second time.
        Assert.Equal((1, 0, ""), (finished, audio.GetActiveSourceCount(), audio.GetCurrentBGM()));
    }

    [Fact]
    public void AnUnknownIdOnlyWarns()
    {
        Assert.Null(audio.PlaySFX("nope"));
        audio.PlayBGM("nope");
        audio.StopLoop("nope");
        Assert.Equal(["Audio clip 'nope' not found!", "BGM 'nope' not found!"], TakeLogged(LogLevel.Warning).Select(log => log.Message));
    }

    [Fact]
    public void TheMainClipAndItsVariationsAreEquallyLikely()
    {
        var entry = new AudioClipData { clip = Ear.Tone(Low), variations = [Ear.Tone(Middle), Ear.Tone(High)] };
        var counts = Enumerable.Range(0, 900).CountBy(_ => entry.GetRandomClip()!.Name).ToList();
        // 900 picks among three clips make 300 each on average; 50 either way leaves room for
        // chance but not for a clip picked twice as often.
        Assert.Equal(3, counts.Count(count => count.Value is > 250 and < 350));
    }

    /// <summary>
    /// Each call moves the game on by 0.1 seconds, which counts towards fades and sweeps. Pitches
    /// left out of the list are not checked.
    /// </summary>
    private void AssertHeard(params (float Pitch, float Level)[] tones)
    {
        RunFor(0.1f);
        Assert.All(tones, tone => Assert.Equal(tone.Level, ear.Heard(tone.Pitch).X, 0.015f));
    }
}
