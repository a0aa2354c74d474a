/*
 * A press rents one random food at spawnPoint, reports the step to the quests and clears the
 * highlight, unless the cooldown is running or there are no foods.
 */
namespace Featherbrain.Game.Items;

/// <summary>Drops a random snack when pressed.</summary>
public sealed class FoodMachine : ItemBase
{
    private const float Cooldown = 2;

    public required List<Template> foods;
    public required Transform spawnPoint;
    public required SoundSource audioSource;

    [Inject]
    private IPublisher publisher = null!;

    /// <summary>
    /// Far enough back for the first press to pass: at time 0 the difference is 999, well over the
    /// cooldown of 2.
    /// </summary>
    private float lastPickupTime = -999;

    public override bool CanPickup() => false;

    public override void OnPickup(Transform? hand, bool config)
    {
        if (Time.Now - lastPickupTime < Cooldown || foods.Count == 0)
        {
            return;
        }

        Pool.Rent(Rng.Pick(foods), spawnPoint.Position, Quaternion.Identity);
        audioSource.Play();
        QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.Custom, ItemID.ToStringCached());
        lastPickupTime = Time.Now;
        publisher.Publish(new ClearCurrentHighlightItem());
    }
}
