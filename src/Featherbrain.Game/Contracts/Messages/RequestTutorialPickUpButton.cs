namespace Featherbrain.Game.Contracts;

/// <summary>Asks the HUD to show or hide the hint on the pick-up button.</summary>
public struct RequestTutorialPickUpButton(bool isActive)
{
    public bool IsActive = isActive;
}
