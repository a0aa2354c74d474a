namespace Featherbrain.Engine.Scenes;

/// <summary>The per-frame callbacks of a component.</summary>
[Flags]
internal enum UpdateKinds
{
    None = 0,
    Start = 1,
    Fixed = 2,
    Update = 4,
    Late = 8,
}
