using System.Buffers.Binary;

namespace Quorb.Desktop.Tests;

/// <summary>Writes minimal font files (cmap and hhea only): enough for coverage and metrics, nothing to draw.</summary>
internal static class TestFontBuilder
{
    /// <summary>
    /// End is inclusive. A codepoint in the range maps to FirstGlyph + codepoint - Start, so with
    /// (0x20, 0x7E, 3) the letter 'A' (0x41) gets glyph 36.
    /// </summary>
    public record struct Range(int Start, int End, int FirstGlyph);

    /// <summary>A font with a format 4 cmap; <paramref name="listed"/> maps single codepoints through the glyph array.</summary>
    public static byte[] Format4(Range[] ranges, (int Codepoint, int Glyph)[]? listed = null, short ascent = 1900, short descent = -500) =>
        Font(Cmap(Format4Table(ranges, listed ?? [])), Hhea(ascent, descent));

    public static byte[] Format12(Range[] ranges, short ascent = 880, short descent = -120) =>
        Font(Cmap(Format12Table(ranges)), Hhea(ascent, descent));

    /// <summary>Wraps fonts into a collection, one face each in order, table offsets counted from the file start.</summary>
    public static byte[] Collection(params byte[][] fonts)
    {
        var header = 12 + 4 * fonts.Length;
        var result = new byte[header + fonts.Sum(f => f.Length)];
        "ttcf"u8.CopyTo(result);
        BinaryPrimitives.WriteUInt32BigEndian(result.AsSpan(4), 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(result.AsSpan(8), (uint)fonts.Length);
        var at = header;
        for (var f = 0; f < fonts.Length; f++)
        {
            var font = fonts[f];
            BinaryPrimitives.WriteUInt32BigEndian(result.AsSpan(12 + 4 * f), (uint)at);
            font.CopyTo(result, at);
            var tables = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
            for (var i = 0; i < tables; i++)
            {
                var rec = at + 12 + 16 * i + 8;
                var offset = BinaryPrimitives.ReadUInt32BigEndian(result.AsSpan(rec));
                BinaryPrimitives.WriteUInt32BigEndian(result.AsSpan(rec), offset + (uint)at);
            }
            at += font.Length;
        }
        return result;
    }

    private static byte[] Font(byte[] cmap, byte[] hhea)
    {
        // The directory is a 12-byte header plus two 16-byte records, so the first table starts at
        // byte 44. Adding a third table means changing this, the table count and the record
        // positions together.
        var dir = 12 + 16 * 2;
        var result = new byte[dir + cmap.Length + hhea.Length];
        BinaryPrimitives.WriteUInt32BigEndian(result, 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(result.AsSpan(4), 2);
        WriteRecord(result, 12, "cmap", dir, cmap.Length);
        WriteRecord(result, 28, "hhea", dir + cmap.Length, hhea.Length);
        cmap.CopyTo(result, dir);
        hhea.CopyTo(result, dir + cmap.Length);
        return result;
    }

    /// <summary>
    /// Writes one 16-byte directory record: tag, checksum, offset, length. The checksum at bytes 4
    /// to 7 is left zero.
    /// </summary>
    private static void WriteRecord(byte[] b, int at, string tag, int offset, int length)
    {
        for (var i = 0; i < 4; i++) b[at + i] = (byte)tag[i];
        BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(at + 8), (uint)offset);
        BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(at + 12), (uint)length);
    }

