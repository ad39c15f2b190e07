/*
 * Reads pair kerning straight from the big-endian bytes of the table. The first call to Between
 * walks the lookup list and keeps the places of the usable pair subtables, which later calls
 * reuse. In each subtable, in order, the first glyph is sought in the coverage, then the second by
 * class or by glyph. The first subtable that settles the pair ends the search.
 */
using System.Buffers.Binary;

namespace Brindlecove.Engine.Text;

/// <summary>Looks up pairs of glyphs in a font's OpenType GPOS table. Every place is a byte offset into it.</summary>
internal sealed class KerningTable(byte[] table)
{
    public const uint Tag = 'G' << 24 | 'P' << 16 | 'O' << 8 | 'S';

    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceOnly = 4;

    private List<int> Subtables => field ??= [.. PairSubtables()];

    /// <summary>How much further apart the two stand than usual, in the font's units.</summary>
    public int Between(int first, int second)
    {
        foreach (var subtable in Subtables)
        {
            if (CoverageIndex(Follow(subtable, 2), first) is not { } index)
                continue;
            // A class subtable settles every pair whose first glyph it covers, even with 0, while
            // a glyph subtable that lacks the pair lets the search go on.
            if (Word(subtable) == 2)
                return ByClass(subtable, first, second);
            if (ByGlyph(Follow(subtable, 10 + 2 * index), second) is { } kerning)
                return kerning;
        }
        return 0;
    }

    /// <summary>
    /// Only subtables with a lone advance for the first glyph pass, since ByGlyph and ByClass count
    /// on one two-byte value per pair. An extension keeps the real lookup type at 2 and a 32-bit
    /// offset, from its own start, at 4.
    /// </summary>
    private IEnumerable<int> PairSubtables() =>
        from lookup in FollowAll(Follow(0, 8), countAt: 0)
        from place in FollowAll(lookup, countAt: 4)
        let isExtension = Word(lookup) == ExtensionLookup
        where Word(isExtension ? place + 2 : lookup) == PairLookup
        let subtable = isExtension ? place + (Word(place + 4) << 16 | Word(place + 6)) : place
        where Word(subtable + 4) == AdvanceOnly && Word(subtable + 6) == 0
        select subtable;

    private int? ByGlyph(int pairs, int second) =>
        FindRecord(pairs, size: 4, lastAt: 0, second) is { } pair ? (short)Word(pair + 2) : null;

    private int ByClass(int subtable, int first, int second)
    {
        var (row, column) = (ClassOf(Follow(subtable, 8), first), ClassOf(Follow(subtable, 10), second));
        // Rows are first classes and columns second ones: with 5 columns, row 2 and column 3 give
        // value 13, at byte 42. The cast makes 0xFFF6 mean -10.
        return (short)Word(subtable + 16 + 2 * (row * Word(subtable + 14) + column));
    }

    private int? CoverageIndex(int coverage, int glyph)
    {
        // A miss stays null through the arithmetic. A record at coverage + 10 has index 3.
        if (Word(coverage) == 1)
            return (FindRecord(coverage + 2, size: 2, lastAt: 0, glyph) - (coverage + 4)) / 2;
        // In a range from glyph 10 whose indices start at 5, glyph 12 has index 7.
        return FindRecord(coverage + 2, size: 6, lastAt: 2, glyph) is { } range
            ? Word(range + 4) + glyph - Word(range)
            : null;
    }

    private int ClassOf(int classes, int glyph)
    {
        if (Word(classes) == 2)
            return FindRecord(classes + 2, size: 6, lastAt: 2, glyph) is { } range ? Word(range + 4) : 0;
        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    // In a counted list whose records each begin with their first glyph and hold their last at the given offset.
    private int? FindRecord(int list, int size, int lastAt, int glyph)
    {
        for (var record = list + 2; record < list + 2 + Word(list) * size; record += size)
            if (Word(record) <= glyph && glyph <= Word(record + lastAt))
                return record;
        return null;
    }

    private IEnumerable<int> FollowAll(int place, int countAt) =>
        Enumerable.Range(1, Word(place + countAt)).Select(i => Follow(place, countAt + 2 * i));

    private int Follow(int place, int offsetAt) => place + Word(place + offsetAt);

    private int Word(int place) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(place));
}
