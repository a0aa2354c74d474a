/*
 * Opens the window, then plays a world in it until the window closes, the world quits or a signal
 * arrives. Each frame follows the window's focus and size, lets the devices feed input, steps the
 * world by the real time passed, and draws it. Attach must come before the first frame, because
 * the devices take what they need from the world there.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Featherbrain.Engine.Input;

namespace Featherbrain.Desktop.Hosting;

/// <summary>The window that a world is played in: it steps the world in real time and draws it.</summary>
public sealed class GameWindow : IDisposable
{
    public const int SmallestWidth = 640;
    public const int SmallestHeight = 360;

    private const int DefaultFrameRate = 60;
    private const int MinimisedNapMilliseconds = 50;

    private readonly FrameRenderer renderer;
    private readonly IWindowDevice[] devices;
    private readonly PosixSignalRegistration[] signals;
    private readonly Stopwatch sinceLastStep = new();
    private readonly MemoryReturn memory = new();
    /// <summary>
    /// Signal handlers run on another thread, while the game loop reads this.
    /// </summary>
    private volatile bool wasToldToQuit;

    /// <exception cref="NoDisplayException">There is nowhere to open it.</exception>
    public GameWindow(int width, int height)
    {
        // Must come first: the renderer and the devices need the graphics context that it creates.
        NativeWindow.Open(width, height, ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        StartupTimes.Mark("window");
        renderer = new FrameRenderer(takesStills: false) { IsThrifty = Gl.IsSoftware };
        signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM)];
        devices =
        [
            new ConsoleLog(),
            new Speaker(),
            new KeyboardAndMouse(),
        ];
        StartupTimes.Mark("renderer and devices");
    }

    public FrameCount Count => renderer.Count;

    public PassTimes Passes => renderer.Passes;

    /// <summary>Off for benchmarks: frames then follow each other as fast as they can.</summary>
    public bool LimitsFrameRate { get; init; } = true;

    public bool IsClosing => wasToldToQuit || Raylib.WindowShouldClose();

    /// <summary>Plugs the window into a world in which nothing has woken yet.</summary>
    public void Attach(World world)
    {
        MeasureScreen(world);
        renderer.Attach(world);
        foreach (var device in devices)
        {
            device.Attach(world);
        }
    }

    /// <summary>Plays until the window is closed or the world ends.</summary>
    public void Run(World world)
    {
        while (!IsClosing && !world.IsQuitting)
        {
            RunFrame(world);
        }
    }

    public void RunFrame(World world)
    {
        FollowWindow(world);
        if (world.IsInBackground)
        {
            Thread.Sleep(MinimisedNapMilliseconds);
            // Events are otherwise polled by EndDrawing, which this path skips; without this the
            // window would never notice being restored.
            Raylib.PollInputEvents();
            sinceLastStep.Restart();
            return;
        }

        foreach (var device in devices)
        {
            device.BeforeStep();
        }

        // The first frame has nothing to measure and takes 1/60 s. The nap above restarts the
        // watch, so time spent minimised is not handed to the world as one huge step.
        var seconds = sinceLastStep.IsRunning ? (float)sinceLastStep.Elapsed.TotalSeconds : 1f / DefaultFrameRate;
        sinceLastStep.Restart();
        Passes.Begin();
        world.Step(seconds);
        Passes.Mark("simulation");
        memory.AfterStep();
        if (Keyboard.WentDown(Key.F11))
        {
            Raylib.ToggleBorderlessWindowed();
        }

        // Zero lifts Raylib's limit. A world asking for 30 gets 30; one asking for 0 or less gets
        // 60.
        Raylib.SetTargetFPS(!LimitsFrameRate ? 0 : world.TargetFrameRate > 0 ? world.TargetFrameRate : DefaultFrameRate);
        Raylib.BeginDrawing();
        renderer.Draw(world);
        Raylib.EndDrawing();
        Passes.Mark("swap");
    }

    /// <summary>Draws the world into the window once more, and returns the window's pixels.</summary>
    public Texture Screenshot(World world)
    {
        Raylib.BeginDrawing();
        renderer.Draw(world);
        // Read before EndDrawing, since swapping leaves the back buffer's contents undefined.
        var picture = Readback.Of(framebuffer: 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), isOpaque: true);
        Raylib.EndDrawing();
        return picture;
    }

    public void Dispose()
    {
        // All of these go before the window, whose closing takes the graphics context with it.
        foreach (var owned in (IDisposable[])[.. devices, .. signals, renderer])
        {
            owned.Dispose();
        }

        Raylib.CloseWindow();
    }

    private static void MeasureScreen(World world) =>
        world.Get<RenderScene>().ScreenSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    private void FollowWindow(World world)
    {
        bool hasFocus = Raylib.IsWindowFocused();
        // Compares with the focus the world last knew, so it must run before SetFocus; devices
        // hear of a loss once, not on every unfocused frame.
        for (var i = 0; world.HasFocus && !hasFocus && i < devices.Length; i++)
        {
            devices[i].OnFocusLost();
        }

        world.SetFocus(hasFocus);
        world.SetInBackground(Raylib.IsWindowMinimized() || Raylib.GetScreenWidth() == 0 || Raylib.GetScreenHeight() == 0);
        // In the background the last size stands, so a 0 by 0 window is not passed on.
        if (!world.IsInBackground)
        {
            MeasureScreen(world);
        }
    }

    /// <summary>Leaves by the usual way out, so that the game saves.</summary>
    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Read before the flag is set: the first signal is cancelled and ends the loop, a second
        // one kills the process as usual.
        context.Cancel = !wasToldToQuit;
        wasToldToQuit = true;
    });
}
