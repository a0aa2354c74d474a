namespace Featherbrain.Content.Zoo;

public static partial class ZooMap
{
    /// <summary>The bird's cage. Its south bars face the plaza and its east bars Duchess's yard.</summary>
    public static class Aviary
    {
        public static readonly Bounds Inside = new(new Vector3(-8, 0, 12), new Vector3(8, 7, 24));

        public static readonly Spot Start = new(-2, 0, 16.6, 62);
        public static readonly Spot Feeder = new(-0.2, 0, 20.3, 190);
        public static readonly Spot PoopPile = new(-5.9, 0, 14.3, 60);
        public static readonly Spot PipCage = new(4.4, 0, 14.6, 300);

        /// <summary>The foot of the trunk, whose top is a flat seat.</summary>
        public static readonly Spot ClimbingTree = new(-5.2, 0, 18.6, Spot.East);
        public static readonly Spot TreeTop = ClimbingTree.At(0, 3, 0);

        /// <summary>The middle of the foot of the wall's face.</summary>
        public static readonly Spot ClimbingWall = new(-4, 0, 22, Spot.South);
        public static readonly Spot Ledge = ClimbingWall.At(0, 3, -0.6);

        // Perches are given by the top of their bar.
        public static readonly Spot LowPerch = new(2.4, 1.1, 13.5, 330);
        public static readonly Spot HighPerch = new(-3.4, 2.2, 13.6, 20);
        public static readonly Spot Swing = new(1.5, 3.4, 17, Spot.West);
        public static readonly Spot LockPerch = new(7.1, 3.5, 15.5, Spot.East);
        public static readonly Spot[] Perches = [LowPerch, HighPerch, Swing, LockPerch, TreeTop, Ledge];

        /// <summary>The foot of the stone niche in which one of the three reward shelves shows at a time.</summary>
        public static readonly Spot RewardNiche = new(3.9, 0, 22.4, Spot.South);
        public static readonly Spot RewardShelf = RewardNiche.At(0, 0.62, 0);

        /// <summary>On the shelf's top. Each of the three shelves has these five.</summary>
        public static readonly Spot[] RewardSockets = RewardShelf.At(0, 0.14, 0).Row(5, 0.95);

        /// <summary>On the face of the niche's plinth.</summary>
        public static readonly Spot[] ShelfButtons = RewardNiche.At(0, 0.32, 0.6).Row(3, 0.95);

        /// <summary>The middle of the sill. Sliding 2 m back along the spot's own Z clears the doorway.</summary>
        public static readonly Spot SlidingDoor = new(8, 0, 15.5);
        public static readonly Vector2 DoorwaySize = new(2, 2.6f);

        /// <summary>On the face of the plate above the door.</summary>
        public static readonly Spot Lock = new(7.8, 4, 15.5, Spot.West);

        /// <summary>The middle of the sill of the keeper's hatch, looking in.</summary>
        public static readonly Spot Hatch = new(0, 0, 12);
        public static readonly Vector2 HatchSize = new(2, 1.7f);
        public static readonly Spot HatchOutside = Hatch.At(0, 0, -1.1);
        public static readonly Spot HatchInside = Hatch.At(0, 0, 1.1);

        /// <summary>Clear floor where insects and people who got in can wander.</summary>
        public static readonly Spot[] Floor = [new(-3, 0, 15.5), new(1, 0, 15), new(4.5, 0, 17.5), new(0, 0, 18.5), new(-3, 0, 19.5)];
    }

    /// <summary>Duchess's yard, open to the sky.</summary>
    public static class Yard
    {
        public static readonly Bounds Inside = new(new Vector3(8, 0, 12), new Vector3(22, 7, 24));

        /// <summary>Under the middle of her body; her trunk all but touches the shared bars.</summary>
        public static readonly Spot Duchess = new(11.2, 0, 19.8, 255);
        public static readonly Spot Pavilion = new(17.6, 0, 20.4, 215);
        public static readonly Spot Bath = new(18.6, 0, 14.8, 100);
    }
}
