using SkiaSharp;

namespace Quorb.ArtGen.Core;

/// <summary>
/// One review picture per atlas with the first frame of every group side by side, at full size and at the size
/// the battle camera shows them, to check that kinds are told apart at a glance.
/// </summary>
public static class LineupWriter
{
    /// <summary>A 5-unit zombie is about 50 px tall in a 1280×720 window: 120 px frames shown at ~0.42.</summary>
    private const float GameScale = 0.42f;

    public static void Write(AtlasBuilder atlas, string dir)
    {
        var byName = atlas.Frames.ToDictionary(f => f.Name, StringComparer.Ordinal);
        var firsts = atlas.Sets.GroupBy(s => s.Group).Select(g => (g.Key, Frame: byName[g.First().Regions[0]])).ToList();
        if (firsts.Count < 2)
        {
            return;
        }
        int up = (int)firsts.Max(f => f.Frame.PivotY), down = (int)firsts.Max(f => f.Frame.Bitmap.Height - f.Frame.PivotY);
        int width = (int)firsts.Sum(f => f.Frame.Bitmap.Width + 8) + 16;
        int big = up + down + 40, small = (int)((up + down) * GameScale) + 30;
        using var bitmap = new SKBitmap(Math.Max(400, width), big + small + 20);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(150, 128, 92));
            using var font = new SKFont(SKTypeface.Default, 12);
            using var ink = new SKPaint { Color = new SKColor(40, 30, 24), IsAntialias = true };
            using var road = new SKPaint { Color = new SKColor(124, 140, 84) };
            canvas.DrawRect(0, big, bitmap.Width, small + 20, road);
            float x = 8, sx = 8;
            foreach (var (group, frame) in firsts)
            {
                using var image = SKImage.FromBitmap(frame.Bitmap);
                canvas.DrawImage(image, x, up + 10 - frame.PivotY);
                canvas.DrawText(group, x, big - 8, font, ink);
                var dest = SKRect.Create(sx, big + 10 + up * GameScale - frame.PivotY * GameScale, frame.Bitmap.Width * GameScale, frame.Bitmap.Height * GameScale);
                canvas.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                x += frame.Bitmap.Width + 8;
                sx += frame.Bitmap.Width * GameScale + 10;
            }
        }
        PngFile.Save(bitmap, Path.Combine(dir, $"{atlas.AtlasName}_lineup.png"));
    }
}
