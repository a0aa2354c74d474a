using System.Reflection;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Featherbrain.Engine.Audio.Synthesis;

namespace Featherbrain.Game.Tests.Sounds;

public sealed class SoundContentTests : GameTest
{
    [Fact]
    public void EveryIdThatTheGameAsksForHasASoundOfItsOwn()
    {
        var table = SoundTable.Create();
        var lines = ConstantsOf(typeof(VisitorVoiceLines)).ToList();

        // The raspberry alone goes by the visitor's gender rather than its voice.
        lines.Remove(VisitorVoiceLines.Raspberry);
        string[] ids =
        [
            .. ConstantsOf(typeof(SoundIds)),
            .. VisitorVoice.All.SelectMany(_ => lines, (voice, line) => voice.Prefix + line),
            .. Enum.GetNames<Gender>().Select(gender => gender + VisitorVoiceLines.Raspberry),
        ];

        Assert.Equal(10, lines.Count);
        Assert.All(ids, id => Assert.True(table.GetClipData(id)?.clip is not null, $"Nothing plays {id}."));
        Assert.Distinct(table.audioClips.Select(entry => entry.clip));
        Assert.Distinct(SoundLibrary.All.Select(entry => entry.Clip.Name));
        Assert.Empty(table.audioClips.SelectMany(entry => (entry.variations ?? []).Append(entry.clip))
            .Except(SoundLibrary.All.Select(entry => entry.Clip)));
    }

    [Fact]
    public void EveryClipIsLevelAndRunsFromItsEndIntoItsStartWithoutAClick()
    {
        var clips = SoundLibrary.All.Select(entry => entry.Clip).ToList();
        Parallel.ForEach(clips, clip => clip.Prepare());

        Assert.All(clips, clip =>
        {
            var samples = clip.Samples.ToArray().Where((_, i) => i % clip.Channels == 0).Select(sample => sample / 32768f).ToArray();
            var loudest = samples.Chunk(SoundClip.FramesIn(0.1f)).Max(moment => MathF.Sqrt(moment.Average(sample => sample * sample)));
            Assert.InRange(Decibels.FromGain(loudest), Mastering.Loudness - 7f, Mastering.Loudness + 7f);
            Assert.True(samples.Max(MathF.Abs) < 0.99f, $"{clip.Name} clips.");

            var nearby = samples[^600..].Zip(samples[^599..], (a, b) => MathF.Abs(a - b)).Max();
            Assert.True(MathF.Abs(samples[0] - samples[^1]) <= (1.5f * nearby) + 0.002f, $"{clip.Name} has a step at its seam.");
        });
    }

    [Fact]
    public void TheMusicsNotesStartWithoutATick()
    {
        // Above the instruments' partials there is only what a hard edge at a note's start leaves: a tick over the tune.
        Assert.InRange(TopPeak(ZooTheme.Stroll), -200f, -60f);
    }

    /// <summary>Sounds heard again and again in play whose noise, left bright, reached above 12 kHz at -20 to -35 dB: a hiss over the whole mix.</summary>
    [Theory]
    [InlineData("MonkeyEat")]
    [InlineData("Chomp")]
    [InlineData("SwatChatter")]
    public void ABiteOrARadioKeepsItsNoiseBelowTheTop(string name)
    {
        var clip = SoundLibrary.All.Select(entry => entry.Clip).Single(clip => clip.Name == name);
        Assert.InRange(TopPeak(clip), -200f, -55f);
    }

    [Fact]
    public void NoTwoClipsComeOutTheSame()
    {
        var clips = SoundLibrary.All.Select(entry => entry.Clip).ToList();
        Parallel.ForEach(clips, clip => clip.Prepare());

        // A recipe that ignores what it is given, a pitch or a take, makes the same samples under another name.
        var twins = clips.GroupBy(clip => Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(clip.Samples))))
            .Where(group => group.Count() > 1)
            .Select(group => string.Join(" = ", group.Select(clip => clip.Name)));
        Assert.Empty(twins);
    }

    [Fact]
    public void TheTwoSwitchesBetweenThemSilenceEverything()
    {
        var recorder = new SoundRecorder(World);
        var stage = new SceneObject("Stage");
        ZooSoundscape.Build(stage);
        var audio = AudioManager.Ins;

        audio.SetSFXVolume(0f);
        RunFor(2f);
        Assert.True(LatestPeak(recorder) > 0.02f, "The music plays by itself.");

        audio.SetBGMVolume(0f);
        audio.PlayUI(SoundIds.QuestCompleted);
        audio.Play(SoundIds.SwatChatter);
        stage.AddAutoSound(MachineSounds.Fire, loop: true);
        RunFor(0.6f);
        Assert.Equal(0f, LatestPeak(recorder));

        audio.SetSFXVolume(1f);
        RunFor(0.6f);
        Assert.True(LatestPeak(recorder) > 0.1f);
    }

    /// <summary>An officer goes down as the bird grabs and throws, over the music: the mix stays below where the limiter starts to round it off.</summary>
    [Fact]
    public void TheBiggestPileUpOfPlayStaysUnderTheLimiter()
    {
        var recorder = new SoundRecorder(World);
        ZooSoundscape.Build(new SceneObject("Stage"));
        var audio = AudioManager.Ins;
        RunFor(2f);

        string[] pile =
        [
            SoundIds.PickUp, SoundIds.ButtonTap, SoundIds.Throw, SoundIds.Punch, SoundIds.PoliceDie,
            SoundIds.MaleHitReaction, SoundIds.PoopSplat, SoundIds.Notify, SoundIds.Trumpet,
        ];
        foreach (var id in pile)
        {
            audio.Play(id);
        }

        RunFor(1f);
        Assert.InRange(recorder.Frames[^SoundClip.FramesIn(1f)..].ToArray().Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))), 0.2f, 0.8f);
    }

    private static IEnumerable<string> ConstantsOf(Type holder) =>
        holder.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (string)field.GetValue(null)!);

    /// <summary>The loudest moment of a clip's left channel above 12 kHz, in decibels.</summary>
    private static float TopPeak(SoundClip clip)
    {
        var top = new Signal(clip.Frames / (float)SoundClip.SampleRate);
        var interleaved = clip.Samples;
        for (var i = 0; i < top.Samples.Length; i++)
        {
            top.Samples[i] = interleaved[i * clip.Channels] / 32768f;
        }

        for (var pole = 0; pole < 4; pole++)
        {
            top.HighPass(12000);
        }

        return Decibels.FromGain(top.Samples.Max(MathF.Abs));
    }

    private static float LatestPeak(SoundRecorder recorder) =>
        recorder.Frames[^SoundClip.FramesIn(0.5f)..].ToArray().Max(frame => MathF.Abs(frame.X));
}
