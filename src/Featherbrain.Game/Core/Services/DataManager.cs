/*
 * Turns progress and settings into typed reads and writes of the store in UserData.Saves. Each
 * getter passes the default for a player without a saved value, such as sound on or quest index 0.
 * Nothing is cached here, so every read asks the store. Most keys are the constants below, but a
 * quest reward is stored under its own rewardId.
 */
namespace Featherbrain.Game.Core;

/// <summary>The one place that knows the keys of progress and settings. Every write is saved at once.</summary>
public sealed class DataManager : Singleton<DataManager>
{
    public const string CURRENT_SOUND = "CURRENT_SOUND";
    public const string CURRENT_MUSIC = "CURRENT_MUSIC";

    // The trailing blank is part of the key: without it, saved settings would no longer be found.
    public const string CURRENT_VIBRATE = "CURRENT_VIBRATE ";
    public const string CURRENT_QUEST_INDEX = "CURRENT_QUEST_INDEX";
    public const string CLAIMED_QUESTS = "CLAIMED_QUESTS";
    public const string FREE_PEE_COUNT = "FREE_PEE_COUNT";
    public const string FREE_POOP_COUNT = "FREE_POOP_COUNT";
    /// <summary>
    /// The text differs from the constant's name. Saved data is found by the text, so bringing it
    /// into line would lose the flag.
    /// </summary>
    public const string IsShownFirstTut = "IsShowFirstTut";
    public const string Rate = "Rate";

    private const int FreeUses = 3;

    private static KeyValueStore Store => UserData.Saves;

    public bool GetSoundState() => Store.Get(CURRENT_SOUND, true);

    public void SetSoundState(bool state) => Store.Set(CURRENT_SOUND, state);

    public bool GetMusicState() => Store.Get(CURRENT_MUSIC, true);

    public void SetMusicState(bool state) => Store.Set(CURRENT_MUSIC, state);

    public bool GetVibrateState() => Store.Get(CURRENT_VIBRATE, true);

    public void SetVibrateState(bool state) => Store.Set(CURRENT_VIBRATE, state);

    public int LoadCurrentQuestIndex() => Store.Get(CURRENT_QUEST_INDEX, 0);

    public void SaveCurrentQuestIndex(int questIndex) => Store.Set(CURRENT_QUEST_INDEX, questIndex);

    /// <summary>
    /// Builds a new set at each call, so changing it leaves the store as it was until
    /// SaveClaimedQuests writes it back.
    /// </summary>
    public HashSet<string> LoadClaimedQuests() => [.. Store.GetList(CLAIMED_QUESTS)];

    public void SaveClaimedQuests(HashSet<string> claimedQuestIds) => Store.Set(CLAIMED_QUESTS, claimedQuestIds);

    public void ResetQuestProgress()
    {
        // Hands the store both deletions as one group, since the quest index and the claims
        // describe the same progress.
        Store.Together(() =>
        {
            Store.Delete(CURRENT_QUEST_INDEX);
            ClearClaimedQuests();
        });
    }

    public void ClearClaimedQuests() => Store.Delete(CLAIMED_QUESTS);

    /// <summary>Whether the reward still asks for a rewarded ad.</summary>
    public bool GetQuestReward(QuestRewardSO questReward) => Store.Get(questReward.rewardId, questReward.requireAds);

    /// <summary>Records that the reward's ad was watched.</summary>
    public void SetQuestReward(QuestRewardSO questReward) => Store.Set(questReward.rewardId, false);

    public bool IsShownFirstTutorial() => Store.Get(IsShownFirstTut, false);

    public void SetShownFirstTutorial(bool value) => Store.Set(IsShownFirstTut, value);

    /// <summary>
    /// Only the presence of the key counts, so the answer is true once SaveRate has run, whatever
    /// value it wrote.
    /// </summary>
    public bool IsRated() => Store.Has(Rate);

    public void SaveRate() => Store.Set(Rate, string.Empty);

    /// <summary>
    /// Gives 3 until a count is first saved. Nothing here counts down or checks the range; the
    /// setter stores the number it is given.
    /// </summary>
    public int GetCurrentFreePee() => Store.Get(FREE_PEE_COUNT, FreeUses);

    public void SetCurrentFreePee(int value) => Store.Set(FREE_PEE_COUNT, value);

    public int GetCurrentFreePoop() => Store.Get(FREE_POOP_COUNT, FreeUses);

    public void SetCurrentFreePoop(int value) => Store.Set(FREE_POOP_COUNT, value);
}
