namespace Featherbrain.Game.Player;

/// <summary>What a standing bird tilts its up axis toward.</summary>
public enum BonusOrientationMethod
{
    None,
    TowardsGravity,
    TowardsGroundSlopeAndGravity,
}
