/*
 * Builds a torch, its beam and a water tap. The beam is a model apart from the torch but shares
 * its origin and axis, so the two line up when placed together.
 */
using static Featherbrain.Content.Models.ToyColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models;

/// <summary>Things that are switched on and off.</summary>
public static class SwitchModels
{
    public static readonly Model Torch = new("Torch", m =>
    {
        m.Barrel(0, Blue, (0.04, -0.12), (0.04, 0.1)).Then(Yellow, (0.085, 0.17), (0.085, 0.22), (0.07, 0.22)).Rounded(0.01);
        m.Box((0, 0.042, 0.04), (0.03, 0.02, 0.05), Raspberry);
        using var lens = m.Part("Lens");
        m.Ball((0, 0, 0.218), (0.072, 0.072, 0.025), Cream);
    });

    /// <summary>
    /// Starts at 0.22, the torch's front rim. The shading's Y is distance along the profile, so
    /// alpha fades from about 0.56 at the lens to 0.06 at 3; a longer beam needs a gentler slope to
    /// stay above zero.
    /// </summary>
    public static readonly Model TorchBeam = new("TorchBeam", m =>
        m.Barrel(0, Yellow, (0.07, 0.22), (0.4, 1.4), (0.8, 3)).Shaded(point => Cream.WithAlpha(0.6f - (point.Y * 0.18f))));

    /// <summary>A standpipe over a tub.</summary>
    public static readonly Model Tap = new("Tap", m =>
    {
        m.Lathe(0, Ironwork, (0.15, 0), (0.14, 0.08), (0.07, 0.14), (0.06, 0.72), (0.09, 0.76), (0.09, 0.86), (0.03, 0.92)).Rounded(0.02);
        m.Loft(Yellow).Key((0, 0.8, 0.05), 0.04).Key((0, 0.82, 0.26), 0.038).Key((0, 0.7, 0.36), 0.044).FlatEnds();
        m.Lathe((0, 0, 0.4), Wood, (0.21, 0), (0.26, 0.2), (0.23, 0.2), (0.22, 0.15)).Then(Water, (0, 0.15));
        m.Socket("Spout", (0, 0.7, 0.37));
        // The pivot is on the pipe's axis, so the wheel turns in place.
        using var handle = m.Part("Handle", (0, 0.96, 0));
        m.Rod((0, 0.9, 0), (0, 0.98, 0), 0.02, Chrome);
        m.Ring((0, 0.98, 0), 0.13, 0.022, Raspberry);
        m.Around(3, _ => m.Rod((0, 0.98, 0), (0, 0.98, 0.13), 0.016, Raspberry));
    });
}
