/*
 * Handles the quest panel's claim buttons and the move to the next quest. The reward's requireAds
 * decides which buttons show, and each click handler leads to Quests.ClaimReward.
 * TransitionToNextQuest claims, fills the cell, scrolls on and only then prepares the next quest,
 * with the close and claim buttons locked meanwhile.
 */
namespace Featherbrain.Game.UI;

public sealed partial class UIQuest
{
    private const int QuestsBetweenRatings = 5;

    public required Button adsClaimBtn;
    public required Button freeClaimBtn;
    public required Button skipClaimBtn;

    private bool allowShowRate;

    private void ShowClaimButtons(QuestRewardSO? reward)
    {
        // A null reward matches none of these patterns, so all three buttons are hidden.
        freeClaimBtn.Object.SetActive(reward is { requireAds: false });
        adsClaimBtn.Object.SetActive(reward is { requireAds: true });
        skipClaimBtn.Object.SetActive(reward is { requireAds: true });
    }

    private void OnFreeClaimClicked()
    {
        Quests.ClaimReward();
        AudioManager.Ins.PlaySFX(SoundIds.RewardItem);
    }

    private void OnAdsClaimClicked() => CustomManagerAds.Ins.OpenReward(() =>
    {
        // Saved before the claim below, while CurrentQuest is still read as the quest being
        // rewarded. A stored index of 0 skips the saving but not the claim.
        if (DataManager.Ins.LoadCurrentQuestIndex() != 0 && Quests.CurrentQuest?.questData.reward is { } reward)
        {
            DataManager.Ins.SetQuestReward(reward);
        }

        OnFreeClaimClicked();
    });

    private void OnSkipClaimClicked()
    {
        Quests.ClaimReward();
        // Uses the index as it stands after the claim; 0, 5 and 10 pass, unless a rating is
        // already stored.
        allowShowRate = Quests.currentQuestIndex % QuestsBetweenRatings == 0 && !DataManager.Ins.IsRated();
    }

    private async FrameTask TransitionToNextQuest()
    {
        closeBtn.Interactable = false;
        SetClaimsInteractable(false);
        Quests.AutoClaimReward();
        // Remembered so that the check after the scroll can tell whether the index has moved.
        int claimed = Quests.currentQuestIndex;
        if (CellAt(claimed) is { } cell)
        {
            await cell.AnimateFillComplete();
            AudioManager.Ins.PlaySFX(SoundIds.LevelFilled);
        }

        // The last quest has no cell after it, so there is neither a scroll nor a next quest to
        // prepare.
        if (CellAt(claimed + 1) is not null)
        {
            await ScrollToNormalizePosition(GetNormalizedPosition(claimed + 1));

            // A cooldown that ran out in the meantime has already moved on, and a second step would skip a quest.
            if (Quests.currentQuestIndex == claimed)
            {
                Quests.PrepareNextQuest();
            }
        }

        RefreshUI().Forget();

        // After the first claim the way out is the resume button.
        closeBtn.Interactable = CurrentQuestId != SecondQuestId;
        SetClaimsInteractable(true);
    }

    private void SetClaimsInteractable(bool interactable)
    {
        skipClaimBtn.Interactable = interactable;
        adsClaimBtn.Interactable = interactable;
        freeClaimBtn.Interactable = interactable;
    }
}
