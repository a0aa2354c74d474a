namespace Featherbrain.Game.Player;

/// <summary>A hand that a limp character can be hung from.</summary>
public sealed class HandPlayer : Component
{
    public required Joint rightHandPhysics;

    public Joint RightHandPhysics => rightHandPhysics;
}
