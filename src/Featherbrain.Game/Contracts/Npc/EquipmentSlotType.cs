namespace Featherbrain.Game.Contracts;

/// <summary>Where on a character an item can be worn or hung.</summary>
public enum EquipmentSlotType
{
    LeftHook,
    RightHook,
    Head,
    Face,
    Mouth,
    LeftFeet,
    RightFeet,
    Hand,
}
