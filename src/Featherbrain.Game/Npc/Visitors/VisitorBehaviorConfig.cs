/*
 * Holds the durations, chances and speeds that visitor states and the controller read.
 * GetRandomDuration turns a range or a fixed time into one varied duration. Validate compares each
 * group of chances with 1 and only logs what is off; it corrects nothing.
 */
namespace Featherbrain.Game.Npc;

/// <summary>The visitors' tuning. Ranges run from X to Y, in seconds; each group of chances should add up to 1.</summary>
public sealed class VisitorBehaviorConfig
{
    private const float ShortestDuration = 0.5f;
    /// <summary>
    /// Leaves room for float rounding and small slips: a sum of 0.995 passes, while 0.98 warns.
    /// </summary>
    private const float SumTolerance = 0.01f;

    public Vector2 idleDuration = new(3f, 8f);
    public Vector2 observeDuration = new(10f, 30f);
    public float knockoutDuration = 3f;
    public float standupDuration = 2f;
    public float postFightDuration = 3f;
    public Vector2 eatDuration = new(5f, 10f);
    public float poopDuration = 5f;
    public Vector2 annoyDuration = new(3f, 6f);
    public Vector2 liesCriesDuration = new(5f, 10f);

    // What a visitor arrives with. Each list must hold only what its slot accepts.
    public float leftHookChance = 0.4f;
    public float rightHookChance = 0.3f;
    public float headSlotChance = 0.6f;
    public float faceSlotChance = 0.2f;
    public List<Template> leftHookItemPrefabs = [];
    public List<Template> rightHookItemPrefabs = [];
    public List<Template> headItemPrefabs = [];
    public List<Template> faceItemPrefabs = [];

    /// <summary>
    /// VisitorIdleState stacks the first four in this order and stays for whatever is left of the
    /// roll, so raising one of them shortens the share of staying.
    /// </summary>
    public float observeChance = 0.3f;
    public float interactChance = 0.25f;
    public float despawnChance = 0.15f;
    public float poopChance = 0.1f;
    public float stayIdleChance = 0.2f;

    /// <summary>
    /// VisitorObserveActionState stacks the first two, and leaving gets the remainder.
    /// </summary>
    public float doneObservingChance = 0.5f;
    public float wantInteractAfterObserveChance = 0.3f;
    public float leaveAfterObserveChance = 0.2f;

    public float feedAnimalChance = 0.6f;
    public float eatSelfChance = 0.3f;
    public float holdFoodChance = 0.1f;

    public float panicAfterFightChance = 0.7f;
    public float braveAfterFightChance = 0.3f;

    public float cageHitsChance = 0.4f;
    public float teasingGorillaChance = 0.35f;
    public float assShowingChance = 0.25f;

    /// <summary>
    /// The controller's speed getters fall back on the same 2, 5 and 7 when there is no config, so
    /// a change here does not reach visitors without one.
    /// </summary>
    public float walkSpeed = 2f;
    public float runSpeed = 5f;
    public float panicSpeed = 7f;

    public float reachDistance = 0.5f;
    public float stateCheckInterval = 0.1f;
    public float braveryVariance = 0.2f;
    public float durationVariance = 0.2f;

    /// <summary>
    /// The variance comes on top of the range, so a result can lie outside it: 3 to 8 seconds with
    /// a variance of 0.2 can give anything from 2.4 to 9.6.
    /// </summary>
    public float GetRandomDuration(Vector2 range) => GetRandomDuration(Rng.Range(range.X, range.Y));

    /// <summary>
    /// Scales the duration by up to the variance either way, so 3 seconds becomes 2.4 to 3.6. The
    /// floor means that a duration of zero still yields half a second.
    /// </summary>
    public float GetRandomDuration(float duration) => MathF.Max(ShortestDuration, duration * (1f + durationVariance * Rng.Range(-1f, 1f)));

    /// <summary>Warns of each group of chances that does not add up.</summary>
    public void Validate()
    {
        CheckSum("Idle decision", observeChance + interactChance + despawnChance + poopChance + stayIdleChance);
        CheckSum("After observe", doneObservingChance + wantInteractAfterObserveChance + leaveAfterObserveChance);
        CheckSum("Pickup decision", feedAnimalChance + eatSelfChance + holdFoodChance);
        CheckSum("Post-fight", panicAfterFightChance + braveAfterFightChance);
        CheckSum("Annoy", cageHitsChance + teasingGorillaChance + assShowingChance);
    }

    private static void CheckSum(string group, float sum)
    {
        if (MathF.Abs(sum - 1f) > SumTolerance)
        {
            Log.Warning(FormattableString.Invariant($"VisitorBehaviorConfig: {group} weights sum to {sum:F2}, should be 1.0"));
        }
    }
}
