/*
 * Gives whoever records footage a set of buttons for changing the scene and the quest progress.
 * OnStart ties the buttons to the public methods and remembers the sky, which the background
 * toggle later puts back. Each toggle flips its own flag first and then sets the scene to match.
 * Both level buttons work out a quest index and go through JumpTo, and the three police buttons go
 * through WithPolice.
 */
namespace Featherbrain.Game.Services;

/// <summary>A panel for recording promotional footage: hide the HUD, key the sky out, jump through quests, start or stop fights.</summary>
public sealed class MarketingFeatures : Component
{
    public required Button showListBtn;
    public required Label listBtnText;
    public List<SceneObject> featuresList = [];
    public required Button hideUIBtn;
    public required Button showGreenBgBtn;
    public required Button unlockFullLevelBtn;
    public required Button goToLevelBtn;
    public required Button policeCombat;
    public required Button swatCombat;
    public required Button policeAndSwatReturn;
    public TextInput? levelInputField;
    /// <summary>
    /// Levels count from 1 and quest indexes from 0, so 16 allows indexes 0 to 15.
    /// </summary>
    public int maxLevel = 16;
    public CanvasGroup? uiGamePlayCanvasGroup;
    /// <summary>
    /// The default is opaque blue, although the members that use it speak of green.
    /// </summary>
    public Color solidColor = new(0, 0, 1, 1);
    public bool isListVisible;
    public bool isUIHidden;
    public bool isGreenBgActive;
    public Sky? originalSkybox;

    private const int MostDigits = 2;

    private static bool HasQuestManager => World.Current.Find<QuestManager>() is not null;

    private static LawEnforcementManager? Police => World.Current.Find<LawEnforcementManager>();

    /// <summary>
    /// Runs when editing ends and writes the corrected number back into the field. With maxLevel
    /// 16, "0" becomes "1", "99" becomes "16", and text that is no number becomes "1".
    /// </summary>
    public void ValidateLevelInput(string input)
    {
        if (levelInputField is null)
        {
            return;
        }

        levelInputField.Text = int.TryParse(input, out int level)
            ? Math.Clamp(level, 1, maxLevel).ToString(System.Globalization.CultureInfo.InvariantCulture)
            : "1";
    }

    public void ToggleFeaturesList()
    {
        isListVisible = !isListVisible;
        listBtnText.Text = isListVisible ? "Hide" : "Show";
        foreach (var feature in featuresList)
        {
            feature.SetActive(isListVisible);
        }
    }

    public void ToggleUIVisibility()
    {
        isUIHidden = !isUIHidden;
        // Only the opacity changes, so the HUD's object stays active. Without a canvas group just
        // the flag flips.
        uiGamePlayCanvasGroup?.Alpha = isUIHidden ? 0 : 1;
    }

    public void ToggleGreenBackground()
    {
        // Tested before the flag is flipped, so that a press without a camera leaves the flag in
        // step with what is on screen.
        if (Camera.Main is not { } camera)
        {
            Log.Warning("Main Camera not found!");
            return;
        }

        isGreenBgActive = !isGreenBgActive;
        if (isGreenBgActive)
        {
            camera.ClearMode = ClearMode.SolidColor;
            camera.BackgroundColor = solidColor;
            Lighting.Current.Sky = null;
            Log.Info("✅ Camera switched to Solid Color: #0000FF");
        }
        else
        {
            camera.ClearMode = ClearMode.Sky;
            Lighting.Current.Sky = originalSkybox;
            Log.Info("✅ Camera switched back to Skybox");
        }
    }

    public void UnlockAllLevels()
    {
        if (!HasQuestManager)
        {
            Log.Error("QuestManager not found!");
            return;
        }

        // The last index allowed by both the sequence and maxLevel: 20 quests and maxLevel 16 give
        // min(19, 15) = 15, while 10 quests give 9.
        int target = Math.Min(QuestManager.Ins.QuestSequence.Count - 1, maxLevel - 1);
        JumpTo(target);
        Log.Info($"🎉 Unlocked all levels! Currently at Quest {target}: {QuestManager.Ins.QuestSequence[target].questName}");
    }

