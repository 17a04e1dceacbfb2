using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Quorb.Desktop.Rendering;

/// <summary>
/// Builds a picture's whole mipmap chain on the CPU, so it can be made on a worker thread and uploaded with the
/// picture. The GL driver's own mipmap generation runs on the main thread and, in a software renderer, costs more
/// than the upload itself. Each level is filtered as a GL linear blit of the level above: the average of 2×2 texels
/// where the size halves evenly, bilinear weights at the texel centre where it does not.
/// </summary>
internal static unsafe class MipChain
{
    /// <summary>Levels of a full chain down to 1×1, as the driver makes them.</summary>
    public static int LevelCount(int width, int height)
    {
        var levels = 1;
        for (var size = Math.Max(width, height); size > 1; size >>= 1) levels++;
        return levels;
    }

    /// <summary>Bytes per texel of the 8-bit formats the chain can be built for; 0 for any other.</summary>
    public static int BytesPerTexel(PixelFormat format) => format switch
    {
        PixelFormat.UncompressedGrayscale => 1,
        PixelFormat.UncompressedGrayAlpha => 2,
        PixelFormat.UncompressedR8G8B8 => 3,
        PixelFormat.UncompressedR8G8B8A8 => 4,
        _ => 0,
    };

    /// <summary>Replaces <paramref name="image"/> (one level) with a copy holding every level after it; false, with
    /// the image left as it is, for a format the chain is not built for.</summary>
    public static bool TryBuild(ref Image image)
    {
        var bpp = BytesPerTexel(image.Format);
        if (bpp == 0 || image.Mipmaps != 1 || image.Width <= 0 || image.Height <= 0 || image.Data == null) return false;
        var levels = LevelCount(image.Width, image.Height);
        long total = 0;
        for (int i = 0, w = image.Width, h = image.Height; i < levels; i++, w = Math.Max(1, w >> 1), h = Math.Max(1, h >> 1))
            total += (long)w * h * bpp;
        if (total > int.MaxValue) return false;
        var data = (byte*)Raylib.MemAlloc((uint)total);
        if (data == null) return false;
        var top = (long)image.Width * image.Height * bpp;
        Buffer.MemoryCopy(image.Data, data, total, top);
        byte* src = data, dst = data + top;
        for (int i = 1, w = image.Width, h = image.Height; i < levels; i++)
        {
            int nw = Math.Max(1, w >> 1), nh = Math.Max(1, h >> 1);
            Halve(new ReadOnlySpan<byte>(src, w * h * bpp), w, h, new Span<byte>(dst, nw * nh * bpp), nw, nh, bpp);
            src = dst;
            dst += (long)nw * nh * bpp;
            w = nw;
            h = nh;
        }
        Raylib.UnloadImage(image);
        image = new Image { Data = data, Width = image.Width, Height = image.Height, Format = image.Format, Mipmaps = levels };
        return true;
    }

    /// <summary>One level from the one above (both tightly packed, <paramref name="bpp"/> bytes a texel).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Halve(ReadOnlySpan<byte> src, int w, int h, Span<byte> dst, int nw, int nh, int bpp)
    {
        if (w == nw * 2 && h == nh * 2)
        {
            var row = w * bpp;
            for (var y = 0; y < nh; y++)
            {
                var a = src.Slice(2 * y * row, row);
                var b = src.Slice((2 * y + 1) * row, row);
                var o = dst.Slice(y * nw * bpp, nw * bpp);
                for (int x = 0, i = 0; x < nw; x++, i += 2 * bpp)
                    for (var c = 0; c < bpp; c++)
                        o[x * bpp + c] = (byte)((a[i + c] + a[i + bpp + c] + b[i + c] + b[i + bpp + c] + 2) >> 2);
            }
            return;
        }
        // An odd side (or a side already 1): sample the centre of each new texel between its four nearest old ones.
        for (var y = 0; y < nh; y++)
        {
            Weights(y, h, nh, out var y0, out var y1, out var fy);
            for (var x = 0; x < nw; x++)
            {
                Weights(x, w, nw, out var x0, out var x1, out var fx);
                int p00 = (y0 * w + x0) * bpp, p01 = (y0 * w + x1) * bpp, p10 = (y1 * w + x0) * bpp, p11 = (y1 * w + x1) * bpp;
                var o = (y * nw + x) * bpp;
                for (var c = 0; c < bpp; c++)
                {
                    var top = src[p00 + c] + (src[p01 + c] - src[p00 + c]) * fx;
                    var bottom = src[p10 + c] + (src[p11 + c] - src[p10 + c]) * fx;
                    dst[o + c] = (byte)Math.Clamp((int)MathF.Round(top + (bottom - top) * fy), 0, 255);
                }
            }
        }
    }

    // The two old texels around a new texel's centre and the weight of the second, clamped at the edges.
    private static void Weights(int i, int size, int newSize, out int i0, out int i1, out float f)
    {
        var u = (i + 0.5f) * size / newSize - 0.5f;
        if (u <= 0) { i0 = i1 = 0; f = 0; return; }
        i0 = (int)u;
        if (i0 >= size - 1) { i0 = i1 = size - 1; f = 0; return; }
        i1 = i0 + 1;
        f = u - i0;
    }
}
