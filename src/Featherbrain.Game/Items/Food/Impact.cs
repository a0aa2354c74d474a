namespace Featherbrain.Game.Items;

/// <summary>What the things that burst on impact share.</summary>
internal static class Impact
{
    private const float EffectLift = 0.15f;

    public static float Force(this Collision collision) => collision.Impulse.Length() / Time.FixedDelta;

    /// <summary>Rents an effect just above the item, clear of the ground that it hit.</summary>
    public static SceneObject? ShowEffect(Template? effect, Transform item)
    {
        return effect is null ? null : Pool.Rent(effect, item.Position + (Vec.Up * EffectLift), Quaternion.Identity);
    }
}
