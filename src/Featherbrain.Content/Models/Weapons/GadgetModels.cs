using static Featherbrain.Content.Models.ToyColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models;

/// <summary>Things with a motor or a mechanism in them.</summary>
public static class GadgetModels
{
    /// <summary>Two fat tanks on a back plate, with a nozzle under each named "FireL" and "FireR", pointing down.</summary>
    public static readonly Model JetPack = new("JetPack", m =>
    {
        m.Box((0, 0.22, -0.07), (0.26, 0.36, 0.05), Ink);
        m.Mirror(side =>
        {
            const double x = 0.075;
            m.Lathe((x, 0.05, 0), Raspberry, (0.035, 0), (0.07, 0.05), (0.07, 0.3))
                .Then(Yellow, (0.07, 0.33), (0.05, 0.38), (0.02, 0.4), (0, 0.4));
            m.Band((x, 0.12, 0), 0.072, 0.012, Yellow);
            m.Band((x, 0.28, 0), 0.072, 0.012, Yellow);
            m.Lathe((x, -0.03, 0), Chrome, (0.045, 0), (0.035, 0.05), (0.03, 0.08));
            m.Socket($"Fire{side}", (x, -0.03, 0), (90, 0, 0));
        });
        m.Mirror(() => m.Rod((0.09, 0.4, -0.09), (0.09, 0.12, -0.12), 0.014, Blue, 0.014));
        m.Ball((0, 0.36, 0.05), 0.03, Ink);
        m.Ball((0, 0.365, 0.075), 0.016, Orange);
    });
}
