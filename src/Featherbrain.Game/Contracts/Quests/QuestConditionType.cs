namespace Featherbrain.Game.Contracts;

/// <summary>The deeds that a quest step can wait for, and the options that shape its guidance.</summary>
[Flags]
public enum QuestConditionType
{
    /// <summary>Option: the step needs every other flag of its set, not just one.</summary>
    RequiredAll = 1 << 0,
    TalkToNPC = 1 << 1,

    /// <summary>Option: the arrow points at the step's target.</summary>
    ArrowTarget = 1 << 2,

    /// <summary>Any deed without a flag of its own; the id says which.</summary>
    Custom = 1 << 3,
    FeedLittleMonkey = 1 << 4,
    BringToElephant = 1 << 5,
    HitSomeone = 1 << 6,
    StealItem = 1 << 7,

    /// <summary>Option: guide only to items that carry the step's tags.</summary>
    FilterWithTag = 1 << 8,
    TakePicture = 1 << 9,
    ThrowHitSomeone = 1 << 10,
    GiveVisitor = 1 << 11,
    FeedVisitor = 1 << 12,
    SprayCreams = 1 << 13,
    EquipVisitor = 1 << 14,

    /// <summary>Option: the step's target is outlined.</summary>
    HighlightItem = 1 << 15,

    /// <summary>Option: entering the step shows the hint on the fly button.</summary>
    RequestTutorialFlyButton = 1 << 16,
    GetWater = 1 << 17,

    /// <summary>Option: guide only to items that a visitor carries.</summary>
    FilterItemOnVisitor = 1 << 19,
    Fire = 1 << 20,
    WhilePlayerFlying = 1 << 21,
}
