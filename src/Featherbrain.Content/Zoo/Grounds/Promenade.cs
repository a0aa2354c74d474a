/*
 * Sets out the plaza, the shops, the keeper's yard and the signs. Buildings and benches stand at
 * spots from ZooMap, while lamps, planters and signs have their coordinates here. The lamp arrays
 * do double duty: Plaza stands a lamp on each spot and then hangs flags between lamps picked by
 * their place in the array, so their order matters as much as their positions.
 */
namespace Featherbrain.Content.Zoo;

/// <summary>The plaza, the shops and huts round it, and the furniture along the paths.</summary>
internal static class Promenade
{
    /// <summary>
    /// Goes round the plaza, so that 0 and 1 face each other across it, as do 2 and 3. The flags
    /// hang between those pairs.
    /// </summary>
    private static readonly Spot[] PlazaLamps = [new(-5.8, 0, 5.4), new(5.8, 0, 5.4), new(5.8, 0, -5.4), new(-5.8, 0, -5.4)];
    private static readonly Spot[] AvenueLamps = [new(-4.5, 0, -12.4), new(4.5, 0, -12.4), new(-4.5, 0, -18.4), new(4.5, 0, -18.4)];
    private static readonly Spot[] PathLamps =
    [
        new(-12.8, 0, 6.6), new(20.4, 0, 6.8), new(-22.4, 0, -3.4), new(25.6, 0, -3), new(-27.6, 0, 4), new(16.4, 0, -10.2),
    ];

    public static void Build(SceneObject zoo)
    {
        Plaza(zoo);
        Shops(zoo);
        KeepersYard(zoo);
        Signs(zoo);
    }

    private static void Plaza(SceneObject zoo)
    {
        zoo.Place(Fountain.Basin, ZooMap.Plaza.Fountain);
        zoo.Place(Fountain.Pool, ZooMap.Plaza.Fountain);
        zoo.Place(StreetFurniture.Bench, ZooMap.Plaza.Benches);
        // The step is taken in the bench's own frame, so the bin stays beside it however the bench
        // is turned.
        zoo.Place(StreetFurniture.Bin, ZooMap.Plaza.Benches.Select(bench => bench.At(1.6, 0, 0)));
        zoo.Place(StreetFurniture.Billboard, ZooMap.Plaza.Billboards);
        zoo.Place(StreetFurniture.Planter,
            [new(-8.9, 0, 11.3), new(8.6, 0, 11.3), new(-4.9, 0, -26.8), new(-10.9, 0, 5.4), new(27.8, 0, 3.9), new(27.8, 0, 9.4)]);
        zoo.Place(StreetFurniture.Lamp, [.. PlazaLamps, .. AvenueLamps, .. PathLamps]);
        StringFlags(zoo, PlazaLamps[0], PlazaLamps[1]);
        StringFlags(zoo, PlazaLamps[2], PlazaLamps[3]);
        // Joins each lamp to the next in the array. As the lamps alternate between the sides,
        // three strings zigzag down the avenue: across, slantwise back, and across again.
        foreach (var (from, to) in AvenueLamps.Zip(AvenueLamps.Skip(1)))
        {
            StringFlags(zoo, from, to);
        }
    }

    /// <summary>
    /// The ends are already in map coordinates at the height of the lamps' hooks, so the bunting is
    /// placed with no spot of its own.
    /// </summary>
    private static void StringFlags(SceneObject zoo, Spot from, Spot to) =>
        zoo.Place(StreetFurniture.Bunting(from.At(0, StreetFurniture.LampHook, 0), to.At(0, StreetFurniture.LampHook, 0)));

    private static void Shops(SceneObject zoo)
    {
        zoo.Place(ShopModels.Stall, ZooMap.Stall.Building);
        zoo.Place(ShopModels.DartStand, ZooMap.Stall.DartBoard);
        zoo.Place(ShopModels.Kiosk, ZooMap.Kiosk.Building);
        zoo.Place(ShopModels.Barrow, ZooMap.Kiosk.Barrow);
        zoo.Place(StreetFurniture.PicnicTable, ZooMap.Kiosk.Tables);
        // Forecourts sets the drain, the mop and the paper trail from this same spot, so they move
        // with the hut. The shoe prints there have map coordinates and would stay behind.
        zoo.Place(HutModels.Toilet, ZooMap.Toilet.Building);
    }

    private static void KeepersYard(SceneObject zoo)
    {
        zoo.Place(ShedModels.Shed, ZooMap.Shed.Building);
        zoo.Place(ShedModels.Workbench, ZooMap.Shed.Workbench);
        zoo.Place(ShedModels.Hoist, ZooMap.Shed.RopeHook);
        zoo.Place(ShedModels.Barrel, [new(32, 0, -18.6), new(32.8, 0, -19.2), new(31.9, 0, -19.7), new(18.2, 0, -17.2)]);
        // The wheel tracks in Forecourts begin beside the first barrow, at coordinates of their
        // own, so moving it means moving them too.
        zoo.Place(ShedModels.Wheelbarrow, [new(19, 0, -20.5, 40), new(-16.4, 0, 22.6, 250)]);
    }

    private static void Signs(SceneObject zoo)
    {
        // Each number is the heading of an arm in degrees, clockwise from +Z: 170 for the exit
        // points almost straight to -Z. They are fixed, so a post that is moved needs new ones.
        zoo.Place(StreetFurniture.Signpost(("Parrot", 5), ("Pond", 255), ("WC", 65), ("Exit", 170)), new Spot(-3.2, 0, -8.6));
        zoo.Place(StreetFurniture.Signpost(("Garden", 320), ("Pond", 200), ("Plaza", 100)), new Spot(-22.2, 0, 6.8));
        zoo.Place(StreetFurniture.Notice("Do not", "trust", "the bird"), new Spot(-7.5, 0, 11.5, Spot.South));
        zoo.Place(StreetFurniture.Notice("No buns", "no photos"), new Spot(13.2, 0, 11.5, Spot.South));
        zoo.Place(StreetFurniture.Notice("Water", "is wet"), new Spot(-22.4, 0, -9, 10));
        zoo.Place(StreetFurniture.Notice("Staff", "only"), new Spot(25.6, 0, -8, 320));
    }
}
