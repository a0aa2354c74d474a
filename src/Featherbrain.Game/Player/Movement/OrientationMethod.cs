namespace Featherbrain.Game.Player;

/// <summary>What the bird turns to face.</summary>
public enum OrientationMethod
{
    TowardsCamera,
    TowardsMovement,
}
