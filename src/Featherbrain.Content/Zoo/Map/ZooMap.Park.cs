namespace Featherbrain.Content.Zoo;

public static partial class ZooMap
{
    /// <summary>The pond in the south-west: two pools joined under a bridge.</summary>
    public static class Pond
    {
        // Low enough for the water to count as floor, whose shadows are read from the soft mask.
        public static readonly float WaterLevel = 0.045f;

        public static readonly (Vector3 Centre, float Radius)[] Pools =
            [(new Vector3(-30, 0, -14.5f), 4.8f), (new Vector3(-25, 0, -14), 2.7f), (new Vector3(-20.5f, 0, -14), 4)];

        /// <summary>What falls in here is lost in the water.</summary>
        public static readonly Bounds RollbackZone = new(new Vector3(-33.6f, -0.5f, -17), new Vector3(-17.5f, 0.3f, -11.4f));

        public static readonly Spot Bridge = new(-25, 0, -14);
        public static readonly Vector3 Ducks = new(-30.4f, 0, -14.8f);
        public static readonly Spot BridgeTop = Bridge.At(0, 0.9, 0);
        public static readonly Spot WaterMachine = new(-16.6, 0, -8.5, 15);

        /// <summary>The top of the stand beside the machine, for empty bottles.</summary>
        public static readonly Spot BottleStand = WaterMachine.At(1.3, 0.6, 0);
    }

    /// <summary>The flower garden and its rockery, in the north-west.</summary>
    public static class Garden
    {
        public static readonly Spot Centre = new(-25, 0, 14.5);
        public static readonly Spot Rockery = new(-25, 0, 24.6, Spot.South);
        public static readonly Spot RockeryTop = Rockery.At(0, 2.6, 0);
        public static readonly Spot Beehive = new(-34, 0, 19.5, 120);
        public static readonly Spot Compost = new(-14.4, 0, 21.5, 240);

        public static readonly Spot[] FlowerBeds = [Centre, new(-34.6, 0, 10), new(-14.4, 0, 17), new(-19, 0, 4)];

        /// <summary>In the air, a little above the flowers.</summary>
        public static readonly Spot[] BeePoints =
        [
            new(-33, 1.2, 18.4), new(-34, 1.1, 11), new(-27.5, 1.2, 16.5), new(-29, 1.4, 12), new(-22.5, 1.1, 12.8),
        ];
        public static readonly Spot[] ButterflyPoints =
        [
            new(-23.4, 1.3, 15.6), new(-15, 1.2, 16.6), new(-19, 1.2, 4.6), new(-20, 1.6, 12), new(-28, 1.5, 17),
        ];
        public static readonly Spot[] FlyPoints = [new(-15.4, 2, 21), new(-14, 2.1, 20), new(-16.4, 1.9, 19.4)];

        /// <summary>On clear ground.</summary>
        public static readonly Spot[] BugPoints =
        [
            new(-20, 0, 17), new(-29, 0, 17.5), new(-29, 0, 11.5), new(-19.5, 0, 11), new(-25, 0, 19.6),
        ];

        /// <summary>The middle of the foot of each wall's face. Walking between the spider points runs a spider into them.</summary>
        public static readonly Spot[] SpiderWalls = [new(-29.6, 0, 21.2, 160), new(-20.4, 0, 21.2, 200)];
        public static readonly Spot[] SpiderPoints =
        [
            .. SpiderWalls.SelectMany(wall => new[] { wall.At(0.6, 0, 1.8), wall.At(-0.4, 0, 0.15) }),
        ];

        /// <summary>Among the leaves at the edge of two flower beds, where a bug is hard to see.</summary>
        public static readonly Spot[] BugHides =
        [
            Centre.At(1.2, 0, 0.2), Centre.At(-1.2, 0, -0.3), FlowerBeds[2].At(0.9, 0, -0.9), FlowerBeds[1].At(-1, 0, 0.8),
        ];

        /// <summary>On the compost heap, where the flies settle.</summary>
        public static readonly Spot[] FlyRests = [Compost.At(0.15, 1, 0.1), Compost.At(-0.25, 0.98, -0.2), Compost.At(0.3, 1, -0.3)];

        /// <summary>A line over the beds that the older flyers go up and down.</summary>
        public static readonly Spot[] PatrolLine = [new(-31, 1.2, 13), new(-26, 1.4, 11.5), new(-21, 1.2, 13.5), new(-17, 1.3, 17)];

        /// <summary>Where the older crawlers come out, on the lawn between the beds.</summary>
        public static readonly Spot[] CrawlerStarts = [new(-22, 0, 9), new(-28.5, 0, 7.5)];

        /// <summary>Everything that lives in the garden stays within this.</summary>
        public static readonly Bounds Inside = new(new Vector3(-38, -0.5f, 1), new Vector3(-11, 6, 27));
    }
}
