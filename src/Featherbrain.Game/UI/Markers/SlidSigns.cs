namespace Featherbrain.Game.UI;

/// <summary>
/// The signs and bubbles that can be slid into the picture away from where they hang, so that a tap on one where it is
/// seen finds it: the tap is sent on to the place where it hangs, and so reaches it only as far as it would there.
/// </summary>
public sealed class SlidSigns : WorldSystem
{
    private readonly List<KeepInView> signs = [];

    internal void Add(KeepInView sign) => signs.Add(sign);

    internal void Remove(KeepInView sign) => signs.Remove(sign);

    /// <summary>A tap's ray, turned towards where the slid sign that it crosses hangs; as it was where it crosses none.</summary>
    public Ray Aim(Ray tap)
    {
        foreach (var sign in signs)
        {
            if (sign.TakeHome(tap, out var home))
            {
                return home;
            }
        }

        return tap;
    }
}
