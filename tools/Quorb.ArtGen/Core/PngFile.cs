using SkiaSharp;

namespace Quorb.ArtGen.Core;

/// <summary>Writes and reads PNG files.</summary>
public static class PngFile
{
    public static void Save(SKBitmap bitmap, string path)
    {
        using var pixmap = bitmap.PeekPixels();
        // A middle zlib setting: the pages are made on every machine that builds the game, so making them quickly
        // matters more than the last few per cent of size.
        using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 6))
            ?? throw new InvalidOperationException($"{path}: PNG encoding failed");
        var tmp = path + ".tmp";
        using (var stream = File.Create(tmp))
        {
            data.SaveTo(stream);
        }
        File.Move(tmp, path, overwrite: true);
    }

    public static SKBitmap Load(string path)
    {
        return SKBitmap.Decode(path) ?? throw new InvalidDataException($"{path}: not a readable PNG");
    }

    /// <summary>Width and height from the PNG header, without decoding the pixels.</summary>
    public static (int W, int H) Size(string path)
    {
        Span<byte> head = stackalloc byte[24];
        using var stream = File.OpenRead(path);
        if (stream.Read(head) != 24 || head[12] != (byte)'I' || head[13] != (byte)'H' || head[14] != (byte)'D' || head[15] != (byte)'R')
        {
            throw new InvalidDataException($"{path}: not a PNG file");
        }
        int w = (head[16] << 24) | (head[17] << 16) | (head[18] << 8) | head[19];
        int h = (head[20] << 24) | (head[21] << 16) | (head[22] << 8) | head[23];
        return (w, h);
    }
}
