namespace Featherbrain.Game.Animals;

/// <summary>Where a circling fly is: on its way to the circle, or going round it.</summary>
public enum Phase
{
    Approach = 0,
    Orbit = 1,
}
