/*
 * Lists a strip for each weapon or gadget in use, then single shots of things placed about the
 * zoo. The strips only carry settings, such as times, distance and target height. The shots do
 * their work in a callback that gets the running world: it starts something, lets time pass,
 * switches the player off and places the main camera. That order matters, because the camera is
 * aimed at where things are by then.
 */
using Featherbrain.Content.Templates;

namespace Featherbrain.Workbench.Exhibits;

/// <summary>Each weapon in the claw and in use, and where the oddments lie.</summary>
internal sealed class WeaponExhibits : IExhibitSource
{
    /// <summary>
    /// Three out from the board and 1.6 below it, turned half round to face it.
    /// </summary>
    private static readonly Spot BeforeBoard = ZooMap.Stall.DartBoard.At(0, -1.6, 3, 180);

    /// <summary>
    /// Dart and HookGun come twice, the second time with a Label, a place of their own and no
    /// victim. There Distance repeats the z offset in From, 3 for the board and 5 for the crate, so
    /// change the two together.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
    [
        new UseStrip(Weapons.RubberChicken, 0.15f, 0.3f, 0.7f) { Distance = 3 },
        new UseStrip(Weapons.Stick, 0.12f, 0.3f, 0.9f) { Distance = 1.2f },
        new UseStrip(Weapons.Bat, 0.12f, 0.3f, 0.9f) { Distance = 1.2f },
        new UseStrip(Weapons.Nunchucks, 0.12f, 0.3f, 0.9f) { Distance = 1.2f },
        new UseStrip(Weapons.BoxingGlove, 0.1f, 0.3f, 0.9f) { Distance = 1.7f },
        new UseStrip(Weapons.CreamSpray, 0.25f, 0.6f, 1.5f) { Distance = 2.5f, TargetHeight = 1.55f },
        new UseStrip(Weapons.FlameGun, 0.25f, 0.7f, 2) { Distance = 3, TargetHeight = 0.5f },
        new UseStrip(Weapons.Torch, 0.2f),
        new UseStrip(Weapons.Gun, 0.06f, 0.2f, 0.7f),
        new UseStrip(Weapons.Launcher, 0.15f, 0.5f, 0.9f) { Distance = 6 },
        new UseStrip(Weapons.Pigeon, 0.1f, 0.3f, 1),
        new UseStrip(Weapons.Axe, 0.22f, 0.45f, 1),
        new UseStrip(Weapons.Dart, 0.17f, 0.4f, 1),
        new UseStrip(Weapons.Grenade, 0.3f, 2.5f, 3.25f) { Distance = 6, TargetHeight = 0.3f },
        new UseStrip(Weapons.HookGun, 0.1f, 0.6f, 2) { Distance = 6 },
        new UseStrip(Weapons.Dart, 0.17f, 0.45f, 1.5f) { Label = "board", From = BeforeBoard, Distance = 3, TargetHeight = 1.65f, HasVictim = false },
        new UseStrip(Weapons.HookGun, 0.1f, 0.6f, 2)
        {
            Label = "crate",
            From = ZooMap.Shed.Crate.At(0, 0, 5, 180),
            Distance = 5,
            TargetHeight = 0.5f,
            HasVictim = false,
        },
        new UseStrip(Photography.Camera, 0.05f, 0.4f, 1.2f) { Distance = 3, TargetHeight = 1.2f },
        new UseStrip(WaterWorks.Bottle, 0.3f, 1.5f, 3.6f) { From = ZooMap.Pond.WaterMachine.At(0, 0.64, 0, 180), Distance = 2, TargetHeight = -0.5f },
        new UseStrip(Gadgets.JetPack, 0.5f) { Distance = 3 },
        new UseStrip(Gadgets.Lighter, 0.1f, 0.6f, 1.2f) { Distance = 2 },
        new UseStrip(Gadgets.CigarettePack, 0.1f, 0.6f, 1.2f) { Distance = 2 },
        new Screenshot("toys-jetpack-worn", LaunchVisitor),
        new Screenshot("toys-rope-demo", _ => RopeDemo.Build()) { StartsGame = false },
        new Screenshot("toys-hay-burning", world => LookAt(world, BurnHay(world), ZooMap.Shed.Hay[0].At(3.5, 1.8, 3.5))),
        new Screenshot("toys-fuse-box", world => LookAt(world, ZooMap.Shed.FuseBox.Position, ZooMap.Shed.FuseBox.At(0.8, 0.3, 2.2))),
        new Screenshot("toys-fountain-puddle", world => LookAt(world, ZooMap.Plaza.Puddle.Position, ZooMap.Plaza.Fountain.At(4, 2.2, 6.5))),
        Nearby("shed", ZooMap.Shed.Workbench.At(1, 1.2, 4.5), ZooMap.Shed.Workbench),
        Nearby("kiosk", ZooMap.Kiosk.Building.At(-1, 1.8, 5), ZooMap.Kiosk.Tap.At(2, 0.8, 0)),
    ];

