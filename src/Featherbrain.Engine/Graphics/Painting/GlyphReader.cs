/*
 * Turns a character into a glyph index, an advance and flattened outlines. Read looks the index up
 * in the character map, then ReadFigure locates the outline and hands it to ReadContours, or to
 * ReadParts when the glyph is built from others; ReadParts calls ReadFigure again for each piece.
 * A placement matrix goes down that recursion and takes font units to ems. Nothing is kept between
 * calls.
 */
namespace Featherbrain.Engine.Graphics.Painting;

/// <summary>Reads letters out of a TrueType file.</summary>
internal sealed class GlyphReader(FontFile file)
{
    private const int CurveSteps = 4;
    private const int OnCurve = 1, ShortX = 2, ShortY = 4, Repeats = 8, SameX = 16, SameY = 32;
    private const int WideOffsets = 1, OneScale = 8, MoreParts = 32, TwoScales = 64, FullMatrix = 128;

    public Glyph Read(char character)
    {
        int index = IndexOf(character);
        int lastMetric = file.UShort(file.Table("hhea") + 34) - 1;
        // Glyphs past the last metric share its advance, so the index is capped: with 100 metrics,
        // glyph 120 reads record 99.
        float advance = file.Ems(file.Table("hmtx") + (4 * Math.Min(index, lastMetric)));
        // The font's y axis points up and the figure's down, hence the negative scale.
        var toEms = Matrix3x2.CreateScale(1 / file.UnitsPerEm, -1 / file.UnitsPerEm);
        return new Glyph(index, advance, ReadFigure(index, toEms));
    }

    private int IndexOf(char character)
    {
        const int groupedFormat = 12;
        int maps = file.Table("cmap");
        // Throws when the font has no map of this format.
        int map = Enumerable.Range(0, file.UShort(maps + 2))
            .Select(i => maps + file.Int(maps + 8 + (8 * i)))
            .First(candidate => file.UShort(candidate) == groupedFormat);
        for (int i = 0, group = map + 16; i < file.Int(map + 12); i++, group += 12)
        {
            if (character >= file.Int(group) && character <= file.Int(group + 4))
            {
                // A group maps a run of characters to consecutive glyphs: if it starts at 65 with
                // glyph 10, character 67 gives 12.
                return file.Int(group + 8) + character - file.Int(group);
            }
        }

        return 0;
    }

    private int StartOf(int index)
    {
        bool longOffsets = file.Short(file.Table("head") + 50) != 0;
        int places = file.Table("loca");
        // The short form stores half the offset, so 50 means byte 100.
        return file.Table("glyf") + (longOffsets ? file.Int(places + (4 * index)) : 2 * file.UShort(places + (2 * index)));
    }

    private Figure ReadFigure(int index, Matrix3x2 placement)
    {
        int start = StartOf(index);
        // A glyph's data ends where the next one's starts, so equal places mean no outline, as for
        // a space.
        if (start == StartOf(index + 1))
        {
            return Figure.Empty;
        }

        int contours = file.Short(start);
        // A negative count marks a glyph made of parts. The ten bytes skipped hold the count and
        // the bounding box.
        return contours < 0 ? ReadParts(start + 10, placement) : ReadContours(start + 10, contours, placement);
    }

    // Accented letters are put together from other letters.
    private Figure ReadParts(int at, Matrix3x2 placement)
    {
        var parts = new List<Figure>();
        int flags;
        do
        {
            flags = file.UShort(at);
            int index = file.UShort(at + 2);
            bool wide = (flags & WideOffsets) != 0;
            var part = Matrix3x2.CreateTranslation(
                wide ? file.Short(at + 4) : (sbyte)file.Byte(at + 4),
                wide ? file.Short(at + 6) : (sbyte)file.Byte(at + 5));
            at += wide ? 8 : 6;
            if ((flags & OneScale) != 0)
            {
                part.M11 = part.M22 = Factor();
            }
            else if ((flags & TwoScales) != 0)
            {
                (part.M11, part.M22) = (Factor(), Factor());
            }
            else if ((flags & FullMatrix) != 0)
            {
                (part.M11, part.M12, part.M21, part.M22) = (Factor(), Factor(), Factor(), Factor());
            }

            // The part's own matrix applies first, then that of the glyph around it.
            parts.Add(ReadFigure(index, part * placement));
        }
        while ((flags & MoreParts) != 0);
        return Figure.Union(parts);

        // Reads a signed fixed-point number, 8192 giving 0.5, and moves past it, so the order of
        // the calls matters.
        float Factor() => file.Short((at += 2) - 2) / 16384f;
    }

    private Figure ReadContours(int ends, int count, Matrix3x2 placement)
    {
        int at = ends + (2 * count);
        int points = file.UShort(at - 2) + 1;
        // Skips the hinting instructions, whose length comes first.
        at += 2 + file.UShort(at);
        var flags = new List<byte>();
        while (flags.Count < points)
        {
            byte flag = file.Byte(at++);
            // A repeating flag is followed by a count of further copies: 3 there makes four
            // points.
            flags.AddRange(Enumerable.Repeat(flag, (flag & Repeats) != 0 ? 1 + file.Byte(at++) : 1));
        }

        // The x values are stored before the y values, so this call must leave the position at the
        // first y.
        var xs = ReadAxis(ref at, flags, ShortX, SameX);
        var ys = ReadAxis(ref at, flags, ShortY, SameY);
        var nodes = flags.Select((flag, i) => (Vector2.Transform(new Vector2(xs[i], ys[i]), placement), (flag & OnCurve) != 0)).ToArray();
        return Figure.Polygon([.. Enumerable.Range(0, count).Select(contour => Flatten(nodes[End(contour - 1)..End(contour)]))]);

        // Ends are stored inclusive and returned exclusive: 3 and 7 give the contours 0..4 and
        // 4..8.
        int End(int contour) => contour < 0 ? 0 : file.UShort(ends + (2 * contour)) + 1;
    }

    private int[] ReadAxis(ref int at, List<byte> flags, int shortFlag, int sameFlag)
    {
        var values = new int[flags.Count];
        for (int i = 0, value = 0; i < values.Length; i++)
        {
            // This bit is the sign of a one-byte step; without the short bit it means no step, and
            // no bytes are stored.
            bool same = (flags[i] & sameFlag) != 0;
            if ((flags[i] & shortFlag) != 0)
            {
                value += file.Byte(at++) * (same ? 1 : -1);
            }
            else if (!same)
            {
                value += file.Short(at);
                at += 2;
            }

            values[i] = value;
        }

        return values;
    }

    private static Vector2[] Flatten((Vector2 Point, bool IsOnCurve)[] nodes)
    {
        // Starting where the last node leaves off closes the loop.
        var contour = new List<Vector2> { Join(nodes.Length - 1) };
        for (int i = 0; i < nodes.Length; i++)
        {
            // An on-curve node is its own join, so one step draws a straight line; any other node
            // is a quadratic curve's control point.
            PathReader.AddCurve(contour, [nodes[i].Point, Join(i)], nodes[i].IsOnCurve ? 1 : CurveSteps);
        }

        return [.. contour];

        // Where the outline stands after a node; between two control points it passes their middle.
        Vector2 Join(int i)
        {
            var (node, next) = (nodes[i], nodes[(i + 1) % nodes.Length]);
            return node.IsOnCurve ? node.Point : next.IsOnCurve ? next.Point : (node.Point + next.Point) / 2;
        }
    }
}
