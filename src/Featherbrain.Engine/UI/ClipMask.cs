namespace Featherbrain.Engine.UI;

/// <summary>Cuts whatever is beneath it to its own rectangle, for the eye and for the pointer.</summary>
public sealed class ClipMask : Component;
