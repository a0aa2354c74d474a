using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>The main gate's padlocks and their keys, one colour to each pair.</summary>
public static class PadlockModels
{
    /// <summary>The padlocks' colours from the bottom one up, which their keys share.</summary>
    public static readonly Color[] Colours = [Yellow, Blue, Purple];

    /// <summary>Padlocks facing +Z, hung from the top of the shackle at the origin: parts "Shackle" and "Body", with "Key" in the body.</summary>
    public static readonly Model[] Padlocks = [.. Colours.Select((colour, index) => Padlock($"Padlock {index + 1}", colour))];

    /// <summary>Keys lying flat, the bow to -X.</summary>
    public static readonly Model[] Keys = [.. Colours.Select((colour, index) => Key($"Gate key {index + 1}", colour))];

    private static Model Padlock(string name, Color colour) => new(name, m =>
    {
        using (m.Part("Shackle", (0, -0.12, 0)))
        {
            m.Ring((0, -0.12, 0), 0.1, (0.025, 0.025), Steel).Turned(90, 0, 0);
        }

        using (m.Part("Body", (0, -0.12, 0)))
        {
            m.Box((0, -0.27, 0), (0.34, 0.28, 0.14), colour).Rounded(0.05);
            m.Box((0, -0.27, 0.07), (0.26, 0.2, 0.02), colour.Lighter(0.2f)).Rounded(0.04);
            m.Ball((0, -0.25, 0.085), (0.035, 0.035, 0.015), Ink);
            m.Box((0, -0.3, 0.085), (0.022, 0.06, 0.015), Ink);
            using (m.Part("Key", (0, -0.25, 0.09)))
            {
                m.Rod((0, -0.25, 0.08), (0, -0.25, 0.16), 0.014, Yellow.Lighter(0.2f));
                m.Ring((0, -0.25, 0.2), 0.045, (0.015, 0.015), colour.Darker(0.15f)).Turned(90, 0, 0);
            }
        }
    });

    private static Model Key(string name, Color colour) => new(name, m =>
    {
        m.Ring((-0.12, 0.02, 0), 0.065, (0.022, 0.02), colour);
        m.Ball((-0.12, 0.02, 0), (0.03, 0.012, 0.03), colour.Lighter(0.3f));
        m.Rod((-0.055, 0.02, 0), (0.14, 0.02, 0), 0.016, Yellow.Lighter(0.2f));
        m.Box((0.1, 0.02, 0.035), (0.03, 0.024, 0.05), Yellow.Lighter(0.2f)).Rounded(0.005);
        m.Box((0.05, 0.02, 0.03), (0.025, 0.024, 0.04), Yellow.Lighter(0.2f)).Rounded(0.005);
    });
}
