namespace Featherbrain.Engine.Animation;

/// <summary>One animator's parameter values. Flags and triggers are stored as 0 and 1.</summary>
internal sealed class ParameterSet(IEnumerable<AnimatorName> names)
{
    private readonly int[] hashes = [.. names.Select(name => name.Hash)];
    private readonly float[] values = new float[names.Count()];

    public float this[AnimatorName name]
    {
        get => values[Array.IndexOf(hashes, name.Hash)];
        set => values[Array.IndexOf(hashes, name.Hash)] = value;
    }

    public bool Has(AnimatorName name) => Array.IndexOf(hashes, name.Hash) >= 0;

    public void Clear() => Array.Clear(values);

    /// <summary>Whether all the conditions hold; if they do, their triggers are used up.</summary>
    public bool TryPass(Condition[] conditions)
    {
        foreach (var condition in conditions)
        {
            var value = this[condition.Parameter];
            if (!(value > condition.Above && value < condition.Below))
            {
                return false;
            }
        }

        foreach (var condition in conditions)
        {
            if (condition.IsTrigger)
            {
                this[condition.Parameter] = 0;
            }
        }

        return true;
    }
}
