/*
 * Read scans the font's cmap records once and keeps the offset of the best usable subtable;
 * GlyphIndex then searches that subtable in the raw font bytes on each call, without building a
 * table. All numbers in it are big-endian, and glyph 0 means the font has no glyph for the
 * codepoint.
 */
using System.Buffers.Binary;

namespace Quorb.Desktop.Text;

/// <summary>Maps codepoints to glyph indices from a font's cmap subtable (format 4 for the BMP, format 12 for all planes).</summary>
internal sealed class CmapLookup
{
    private readonly byte[] _data;
    /// <summary>
    /// Absolute position of the chosen subtable in the data, not relative to the cmap.
    /// </summary>
    private readonly int _sub;
    private readonly int _format;

    private CmapLookup(byte[] data, int sub, int format)
    {
        _data = data;
        _sub = sub;
        _format = format;
    }

    /// <summary>Picks the best Unicode subtable of the cmap at <paramref name="cmap"/>; null when there is none.</summary>
    public static CmapLookup? Read(byte[] data, int cmap)
    {
        var count = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(cmap + 2));
        int best = -1, bestFormat = 0, bestRank = 0;
        for (var i = 0; i < count; i++)
        {
            // Records of 8 bytes follow a 4-byte header, so record 2 starts at cmap + 20.
            var rec = cmap + 4 + 8 * i;
            var platform = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(rec));
            var encoding = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(rec + 2));
            // The stored offset counts from the start of the cmap; checked throws if it does not
            // fit an int.
            var offset = cmap + checked((int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(rec + 4)));
            if (offset + 2 > data.Length) continue;
            var format = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(offset));
            var unicode = platform == 0 || platform == 3 && (encoding == 1 || encoding == 10);
            if (!unicode || format != 4 && format != 12) continue;
            // A full-range table beats a BMP-only one.
            var rank = format == 12 ? 2 : 1;
            // Strictly greater, so the first of several equally ranked subtables wins.
            if (rank > bestRank) { best = offset; bestFormat = format; bestRank = rank; }
        }
        return best < 0 ? null : new CmapLookup(data, best, bestFormat);
    }

    public int GlyphIndex(int codepoint)
    {
        if (codepoint < 0) return 0;
        return _format == 12 ? Format12(codepoint) : codepoint > 0xFFFF ? 0 : Format4(codepoint);
    }

    /// <summary>
    /// Binary search over 12-byte groups of first codepoint, last codepoint and first glyph, which
    /// must be sorted. In a group starting at 0x4E00 with glyph 100, codepoint 0x4E05 gives 105.
    /// </summary>
    private int Format12(int cp)
    {
        var groups = (int)BinaryPrimitives.ReadUInt32BigEndian(_data.AsSpan(_sub + 12));
        int lo = 0, hi = groups - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            var g = _sub + 16 + 12 * mid;
            var start = (int)BinaryPrimitives.ReadUInt32BigEndian(_data.AsSpan(g));
            var end = (int)BinaryPrimitives.ReadUInt32BigEndian(_data.AsSpan(g + 4));
            if (cp < start) hi = mid - 1;
            else if (cp > end) lo = mid + 1;
            else return (int)BinaryPrimitives.ReadUInt32BigEndian(_data.AsSpan(g + 8)) + cp - start;
        }
        return 0;
    }

    /// <summary>
    /// Segments are spread over four parallel arrays of 16-bit values. The length field is already
    /// twice the segment count, so it serves directly as each array's size in bytes; the extra 2
    /// skips the padding after the end codes.
    /// </summary>
    private int Format4(int cp)
    {
        var segX2 = BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(_sub + 6));
        var ends = _sub + 14;
        var starts = ends + segX2 + 2;
        var deltas = starts + segX2;
        var ranges = deltas + segX2;
        int lo = 0, hi = segX2 / 2 - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            var end = BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(ends + 2 * mid));
            var start = BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(starts + 2 * mid));
            if (cp > end) { lo = mid + 1; continue; }
            if (cp < start) { hi = mid - 1; continue; }
            var delta = BinaryPrimitives.ReadInt16BigEndian(_data.AsSpan(deltas + 2 * mid));
            var rangeAt = ranges + 2 * mid;
            var range = BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(rangeAt));
            // The sum wraps at 16 bits, so a negative delta works: codepoint 65 with delta -29
            // gives glyph 36.
            if (range == 0) return (cp + delta) & 0xFFFF;
            // The range value is a byte distance from its own position: stored at 200 with value
            // 8, the fourth codepoint of the segment reads at 200 + 8 + 6 = 214.
            var glyphAt = rangeAt + range + 2 * (cp - start);
            var glyph = BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(glyphAt));
            // A stored 0 means no glyph and must not have the delta added, or it would turn into a
            // real index.
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }
        return 0;
    }
}
