namespace Featherbrain.Game.Player;

/// <summary>The one thing of a kind that is lit up under the crosshair.</summary>
internal sealed class Highlighted<T>(Action<T, bool> light)
    where T : class
{
    private T? current;

    public T? Current => current is Component component && !component.Exists() ? null : current;

    public void MoveTo(T? target)
    {
        if (target == current)
        {
            return;
        }

        if (Current is { } old)
        {
            light(old, false);
        }

        current = target;
        if (target is not null)
        {
            light(target, true);
        }
    }

    public void Clear() => MoveTo(null);

    /// <summary>Lets go of it without putting its light out.</summary>
    public void Forget() => current = null;
}
