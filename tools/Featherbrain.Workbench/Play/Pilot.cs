using Featherbrain.Engine.Input;
using Featherbrain.Game.Player;
using Qel;

namespace Featherbrain.Workbench.Play;

/// <summary>
/// The autopilot's few skills. It reads the world as freely as a player's eyes would, but acts only by keys and the mouse.
/// </summary>
internal sealed partial class Pilot(int seed)
{
    private const float FrameTime = 1f / 60;
    private const int WidestLook = 1200;

    /// <summary>Each seed starts every life of the game from a different place, so that seeds try different ways in.</summary>
    private readonly Random dice = new(seed);

    /// <summary>Set by the first look; the camera's settings are the game's business, not the autopilot's.</summary>
    private Vector2 degreesPerPixel;

    /// <summary>The knock-outs of the world being played, watched for the bird coming to at home.</summary>
    private KnockoutManager? knockouts;

    /// <summary>The screen went dark and the bird came to back in the aviary, which a player sees; the way it was on is void.</summary>
    private bool cameToAtHome;

    public static InputFeed Input => World.Current.Get<InputFeed>();

    public static QelCharacterController Bird => World.Current.Find<QelCharacterController>()!;

    public static PlayerInteraction Hands => World.Current.Find<PlayerInteraction>()!;

    public static Transform Eye => Camera.Main!.Transform;

    /// <summary>Where the bird is, as the game places it.</summary>
    public static Vector3 Here => Bird.Transform.Position;

    /// <summary>A new world has new settings, so the next look measures them again.</summary>
    public void Forget() => degreesPerPixel = Vector2.Zero;

    /// <summary>Looks about and wanders off for a moment, as a player does who has just come in.</summary>
    public void Wander()
    {
        Input.MoveMouse(new Vector2(dice.Next(-WidestLook, WidestLook), 0));
        Wait(FrameTime * 2);
        var key = dice.Next(4) switch { 0 => Key.W, 1 => Key.A, 2 => Key.S, _ => Key.D };
        Hold(key, true);
        Wait((float)dice.NextDouble() * 1.5f);
        LetGo();
    }

    public static void Wait(float seconds)
    {
        for (var left = seconds; left > 1e-4f; left -= FrameTime)
        {
            World.Current.Step(MathF.Min(left, FrameTime));
        }
    }

    /// <summary>Lets time pass until something holds, or the time is up.</summary>
    public static bool WaitUntil(Func<bool> done, float seconds)
    {
        for (var left = seconds; left > 0; left -= FrameTime)
        {
            if (done())
            {
                return true;
            }

            World.Current.Step(FrameTime);
        }

        return done();
    }

    /// <summary>A key pressed and let go, and a moment for the game to answer.</summary>
    public static void Press(Key key)
    {
        Input.Tap(key);
        Wait(0.1f);
    }

    public static void Hold(Key key, bool held) => Input.Set(key, held);

    public static void LetGo()
    {
        Input.ReleaseAll();
        Wait(FrameTime);
    }

    /// <summary>Whether the bird has been sent home since this was last asked.</summary>
    private bool WasSentHome()
    {
        if (World.Current.Find<KnockoutManager>() is { } current && current != knockouts)
        {
            knockouts = current;
            cameToAtHome = false;
            current.OnWokeUp += () => cameToAtHome = true;
        }

        var wasSent = cameToAtHome;
        cameToAtHome = false;
        return wasSent;
    }
}
