/*
 * Holds a table of glyphs written as compact text and decodes one into pen strokes on request.
 * StrokesOf looks up the character, cuts its text at the bars into strokes and at the spaces into
 * points, and returns one array of grid coordinates per stroke. Nothing is cached, so each call
 * returns new arrays that the caller may change.
 */
namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>Capitals and digits as pen strokes on a grid six high.</summary>
internal static class StrokeFont
{
    /// <summary>
    /// The top of the capitals and digits in grid units, for scaling to a real size. The stem of
    /// '$' goes above it, to 7.
    /// </summary>
    public const float Height = 6;

    // Strokes are split by bars; each is a smooth curve through points written as two digits, x then y.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        [' '] = "",
        ['A'] = "00 26|26 40|12 32",
        ['B'] = "00 06|06 26 35 23 03|03 33 42 30 00",
        ['C'] = "45 26 04 02 20 41",
        ['D'] = "00 06|06 26 44 42 20 00",
        ['E'] = "00 06|06 36|03 23|00 30",
        ['F'] = "00 06|06 36|03 23",
        ['G'] = "45 26 04 02 20 41 43|23 43",
        ['H'] = "00 06|40 46|03 43",
        ['I'] = "00 06",
        ['J'] = "36 32 20 10 01",
        ['K'] = "00 06|46 02|13 40",
        ['L'] = "00 06|00 30",
        ['M'] = "00 06|06 32|32 66|66 60",
        ['N'] = "00 06|06 40|40 46",
        ['O'] = "03 04 26 44 42 20 02 03",
        ['P'] = "00 06|06 26 44 22 02",
        ['Q'] = "03 04 26 44 42 20 02 03|32 50",
        ['R'] = "00 06|06 26 45 23 03|23 40",
        ['S'] = "45 26 05 23 41 20 01",
        ['T'] = "06 46|20 26",
        ['U'] = "06 02 20 42 46",
        ['V'] = "06 20|20 46",
        ['W'] = "06 10|10 34|34 50|50 66",
        ['X'] = "00 46|06 40",
        ['Y'] = "06 23|46 23|23 20",
        ['Z'] = "06 46|46 00|00 40",
        ['0'] = "03 04 26 44 42 20 02 03",
        ['1'] = "05 26|26 20",
        ['2'] = "05 26 44 22 00|00 40",
        ['3'] = "05 26 45 23|23 41 20 01",
        ['4'] = "30 36|36 02|02 42",
        ['5'] = "46 06|06 03|03 24 42 20 01",
        ['6'] = "36 15 02 20 42 24 02",
        ['7'] = "06 46|46 10",
        ['8'] = "23 05 26 45 23 01 20 41 23",
        ['9'] = "10 31 44 26 04 22 44",
        ['!'] = "06 02|00 00",
        ['?'] = "05 26 45 23 22|20 20",
        ['.'] = "00 00",
        [':'] = "01 01|04 04",
        ['\''] = "06 05",
        ['-'] = "03 23",
        ['+'] = "03 43|21 25",
        ['/'] = "00 36",
        ['<'] = "35 03|03 31",
        ['>'] = "05 33|33 01",
        ['$'] = "45 26 05 23 41 20 01|20 27",
    };

    /// <summary>
    /// The lookup is exact: a lower-case letter is not in the table and throws, as does any other
    /// missing character.
    /// </summary>
    public static List<Vector2[]> StrokesOf(char letter)
    {
        if (!Glyphs.TryGetValue(letter, out var glyph))
        {
            throw new ArgumentException($"The sign lettering has no '{letter}'.", nameof(letter));
        }

        // Dropping empty entries gives the space an empty list instead of one stroke with no
        // readable point.
        var strokes = glyph.Split('|', StringSplitOptions.RemoveEmptyEntries);
        // Subtracting '0' turns a digit character into its value, so "26" becomes (2, 6) and 'L'
        // gives (0,0)-(0,6) and (0,0)-(3,0).
        return [.. strokes.Select(stroke => stroke.Split(' ').Select(point => new Vector2(point[0] - '0', point[1] - '0')).ToArray())];
    }
}
