namespace Featherbrain.Game.UI;

/// <summary>The quest panel.</summary>
public sealed class UIQuest : UICanvas;
