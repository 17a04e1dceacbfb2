/*
 * Applies one to three random edits in turn to a copy of the input, so the caller's array stays
 * unchanged and an equally seeded Random repeats the result.
 */
using System.Text;

namespace Quorb.Engine.Headless;

/// <summary>Small random edits that a disk, a copy or a hand can make to a text file (for fuzz tests).</summary>
public static class ByteMutator
{
    private static readonly string[] Tokens =
    {
        "\\ud800", "\\udc00", "\"", "{", "}", "[", "]", ",", ":", "null", "true", "-", "1e308", "99999999999", "3.5",
        "\"7\"", "\\", "\u00e9", "\u65e5",
    };

    public static byte[] Mutate(byte[] source, Random random)
    {
        var bytes = new List<byte>(source);
        var edits = 1 + random.Next(3);
        // Cutting from index 0 empties the list, and the next edit would then have no byte to
        // index.
        for (var e = 0; e < edits && bytes.Count > 0; e++)
        {
            var at = random.Next(bytes.Count);
            switch (random.Next(6))
            {
                case 0: bytes[at] = (byte)random.Next(256); break;
                case 1: bytes.RemoveRange(at, Math.Min(bytes.Count - at, 1 + random.Next(8))); break;
                case 2: bytes.InsertRange(at, Encoding.UTF8.GetBytes(Tokens[random.Next(Tokens.Length)])); break;
                case 3: bytes.RemoveRange(at, bytes.Count - at); break;
                case 4:
                    var len = Math.Min(bytes.Count - at, 1 + random.Next(16));
                    // GetRange copies first, so the target may overlap the source.
                    bytes.InsertRange(random.Next(bytes.Count), bytes.GetRange(at, len));
                    break;
                // Flipping one bit always changes the byte; case 0 may redraw the same value.
                default: bytes[at] = (byte)(bytes[at] ^ (1 << random.Next(8))); break;
            }
        }
        return bytes.ToArray();
    }
}
