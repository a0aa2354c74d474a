namespace Featherbrain.Content.Law;

/// <summary>
/// The officers' tuning. Out of the box they keep out of their own reach; here they close in, so that a bird that stands still
/// beside an angry officer is knocked out within half a minute.
/// </summary>
public static class LawTuning
{
    public static LawEnforcementConfig Config { get; } = new()
    {
        attackRangeMin = 0.5f,
        attackRangeMax = 1.1f,
        attackHitRange = 2.2f,
        minDistance = 0.55f,
        idealDistance = 0.95f,
        boxingMoveSpeed = 0.7f,
        handcuffsPrefab = LawGear.Handcuffs,
        batonPrefab = LawGear.Baton,
    };

    /// <summary>Beyond this, outside the aviary, he runs to the bird instead of boxing.</summary>
    public const float CombatRange = 7f;
}
