/*
 * Names the keys under which code looks up entries in AudioDatabase. The lookup is an exact
 * dictionary match, so case and underscores count, and an id without an entry makes AudioManager
 * log a warning and play nothing. The values follow several spelling styles and some differ from
 * their constants, so copy them as they are when editing the table. AudioManager also compares
 * these strings to tell which sounds are playing.
 */
namespace Featherbrain.Game.Core;

/// <summary>The ids that the game asks the sound table for by name.</summary>
public static class SoundIds
{
    public const string ButtonClick = "ButtonClick";
    public const string ButtonTap = "ButtonTap";
    public const string Drop = "Drop";
    public const string FemaleDeath = "FemaleDeath";
    public const string FemaleHitReaction = "FemaleHitReaction";
    /// <summary>
    /// Lower case, unlike the tag of the same name; "Fire" would be a different key.
    /// </summary>
    public const string Fire = "fire";
    public const string GiveItem = "GiveItem";
    public const string GrenadePin = "GrenadePin";
    public const string GunShot = "GunShot";
    public const string HookReturn = "hook_return";
    public const string HookShot = "hook_shot";
    /// <summary>
    /// The value differs from the name in wording as well as length.
    /// </summary>
    public const string LevelFilled = "LvFilling";
    public const string MaleDeath = "MaleDeath";
    public const string MaleHitReaction = "MaleHitReaction";
    public const string MaleKnockout = "MaleKnockout";
    public const string MetalHit = "MetalHit";
    /// <summary>
    /// The key speaks of a bird although the constant speaks of a monkey, so search for both.
    /// </summary>
    public const string MonkeyEat = "small_bird_eat";
    public const string NormalHit = "NormalHit";
    public const string Notify = "Notify";
    public const string OpenReward = "open_reward";
    public const string Photo = "Photo";
    public const string PickUp = "PickUp";
    public const string PoliceDie = "PoliceDie";
    public const string PolicePatrol = "PolicePatrol";
    public const string PoliceThreat = "PoliceThreat";
    public const string PoopSplat = "shit_splat";
    public const string PopupShow = "PopupShow";
    public const string Puke = "Puke";
    public const string Punch = "Punch";
    public const string QuestCompleted = "notify_quest_completed";
    public const string RewardItem = "RewardItem";
    public const string RubberChicken = "RubberChicken";
    public const string SlimeSplash = "slime_splash";
    public const string StickSwing = "StickSwing";
    /// <summary>
    /// The value has SWAT in capitals, as does the next one; "SwatChatter" would not match it.
    /// </summary>
    public const string SwatChatter = "SWATChatter";
    public const string SwatThreat = "SWATThreat";
    public const string SwingMelee = "SwingMelee";
    public const string Throw = "Throw";
    public const string Toggle = "Toggle";
    public const string Trumpet = "Trumpet";
    public const string TutorialComplete = "complete_tut";
    public const string VisitorPanicFemale = "VisitorPanicFemale";
    public const string VisitorPanicMale = "VisitorPanicMale";
    public const string VisitorStandup = "VisitorStandup";
    public const string WaterImpact = "water_impact";
}
