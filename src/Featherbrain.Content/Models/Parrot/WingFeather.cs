namespace Featherbrain.Content.Models;

/// <summary>A feather of the right wing: where it grows on the arm, and its angle from straight down, spread and folded.</summary>
internal readonly record struct WingFeather(int Joint, float Along, float Length, float Spread, float Folded);
