namespace Featherbrain.Game.Contracts;

/// <summary>The pose in which a carried item is held.</summary>
public enum GripType
{
    None,
    RightHand,
    LeftHand,
    RightFoot,
    LeftFoot,
    Hip,
    Back,
    Head,
    Chest,
    Shoulder,
    Custom,
    Mask,
    Mouth,
}
