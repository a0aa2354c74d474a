namespace Featherbrain.Content.Templates;

/// <summary>
/// Tells the quests when the jet pack lifts somebody off. It is worn as a hat, so being put on says nothing that any other hat
/// would not say too; only the pack flies.
/// </summary>
public sealed class LaunchReport : Component
{
    /// <summary>The id that the lift-off is reported with.</summary>
    public const string Id = "JetPack";

    public required JetPack pack;

    private bool wasFlying;

    protected override void OnEnable() => wasFlying = pack.IsActive;

    protected override void OnUpdate()
    {
        if (pack.IsActive && !wasFlying)
        {
            QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.EquipVisitor, Id);
        }

        wasFlying = pack.IsActive;
    }
}
