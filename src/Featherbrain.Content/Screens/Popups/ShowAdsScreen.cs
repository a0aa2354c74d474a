namespace Featherbrain.Content.Screens;

/// <summary>The ad popup: a prize to take home for watching a poster, beside the medium rectangle.</summary>
public static class ShowAdsScreen
{
    public static readonly Template<UIShowAds> Template = new("ShowAds", Build);

    /// <summary>Canvas units to the right of the middle, so that the medium rectangle on the left stays clear of the panel.</summary>
    private const float ShiftRight = 230;

    private static UIShowAds Build(SceneObject root)
    {
        var panel = root.MakePopup("ads_popup_title", 820, 760);
        panel.AnchoredPosition += new Vector2(ShiftRight, 0);
        panel.AddSunburst(420, y: 60);
        var icon = panel.AddIcon(null, 300, y: 60);
        icon.Rect.Add(new Sway { Rock = 5, Pulse = 0.04f, Period = 1.5f });
        panel.AddRect("Offer", Anchor.Bottom, 0, 215, 720, 90).AddText("ads_popup_offer", 40);
        var quests = World.Current.Find<QuestManager>()?.QuestSequence ?? [];
        return root.Add(new UIShowAds
        {
            canvas = root.Require<Canvas>(),
            content = panel,
            icon = icon,
            closeBtn = panel.AddCloseButton(),
            claimBtn = panel.AddWideButton("ads_popup_claim", Palette.Grass, 0, 520, [Key.Enter], MenuIcons.Video),
            rewards = [.. quests.Select(quest => quest.reward).OfType<QuestRewardSO>().Where(reward => reward.itemPrefab is not null)],
            questRequireds = [.. quests.Where(quest => quest.reward is { requireAds: true })],
        });
    }
}
