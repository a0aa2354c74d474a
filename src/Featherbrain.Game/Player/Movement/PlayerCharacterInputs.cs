namespace Featherbrain.Game.Player;

/// <summary>What the player asks of the bird in one frame.</summary>
public struct PlayerCharacterInputs
{
    public float MoveAxisForward;
    public float MoveAxisRight;
    public Quaternion CameraRotation;
}
