/*
 * Builds the toy guns and what they fire from simple solids: each static field gives a Model its
 * name and a recipe that draws on a ModelBuilder. Guns grow along +Z, the line of fire, mostly
 * from a shared PistolGrip and a Barrel, and set a "Muzzle" socket at the front; Gumball, Rocket,
 * Hook and Knot set none. Some numbers stand in two recipes, such as the rocket's nose in Launcher
 * and HookGun's muzzle in LoadedHookGun, and have to change together.
 */
using static Featherbrain.Content.Models.ToyColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models;

/// <summary>Toys that shoot. Each has a socket named "Muzzle".</summary>
public static class GunModels
{
    public static readonly Model Gumball = new("Gumball", m => m.Ball(0, 0.045, Raspberry).Sides(8).Steps(5));

    /// <summary>A blunderbuss fed from a gumball jar.</summary>
    public static readonly Model Gun = new("Gun", m =>
    {
        m.PistolGrip(Wood);
        // Each Then carries the profile on from the last point in a new colour. The Ink one turns
        // back from the lip at 0.415 to 0.34 and closes at radius 0, which gives the mouth a dark
        // hollow.
        m.Barrel((0, 0.11, 0), Teal, (0.02, -0.09), (0.058, -0.06), (0.058, 0.12))
            .Then(Yellow, (0.036, 0.13), (0.04, 0.28), (0.07, 0.37), (0.115, 0.41), (0.1, 0.415))
            .Then(Ink, (0.03, 0.34), (0, 0.34));
        m.Band((0, 0.11, 0.41), 0.108, 0.014, Orange);
        m.Cylinder((0, 0.175, 0.02), 0.045, 0.04, Chrome);
        // Both rings of gumballs index this, so it needs at least five entries; the upper ring
        // takes the first three.
        Color[] flavours = [Raspberry, Yellow, Blue, Lime, Color.White];
        using var jar = m.At((0, 0.22, 0.02));
        m.Around(5, i => m.Ball((0.04, 0, 0), 0.03, flavours[i]).Sides(8).Steps(5));
        m.Around(3, i => m.Ball((0, 0.045, 0.027), 0.03, flavours[i]).Sides(8).Steps(5));
        // Still in the jar's scope, so it is measured from (0, 0.22, 0.02) and lands at (0, 0.11,
        // 0.42), on the barrel's axis just past its lip.
        m.Socket("Muzzle", (0, -0.11, 0.4));
    });

    /// <summary>A small dragon with a trigger.</summary>
    public static readonly Model FlameGun = new("FlameGun", m =>
    {
        m.PistolGrip(Purple);
        m.Loft(Lime).Key((0, 0.22, -0.2), 0.012).Key((0, 0.14, -0.14), 0.035).Key((0, 0.13, 0.02), 0.08).Key((0, 0.16, 0.2), 0.05);
        m.Ball((0, 0.19, 0.25), (0.08, 0.07, 0.08), Lime);
        m.Ball((0, 0.2, 0.35), (0.06, 0.035, 0.085), Lime).Turned(-18, 0, 0);
        m.Ball((0, 0.125, 0.33), (0.05, 0.022, 0.08), Yellow).Turned(18, 0, 0);
        m.Mirror(() =>
        {
            m.GooglyEye((0.048, 0.255, 0.26), 0.034, (0, 60, 0));
            m.Rod((0.04, 0.24, 0.21), (0.07, 0.32, 0.15), 0.018, Cream, 0.005);
            m.Extrude((0.05, 0.16, 0.04), 0.012, Orange, (0, 0), (0.15, 0.01), (0.11, 0.05), (0.15, 0.11), (0.08, 0.14)).Turned(0, 20, 0);
        });
        m.Blade((0, 0.18, 0), 0.016, Orange, (-0.12, -0.02), (-0.09, 0.05), (-0.04, 0.02), (0, 0.08), (0.04, 0.03), (0.09, 0.07), (0.14, 0));
        // Between the two jaws, whose centres are at heights 0.2 and 0.125, so the fire leaves the
        // open mouth.
        m.Socket("Muzzle", (0, 0.165, 0.4));
    });

    public static readonly Model CreamSpray = new("CreamSpray", m =>
    {
        // The can stands upright, so this is a Lathe and not a Barrel: the second number is
        // height, and just the nozzle bends ahead to +Z.
        m.Lathe(0, Chrome, (0.07, -0.1), (0.07, -0.085))
            .Then(Raspberry, (0.066, -0.085), (0.066, -0.01))
            .Then(Cream, (0.066, 0.07))
            .Then(Raspberry, (0.066, 0.14))
            .Then(Chrome, (0.07, 0.14), (0.06, 0.18), (0.025, 0.2));
        m.Loft(Color.White).Key((0, 0.19, 0), 0.024).Key((0, 0.235, 0.015), 0.022).Key((0, 0.245, 0.09), 0.014);
        m.Ball((0, 0.245, 0.11), 0.026, Color.White);
        m.Around(4, _ => m.Ball((0, 0.025, 0.063), (0.024, 0.024, 0.01), Raspberry).Sides(8).Steps(5));
        m.Socket("Muzzle", (0, 0.245, 0.12));
    });

