namespace Featherbrain.Content.Player;

/// <summary>
/// On its feet the bird can't be looked at from far below: the ground would press the camera up under its tail.
/// In the air it can, since the bird flies where the camera looks.
/// </summary>
internal sealed class FootLookLimit(QelCharacterCamera orbit, CharacterMotor motor) : Component
{
    /// <summary>Enough to look up at Duchess's bubble from the bars; from lower the ground pushes the camera in until the bird fills the view.</summary>
    private const float LowestOnFoot = -50f;

    private readonly float lowestInFlight = orbit.MinVerticalAngle;

    protected override void OnUpdate() => orbit.MinVerticalAngle = motor.Ground.IsStable ? LowestOnFoot : lowestInFlight;
}
