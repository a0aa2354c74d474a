using static Featherbrain.Content.Models.ToyColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models;

/// <summary>Things to hit people with.</summary>
public static class ClubModels
{
    /// <summary>How long the glove's spring is while it is coiled.</summary>
    public const float CoiledSpring = 0.12f;

    public static readonly Model Stick = new("Stick", m =>
    {
        m.Loft(Bark).Key((0, -0.1, 0), 0.026).Key((0.01, 0.14, 0), 0.028).Key((-0.02, 0.36, 0), 0.023).Key((0.02, 0.62, 0), 0.016);
        m.Loft(Bark).Key((-0.015, 0.3, 0), 0.018).Key((0.06, 0.39, 0), 0.014).Key((0.13, 0.43, 0), 0.011);
        m.Rod((0, 0.16, 0), (-0.055, 0.21, 0), 0.015, Bark);
        m.Ball((0.17, 0.49, 0), (0.042, 0.08, 0.01), LightLeaf).Turned(0, 0, -30);
        m.Ball((-0.04, 0.63, 0), (0.032, 0.06, 0.01), Leaf).Turned(0, 0, 50);
    });

    public static readonly Model Bat = new("Bat", m =>
    {
        m.Lathe(0, Navy, (0.042, -0.12), (0.042, -0.095), (0.022, -0.08), (0.024, 0.1))
            .Then(Pine, (0.03, 0.2), (0.058, 0.38))
            .Then(Blue, (0.064, 0.43))
            .Then(Pine, (0.074, 0.6), (0.055, 0.66), (0, 0.675))
            .Rounded(0.02);

        // It has been in a scrape or two itself.
        m.Mirror(() => m.Box((0, 0.53, -0.068), (0.1, 0.028, 0.014), Pink).Turned(0, 0, 40));
    });

    private const double ThumbRoll = -48;

    public static readonly Model BoxingGlove = new("BoxingGlove", m =>
    {
        m.PistolGrip(Purple);
        m.Barrel((0, 0.11, 0), Yellow, (0.03, -0.07), (0.055, -0.05), (0.055, 0.1)).Rounded(0.015);
        using (m.Part("Spring", (0, 0.11, 0.1)))
        {
            var wire = m.Loft(Chrome).Sides(5).Steps(1);
            for (var i = 0; i <= 48; i++)
            {
                var (sine, cosine) = Math.SinCos(i * Math.PI / 4);
                wire.Key((sine * 0.045, 0.11 + (cosine * 0.045), 0.1 + (CoiledSpring * i / 48.0)), 0.007);
            }
        }

        using var glove = m.Part("Glove", (0, 0.11, 0.22));
        Glove(m);
    });

    public static readonly Model Axe = new("Axe", m =>
    {
        m.Loft(Pine).Key((0, -0.24, 0.01), 0.028).Key((0, -0.05, -0.015), 0.022).Key((0, 0.24, 0), 0.025);
        m.Rod((0, -0.23, 0.008), (0, -0.12, -0.008), 0.03, Purple);
        m.Blade((0, 0.16, 0), 0.06, Teal, (-0.08, -0.05), (0.05, -0.045), (0.15, -0.1), (0.17, 0), (0.15, 0.1), (0.05, 0.045), (-0.08, 0.05))
            .Rounded(0.015);
        m.Blade((0, 0.16, 0), 0.035, Cream, (0.13, -0.095), (0.19, -0.14), (0.235, 0), (0.19, 0.14), (0.13, 0.095)).Rounded(0.03);
        m.Mirror(() => m.GooglyEye((0.028, 0.17, 0.06), 0.028, (0, 80, 0)));
        m.Socket("Blade", (0, 0.16, 0.13));
    });

    /// <summary>
    /// A laced cuff, the hand, the rolled fingers over it and a thumb hugging the side, so that the glove reads by its outline from
    /// any side, and not only by the thumb from one.
    /// </summary>
    private static void Glove(ModelBuilder m)
    {
        var seam = Raspberry.Darker(0.25f);
        m.Barrel((0, 0.11, 0.22), Cream, (0.066, 0), (0.072, 0.06), (0.08, 0.125)).Rounded(0.012);
        m.Band((0, 0.11, 0.333), 0.082, 0.014, Raspberry);

        // Laces cross over the top of the cuff and stand proud of it, so that they break its outline from the side as well.
        for (var i = 0; i < 3; i++)
        {
            var z = 0.24 + (i * 0.028);
            var top = 0.11 + 0.067 + (i * 0.003);
            m.Mirror(() => m.Rod((0.028, top, z), (-0.028, top + 0.004, z + 0.024), 0.006, seam).Sides(4));
        }

        m.Mirror(() => m.Rod((0.004, 0.194, 0.314), (0.034, 0.2, 0.302), 0.009, seam, 0.005).Sides(5));

        // The hand rolls its thumb up towards the top, so that the thumb's hump also breaks the outline seen from the other side.
        using var hand = m.At((0, 0.118, 0.43), (0, 0, ThumbRoll));
        m.Ball(0, (0.112, 0.1, 0.12), Raspberry);

        // The welt between back and palm, round the hand's widest line.
        m.Ring(0, 0.112, 0.006, seam).Scaled((1, 1, 1.07)).Sides(24).Steps(4);
        m.Ball((0, 0.042, 0.04), (0.104, 0.085, 0.085), Raspberry).Squared(0.2);
        m.Loft(Raspberry).Key((-0.085, 0.012, -0.085), 0.038).Key((-0.115, 0.042, -0.01), 0.048).Key((-0.098, 0.06, 0.06), 0.038);
        m.Rod((-0.127, 0.054, -0.03), (-0.133, 0.072, 0.03), 0.007, seam).Sides(4);
        m.Ball((0, 0.094, -0.04), (0.04, 0.012, 0.045), Cream);
    }
}