    public void GoToSpecificLevel()
    {
        string text = levelInputField?.Text ?? "";
        if (text.Length == 0)
        {
            Log.Warning("⚠️ Please enter a level number!");
            return;
        }

        if (!int.TryParse(text, out int level))
        {
            Log.Error("❌ Invalid level input!");
            return;
        }

        if (!HasQuestManager)
        {
            Log.Error("❌ QuestManager not found!");
            return;
        }

        int highest = Math.Min(QuestManager.Ins.QuestSequence.Count - 1, maxLevel - 1);
        // Turns a level into an index and keeps it in range: level 5 gives 4, level 0 gives 0, and
        // level 99 with 20 quests gives 15. Math.Clamp throws when its upper bound is below its
        // lower one, hence the Max with 0.
        int target = Math.Clamp(level - 1, 0, Math.Max(0, highest));
        JumpTo(target);
        Log.Info($"🎯 Jumped to Quest {target}: {QuestManager.Ins.QuestSequence[target].questName}");
    }

    public void PoliceCombat() => WithPolice(police => police.SetPoliceCombatState());

    public void SwatCombat() => WithPolice(police => police.TrySpawnSWAT());

    public void ReturnCombat() => WithPolice(police => police.ReturnPatrolLawEnforcement());

    /// <summary>
    /// Shows or hides the button that opens the list, not the list itself.
    /// </summary>
    public void ShowMarketingListButton() => showListBtn.Object.SetActive(!showListBtn.Object.IsActiveSelf);

    /// <summary>
    /// Closes and reopens the quest window after a jump, but only if it was open, so a jump doesn't
    /// bring up a window the player had closed.
    /// </summary>
    public void RefreshUIQuest()
    {
        if (UIManager.Ins.IsOpened<UIQuest>())
        {
            UIManager.Ins.GetUI<UIQuest>().CloseDirectly();
            UIManager.Ins.OpenUI<UIQuest>();
        }
    }

    protected override void OnStart()
    {
        showListBtn.Clicked += ToggleFeaturesList;
        hideUIBtn.Clicked += ToggleUIVisibility;
        showGreenBgBtn.Clicked += ToggleGreenBackground;
        unlockFullLevelBtn.Clicked += UnlockAllLevels;
        goToLevelBtn.Clicked += GoToSpecificLevel;
        policeCombat.Clicked += PoliceCombat;
        swatCombat.Clicked += SwatCombat;
        policeAndSwatReturn.Clicked += ReturnCombat;
        if (levelInputField is not null)
        {
            levelInputField.IntegerOnly = true;
            // Two digits let through up to 99; ValidateLevelInput then brings the number down to
            // maxLevel.
            levelInputField.MaxLength = MostDigits;
            levelInputField.EditingEnded += ValidateLevelInput;
        }

        // Must be read before the first background toggle, which sets the scene's sky to null.
        originalSkybox = Lighting.Current.Sky;

        // The HUD is made when the scene starts, after the panel was set up.
        uiGamePlayCanvasGroup ??= UIManager.Ins.GetUI<UIGamePlay>().Object.Get<CanvasGroup>();
    }

    protected override void OnDestroy()
    {
        showListBtn.Clicked -= ToggleFeaturesList;
        hideUIBtn.Clicked -= ToggleUIVisibility;
        showGreenBgBtn.Clicked -= ToggleGreenBackground;
        unlockFullLevelBtn.Clicked -= UnlockAllLevels;
        goToLevelBtn.Clicked -= GoToSpecificLevel;
        levelInputField?.EditingEnded -= ValidateLevelInput;
        // The sky belongs to the scene's lighting and not to this panel, so it is put back if the
        // panel goes away while the plain background is on.
        if (isGreenBgActive && originalSkybox is not null && Camera.Main is { } camera)
        {
            camera.ClearMode = ClearMode.Sky;
            Lighting.Current.Sky = originalSkybox;
        }
    }

    /// <summary>
    /// Looks the manager up at each press, so police that turn up after the panel started are found
    /// too.
    /// </summary>
    private static void WithPolice(Action<LawEnforcementManager> order)
    {
        if (Police is { } police)
        {
            order(police);
        }
        else
        {
            Log.Warning("There are no police in the zoo yet.");
        }
    }

    /// <summary>
    /// Hands out the unclaimed rewards of the quests before the target, then makes the target
    /// current. For target 3 it looks at quests 0, 1 and 2; the target's own reward is left to be
    /// earned. A target of 0 hands out nothing.
    /// </summary>
    private void JumpTo(int target)
    {
        var quests = QuestManager.Ins;
        for (int index = 0; index < target; index++)
        {
            var quest = quests.QuestSequence[index];
            if (!quests.IsQuestClaimed(quest))
            {
                QuestSocketManager.Ins.ActiveItemBySO(quest.reward);
                Log.Info($"✅ Claimed reward for Quest {index}: {quest.questName}");
            }
        }

        quests.SkipCooldown();
        quests.GoToQuestByIndex(target);
        RefreshUIQuest();
    }
}
