namespace Featherbrain.Game.Items;

/// <summary>An engine that does nothing and is never ready.</summary>
public sealed class NullAbilityEngine : IAbilityEngine
{
    public static NullAbilityEngine Instance => field ??= new();

    public void Activate()
    {
    }

    public void Deactivate()
    {
    }

    public bool CanActivate() => false;
}
