/*
 * Builds small PNG files in memory and checks that PngChunks.SizeOfWhole returns the size of a
 * complete one and (0, 0) for a broken one. Png joins the signature and the chunks, and Check
 * passes the bytes through a temporary file because the method takes a path.
 */
using System.Buffers.Binary;
using Quorb.Desktop.Rendering;

namespace Quorb.Desktop.Tests.Rendering;

/// <summary>A page is checked at start-up by its chunk chain alone: whole files pass with their size, cut ones fail.</summary>
public class PngChunksTests
{
    /// <summary>
    /// The 12 extra bytes are length, type and CRC, four each. Data and CRC stay zero, so these
    /// files pass only while neither is verified.
    /// </summary>
    private static byte[] Chunk(string type, int length)
    {
        var c = new byte[12 + length];
        BinaryPrimitives.WriteInt32BigEndian(c, length);
        System.Text.Encoding.ASCII.GetBytes(type).CopyTo(c, 4);
        return c;
    }

    private static byte[] Png(params byte[][] chunks)
    {
        var bytes = new List<byte> { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A };
        foreach (var c in chunks) bytes.AddRange(c);
        return bytes.ToArray();
    }

    private static byte[] Header(int w, int h)
    {
        var c = Chunk("IHDR", 13);
        // Chunk data starts at offset 8, with the width first and the height four bytes later.
        BinaryPrimitives.WriteInt32BigEndian(c.AsSpan(8), w);
        BinaryPrimitives.WriteInt32BigEndian(c.AsSpan(12), h);
        return c;
    }

    private static (int, int) Check(byte[] bytes)
    {
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(path, bytes);
            return PngChunks.SizeOfWhole(path);
        }
        finally { File.Delete(path); }
    }

    [Fact]
    public void A_whole_file_gives_its_size_and_any_cut_of_it_fails()
    {
        var whole = Png(Header(300, 200), Chunk("IDAT", 5000), Chunk("IDAT", 700), Chunk("IEND", 0));
        Assert.Equal((300, 200), Check(whole));
        // 33 is the signature plus the 25-byte header chunk, a cut exactly between chunks; the
        // last cut removes one byte of IEND's CRC.
        foreach (var cut in new[] { 4, 8, 20, 33, 2000, whole.Length - 700, whole.Length - 1 })
            Assert.Equal((0, 0), Check(whole[..cut]));
    }

    [Fact]
    public void A_file_without_signature_or_header_first_fails()
    {
        var noHeader = Png(Chunk("IDAT", 10), Header(3, 2), Chunk("IEND", 0));
        Assert.Equal((0, 0), Check(noHeader));
        var text = System.Text.Encoding.ASCII.GetBytes("not a picture, only some words to fill the file up");
        Assert.Equal((0, 0), Check(text));
    }
}
