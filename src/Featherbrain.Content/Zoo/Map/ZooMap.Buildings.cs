namespace Featherbrain.Content.Zoo;

public static partial class ZooMap
{
    /// <summary>The toilet hut at the east end of the promenade.</summary>
    public static class Toilet
    {
        public static readonly Spot Building = new(30.2, 0, 6.5, Spot.West);

        /// <summary>In the open cubicle, as near before the seat as a visitor can walk, facing out.</summary>
        public static readonly Spot Point = Building.At(0, 0, 0.01);
        public static readonly Spot Roof = Building.At(0, 3.75, 0);
    }

    /// <summary>The keeper's shed and its work yard, in the south-east.</summary>
    public static class Shed
    {
        public static readonly Spot Building = new(27.5, 0, -20);

        /// <summary>The middle of each locker's foot, for lockers up to 0.9 m deep.</summary>
        public static readonly Spot JetpackLocker = Building.At(2.6, 0, 2.75);
        public static readonly Spot LauncherLocker = Building.At(1.4, 0, 2.75);

        /// <summary>On the face of the front wall.</summary>
        public static readonly Spot FuseBox = Building.At(-2.6, 1.3, 2.26);

        /// <summary>The top of the bench, where the nunchucks lie.</summary>
        public static readonly Spot Workbench = new(18.4, 0.85, -15, Spot.East);
        public static readonly Spot[] Hay = [new(33, 0, -12.4, 20), new(33.4, 0, -14, 80), new(31.6, 0, -13.3, 140)];

        /// <summary>The underside of the end of the hoist's arm, for the rope to hang from.</summary>
        public static readonly Spot RopeHook = new(29.6, 3.6, -11.6, Spot.West);
        public static readonly Spot Crate = new(22, 0, -13.5, 15);

        /// <summary>The flat roof of the wood store, and the ground from which the cat jumps to it.</summary>
        public static readonly Spot CatRoof = Building.At(-4.8, 1.9, 0.4);
        public static readonly Spot CatJump = Building.At(-4.8, 0, 3.4, 180);
        public static readonly Spot[] CatPatrol = [new(21, 0, -11), new(27, 0, -14), new(23, 0, -3), new(14, 0, -7.4), new(25, 0, 9.5)];
    }

    /// <summary>The main gate in the south wall.</summary>
    public static class Gate
    {
        /// <summary>The middle of the sill, looking into the zoo. Each leaf is hinged half the width from it.</summary>
        public static readonly Spot Centre = new(0, 0, -28);
        public static readonly float Width = 6;
        public static readonly Spot[] Hinges = [Centre.At(-Width / 2, 0, 0), Centre.At(Width / 2, 0, 0, 180)];

        /// <summary>One above another where the leaves meet.</summary>
        public static readonly Spot[] Padlocks = [Centre.At(0, 0.7, 0.25), Centre.At(0, 1.5, 0.25), Centre.At(0, 2.3, 0.25)];
        public static readonly Spot Road = Centre.At(0, 0, -8, 180);

        /// <summary>The entrance lodge. Visitors appear and vanish behind the screen inside it.</summary>
        public static readonly Spot Lodge = new(-9.5, 0, -25.5);
        public static readonly Spot VisitorSpawn = Lodge.At(-1.7, 0, -0.9, 90);
        public static readonly Spot VisitorExit = Lodge.At(-1.7, 0, 0.7, 270);

        public static readonly Spot GuardHut = new(8.6, 0, -25.6, 335);

        /// <summary>On the path before the hut.</summary>
        public static readonly Spot GuardPost = GuardHut.At(0, 0, 2.4);
        public static readonly Spot SwatSpawn = new(4.6, 0, -25.6);
    }

    /// <summary>Surfaces worth a flight, for the keys to be found on.</summary>
    public static class Keys
    {
        public static readonly Spot Jetpack = Pond.BridgeTop;
        public static readonly Spot Launcher = Gate.GuardHut.At(0, 2.9, 0);
        public static readonly Spot[] MainGate = [Garden.RockeryTop, Toilet.Roof, Shed.Building.At(0, 4.35, 0)];
    }
}
