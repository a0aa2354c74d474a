/*
 * Plays the parrot's moves through the world's input feed and takes a screenshot at the end of
 * each. A move is a starting spot and a list of steps; Move runs Start first, then the steps in
 * order. Hold and Look return actions instead of acting at once, so that a list of them reads as a
 * script. Each step runs the world on while it works, and keys stay down from one step to the
 * next.
 */
using Featherbrain.Content.Zoo;
using Featherbrain.Engine.Input;
using Featherbrain.Game.Core;
using Qel;

namespace Featherbrain.Workbench.Exhibits;

/// <summary>Each of the parrot's moves as the player sees it, made with keys and mouse.</summary>
internal sealed class MoveExhibits : IExhibitSource
{
    /// <summary>
    /// How far the mouse travels for each degree of turn: Look(10, 0) moves it 80 pixels in all.
    /// </summary>
    private const float PixelsPerDegree = 8;

    private static readonly Spot Path = new(-1.5, 0, -18);
    /// <summary>Low in a cherry's crown, where its leaves hang round the camera.</summary>
    private static readonly Spot UnderCherry = new(-20, 3.1, -3.4, 0);

    private static readonly Spot BeforeWall = ZooMap.Aviary.ClimbingWall.At(-0.8, 0, 1, 180);

    public IEnumerable<Exhibit> Exhibits =>
    [
        Move("stand", ZooMap.Aviary.Start),
        Move("walk", Path, Look(0, 12), Hold(Key.W, 0.75f)),
        Move("walk-back", Path, Look(0, 12), Hold(Key.S, 0.6f)),
        Move("take-off", Path, Hold(Key.Space, 0.15f)),
        Move("hover", Path, Hold(Key.Space, 0.6f), Look(0, 30)),
        Move("fly", Path, Hold(Key.Space, 0.5f), Look(0, -25), Hold(Key.W, 1.2f), Look(0, 35)),
        Move("bank", Path, Hold(Key.Space, 0.5f), Look(0, -25), Hold(Key.W, 1), Look(50, 30, seconds: 0.25f)),
        Move("fall", Path.At(0, 6, 0), Look(0, 30, seconds: 0.1f)),
        Move("glide", Path.At(0, 7, 0), Hold(Key.Shift, 0.5f), Look(0, 10)),
        Move("cling", BeforeWall.At(0, 0, -2.5), Hold(Key.Shift, 1.2f), Look(50, 10)),
        Move("climb", BeforeWall, Hold(Key.W, 0.5f), Look(50, 10)),
        Move("climb-tree", ZooMap.Aviary.ClimbingTree.At(0, 0, 1.3, 180), Hold(Key.W, 0.6f), Look(-40, 0)),
        Move("splash", new Spot(ZooMap.Pond.Pools[2].Centre + Vec.Up * 3, 250), Look(0, 30, seconds: 0.5f)),
        Move("kick", Path, Look(0, 10), Hold(Key.MouseLeft, 0.17f)),
        Move("poop", Path, Hold(Key.Space, 0.6f), Look(0, 35), Hold(Key.C, 0.4f)),
        Move("splat", Path, Hold(Key.Space, 0.6f), Look(0, 35), Hold(Key.C, 0.68f)),
        Move("behind-ledge", ZooMap.Aviary.ClimbingWall.At(0, 2.1, 0.5, 180), Hold(Key.Shift, 0.1f), Look(180, 25)),
        Move("look-up", Path, Look(0, -45)),
        Move("under-tree", UnderCherry, Hold(Key.Space, 0.3f), Look(0, 15)),
        Move("past-leaves", new Spot(-4.6, 0, 20.6, 290), Hold(Key.W, 0.9f)),
        Move("past-fern", new Spot(-2.8, 0, 20.4, 290), Hold(Key.W, 0.5f), Look(0, -8)),
        Move("under-bubble", new Spot(6.4, 0, 20.6, Spot.East), Hold(Key.W, 0.6f), Look(0, -10)),
    ];

    internal static InputFeed Input => World.Current.Get<InputFeed>();

    /// <summary>
    /// The shot shows the moment at which the last step ends, so a change to any duration changes
    /// what is seen.
    /// </summary>
    private static Screenshot Move(string name, Spot from, params Action[] steps) => new($"move-{name}", world =>
    {
        Start(world, from);
        Array.ForEach(steps, step => step());
    });

    /// <summary>Wakes the bird up with a touch of the keys and puts it at a spot, the camera behind it.</summary>
    internal static void Start(World world, Spot from)
    {
        Easel.RunFor(0.1f);
        Input.MoveMouse(Vector2.UnitX * 100);
        Easel.RunFor(0.1f);
        Input.Press(Key.W);
        Easel.RunFor(0.05f);
        // The waking key must be let go, or the bird would still be walking when it is put at its
        // spot.
        Input.ReleaseAll();
        Easel.RunFor(1);
        world.Find<QelCharacterController>()!.Motor.Teleport(from.Position + Vec.Up * 0.02f, from.Rotation);
        // Takes the shorter way round: from 350 degrees to a yaw of 10 it turns by 20, not by
        // -340. The last brackets run the action at once.
        Look(Scalar.DeltaAngle(Camera.Main!.Transform.Euler.Y, from.Yaw), 0, seconds: 0.05f)();
        Easel.RunFor(0.25f);
    }

    /// <summary>
    /// Never releases the key, so a later step happens with it still down: "hover" looks down while
    /// Space is held.
    /// </summary>
    internal static Action Hold(Key key, float seconds) => () =>
    {
        Input.Press(key);
        Easel.RunFor(seconds);
    };

    /// <summary>
    /// Spreads the turn evenly over frames of a sixtieth of a second. The default 0.4 seconds makes
    /// 24 frames, so 30 degrees, or 240 pixels, goes by 10 pixels a frame. A time that rounds to no
    /// frames turns nothing.
    /// </summary>
    internal static Action Look(float right, float down, float seconds = 0.4f) => () =>
    {
        var frames = MathF.Round(seconds * 60);
        for (var frame = 0; frame < frames; frame++)
        {
            Input.MoveMouse(new Vector2(right, -down) * PixelsPerDegree / frames);
            Easel.RunFor(1f / 60);
        }
    };
}
