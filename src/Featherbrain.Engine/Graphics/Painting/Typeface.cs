using System.Collections.Concurrent;

namespace Featherbrain.Engine.Graphics.Painting;

/// <summary>The game's typeface: outlines and measures, in ems. It needs no window, so text lays out the same headless.</summary>
public sealed class Typeface
{
    private readonly ConcurrentDictionary<char, Glyph> glyphs = new();
    private readonly Func<char, Glyph> readGlyph;
    private readonly KerningTable kerning;

    private Typeface(string resourceName)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(resourceName)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        var file = new FontFile(bytes);
        readGlyph = new GlyphReader(file).Read;
        kerning = new KerningTable(file);
        CapHeight = file.Ems(file.Table("OS/2") + 88);
    }

    public static Typeface Bold { get; } = new("Inter-Bold.ttf");

    public float CapHeight { get; }

    /// <summary>The letter for a character; glyph 0, an empty frame, when the typeface lacks it.</summary>
    public Glyph this[char character] => glyphs.GetOrAdd(character, readGlyph);

    /// <summary>How far the pen moves on, or back, between two letters.</summary>
    public float Kerning(Glyph? left, Glyph right) => left is null ? 0 : kerning.Between(left.Index, right.Index);
}
