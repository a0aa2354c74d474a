namespace Featherbrain.Game.UI;

/// <summary>The ways a popup can come and go. Those without an animator of their own play as <see cref="Scale"/>.</summary>
public enum PopupAnimationType
{
    Scale = 0,
    Fade = 1,
    ScaleFade = 2,
    SlideFromTop = 3,
    SlideFromBottom = 4,
    SlideFromLeft = 5,
    SlideFromRight = 6,
    Rotate = 7,
    RotateScale = 8,
    Punch = 9,
    Shake = 10,
    ScaleFrom08 = 11,
}
