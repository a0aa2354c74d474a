/*
 * Offers a single reward, chosen at each opening, in return for an ad. ClaimItem grants it from
 * the ad's callback, while ClosePopup calls OpenInter and grants nothing. Both then close the
 * popup and the MRec that Open opened, and any new way out has to do the same.
 */
namespace Featherbrain.Game.UI;

/// <summary>The popup that offers a reward for an ad, with the medium rectangle beside it. While it is open the HUD and the bird hold back.</summary>
public sealed class UIShowAds : UICanvas
{
    public required UiRect content;
    public required Button closeBtn;
    public required Button claimBtn;
    public required Picture icon;
    public List<QuestRewardSO> rewards = [];
    public List<QuestSO> questRequireds = [];
    public QuestRewardSO? currentReward;

    public override void Open()
    {
        base.Open();
        PopupAnimationUtility.ShowWithMultipleEffects(
            content.Transform,
            (PopupAnimationType.ScaleFrom08, PopupAnimConfig.Default),
            (PopupAnimationType.Fade, PopupAnimConfig.Default));
        MoveToLastSibling();
        CustomManagerAds.Ins.OpenMRec();
        currentReward = ChooseReward();
        icon.Texture = currentReward?.icon;
        AudioManager.Ins.PlaySFX(SoundIds.PopupShow, Vector3.Zero, 0.1f);
    }

    /// <summary>
    /// The grant and the closing sit in the callback, so the popup stays open until OpenReward runs
    /// it.
    /// </summary>
    public void ClaimItem() => CustomManagerAds.Ins.OpenReward(() =>
    {
        if (currentReward is not null)
        {
            QuestSocketManager.Ins.GetRewardItemBySO(currentReward);
        }

        CloseDirectly();
        CustomManagerAds.Ins.CloseMRec();
    });

    public void ClosePopup()
    {
        CustomManagerAds.Ins.OpenInter();
        CloseDirectly();
        CustomManagerAds.Ins.CloseMRec();
    }

    protected override void OnWake()
    {
        closeBtn.Clicked += ClosePopup;
        claimBtn.Clicked += ClaimItem;
    }

    private QuestRewardSO? ChooseReward()
    {
        // A current quest listed in questRequireds offers its own reward; otherwise one is drawn
        // at random, or null when the list is empty.
        if (QuestManager.Ins.CurrentQuest?.questData is { } quest && questRequireds.Contains(quest))
        {
            return quest.reward;
        }

        return rewards.Count == 0 ? null : rewards[Rng.Range(0, rewards.Count)];
    }
}
