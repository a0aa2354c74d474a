namespace Featherbrain.Engine.UI;

/// <summary>How a picture is uncovered as its fill grows.</summary>
public enum FillKind
{
    LeftToRight,
    BottomToTop,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
