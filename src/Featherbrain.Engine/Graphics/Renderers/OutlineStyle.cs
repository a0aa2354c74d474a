namespace Featherbrain.Engine.Graphics;

/// <summary>How an outline treats the parts of its object that something else hides.</summary>
public enum OutlineStyle
{
    /// <summary>One colour, seen through everything.</summary>
    Single,

    /// <summary>One colour where the object is in view and another, possibly clear, where it is hidden.</summary>
    FrontBack,
}
