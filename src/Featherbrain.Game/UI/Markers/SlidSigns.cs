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

    /// <summary>
    /// Whether a tap's ray crosses a slid sign nearer than <paramref name="nearest"/>, what it meets first where it looks;
    /// if so, the ray turned towards where that sign hangs.
    /// </summary>
    public bool Aim(Ray tap, float nearest, out Ray home)
    {
        foreach (var sign in signs)
        {
            if (sign.TakeHome(tap, nearest, out home))
            {
                return true;
            }
        }

        home = tap;
        return false;
    }
}
