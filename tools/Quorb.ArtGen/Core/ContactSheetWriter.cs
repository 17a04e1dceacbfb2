/*
 * Draws one PNG per set group, with a labelled row for each set and its frames in numbered cells.
 * Write first has Layout measure each set, sizes the sheet from those rows, then lets DrawRow
 * paint them from top to bottom. Layout and DrawRow share the cell measurements: the 6, 22 and 4
 * pixel allowances in one have to match the offsets in the other.
 */
using SkiaSharp;

namespace Quorb.ArtGen.Core;

/// <summary>Lays every set of a group out in labelled rows on one review picture.</summary>
public static class ContactSheetWriter
{
    private const int LabelWidth = 300;
    private const int Gap = 8;
    private const int MaxWidth = 2400;

    public static void Write(AtlasBuilder atlas, string dir, int zoom = 1)
    {
        Directory.CreateDirectory(dir);
        // Throws when two frames share a name.
        var byName = atlas.Frames.ToDictionary(f => f.Name, StringComparer.Ordinal);
        foreach (var group in atlas.Sets.GroupBy(s => s.Group))
        {
            var rows = group.Select(s => Layout(s, byName, zoom)).ToList();
            int width = Math.Min(MaxWidth, rows.Max(r => r.Width) + LabelWidth + Gap * 2);
            // Matches the walk of y below: it starts at 30 + Gap and moves on by each row's height
            // plus Gap, so it ends exactly at this height.
            int height = rows.Sum(r => r.Height + Gap) + Gap + 30;
            using var bitmap = new SKBitmap(width, height);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(new SKColor(74, 82, 66));
                using var font = new SKFont(SKTypeface.Default, 18);
                using var small = new SKFont(SKTypeface.Default, 13);
                using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
                using var dim = new SKPaint { Color = new SKColor(210, 214, 200), IsAntialias = true };
                canvas.DrawText($"{atlas.AtlasName} / {group.Key}", Gap, 22, font, ink);
                int y = 30 + Gap;
                foreach (var row in rows)
                {
                    canvas.DrawText(row.Set.Name, Gap, y + 20, font, ink);
                    canvas.DrawText($"{row.Set.Regions.Count} frame(s), scale {row.Scale}×", Gap, y + 40, small, dim);
                    DrawRow(canvas, row, LabelWidth, y, byName, small, dim);
                    y += row.Height + Gap;
                }
            }
            PngFile.Save(bitmap, Path.Combine(dir, $"{atlas.AtlasName}_{group.Key}.png"));
        }
    }

    private sealed record Row(SpriteSet Set, int Scale, int CellW, int CellH, int LeftOfPivot, int BelowPivot, int Width, int Height);

    /// <summary>
    /// Sizes one cell to hold each frame of the set with its pivot on the same spot, so shifts
    /// between frames show up. A set without regions makes Max throw, and an unknown region name
    /// fails the lookup.
    /// </summary>
    private static Row Layout(SpriteSet set, Dictionary<string, ArtFrame> byName, int zoom)
    {
        var frames = set.Regions.Select(r => byName[r]).ToList();
        int left = (int)Math.Ceiling(frames.Max(f => f.PivotX));
        int right = (int)Math.Ceiling(frames.Max(f => f.Bitmap.Width - f.PivotX));
        int up = (int)Math.Ceiling(frames.Max(f => f.PivotY));
        int down = (int)Math.Ceiling(frames.Max(f => f.Bitmap.Height - f.PivotY));
        // Small sets are doubled: 40 wide and 60 high stays under 70, so at zoom 1 the scale is 2
        // and a cell is 86×142.
        int scale = (Math.Max(up + down, left + right) < 70 ? 2 : 1) * zoom;
        int cellW = (left + right) * scale + 6, cellH = (up + down) * scale + 22;
        int width = Math.Min(MaxWidth - LabelWidth - Gap * 2, frames.Count * (cellW + 4));
        // Cells wrap at the sheet's width: 30 cells of 86 + 4 need 2700, are capped at 2084, and
        // so go 23 to a line on two lines. The minimum height of 48 leaves room for the two label
        // lines.
        int perRow = Math.Max(1, width / (cellW + 4));
        int lines = (frames.Count + perRow - 1) / perRow;
        return new Row(set, scale, cellW, cellH, left * scale, down * scale, perRow * (cellW + 4), Math.Max(48, lines * (cellH + 4)));
    }

    private static void DrawRow(SKCanvas canvas, Row row, int x0, int y0, Dictionary<string, ArtFrame> byName, SKFont font, SKPaint ink)
    {
        // Gives back Layout's perRow exactly, because Row.Width is a whole multiple of the cell
        // step.
        int perRow = Math.Max(1, row.Width / (row.CellW + 4));
        using var cell = new SKPaint { Color = new SKColor(118, 126, 104) };
        using var ground = new SKPaint { Color = new SKColor(60, 66, 52), StrokeWidth = 1 };
        using var pivot = new SKPaint { Color = SKColors.Red, StrokeWidth = 1 };
        for (int i = 0; i < row.Set.Regions.Count; i++)
        {
            var frame = byName[row.Set.Regions[i]];
            int cx = x0 + (i % perRow) * (row.CellW + 4), cy = y0 + (i / perRow) * (row.CellH + 4);
            canvas.DrawRect(cx, cy, row.CellW, row.CellH, cell);
            // Keeps 3 pixels free at the left and 18 below the deepest frame, where the frame
            // number goes; the other 4 of the 22 stay free on top.
            float px = cx + 3 + row.LeftOfPivot, py = cy + row.CellH - 18 - row.BelowPivot;
            canvas.DrawLine(cx, py, cx + row.CellW, py, ground);
            var dest = SKRect.Create(px - frame.PivotX * row.Scale, py - frame.PivotY * row.Scale,
                frame.Bitmap.Width * row.Scale, frame.Bitmap.Height * row.Scale);
            using var image = SKImage.FromBitmap(frame.Bitmap);
            // Nearest sampling keeps enlarged pixels sharp, so edge faults stay visible.
            canvas.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Nearest));
            canvas.DrawLine(px - 3, py, px + 3, py, pivot);
            canvas.DrawLine(px, py - 3, px, py + 3, pivot);
            canvas.DrawText(i.ToString(System.Globalization.CultureInfo.InvariantCulture), cx + 3, cy + row.CellH - 4, font, ink);
        }
    }
}
