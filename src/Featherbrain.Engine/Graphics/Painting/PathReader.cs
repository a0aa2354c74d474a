/*
 * Turns path text into contours of points, with curves flattened to short lines. Read splits the
 * text into a letter with its numbers, and each command extends the latest contour, so a path must
 * open with M. AddCurve is shared with the glyph reader, which picks its own number of steps.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Featherbrain.Engine.Graphics.Painting;

/// <summary>
/// Reads paths such as "M 0,0 L 10,0 Q 15,5 10,10 C 7,12 3,12 0,10 Z": Move, Line, Quadratic and Cubic curves to absolute points,
/// and Z back to the start. A letter holds until the next one.
/// </summary>
public static partial class PathReader
{
    private const int CurveSteps = 10;

    public static Vector2[][] Read(string path)
    {
        var contours = new List<List<Vector2>>();
        foreach (Match command in Command().Matches(path))
        {
            // A minus sign also separates numbers, so "10-5" reads as 10 and -5.
            var numbers = Number().Matches(command.Value).Select(number => float.Parse(number.Value, CultureInfo.InvariantCulture));
            var points = numbers.Chunk(2).Select(pair => new Vector2(pair[0], pair[1])).ToList();
            switch (command.Value[0])
            {
                case 'M':
                    // Further pairs after an M become straight lines from its first point.
                    contours.Add(points);
                    break;
                case 'L':
                    contours[^1].AddRange(points);
                    break;
                case 'Z':
                    // Repeats the first point; a contour without Z keeps its ends apart.
                    contours[^1].Add(contours[^1][0]);
                    break;
                case 'Q' or 'C':
                    // One letter may carry several curves, each starting where the one before
                    // ended.
                    foreach (var controls in points.Chunk(command.Value[0] == 'Q' ? 2 : 3))
                    {
                        AddCurve(contours[^1], controls, CurveSteps);
                    }

                    break;
                default:
                    throw new FormatException($"'{command.Value[0]}' is no path command.");
            }
        }

        return [.. contours.Select(contour => contour.ToArray())];
    }

    /// <summary>Extends a contour by a Bézier curve from its last point.</summary>
    internal static void AddCurve(List<Vector2> contour, ReadOnlySpan<Vector2> controls, int steps)
    {
        var start = contour[^1];
        for (int step = 1; step <= steps; step++)
        {
            // Made anew for each step, since the blending below overwrites it.
            Vector2[] points = [start, .. controls];
            for (int count = controls.Length; count > 0; count--)
            {
                for (int i = 0; i < count; i++)
                {
                    // Blends neighbours until one point is left: halfway along (0,0), (10,0),
                    // (10,10) come (5,0) and (10,5), then (7.5,2.5).
                    points[i] = Vector2.Lerp(points[i], points[i + 1], (float)step / steps);
                }
            }

            contour.Add(points[0]);
        }
    }

    [GeneratedRegex("[A-Za-z][^A-Za-z]*")]
    private static partial Regex Command();

    [GeneratedRegex(@"-?[\d.]+")]
    private static partial Regex Number();
}
