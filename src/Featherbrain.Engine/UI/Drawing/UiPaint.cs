namespace Featherbrain.Engine.UI;

/// <summary>What a polygon is filled with: a plain colour, a tinted texture, or a letter made bolder by so many ems.</summary>
public readonly record struct UiPaint(Color Color, Texture? Texture = null, Glyph? Glyph = null, float Boldness = 0);
