using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Featherbrain.Content.Sounds;
using Featherbrain.Engine.Audio;
using Featherbrain.Engine.Audio.Mixing;

namespace Featherbrain.Desktop.Audio;

/// <summary>Plays the world through the sound card. Without one the game is silent, and makes no sounds at all.</summary>
internal sealed unsafe class Speaker : IWindowDevice
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    // The device calls back with nothing but a buffer, so what it plays has to be found here.
    private static volatile Feed? feed;

    private readonly AudioStream? stream;

    public Speaker()
    {
        NativeChatter.Hush(Raylib.InitAudioDevice);
        if (!Raylib.IsAudioDeviceReady())
        {
            Console.Error.WriteLine("No sound device was found, so the game will be silent.");
            return;
        }

        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
        PrepareClips();
    }

    public void Attach(World world)
    {
        if (stream is not null)
        {
            feed = new Feed(world);
        }
    }

    public void Dispose()
    {
        feed = null;
        if (stream is { } open)
        {
            Raylib.UnloadAudioStream(open);
            Raylib.CloseAudioDevice();
        }
    }

    /// <summary>A few seconds' work, done behind the loading screen so that no sound is late the first time.</summary>
    private static void PrepareClips()
    {
        var clips = SoundLibrary.All.Select(entry => entry.Clip).ToList();
        new Thread(() => clips.ForEach(clip => clip.Prepare())) { Name = "Sound synthesis", IsBackground = true }.Start();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint count)
    {
        var frames = new Span<Vector2>(buffer, (int)count);
        frames.Clear();
        feed?.Fill(frames);
    }

    /// <summary>One world's sound, which fades out and rests along with the world while the window is minimised.</summary>
    private sealed class Feed
    {
        private const float FadePerFrame = 1f / (0.05f * SoundClip.SampleRate);

        private readonly SoundOutput output = new() { IsLive = true };
        private readonly World world;
        private float level = 1f;

        public Feed(World world)
        {
            this.world = world;
            world.Get<SoundSystem>().Connect(output);
        }

        public void Fill(Span<Vector2> frames)
        {
            var step = world.IsInBackground ? -FadePerFrame : FadePerFrame;
            if (level == 0f && step < 0f)
            {
                return;
            }

            output.Render(frames);
            foreach (ref var frame in frames)
            {
                level = Math.Clamp(level + step, 0f, 1f);
                frame *= level;
            }
        }
    }
}
