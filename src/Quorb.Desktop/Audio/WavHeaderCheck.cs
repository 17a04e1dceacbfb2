using System.Buffers.Binary;

namespace Quorb.Desktop.Audio;

/// <summary>
/// Checks a WAV file's chunk sizes against the file before raylib reads it: the decoder trusts the header and a
/// "data" chunk claiming gigabytes makes it read far past the end of the file.
/// </summary>
internal static class WavHeaderCheck
{
    /// <summary>The largest sound file taken in; the game's longest music track is a few MB.</summary>
    public const long MaxFileBytes = 256L << 20;

    /// <summary>Null when the header agrees with the file, else what is wrong.</summary>
    public static string? Problem(string path)
    {
        try
        {
            using var f = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            return Problem(f);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "cannot be read: " + e.Message;
        }
    }

    public static string? Problem(Stream f)
    {
        var length = f.Length;
        if (length > MaxFileBytes) return $"larger than {MaxFileBytes >> 20} MB";
        Span<byte> head = stackalloc byte[12];
        if (f.Read(head) != 12 || !head[..4].SequenceEqual("RIFF"u8) || !head[8..].SequenceEqual("WAVE"u8))
            return "not a RIFF/WAVE file";
        var riffSize = BinaryPrimitives.ReadUInt32LittleEndian(head[4..]);
        if (riffSize + 8L > length) return $"the header claims {riffSize + 8L} bytes, the file has {length}";

        var fmt = false;
        Span<byte> chunk = stackalloc byte[8];
        var at = 12L;
        // Each step moves forward by at least 8 bytes, so the walk ends within the file's length.
        while (at + 8 <= length)
        {
            f.Position = at;
            if (f.Read(chunk) != 8) break;
            var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            var body = at + 8;
            if (body + size > length) return $"chunk '{Tag(chunk[..4])}' claims {size} bytes, only {length - body} follow";
            if (chunk[..4].SequenceEqual("fmt "u8))
            {
                if (size < 16) return "the format chunk is too short";
                fmt = true;
            }
            else if (chunk[..4].SequenceEqual("data"u8))
                return fmt ? null : "the sound data comes before its format";
            at = body + size + (size & 1);
        }
        return "no sound data";
    }

    private static string Tag(ReadOnlySpan<byte> id)
    {
        Span<char> c = stackalloc char[4];
        for (var i = 0; i < 4; i++) c[i] = id[i] is >= 32 and < 127 ? (char)id[i] : '?';
        return new string(c);
    }
}
