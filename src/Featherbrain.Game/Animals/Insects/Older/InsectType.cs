namespace Featherbrain.Game.Animals;

/// <summary>The kinds of insect; a kind's name is the name of its template.</summary>
public enum InsectType
{
    Butterfly = 0,
    Bee = 1,
    Bug = 2,
    Fly = 3,
    Spider = 4,
}
