/*
 * Catalogues the ready-made people of the zoo: twelve visiting couples and three people in
 * uniform. Each look joins a physique, skin, hair and outfit with optional features, temper and
 * extras. The tables hold data only: the uniforms are handed over as methods from Uniforms, to be
 * run when a body is built. The static usings let the tables name styles and colours bare, so a
 * name offered by two of the imported types has to be qualified where it is used here.
 */
using static Featherbrain.Content.Models.Features;
using static Featherbrain.Content.Models.HairStyle;
using static Featherbrain.Content.Models.LegStyle;
using static Featherbrain.Content.Models.LookColors;
using static Featherbrain.Content.Models.Physique;
using static Featherbrain.Content.Models.TopStyle;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models;

/// <summary>Everybody who comes to the zoo or works there.</summary>
public static class HumanLooks
{
    /// <summary>
    /// Static initialisers run from top to bottom, so both expressions must stay above Visitors and
    /// Seller, which read them. Moved below, they would still hold their default value when the
    /// looks are made.
    /// </summary>
    private static readonly Expression Sleepy = new() { Lids = 0.22f };
    /// <summary>
    /// Shared by four visitors and the Seller, so a change here alters all five faces.
    /// </summary>
    private static readonly Expression Beaming = new() { Smile = 0.5f, BrowLift = 0.2f };

    /// <summary>
    /// In each outfit the two colours after the top style are its shirt and trim, and the two after
    /// the leg style are trousers and shoes. Hank thus wears an orange flowery top with cream trim,
    /// denim shorts and leather shoes. All four are plain Color values, so the compiler does not
    /// notice two that are swapped.
    /// </summary>
    public static IReadOnlyList<Couple> Visitors { get; } =
    [
        new("Tourist",
            new("Hank", Portly, Rosy, Parting, Chestnut, new(Flowery, Orange, Cream, Shorts, Denim, Leather)) { Features = BigNose },
            new("Dot", Plump, Rosy, Curls, Ginger, new(Flowery, Teal, White, Shorts, White, Magenta)) { Features = MadeUp }),
        new("Pensioner",
            new("Albert", Lanky, Pale, Balding, Silver, new(Jumper, Khaki, Leaf, Trousers, Leather, Charcoal))
            {
                Features = Wrinkles | Moustache | BushyBrows | BigNose,
                Temper = Sleepy,
            },
            new("Edna", Plump, Pale, Bun, Silver, new(Jacket, Lilac, White, Skirt, Plum, Leather)) { Features = Wrinkles | MadeUp }),
        new("Jogger",
            new("Dwayne", Burly, Umber, Crop, Raven, new(Singlet, Yellow, Ink, Shorts, Blue, White)) { Temper = Beaming },
            new("Kim", Slender, Golden, Ponytail, Raven, new(Singlet, Magenta, White, Leggings, Charcoal, Lime)) { Features = Lashes }),
        new("Executive",
            new("Nigel", Average, Pale, Parting, Raven, new(Jacket, Steel, Magenta, Trousers, Steel, Ink)) { Features = LongNose, Temper = Sleepy },
            new("Priya", Curvy, Bronze, Bob, Raven, new(Jacket, Plum, Yellow, Skirt, Plum, Ink)) { Features = MadeUp }),
        new("Student",
            new("Ollie", Lanky, Pale, Curls, Ginger, new(Hoodie, Leaf, Cream, Trousers, Denim, White)) { Features = Freckles },
            new("Mei", Slender, Golden, Pigtails, Raven, new(Hoodie, Yellow, White, Skirt, Blue, White)) { Features = Lashes, Temper = Beaming }),
        new("Farmer",
            new("Jed", Portly, Tan, Crop, Ginger, new(Dungarees, Cream, Denim, Boots, Denim, Leaf)) { Features = Beard | Moustache },
            new("Daisy", Curvy, Pale, Pigtails, Blonde, new(Dungarees, Pink, Denim, Shorts, Denim, Leather)) { Features = Lashes | Freckles }),
        new("Rocker",
            new("Spike", Lanky, Rosy, Mohawk, Lime, new(Singlet, Charcoal, White, Boots, Purple, Ink)) { Features = Earrings | Stubble | LongNose },
            new("Roxy", Slender, Pale, Bob, Magenta, new(Striped, Ink, White, Boots, Teal, Ink)) { Features = MadeUp, Temper = Sleepy }),
        new("Dancer",
            new("Leroy", Average, Umber, Afro, Raven, new(Collared, Purple, Yellow, Trousers, White, Yellow)) { Features = Moustache },
            new("Gloria", Curvy, Umber, Afro, Chestnut, new(Spotted, Orange, White, Skirt, Orange, White)) { Features = MadeUp, Temper = Beaming }),
        new("Sailor",
            new("Barnaby", Burly, Rosy, Bald, Silver, new(Striped, White, Blue, Trousers, Denim, Leather))
            {
                Features = Beard | Moustache | BushyBrows | Wrinkles,
            },
            new("Marina", Slender, Tan, Long, Chestnut, new(Striped, White, Teal, Shorts, Yellow, Blue)) { Features = MadeUp }),
        new("Surfer",
            new("Chad", Burly, Tan, Quiff, Blonde, new(Tee, Teal, Yellow, Shorts, Magenta, Yellow)) { Temper = Beaming },
            new("Sunny", Curvy, Golden, Long, Blonde, new(Tee, Lime, White, Shorts, Denim, Orange)) { Features = Lashes | Lipstick }),
        new("Teacher",
            new("Ravi", Portly, Bronze, Balding, Raven, new(Jumper, Plum, Yellow, Trousers, Khaki, Leather)) { Features = Moustache | BushyBrows },
            new("Amara", Slender, Umber, Bun, Raven, new(Collared, Cream, Purple, Skirt, Purple, White)) { Features = MadeUp }),
        new("Rambler",
            new("Kenji", Average, Golden, Quiff, Raven, new(Collared, Khaki, Leaf, Shorts, Leaf, Leather)) { Features = Stubble },
            new("Rosa", Plump, Tan, Curls, Silver, new(Spotted, Blue, White, Leggings, Cream, Orange)) { Features = MadeUp | Wrinkles }),
    ];

