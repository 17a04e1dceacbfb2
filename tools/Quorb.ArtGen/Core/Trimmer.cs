/*
 * Finds the box round a frame's visible pixels, widens it by a margin and, if asked, evens it out
 * about the pivot. It then swaps the frame's bitmap for the cut one and shifts the pivot by the
 * same offset, so the picture keeps its place relative to the pivot.
 */
using SkiaSharp;

namespace Quorb.ArtGen.Core;

/// <summary>Cuts the empty border off a frame and moves its pivot with the cut.</summary>
public static class Trimmer
{
    /// <summary>One clear pixel is kept round the picture so filtering never bleeds a hard edge.</summary>
    private const int Margin = 1;

    public static void Trim(ArtFrame frame)
    {
        if (!frame.Trim)
        {
            return;
        }
        var bmp = frame.Bitmap;
        // The box starts inside out, so maxX is still -1 if no visible pixel turns up.
        int minX = bmp.Width, minY = bmp.Height, maxX = -1, maxY = -1;
        var pixels = bmp.GetPixelSpan();
        int stride = bmp.RowBytes;
        for (int y = 0; y < bmp.Height; y++)
        {
            int row = y * stride;
            for (int x = 0; x < bmp.Width; x++)
            {
                // Reads the fourth byte of a four-byte pixel as alpha; even the faintest alpha
                // counts as visible.
                if (pixels[row + x * 4 + 3] == 0)
                {
                    continue;
                }
                if (x < minX) minX = x;
                if (x > maxX) maxX = x;
                if (y < minY) minY = y;
                if (y > maxY) maxY = y;
            }
        }
        if (maxX < 0)
        {
            // An empty picture (the last step of a fade) stays a tiny clear square at its pivot.
            minX = maxX = (int)Math.Clamp(frame.PivotX, 0, bmp.Width - 1);
            minY = maxY = (int)Math.Clamp(frame.PivotY, 0, bmp.Height - 1);
        }
        minX = Math.Max(0, minX - Margin);
        minY = Math.Max(0, minY - Margin);
        maxX = Math.Min(bmp.Width - 1, maxX + Margin);
        maxY = Math.Min(bmp.Height - 1, maxY + Margin);
        if (frame.CentrePivotX)
        {
            // Takes the longer side for both: with the pivot at 50 and pixels 30 to 59, half is
            // 20, so the cut spans 30 to 69 and the pivot lands at 20 of 40. A pivot off the pixel
            // grid could not land in the middle, hence the throw.
            int half = (int)Math.Ceiling(Math.Max(frame.PivotX - minX, maxX + 1 - frame.PivotX));
            int left = (int)Math.Floor(frame.PivotX) - half;
            if (left < 0 || left + half * 2 > bmp.Width || Math.Abs(frame.PivotX - Math.Floor(frame.PivotX)) > 0.001f)
            {
                throw new InvalidOperationException($"'{frame.Name}': the picture is too narrow to centre its pivot (draw it on a wider canvas with a whole-pixel pivot)");
            }
            minX = left;
            maxX = left + half * 2 - 1;
        }
        var rect = new SKRectI(minX, minY, maxX + 1, maxY + 1);
        if (rect.Width == bmp.Width && rect.Height == bmp.Height)
        {
            return;
        }
        var cut = new SKBitmap(new SKImageInfo(rect.Width, rect.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(cut))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawBitmap(bmp, rect, new SKRect(0, 0, rect.Width, rect.Height));
        }
        // The old bitmap is gone from here on, so nothing may hold on to a frame's Bitmap across
        // this call.
        bmp.Dispose();
        frame.Bitmap = cut;
        frame.PivotX -= minX;
        frame.PivotY -= minY;
    }
}