    /// <summary>
    /// Sets one bale alight and returns where it is after 3 seconds. As an argument to LookAt it
    /// runs first, and LookAt adds 2 more, so the picture shows the fire at 5 seconds.
    /// </summary>
    private static Vector3 BurnHay(World world)
    {
        // The map gives a spot and not an object, so the burnable object nearest to it is taken.
        // With none in the world MinBy gives null and Fire throws, which Easel.TryShow reports as
        // a failed exhibit.
        var bale = world.FindAll<Game.Items.FirableGameObject>().MinBy(fuel => Vector3.Distance(fuel.Transform.Position, ZooMap.Shed.Hay[0].Position))!;
        bale.Fire();
        Easel.RunFor(3);
        return bale.Transform.Position;
    }

    private static void LookAt(World world, Vector3 target, Spot from)
    {
        Easel.RunFor(2);
        // Switched off before the camera is placed, so that nothing the player does in its updates
        // can disturb the pose.
        world.Find<Game.Player.QelPlayer>()!.Enabled = false;
        Camera.Main!.Transform.SetPose(from.Position, Quat.LookAlong(target - from.Position));
    }

    // Visitors are not in the zoo yet, so a stand-in that can be knocked over wears it.
    private static void LaunchVisitor(World world)
    {
        // Puts a jet pack on a bare figure by the fountain and photographs it 0.9 seconds later.
        // The head slot needs its equipPoint before TryEquip, and the pack is rented at the head
        // so that it starts in place.
        var spot = ZooMap.Plaza.Fountain.At(0, 0, 6);
        var wearer = new SceneObject("Wearer") { Transform = { Position = spot.Position } };
        wearer.Add(new StandIn());
        var head = wearer.AddChild("Head", Vec.Up * 1.6f);
        var slot = head.Add(new Game.Npc.HeadSlot { equipPoint = head.Transform });
        var pack = Pool.Rent(Gadgets.JetPack, head.Transform.Position, Quaternion.Identity).Require<Game.Items.JetPack>();
        slot.TryEquip(pack);
        Easel.RunFor(0.9f);
        world.Find<Game.Player.QelPlayer>()!.Enabled = false;
        // The pack's position is read after the run, so the camera follows it to wherever it went.
        // Subtracting 2.6 where the camera stands 2.2 up aims 0.4 below the pack, which keeps more
        // of the wearer in view.
        Camera.Main!.Transform.SetPose(spot.Position + new Vector3(3, 2.2f, 3), Quat.LookAlong(pack.Transform.Position - spot.Position - new Vector3(3, 2.6f, 3)));
    }

    /// <summary>
    /// Accepts a hit and does nothing with it, so no movement of the wearer comes from here.
    /// </summary>
    private sealed class StandIn : Component, Game.Contracts.IHittable
    {
        public bool CanBeHit() => true;

        public void OnHit()
        {
        }
    }

    private static Screenshot Nearby(string name, Spot from, Spot towards) => new($"toys-{name}", world =>
    {
        // Done in each of these shots, before the second of running, so that whatever the tap
        // starts has time to show. The world must hold a WaterTap.
        world.Find<Game.Items.WaterTap>()!.OnPickup(null, true);
        Easel.RunFor(1);
        world.Find<Game.Player.QelPlayer>()!.Enabled = false;
        Camera.Main!.Transform.SetPose(from.Position, Quat.LookAlong(towards.Position - from.Position));
    });
}