    private static byte[] Cmap(byte[] sub)
    {
        // Four bytes of cmap header and one 8-byte encoding record come first, so the subtable
        // starts at byte 12.
        var result = new byte[12 + sub.Length];
        BinaryPrimitives.WriteUInt16BigEndian(result.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16BigEndian(result.AsSpan(4), 3);
        // The subtable begins with its own format number, which selects the matching Windows
        // encoding: 10 for full Unicode with format 12, 1 for the basic plane with format 4.
        BinaryPrimitives.WriteUInt16BigEndian(result.AsSpan(6), (ushort)(BinaryPrimitives.ReadUInt16BigEndian(sub) == 12 ? 10 : 1));
        BinaryPrimitives.WriteUInt32BigEndian(result.AsSpan(8), 12);
        sub.CopyTo(result, 12);
        return result;
    }

    private static byte[] Hhea(short ascent, short descent)
    {
        // The table has its full size of 36 bytes, but only the version, ascent and descent are
        // filled in.
        var result = new byte[36];
        BinaryPrimitives.WriteUInt32BigEndian(result, 0x00010000);
        BinaryPrimitives.WriteInt16BigEndian(result.AsSpan(4), ascent);
        BinaryPrimitives.WriteInt16BigEndian(result.AsSpan(6), descent);
        return result;
    }

    private static byte[] Format4Table(Range[] ranges, (int Codepoint, int Glyph)[] listed)
    {
        // Segments: the delta ranges, one glyph-array segment per listed codepoint, then the 0xFFFF end marker.
        var segs = new List<(int start, int end, int delta, int arrayIndex)>();
        // Delta is what must be added to a codepoint to get its glyph: for 0x20 mapped to glyph 3
        // it is 3 - 32 = -29. An arrayIndex of -1 marks a segment that does not use the glyph
        // array.
        foreach (var r in ranges) segs.Add((r.Start, r.End, r.FirstGlyph - r.Start, -1));
        for (var i = 0; i < listed.Length; i++) segs.Add((listed[i].Codepoint, listed[i].Codepoint, 0, i));
        // Format 4 needs its segments in ascending order so that readers can search them. Each
        // listed segment carries its arrayIndex along, so sorting does not break the link to its
        // glyph.
        segs.Sort((a, b) => a.start.CompareTo(b.start));
        // Delta 1 turns 0xFFFF into glyph 0, since the sum is taken modulo 65536; the end marker
        // therefore covers no character.
        segs.Add((0xFFFF, 0xFFFF, 1, -1));
        var n = segs.Count;
        // The 16 fixed bytes are the 14-byte header and a 2-byte pad after the end codes. Each
        // segment adds four 2-byte values, and each listed codepoint one glyph.
        var result = new byte[16 + 8 * n + 2 * listed.Length];
        BinaryPrimitives.WriteUInt16BigEndian(result, 4);
        BinaryPrimitives.WriteUInt16BigEndian(result.AsSpan(2), (ushort)result.Length);
        BinaryPrimitives.WriteUInt16BigEndian(result.AsSpan(6), (ushort)(2 * n));
        // Byte positions of the parallel arrays. With 5 segments, ends start at 14, starts at 26
        // (after the pad), deltas at 36, range offsets at 46 and glyphs at 56.
        int ends = 14, starts = ends + 2 * n + 2, deltas = starts + 2 * n, rangesAt = deltas + 2 * n, glyphs = rangesAt + 2 * n;
        for (var i = 0; i < n; i++)
        {
            var s = segs[i];
            BinaryPrimitives.WriteUInt16BigEndian(result.AsSpan(ends + 2 * i), (ushort)s.end);
            BinaryPrimitives.WriteUInt16BigEndian(result.AsSpan(starts + 2 * i), (ushort)s.start);
            BinaryPrimitives.WriteInt16BigEndian(result.AsSpan(deltas + 2 * i), (short)s.delta);
            // A range offset is counted from the position of that very entry, not from the start
            // of the table. With 5 segments, the entry for segment 2 sits at 46 + 4 = 50; if it
            // uses array index 1, at 56 + 2 = 58, the value written is 8. Delta segments keep 0,
            // which means "use the delta".
            if (s.arrayIndex >= 0)
                BinaryPrimitives.WriteUInt16BigEndian(result.AsSpan(rangesAt + 2 * i), (ushort)(glyphs + 2 * s.arrayIndex - (rangesAt + 2 * i)));
        }
        // Glyphs are stored in the order given by the caller, which is the order arrayIndex refers
        // to, not the sorted segment order.
        for (var i = 0; i < listed.Length; i++)
            BinaryPrimitives.WriteUInt16BigEndian(result.AsSpan(glyphs + 2 * i), (ushort)listed[i].Glyph);
        return result;
    }

    private static byte[] Format12Table(Range[] ranges)
    {
        // A 16-byte header followed by 12-byte groups of start, end and first glyph. Groups are
        // written as given, and the format expects them ascending, so callers must pass sorted
        // ranges.
        var result = new byte[16 + 12 * ranges.Length];
        BinaryPrimitives.WriteUInt16BigEndian(result, 12);
        BinaryPrimitives.WriteUInt32BigEndian(result.AsSpan(4), (uint)result.Length);
        BinaryPrimitives.WriteUInt32BigEndian(result.AsSpan(12), (uint)ranges.Length);
        for (var i = 0; i < ranges.Length; i++)
        {
            var at = 16 + 12 * i;
            BinaryPrimitives.WriteUInt32BigEndian(result.AsSpan(at), (uint)ranges[i].Start);
            BinaryPrimitives.WriteUInt32BigEndian(result.AsSpan(at + 4), (uint)ranges[i].End);
            BinaryPrimitives.WriteUInt32BigEndian(result.AsSpan(at + 8), (uint)ranges[i].FirstGlyph);
        }
        return result;
    }
}
