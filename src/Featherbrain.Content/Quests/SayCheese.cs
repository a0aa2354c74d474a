/*
 * Pairs each of its two deeds with a guide to the item it needs, so the outline passes from mask
 * to camera after the first.
 */
using static Featherbrain.Game.Contracts.QuestConditionType;

namespace Featherbrain.Content.Quests;

/// <summary>Mask a visitor and take a picture.</summary>
public static class SayCheese
{
    public static readonly QuestSO Quest = new QuestBuilder(8, "Say Cheese")
        .Guide(ItemID.Mask)
        .Step("mask", EquipVisitor, ItemID.Mask)
        .Guide(ItemID.Camera)
        .Step("photo", TakePicture, ItemID.Camera)
        .Reward("camera", Photography.Camera, GadgetModels.Camera, asksForAd: true);
}
