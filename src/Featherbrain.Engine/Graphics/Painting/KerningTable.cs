/*
 * Looks up how much the advance between two glyphs changes, in ems. The constructor gathers the
 * places of the pair subtables once; Between answers from a cache and calls Find for a new pair.
 * Find takes the subtables in font order, and the first that settles the pair wins. Places are
 * positions in the whole file, so 0 can stand for "not found".
 */
using System.Collections.Concurrent;

namespace Featherbrain.Engine.Graphics.Painting;

/// <summary>The pair adjustments of a font that only ever changes the first letter's advance, as ours does.</summary>
internal sealed class KerningTable
{
    private const int PairLookup = 2;

    private readonly FontFile file;
    private readonly int[] subtables;
    private readonly ConcurrentDictionary<(int Left, int Right), float> known = new();

    public KerningTable(FontFile file)
    {
        this.file = file;
        int lookups = file.Follow(file.Table("GPOS"), 8);
        subtables = [.. Children(lookups, 0).Where(lookup => file.UShort(lookup) == PairLookup).SelectMany(lookup => Children(lookup, 4))];
    }

    /// <summary>
    /// Threads that race on a new pair may both search, but they find the same value and one is
    /// kept.
    /// </summary>
    public float Between(int left, int right) =>
        known.GetOrAdd((left, right), static (pair, self) => self.Find(pair.Left, pair.Right), this);

    private IEnumerable<int> Children(int table, int countField) =>
        Enumerable.Range(0, file.UShort(table + countField)).Select(i => file.Follow(table, countField + 2 + (2 * i)));

    private float Find(int left, int right)
    {
        foreach (int table in subtables)
        {
            int covered = CoverageIndex(file.Follow(table, 2), left);
            if (covered < 0)
            {
                continue;
            }

            bool byClass = file.UShort(table) == 2;
            if (byClass)
            {
                // The cells form a grid, one row for each left class: with 10 right classes, left
                // 2 and right 3 give cell 23, 46 bytes in.
                int cell = (ClassOf(file.Follow(table, 8), left) * file.UShort(table + 14)) + ClassOf(file.Follow(table, 10), right);
                return file.Ems(table + 16 + (2 * cell));
            }

            int pairs = file.Follow(table, 10 + (2 * covered));
            // A left glyph that is covered but has no record for this right glyph leaves the
            // search to the next subtable.
            if (Records(pairs, 4).FirstOrDefault(pair => file.UShort(pair) == right) is > 0 and int match)
            {
                return file.Ems(match + 2);
            }
        }

        return 0;
    }

    private int CoverageIndex(int coverage, int glyph)
    {
        if (file.UShort(coverage) == 1)
        {
            return Records(coverage + 2, 2).Select(file.UShort).ToList().IndexOf(glyph);
        }

        // Ranges number their glyphs in sequence: one from 40 that starts at index 5 gives glyph
        // 43 index 8.
        return RangeOf(coverage, glyph) is > 0 and int range ? file.UShort(range + 4) + glyph - file.UShort(range) : -1;
    }

    private int ClassOf(int classes, int glyph)
    {
        if (file.UShort(classes) == 1)
        {
            // Glyphs outside the list, before or after it, fall into class 0, as do those in no
            // range below.
            return Records(classes + 4, 2).Select(file.UShort).ElementAtOrDefault(glyph - file.UShort(classes + 2));
        }

        return RangeOf(classes, glyph) is > 0 and int range ? file.UShort(range + 4) : 0;
    }

    private int RangeOf(int table, int glyph) =>
        Records(table + 2, 6).FirstOrDefault(range => glyph >= file.UShort(range) && glyph <= file.UShort(range + 2));

    /// <summary>The places of the records that follow a count.</summary>
    private IEnumerable<int> Records(int count, int size) => Enumerable.Range(0, file.UShort(count)).Select(i => count + 2 + (size * i));
}
