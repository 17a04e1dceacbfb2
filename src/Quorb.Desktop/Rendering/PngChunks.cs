using System.Buffers.Binary;

namespace Quorb.Desktop.Rendering;

/// <summary>
/// Checks a PNG without decoding it: the signature, a header, and a chain of chunks that reaches IEND inside the
/// file (a cut-off file fails). Walks only the chunk headers, so a page is checked at start-up for the
/// price of a few reads and decoded when it is first drawn.
/// </summary>
internal static class PngChunks
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The pixel size of a whole PNG file; (0, 0) when it is not one.</summary>
    public static (int width, int height) SizeOfWhole(string path)
    {
        try
        {
            using var f = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.RandomAccess);
            var length = f.Length;
            Span<byte> head = stackalloc byte[16];
            if (f.Read(head[..8]) < 8 || !head[..8].SequenceEqual(Signature)) return (0, 0);
            int width = 0, height = 0;
            long at = 8;
            while (at + 12 <= length)
            {
                f.Position = at;
                if (f.Read(head) < 8) return (0, 0);
                var size = BinaryPrimitives.ReadUInt32BigEndian(head);
                var type = BinaryPrimitives.ReadUInt32BigEndian(head[4..]);
                var next = at + 12 + size;
                if (next > length) return (0, 0);
                if (at == 8)
                {
                    if (type != 0x49484452 || size < 13) return (0, 0); // IHDR first
                    width = BinaryPrimitives.ReadInt32BigEndian(head[8..]);
                    height = BinaryPrimitives.ReadInt32BigEndian(head[12..]);
                }
                if (type == 0x49454E44) return width > 0 && height > 0 ? (width, height) : (0, 0); // IEND
                at = next;
            }
            return (0, 0);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (0, 0);
        }
    }
}
