namespace Featherbrain.Content.Crowd;

/// <summary>
/// The jet pack goes only on a bare head, and the crowd may all come in hatted. While the lift-off waits for a head and every
/// visitor about the zoo wears a hat, a gust takes the hat off the one nearest the bird, so the step never waits on luck.
/// </summary>
public sealed class HatGust : Component
{
    public required VisitorSpawner spawner;
    public required SoundSource sound;

    /// <summary>How long every head may stay hatted before the wind takes a hand.</summary>
    public float patienceSeconds = 8;

    private float hattedSeconds;

    protected override void OnUpdate()
    {
        if (!WaitsForABareHead())
        {
            hattedSeconds = 0;
            return;
        }

        var about = spawner.GetActiveVisitors().FindAll(visitor => visitor.CanBeHit() && !ZooMap.Aviary.Inside.Contains(visitor.Transform.Position));
        if (about.Count == 0 || about.Exists(visitor => visitor.headSlot is { IsOccupied: false }))
        {
            hattedSeconds = 0;
            return;
        }

        hattedSeconds += Time.Delta;
        if (hattedSeconds >= patienceSeconds)
        {
            hattedSeconds = 0;
            var bird = spawner.playerInteraction?.Transform.Position ?? Vector3.Zero;
            var nearest = about.MinBy(visitor => Vector3.DistanceSquared(visitor.Transform.Position, bird))!;
            Blow(nearest.headSlot!);
        }
    }

    private static bool WaitsForABareHead() => QuestManager.Ins.CurrentQuest?.currentStep is { } step
        && step.conditionType.HasFlag(QuestConditionType.EquipVisitor)
        && step.GetTargetId() == LaunchReport.Id;

    private void Blow(HeadSlot head)
    {
        var at = head.Transform.Position;
        if (head.TryUnequip() is not { } hat)
        {
            return;
        }

        CommonEffects.Poof.PlayAt(at);
        sound.Transform.Position = at;
        sound.Play();

        // Up and off behind the wearer, to land where the bird can see it.
        hat.Object.Get<Body>()?.Velocity = (Vec.Up * 2.5f) - (head.Transform.Forward.Flat() * 1.2f);
    }
}
