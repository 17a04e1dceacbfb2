using System.Buffers.Binary;

namespace Quorb.Desktop.Text;

/// <summary>
/// What we need to know about a TrueType/OpenType file before handing it to raylib: which codepoints it
/// has (the cmap table) and its vertical metrics (hhea). A collection (.ttc) is read through its first face, or
/// through the face a "file.ttc#N" name asks for (a collection's faces can map the same codepoint to regional forms).
/// </summary>
internal sealed class FontFace
{
    private readonly byte[] _data;
    private readonly CmapLookup _cmap;

    private FontFace(string path, byte[] data, int faceOffset, CmapLookup cmap, int ascent, int descent)
    {
        Path = path;
        _data = data;
        FaceOffset = faceOffset;
        _cmap = cmap;
        Ascent = ascent;
        Descent = descent;
    }

    public string Path { get; }

    /// <summary>Byte offset of the face's table directory (0 for a plain font file).</summary>
    public int FaceOffset { get; }

    /// <summary>hhea ascender and descender in font units (descender is negative).</summary>
    public int Ascent { get; }
    public int Descent { get; }

    /// <summary>Where the baseline sits within a line, as a fraction of the line height (raylib sizes a line by ascent − descent).</summary>
    public float BaselineFraction => Ascent - Descent > 0 ? (float)Ascent / (Ascent - Descent) : 0.8f;

    public bool IsCollection => FaceOffset != 0;

    public bool Has(int codepoint) => _cmap.GlyphIndex(codepoint) != 0;

    /// <summary>Reads a font file; null (with the reason) when it is not a usable font.</summary>
    public static FontFace? TryLoad(string path, out string? error)
    {
        error = null;
        try
        {
            var file = SplitFaceIndex(path, out var index);
            var data = ReadRegularFile(file, out error);
            return data == null ? null : TryParse(path, data, out error, index);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = e.Message;
            return null;
        }
    }

    /// <summary>The largest font file read; big CJK collections are around 20 MB.</summary>
    public const long MaxFileBytes = 64L << 20;

    // Devices and pipes (/dev/zero, a FIFO) report no size and never end: only sized regular files are read, and
    // never more than their size.
    private static byte[]? ReadRegularFile(string path, out string? error)
    {
        error = null;
        var info = new FileInfo(path);
        if (!info.Exists) { error = "no such file"; return null; }
        if (info.Length < 12) { error = "not a regular font file (empty, a device or a pipe)"; return null; }
        if (info.Length > MaxFileBytes) { error = $"larger than {MaxFileBytes >> 20} MB"; return null; }
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var data = new byte[info.Length];
        var read = 0;
        while (read < data.Length)
        {
            var n = stream.Read(data, read, data.Length - read);
            if (n == 0) break;
            read += n;
        }
        if (read != data.Length) { error = "the file changed while it was read"; return null; }
        return data;
    }

    /// <summary>The file of a font name and the face it asks for: "a.ttc#2" is face 2 of a.ttc; any other name is face 0
    /// of itself.</summary>
    public static string SplitFaceIndex(string path, out int index)
    {
        index = 0;
        var hash = path.LastIndexOf('#');
        if (hash <= 0 || hash == path.Length - 1) return path;
        for (var i = hash + 1; i < path.Length; i++)
            if (path[i] is < '0' or > '9') return path;
        if (!int.TryParse(path.AsSpan(hash + 1), out index) || File.Exists(path)) { index = 0; return path; }
        return path[..hash];
    }

    /// <summary>A name for face <paramref name="index"/> of a file, as <see cref="SplitFaceIndex"/> reads it.</summary>
    public static string FaceName(string file, int index) => index == 0 ? file : file + "#" + index;

    public static FontFace? TryParse(string path, byte[] data, out string? error, int faceIndex = 0)
    {
        error = null;
        try
        {
            var face = 0;
            if (data.Length >= 16 && BinaryPrimitives.ReadUInt32BigEndian(data) == 0x74746366) // "ttcf"
            {
                var faces = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(8));
                if (faceIndex < 0 || faceIndex >= faces) { error = $"the collection has no face {faceIndex}"; return null; }
                face = checked((int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(12 + 4 * faceIndex)));
            }
            else if (faceIndex != 0) { error = $"not a collection, so it has no face {faceIndex}"; return null; }
            var cmap = FindTable(data, face, "cmap");
            var hhea = FindTable(data, face, "hhea");
            if (cmap < 0) { error = "no cmap table"; return null; }
            var lookup = CmapLookup.Read(data, cmap);
            if (lookup == null) { error = "no Unicode character map"; return null; }
            int ascent = 0, descent = 0;
            if (hhea >= 0 && hhea + 8 <= data.Length)
            {
                ascent = BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(hhea + 4));
                descent = BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(hhea + 6));
            }
            return new FontFace(path, data, face, lookup, ascent, descent);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or IndexOutOfRangeException or OverflowException)
        {
            error = "damaged font file";
            return null;
        }
    }

    /// <summary>
    /// The bytes raylib can load. raylib reads only the first face at offset 0, so for a collection the face's
    /// table directory is copied to the front; its table offsets count from the file start and stay valid.
    /// </summary>
    public byte[] LoadableBytes()
    {
        if (FaceOffset == 0) return _data;
        var tables = BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(FaceOffset + 4));
        var dirLength = 12 + 16 * tables;
        var copy = (byte[])_data.Clone();
        Array.Copy(_data, FaceOffset, copy, 0, dirLength);
        return copy;
    }

    private static int FindTable(byte[] data, int face, string tag)
    {
        var count = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(face + 4));
        var want = (uint)(tag[0] << 24 | tag[1] << 16 | tag[2] << 8 | tag[3]);
        for (var i = 0; i < count; i++)
        {
            var rec = face + 12 + 16 * i;
            if (BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(rec)) != want) continue;
            var offset = checked((int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(rec + 8)));
            return offset < data.Length ? offset : -1;
        }
        return -1;
    }
}
