namespace Featherbrain.Content.Models;

/// <summary>
/// The garden's insects, as a toymaker would make them: far bigger than life, so that the bird can see and catch them, and each in
/// colours of its own. Flyers stand on their middle; crawlers on their feet. All face +Z.
/// </summary>
public static class InsectModels
{
    public static readonly string[] Wings = ["WingR", "WingL"];

    private static readonly Color BeeBlack = Palette.Ink;
    private static readonly Color Glass = Palette.Horizon;

    /// <summary>0.2 m long, striped, with a sting and clear wings.</summary>
    public static readonly Model Bee = new("Bee", m =>
    {
        m.Bone(InsectParts.Body, 0);
        m.Ball((0, 0, -0.03), (0.06, 0.055, 0.075), Palette.Yellow).Sides(14).Steps(9)
            .Painted(p => MathF.Sin(p.Z * 90) > 0.35f ? BeeBlack : Palette.Yellow).On(InsectParts.Body);
        m.Ball((0, 0.01, 0.065), 0.04, BeeBlack).Sides(12).Steps(7).On(InsectParts.Body);
        m.Rod((0, -0.005, -0.1), (0, -0.01, -0.125), (0.01, 0.01), BeeBlack, 0.001).Sides(5).On(InsectParts.Body);
        m.Eyes((0.026, 0.02, 0.09), 0.016, BeeBlack);
        m.Mirror(side =>
        {
            m.Wing(side, "Wing", (0.02, 0.05, 0.02), (0.11, 0, 0.07), Glass, sweep: -20);
            m.Rod((0.01, 0.045, 0.09), (0.03, 0.08, 0.12), (0.004, 0.004), BeeBlack).Sides(4).On(InsectParts.Body);
            for (var leg = 0; leg < 3; leg++)
            {
                m.Rod((0.03, -0.035, 0.03 - leg * 0.035), (0.05, -0.07, 0.035 - leg * 0.045), (0.006, 0.006), BeeBlack).Sides(4).On(InsectParts.Body);
            }
        });
    });

    /// <summary>0.4 m across the wings, orange and purple, with spots.</summary>
    public static readonly Model Butterfly = new("Butterfly", m =>
    {
        m.Bone(InsectParts.Body, 0);
        m.Loft(Palette.Navy).Key((0, 0, -0.09), 0.012).Key((0, 0, 0.02), 0.02).Key((0, 0.005, 0.06), 0.022).Sides(8).Steps(4);
        m.Eyes((0.015, 0.012, 0.07), 0.012, BeeBlack);
        m.Mirror(side =>
        {
            m.Wing(side, "Wing", (0.015, 0.01, 0.01), (0.2, 0, 0.16), Palette.Orange, sweep: -25);
            m.Wing(side, "HindWing", (0.012, 0.008, -0.03), (0.15, 0, 0.12), Palette.Purple, sweep: 30);
            m.Ball((0.12, 0.018, 0.01), (0.025, 0.004, 0.02), Palette.Cream).Sides(8).Steps(2).On("Wing" + side);
            m.Rod((0.008, 0.02, 0.07), (0.03, 0.07, 0.12), (0.003, 0.003), BeeBlack).Sides(4).On(InsectParts.Body);
        });
    });

    /// <summary>A round beetle 0.22 m long, a blue shell with yellow spots.</summary>
    public static readonly Model Bug = new("Bug", m =>
    {
        m.Bone(InsectParts.Body, (0, 0.06, 0));
        m.Ball((0, 0.07, -0.01), (0.085, 0.055, 0.1), Palette.Blue).Dome(-0.2).Sides(16).Steps(8).On(InsectParts.Body);
        m.Ball((0, 0.065, 0.09), (0.05, 0.04, 0.04), BeeBlack).Sides(12).Steps(6).On(InsectParts.Body);
        m.Eyes((0.03, 0.075, 0.12), 0.016, Color.White);
        m.Mirror(side =>
        {
            foreach (var (i, spot) in new[] { (0.04, 0.115, 0.0), (0.05, 0.095, -0.06), (0.025, 0.105, 0.05) }.Index())
            {
                m.Ball(spot, 0.014 + i * 0.003, Palette.Yellow).Sides(8).Steps(3).On(InsectParts.Body);
            }

            for (var leg = 0; leg < 3; leg++)
            {
                m.Leg(side, leg, (0.06, 0.045, 0.05 - leg * 0.05), 0.07, 0.02 - leg * 0.02, 0.007, BeeBlack);
            }
        });
    });

    /// <summary>A fat navy fly 0.16 m long, with big orange eyes and smoky wings.</summary>
    public static readonly Model Fly = new("Fly", m =>
    {
        m.Bone(InsectParts.Body, 0);
        m.Ball((0, 0, -0.025), (0.045, 0.04, 0.06), Palette.Navy).Sides(12).Steps(8).On(InsectParts.Body);
        m.Ball((0, 0.005, 0.045), 0.035, Palette.Navy.Darker(0.2f)).Sides(12).Steps(7).On(InsectParts.Body);
        m.Eyes((0.025, 0.015, 0.06), 0.022, Palette.Orange);
        m.Mirror(side =>
        {
            m.Wing(side, "Wing", (0.01, 0.035, 0.01), (0.08, 0, 0.05), Palette.Sky.Lighter(0.3f), sweep: -35);
            for (var leg = 0; leg < 3; leg++)
            {
                m.Rod((0.025, -0.03, 0.03 - leg * 0.03), (0.045, -0.06, 0.035 - leg * 0.04), (0.005, 0.005), BeeBlack).Sides(4).On(InsectParts.Body);
            }
        });
    });

    /// <summary>A purple spider 0.3 m across its legs, with orange bands and four big eyes.</summary>
    public static readonly Model Spider = new("Spider", m =>
    {
        m.Bone(InsectParts.Body, (0, 0.06, 0));
        m.Ball((0, 0.08, -0.06), (0.06, 0.05, 0.07), Palette.Purple).Sides(14).Steps(8)
            .Painted(p => MathF.Abs(p.Z) < 0.012f ? Palette.Orange : Palette.Purple).On(InsectParts.Body);
        m.Ball((0, 0.06, 0.03), (0.045, 0.035, 0.045), Palette.Purple.Darker(0.2f)).Sides(12).Steps(6).On(InsectParts.Body);
        m.Eyes((0.018, 0.075, 0.07), 0.013, BeeBlack);
        m.Eyes((0.03, 0.085, 0.055), 0.009, BeeBlack);
        m.Mirror(side =>
        {
            for (var leg = 0; leg < 4; leg++)
            {
                m.Leg(side, leg, (0.035, 0.06, 0.05 - leg * 0.025), 0.12, 0.07 - leg * 0.05, 0.007, Palette.Purple.Darker(0.35f));
            }
        });
    });

    /// <summary>The crawlers' legs, front to back on each side.</summary>
    public static string[] Legs(int perSide) =>
        [.. Enumerable.Range(0, perSide).SelectMany(leg => new[] { $"LegR{leg}", $"LegL{leg}" })];
}
