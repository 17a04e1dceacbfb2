/*
 * Builds a PNG by hand so that the tests need no image files or image library. Write emits the
 * signature and then the IHDR, IDAT and IEND chunks in that order, with Chunk framing each one and
 * Crc supplying its checksum.
 */
using System.IO.Compression;
using System.Text;

namespace Quorb.Engine.Tests.Graphics;

/// <summary>Writes a small, valid, all-white RGBA PNG for atlas fixtures.</summary>
internal static class TestPng
{
    public static void Write(string path, int width, int height)
    {
        using var f = File.Create(path);
        f.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        // The last three bytes stay zero, the standard compression and filter methods without
        // interlacing.
        var ihdr = new byte[13];
        WriteBig(ihdr, 0, width);
        WriteBig(ihdr, 4, height);
        ihdr[8] = 8; // bit depth
        ihdr[9] = 6; // RGBA
        Chunk(f, "IHDR", ihdr);
        // Each row starts with a filter byte, left at 0 for no filtering, so a 2x2 image takes 2 *
        // (1 + 8) = 18 bytes.
        var raw = new byte[height * (1 + width * 4)];
        for (var y = 0; y < height; y++)
            Array.Fill(raw, (byte)0xFF, y * (1 + width * 4) + 1, width * 4);
        using var packed = new MemoryStream();
        // Closing the zlib stream writes out its final data, so packed is read only afterwards.
        using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true)) z.Write(raw);
        Chunk(f, "IDAT", packed.ToArray());
        Chunk(f, "IEND", []);
    }

    /// <summary>
    /// The length counts the data alone, whereas the checksum covers type and data.
    /// </summary>
    private static void Chunk(Stream s, string type, byte[] data)
    {
        var len = new byte[4];
        WriteBig(len, 0, data.Length);
        s.Write(len);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        s.Write(typeBytes);
        s.Write(data);
        var crc = new byte[4];
        WriteBig(crc, 0, (int)Crc(typeBytes, data));
        s.Write(crc);
    }

    private static uint Crc(byte[] a, byte[] b)
    {
        var c = 0xFFFFFFFFu;
        foreach (var part in new[] { a, b })
            foreach (var x in part)
            {
                c ^= x;
                for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }
        return c ^ 0xFFFFFFFFu;
    }

    private static void WriteBig(byte[] b, int at, int v)
    {
        b[at] = (byte)(v >> 24);
        b[at + 1] = (byte)(v >> 16);
        b[at + 2] = (byte)(v >> 8);
        b[at + 3] = (byte)v;
    }
}
