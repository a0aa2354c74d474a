namespace Featherbrain.Game.Animals;

/// <summary>
/// A spot that an insect holds from the moment it makes for it. However the state is left, the spot is let go, unless it was
/// handed over to the state that stays on it, which lets it go in its turn.
/// </summary>
public sealed class HeldSpot
{
    private Waypoint? spot;
    private object? holder;

    public void Take(Waypoint taken, object by)
    {
        Release();
        taken.Occupy(by);
        (spot, holder) = (taken, by);
    }

    public void HandOver() => spot = null;

    public void Release()
    {
        if (spot is not null)
        {
            spot.Release(holder!);
        }

        spot = null;
    }
}
