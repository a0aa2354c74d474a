namespace Featherbrain.Game.UI;

/// <summary>The popup that offers a reward for an ad. While it is open the HUD and the bird hold back.</summary>
public sealed class UIShowAds : UICanvas;
