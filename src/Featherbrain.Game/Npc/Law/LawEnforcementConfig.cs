namespace Featherbrain.Game.Npc;

/// <summary>The officers' tuning, shared by both. Distances in metres, times in seconds; pairs run from X to Y.</summary>
public sealed class LawEnforcementConfig
{
    public float patrolSpeed = 1.5f;

    /// <summary>Doubled when running to the fight and when closing in during it.</summary>
    public float chaseSpeed = 4f;

    /// <summary>Beyond this the target counts as lost.</summary>
    public float detectionRadius = 10f;
    public float detectionInterval = 0.5f;
    public float attackRangeMin = 1.5f;
    public float attackRangeMax = 2.5f;

    /// <summary>A swing lands only from this near, and only if the target is still within this less 0.8 half a second later.</summary>
    public float attackHitRange = 1.8f;
    public float attackCooldown = 1.5f;
    public Vector2 attackCooldownVariation = new(0.8f, 1.2f);

    /// <summary>Beyond this he chases; within it he boxes.</summary>
    public float fightPoseActivationRange = 4f;
    public float combatTimeout = 60f;
    public float lostTargetTimeout = 3f;
    public float boxingMoveSpeed = 1f;
    public float boxingRhythmInterval = 0.8f;

    /// <summary>Farther than this he advances.</summary>
    public float idealDistance = 2.2f;
    public float advanceDistance = 1.8f;
    public float retreatDistance = 3f;

    /// <summary>Nearer than this he mostly backs off.</summary>
    public float minDistance = 1.5f;
    public float advanceWeight = 0.35f;
    public float retreatWeight = 0.25f;
    public float circleWeight = 0.3f;
    public float idleWeight = 0.1f;
    public Vector2 patrolPauseDuration = new(2f, 4f);
    public Template? handcuffsPrefab;
    public Template? batonPrefab;

    /// <summary>How long the police officer stays down once limp.</summary>
    public float knockoutRecoveryTime = 5f;
    public float standupDuration = 2f;
}
