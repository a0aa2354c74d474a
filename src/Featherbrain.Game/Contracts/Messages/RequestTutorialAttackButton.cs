namespace Featherbrain.Game.Contracts;

/// <summary>Asks the HUD to show or hide the hint on the attack button.</summary>
public struct RequestTutorialAttackButton(bool isActive)
{
    public bool IsActive = isActive;
}
