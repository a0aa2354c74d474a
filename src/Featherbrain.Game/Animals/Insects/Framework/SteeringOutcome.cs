namespace Featherbrain.Game.Animals;

/// <summary>What one step toward a destination came to.</summary>
public enum SteeringOutcome
{
    Moving,
    Arrived,

    /// <summary>Every way is blocked.</summary>
    BoxedIn,
}
