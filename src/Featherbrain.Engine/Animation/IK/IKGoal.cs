namespace Featherbrain.Engine.Animation;

/// <summary>A limb of a figure with human bone names.</summary>
public enum IKGoal
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}