    public static readonly Model Rocket = new("Rocket", m =>
    {
        m.Barrel(0, Cream, (0.04, -0.17), (0.075, -0.08), (0.085, 0.05)).Then(Raspberry, (0.07, 0.13), (0, 0.23)).Rounded(0.05);
        m.Fins(3, Blue, (-0.05, 0.06), (-0.2, 0.14), (-0.17, 0.03));
        m.Mirror(() => m.GooglyEye((0.04, 0.07, 0.07), 0.032, (-10, 25, 0)));
    });

    public static readonly Model Launcher = new("Launcher", m =>
    {
        // The tube lies 0.04 to the side of the grip. The muzzle, the sight and the round repeat
        // these numbers, so moving the bore means moving them too.
        Xyz bore = (0.04, 0.17, 0);
        m.PistolGrip(Navy);
        m.Barrel(bore, Ink, (0, -0.26), (0.04, -0.26))
            .Then(Yellow, (0.085, -0.3))
            .Then(Orange, (0.11, -0.29), (0.095, -0.22))
            .Then(Purple, (0.095, 0.06))
            .Then(Yellow, (0.1, 0.06), (0.1, 0.13))
            .Then(Purple, (0.095, 0.13), (0.095, 0.32))
            .Then(Orange, (0.12, 0.33), (0.12, 0.4))
            .Then(Ink, (0.09, 0.4), (0, 0.36));
        m.Rod((0.04, 0.25, 0.2), (0.04, 0.3, 0.2), 0.012, Yellow);
        m.Band((0.04, 0.345, 0.2), 0.045, 0.01, Yellow);
        m.Socket("Muzzle", (0.04, 0.17, 0.45));
        // A part of its own, so the loaded round can be handled apart from the tube. Its pivot
        // does not shift the drawing: the barrel below still uses the launcher's coordinates. The
        // nose repeats Rocket's profile, and its widest radius, 0.085, fits the mouth's 0.09.
        using var round = m.Part("Round", (0.04, 0.17, 0.36));
        m.Barrel((0.04, 0.17, 0.42), Cream, (0.08, -0.05), (0.085, 0.05)).Then(Raspberry, (0.07, 0.13), (0, 0.23)).Rounded(0.05);
    });

    /// <summary>Its origin is its eye, where the string is tied.</summary>
    public static readonly Model Hook = new("Hook", m =>
    {
        m.Rod(0, (0, 0, 0.16), 0.018, Chrome);
        m.Ball((0, 0, 0.17), 0.032, Yellow);
        // Turns Y to point ahead, so that Around spins the three prongs about the shaft. Each goes
        // out at 0.16 ahead and sweeps back to 0.08.
        using var ahead = m.At(0, (90, 0, 0));
        m.Around(3, _ =>
        {
            m.Loft(Chrome).Key((0, 0.16, 0), 0.016).Key((0, 0.16, 0.07), 0.016).Key((0, 0.08, 0.115), 0.013).Sides(6);
            m.Ball((0, 0.07, 0.117), 0.024, Raspberry).Sides(8).Steps(5);
        });
    });

    public static readonly Model Knot = new("Knot", m => m.Band(0, 0.04, 0.02, Sand));

    public static readonly Model HookGun = new("HookGun", m =>
    {
        m.PistolGrip(Navy);
        m.Barrel((0, 0.11, 0), Blue, (0.02, -0.09), (0.052, -0.06), (0.052, 0.18)).Then(Orange, (0.062, 0.19), (0.062, 0.25), (0.02, 0.25));
        m.Socket("Muzzle", (0, 0.11, 0.26));
        // Lays the reel on its side, so its axis, Y in this scope, runs across the gun. The
        // flanges at 0.05 and -0.05 cap the drum, and the crank sticks out past one of them.
        using var reel = m.At((0, 0.22, 0.02), (0, 0, 90));
        m.Cylinder(0, 0.062, 0.09, Sand);
        m.Cylinder((0, 0.05, 0), 0.085, 0.018, Yellow);
        m.Cylinder((0, -0.05, 0), 0.085, 0.018, Yellow);
        m.Rod((0.05, -0.05, 0), (0.05, -0.11, 0), 0.016, Raspberry);
    });

    /// <summary>For the reward shelf; the real one carries its hook as a body of its own.</summary>
    public static readonly Model LoadedHookGun = new("LoadedHookGun", m =>
    {
        m.Include(HookGun);
        // HookGun's muzzle position again; the hook's origin is its eye, so the shaft runs ahead
        // from there.
        m.Include(Hook, (0, 0.11, 0.26));
    });
}