    /// <summary>
    /// The teal trim comes back as the band of the hat that Uniforms.Seller adds, so change the two
    /// together.
    /// </summary>
    public static HumanLook Seller { get; } = new("Seller", Portly, Golden, Balding, Chestnut, new(Apron, White, Teal, Trousers, Leather, Ink))
    {
        Features = Moustache | BigNose | BushyBrows,
        Temper = Beaming,
        Extras = Uniforms.Seller,
    };

    /// <summary>
    /// The temper is spelled out because no other look shares it: brows slanted and lowered, and a
    /// smile below zero, where Beaming has both lift and smile above zero.
    /// </summary>
    public static HumanLook Police { get; } = new("Police", Portly, Rosy, Crop, Chestnut, new(Collared, Palette.Sky, Navy, Trousers, Navy, Ink))
    {
        Features = Moustache | BigNose | BushyBrows,
        Temper = new() { Lids = 0.16f, LidSlant = 0.14f, BrowSlant = 0.55f, BrowLift = -0.3f, Smile = -0.4f },
        Extras = Uniforms.Police,
    };

    /// <summary>
    /// Shirt and trim are both charcoal, so the top stays one colour beneath the vest. The face
    /// takes the policeman's scowl further, with a brow slant of 0.9 against 0.55, and also opens
    /// the mouth to show teeth.
    /// </summary>
    public static HumanLook Swat { get; } = new("Swat", Burly, Tan, Bald, Raven, new(Jumper, Charcoal, Charcoal, Boots, Charcoal, Ink))
    {
        Features = Stubble | BushyBrows,
        Temper = new() { Lids = 0.26f, LidSlant = 0.26f, BrowSlant = 0.9f, BrowLift = -0.6f, Smile = -0.5f, Open = 0.3f, Teeth = 0.3f },
        Extras = Uniforms.Swat,
    };

    /// <summary>
    /// Computed afresh on each read: man then woman for each couple in the order of Visitors, then
    /// the three uniforms, 12 × 2 + 3 = 27 looks. Someone new in uniform must be added to this list
    /// by hand, whereas a new couple is picked up from Visitors.
    /// </summary>
    public static IEnumerable<HumanLook> All =>
        Visitors.SelectMany(couple => new[] { couple.Man, couple.Woman }).Concat([Seller, Police, Swat]);
}
