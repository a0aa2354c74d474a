namespace Featherbrain.Content.Zoo;

public static partial class ZooMap
{
    /// <summary>The open middle of the zoo.</summary>
    public static class Plaza
    {
        public static readonly Spot Fountain = new(0, 0, 0, Spot.North);

        /// <summary>The spout of the cherub's watering can, which he aims past the basin.</summary>
        public static readonly Spot CherubJet = Fountain.At(0, 2.42, 0.72);
        public static readonly Spot Puddle = Fountain.At(0, 0, 3.5);
        public static readonly Spot Centre = new(0, 0, 6.5, Spot.South);

        /// <summary>At arm's length from the aviary's bars, facing them.</summary>
        public static readonly Spot[] InteractionPoints = [new(-6, 0, 11.3), new(-3, 0, 11.3), new(3, 0, 11.3), new(6, 0, 11.3)];

        public static readonly Spot[] ObservationPoints =
        [
            new(-4.5, 0, 8.8, 10), new(1.5, 0, 9), new(4.8, 0, 8.4, 350), new(11, 0, 10.4), new(15.5, 0, 10.4, 335),
            new(-10.5, 0, 10.4, 40), new(-3.2, 0, -2.6, 50), new(3.4, 0, -2.4, 305),
            new(-7.6, 0, 1.5, Spot.West), new(7.4, 0, 1.5, Spot.East), new(-20.5, 0, -6.4, Spot.South), new(-22, 0, 10.6, 330),
        ];

        /// <summary>Corners of a round that takes an officer past everything.</summary>
        public static readonly Spot[] PatrolPoints =
        [
            new(0, 0, -16), new(-7, 0, -7), new(-25, 0, -4.5), new(-25, 0, 9), new(-8, 0, 9), new(9, 0, 9), new(23, 0, 9), new(22.5, 0, -7),
            new(7, 0, -7),
        ];

        /// <summary>The middle of each billboard's face.</summary>
        public static readonly Spot[] Billboards = [new(-5.6, 2.1, -15.5, 75), new(5.6, 2.1, -15.5, 285), new(-12.6, 2.1, 13.2, 165)];
        public static readonly Vector2 BillboardSize = new(2.56f, 1.44f);

        public static readonly Spot[] Benches =
        [
            new(-7.6, 0, -9.5, 20), new(7.6, 0, -9.5, 340), new(-15.5, 0, 8, Spot.North), new(16.5, 0, 8, Spot.North),
            new(-30.2, 0, -4.2, Spot.East), new(-31.3, 0, 14.5, Spot.East), new(16.5, 0, -5.5, Spot.South),
        ];
    }

    /// <summary>The souvenir stall, west of the fountain.</summary>
    public static class Stall
    {
        public static readonly Spot Building = new(-10.5, 0, 1.5, Spot.East);
        public static readonly Spot Seller = Building.At(0, 0, -0.1);
        public static readonly Spot[] Counter = Building.At(0, 0.9, 0.95).Row(6, 0.62);

        /// <summary>The middle of the face of the board that the target hangs on.</summary>
        public static readonly Spot DartBoard = new(-10.6, 1.6, -3, 75);
    }

    /// <summary>The snack kiosk, east of the fountain.</summary>
    public static class Kiosk
    {
        public static readonly Spot Building = new(10.4, 0, 1.5, Spot.West);
        public static readonly Spot[] Counter = Building.At(0, 0.9, 1.35).Row(5, 0.6);

        /// <summary>The top of the barrow that carries the watermelons and eggs.</summary>
        public static readonly Spot Barrow = new(10.2, 0.7, 5.3, 255);
        public static readonly Spot[] BarrowTop = Barrow.Row(3, 0.55);
        public static readonly Spot Tap = new(10.8, 0, -2.4, Spot.West);
        public static readonly Spot[] Tables = [new(15.2, 0, -1.6), new(18.2, 0, 1.8, 50), new(15, 0, 4.6, 20)];
        public static readonly float TableHeight = 0.75f;
    }
}
