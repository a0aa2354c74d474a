using Featherbrain.Content.Templates;
using Featherbrain.Content.Zoo;
using Featherbrain.Engine.Input;
using Featherbrain.Game.Items;
using Featherbrain.Workbench.Exhibits;
using Featherbrain.Workbench.Play;
using Qel;
using static Featherbrain.Workbench.Exhibits.MoveExhibits;

namespace Featherbrain.Workbench.Media;

/// <summary>The pictures at the top of the README: the bird over the plaza, a visitor kicked, one fed, Duchess, and a flight as frames.</summary>
internal static class StorePictures
{
    public const int ReelFrames = 44;
    public const float ReelEvery = 1f / 11;

    private static readonly Spot Plaza = new(1, 0, -9, 355);
    private static readonly Spot BeforeTheGate = new(-1.5, 0, -18);
    private static readonly Spot BeforeDuchess = Facing(ZooMap.Yard.Duchess.At(0.2, 0, 7.0).Position, ZooMap.Yard.Duchess.At(0, 0, 0.8).Position);

    /// <summary>How long visitors get to come in from the gate and spread out.</summary>
    private const float CrowdSeconds = 35;

    /// <summary>A player well into the story, whose prompt is a quest's and not the tutorial's.</summary>
    private const int Quest = 7;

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
        }) { Quest = Quest },
        new Screenshot("kick", Kick) { Quest = Quest },
        new Screenshot("feed", Feed) { Quest = Quest },
        new Screenshot("duchess", world =>
        {
            Start(world, BeforeDuchess);
            Look(0, -10)();

            // Long enough for her line to be typed out whole.
            Easel.RunFor(1.2f);
        }) { Quest = Quest },
        new Reel("reel", Fly, ReelFrames, ReelEvery, Steer) { Quest = Quest },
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

    /// <summary>Walks the bird up to a visitor who stands still on the plaza and kicks.</summary>
    private static void Kick(World world)
    {
        var victim = StandingVisitor(world);
        Before(world, victim, 0.55f);
        Hold(Key.MouseLeft, 0.1f)();
        Input.Release(Key.MouseLeft);

        // Swung round a little as the blow lands, so the bird is beside the visitor rather than before them.
        Look(-24, 0, seconds: 0.12f)();
    }

    /// <summary>The bird takes up half a watermelon and puts it in the mouth of a visitor who stands still on the plaza.</summary>
    private static void Feed(World world)
    {
        var diner = StandingVisitor(world);
        var pilot = new Pilot(1);
        var melon = Pool.Rent(Foods.WatermelonHalf, Pilot.Here + (Pilot.Bird.Transform.Forward * 0.6f), Quaternion.Identity).Require<ItemBase>();
        pilot.Work(Foods.WatermelonHalf.Name, () => melon.Transform.Position, Key.E, () => Pilot.Hands.CurrentItem == melon);
        Before(world, diner, 1.1f);
        if (diner.MouthSlot is { } mouth && pilot.AimAt(() => mouth.Transform.Position, seconds: 2))
        {
            Pilot.Press(Key.E);
        }

        // Aiming at a mouth looks up from under the chin; the picture wants the whole visitor, and the bird beside
        // rather than before their legs, so the camera also swings round a quarter.
        Look(-32, 18, seconds: 0.3f)();
        Easel.RunFor(0.4f);
    }

    /// <summary>Waits for the crowd to come in, and for a visitor who stands still on the plaza.</summary>
    private static VisitorController StandingVisitor(World world)
    {
        Start(world, Plaza);
        VisitorController? found = null;
        for (var waited = 0f; waited < CrowdSeconds * 3 && found is null; waited += 0.5f)
        {
            Easel.RunFor(0.5f);
            found = world.FindAll<VisitorController>().FirstOrDefault(visitor =>
                waited > CrowdSeconds && visitor.GetCurrentState() is VisitorIdleState && Vector3.Distance(visitor.Transform.Position, Plaza.Position) < 14);
        }

        return found ?? world.FindAll<VisitorController>().First();
    }

    /// <summary>Puts the bird so far before a visitor, on the plaza's side, facing them with the camera behind.</summary>
    private static void Before(World world, VisitorController visitor, float distance)
    {
        // Where the visitor will be a moment later.
        var at = visitor.Transform.Position + (visitor.Transform.Forward * 0.35f);
        var stand = Facing(at + (Vector3.Normalize((Plaza.Position - at).Flat()) * distance), at);
        world.Find<QelCharacterController>()!.Motor.Teleport(stand.Position + Vec.Up * 0.02f, stand.Rotation);
        Look(Scalar.DeltaAngle(Camera.Main!.Transform.Euler.Y, stand.Yaw), 4, seconds: 0.05f)();
    }

    private static Spot Facing(Vector3 from, Vector3 target)
    {
        var toward = target - from;
        return new Spot(from, MathF.Atan2(toward.X, toward.Z) * Scalar.RadToDeg);
    }
}
