namespace Featherbrain.Content.Models;

/// <summary>What a face has besides eyes, nose and mouth.</summary>
[Flags]
public enum Features
{
    None = 0,
    Lashes = 1,
    Lipstick = 2,
    Earrings = 4,
    Moustache = 8,
    Beard = 16,
    Stubble = 32,
    Freckles = 64,
    Wrinkles = 128,
    BigNose = 256,
    LongNose = 512,
    BushyBrows = 1024,
    MadeUp = Lashes | Lipstick | Earrings,
}
