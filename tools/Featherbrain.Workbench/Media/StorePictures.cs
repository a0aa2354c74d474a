using Featherbrain.Content.Zoo;
using Featherbrain.Engine.Input;
using Qel;
using Featherbrain.Workbench.Exhibits;
using static Featherbrain.Workbench.Exhibits.MoveExhibits;

namespace Featherbrain.Workbench.Media;

/// <summary>The pictures at the top of the README: the bird over the plaza, a visitor kicked, Duchess, and a flight as frames.</summary>
internal static class StorePictures
{
    public const int ReelFrames = 44;
    public const float ReelEvery = 1f / 11;

    private static readonly Spot Plaza = new(1, 0, -9, 355);
    private static readonly Spot BeforeTheGate = new(-1.5, 0, -18);
    private static readonly Spot BeforeDuchess = Facing(ZooMap.Yard.Duchess.At(1.2, 0, 3.4).Position, ZooMap.Yard.Duchess.At(0, 0, 0.8).Position);

    /// <summary>How long visitors get to come in from the gate and spread out.</summary>
    private const float CrowdSeconds = 35;

    public static IEnumerable<Exhibit> All =>
    [
        new Screenshot("flight", world =>
        {
            // The bird flies where the camera looks: up first, then level over the fountain.
            Start(world, BeforeTheGate);
            Hold(Key.Space, 0.5f)();
            Look(0, -25)();
            Hold(Key.W, 1.2f)();
            Look(-20, 35)();
        }),
        new Screenshot("kick", Kick),
        new Screenshot("duchess", world =>
        {
            Start(world, BeforeDuchess);
            Look(0, -10)();
            Easel.RunFor(0.6f);
        }),
        new Reel("reel", Fly, ReelFrames, ReelEvery, Steer),
    ];

    private static void Fly(World world)
    {
        Start(world, BeforeTheGate);
        Hold(Key.Space, 0.5f)();
        Look(0, -25)();
        Input.Press(Key.W);
    }

    /// <summary>Up over the fountain, level, a long bank to the right, then a glide.</summary>
    private static void Steer(int frame)
    {
        if (frame is > 8 and < 14)
        {
            Input.MoveMouse(new Vector2(0, -50));
        }

        if (frame is > 16 and < 30)
        {
            Input.MoveMouse(new Vector2(30, 0));
        }

        if (frame == 32)
        {
            Input.Press(Key.Shift);
        }
    }

    /// <summary>Waits for a visitor who stands still on the plaza, walks the bird up to them and kicks.</summary>
    private static void Kick(World world)
    {
        Start(world, Plaza);
        VisitorController? victim = null;
        for (var waited = 0f; waited < CrowdSeconds * 3 && victim is null; waited += 0.5f)
        {
            Easel.RunFor(0.5f);
            victim = world.FindAll<VisitorController>().FirstOrDefault(visitor =>
                waited > CrowdSeconds && visitor.GetCurrentState() is VisitorIdleState && Vector3.Distance(visitor.Transform.Position, Plaza.Position) < 14);
        }

        victim ??= world.FindAll<VisitorController>().First();
        // Where the visitor will be when the kick lands.
        var at = victim.Transform.Position + (victim.Transform.Forward * 0.35f);
        var stand = Facing(at + (Vector3.Normalize((Plaza.Position - at).Flat()) * 0.55f), at);
        world.Find<QelCharacterController>()!.Motor.Teleport(stand.Position + Vec.Up * 0.02f, stand.Rotation);
        Look(Scalar.DeltaAngle(Camera.Main!.Transform.Euler.Y, stand.Yaw), 4, seconds: 0.05f)();
        Hold(Key.MouseLeft, 0.1f)();
        Input.Release(Key.MouseLeft);
        Easel.RunFor(0.42f);
    }

    private static Spot Facing(Vector3 from, Vector3 target)
    {
        var toward = target - from;
        return new Spot(from, MathF.Atan2(toward.X, toward.Z) * Scalar.RadToDeg);
    }
}
