/*
 * Finds how far a pair of glyphs is moved together or apart. Kerning goes through the pair tables,
 * which are gathered on first use and kept, and skips those whose coverage lacks the first glyph.
 * The amount then comes from a grid of glyph classes or from a sorted list of pairs. Positions are
 * absolute offsets into the file's bytes.
 */
namespace Torvane.Engine;

// The pair adjustments of the GPOS table.
internal sealed partial class FontFile
{
    private const int PairLookup = 2,
        ExtensionLookup = 9,
        AdvanceOnly = 4;

    private int[] PairTables => field ??= [.. FindPairTables()];

    /// <summary>What to add to the first glyph's advance when the second follows it.</summary>
    public int Kerning(int first, int second)
    {
        foreach (var table in PairTables)
        {
            if (CoverageIndex(table + U16(table + 2), first) is not { } index)
                continue;
            // A grid ends the search even when its amount is 0, while a list without the pair lets
            // the next table try. In a grid 10 columns wide, row 2, column 3 lies 2 * 23 bytes
            // past the first cell.
            if (U16(table) == 2)
            {
                var (row, column) = (ClassOf(table + U16(table + 8), first), ClassOf(table + U16(table + 10), second));
                return I16(table + 16 + 2 * (row * U16(table + 14) + column));
            }

            var pairs = table + U16(table + 10 + 2 * index);
            if (FindRecord(pairs, second, size: 4, lastAt: 0) is { } pair)
                return I16(pair + 2);
        }
        return 0;
    }

    /// <summary>
    /// Only tables that store a lone advance for the first glyph pass, and Kerning's four-byte
    /// records and two-byte cells rely on that.
    /// </summary>
    private IEnumerable<int> FindPairTables() =>
        from lookup in Offsets(tables["GPOS"] + U16(tables["GPOS"] + 8), countAt: 0)
        from entry in Offsets(lookup, countAt: 4)
        let extended = U16(lookup) == ExtensionLookup
        where (extended ? U16(entry + 2) : U16(lookup)) == PairLookup
        let table = extended ? entry + I32(entry + 4) : entry
        where U16(table + 4) == AdvanceOnly && U16(table + 6) == 0
        select table;

    private IEnumerable<int> Offsets(int table, int countAt) =>
        Enumerable.Range(1, U16(table + countAt)).Select(i => table + U16(table + countAt + 2 * i));

    private int? CoverageIndex(int coverage, int glyph)
    {
        // A glyph found at coverage + 8 has index (8 - 4) / 2 = 2. A null from the search stays
        // null through the arithmetic.
        if (U16(coverage) == 1)
            return (FindRecord(coverage + 2, glyph, size: 2, lastAt: 0) - coverage - 4) / 2;
        return FindRecord(coverage + 2, glyph, size: 6, lastAt: 2) is { } run ? U16(run + 4) + glyph - U16(run) : null;
    }

    private int ClassOf(int classes, int glyph)
    {
        if (U16(classes) != 1)
            return FindRecord(classes + 2, glyph, size: 6, lastAt: 2) is { } run ? U16(run + 4) : 0;

        var index = glyph - U16(classes + 2);
        return index >= 0 && index < U16(classes + 4) ? U16(classes + 6 + 2 * index) : 0;
    }

    /// <summary>Searches a counted list of records, each of which names its first and last glyph.</summary>
    private int? FindRecord(int list, int glyph, int size, int lastAt)
    {
        // Records must ascend by glyph, as the search stops at the first that begins past the one
        // sought.
        for (var at = list + 2; at < list + 2 + size * U16(list) && U16(at) <= glyph; at += size)
        {
            if (glyph <= U16(at + lastAt))
                return at;
        }
        return null;
    }
}
