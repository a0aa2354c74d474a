namespace Featherbrain.Game.Items;

/// <summary>Makes the bird's prompt on this object run the use button.</summary>
public sealed class UsableUseButtonGameObject : Component, IUsableUseButton;
