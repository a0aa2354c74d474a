namespace Featherbrain.Content.Models;

/// <summary>What is worn above the belt.</summary>
public enum TopStyle
{
    Tee,
    Striped,
    Spotted,
    Flowery,
    Singlet,
    Collared,
    Jumper,
    Hoodie,
    Jacket,
    Dungarees,
    Apron,
}
