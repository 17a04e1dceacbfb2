/*
 * Turns an atlas's frames into PNG pages and a JSON index that says where each region lies. Write
 * trims the frames, places them with skyline packers, then hands the result to WritePage for the
 * pictures and to Index for the text. Both work from one dictionary, keyed by frame name, that
 * holds a page number and the top-left corner of the region itself, inside its extruded border.
 * Trimming has to come first, because packing, drawing and pivots all use the trimmed bitmap's
 * size.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quorb.ArtGen.Core;

/// <summary>Trims, packs and writes one atlas: its PNG pages and its index JSON.</summary>
public static class AtlasWriter
{
    /// <summary>
    /// The limit includes the padding, so the largest picture that fits is 2040 pixels on a side.
    /// </summary>
    public const int MaxPageSize = 2048;

    /// <summary>Each region's edge pixels are repeated this far outwards, so filtering and the smaller mipmaps
    /// sample the region's own edge rather than empty space (panels and bars keep hard edges when stretched).</summary>
    private const int Extrude = 3;

    /// <summary>Clear pixels between the extruded borders of neighbours, so no sprite picks up the next one.</summary>
    private const int Gap = 2;

    /// <summary>
    /// This comes to 8 pixels: 3 of border on both sides plus one gap of 2. A 100×50 picture
    /// therefore reserves 108×58.
    /// </summary>
    private const int Padding = 2 * Extrude + Gap;

    public static void Write(AtlasBuilder atlas, string outDir)
    {
        foreach (var frame in atlas.Frames)
        {
            Trimmer.Trim(frame);
        }
        // Tall pictures go first, which suits skyline packing. The ordinal name comparison settles
        // equal sizes, so the layout does not hang on the order in which frames were added.
        var order = atlas.Frames
            .OrderByDescending(f => f.Bitmap.Height)
            .ThenByDescending(f => f.Bitmap.Width)
            .ThenBy(f => f.Name, StringComparer.Ordinal)
            .ToList();
        var pages = new List<SkylinePacker>();
        var placed = new Dictionary<string, (int Page, int X, int Y)>(StringComparer.Ordinal);
        foreach (var frame in order)
        {
            int w = frame.Bitmap.Width + Padding, h = frame.Bitmap.Height + Padding;
            // An oversized frame would not fit even on an empty page. It stops the run here,
            // before old pages are deleted or new ones written.
            if (w > MaxPageSize || h > MaxPageSize)
            {
                throw new InvalidOperationException($"{atlas.AtlasName}: '{frame.Name}' ({frame.Bitmap.Width}×{frame.Bitmap.Height}) is larger than a page");
            }
            int page = -1, x = 0, y = 0;
            // Earlier pages are tried first, so small pictures fill the room left there. The loop
            // stops at the first success, which keeps x and y from being overwritten by another
            // attempt.
            for (int i = 0; i < pages.Count && page < 0; i++)
            {
                if (pages[i].TryPlace(w, h, out x, out y))
                {
                    page = i;
                }
            }
            if (page < 0)
            {
                pages.Add(new SkylinePacker(MaxPageSize, MaxPageSize));
                page = pages.Count - 1;
                pages[page].TryPlace(w, h, out x, out y);
            }
            // The packer's corner is moved in by the border: a slot at (0, 0) puts the region at
            // (3, 3), leaving room for the strips above and to the left. Names must be unique, or
            // a later frame would replace an earlier one's place.
            placed[frame.Name] = (page, x + Extrude, y + Extrude);
        }

        Directory.CreateDirectory(outDir);
        // An atlas that shrinks from three pages to two would otherwise leave its old third page
        // behind.
        RemoveOldPages(atlas.AtlasName, outDir);
        var pageNames = Enumerable.Range(0, pages.Count).Select(i => $"{atlas.AtlasName}_{i}.png").ToList();
        // Pages are independent pictures: compose and encode them side by side.
        Parallel.For(0, pages.Count, i => WritePage(atlas, i, pages[i], placed, Path.Combine(outDir, pageNames[i])));
        File.WriteAllText(Path.Combine(outDir, atlas.AtlasName + ".json"), Index(atlas, pageNames, placed), new UTF8Encoding(false));
    }

    private static void DrawExtruded(SKCanvas canvas, SKBitmap bmp, int x, int y)
    {
        int w = bmp.Width, h = bmp.Height, e = Extrude;
        // Src replaces the target pixels instead of blending, so half-transparent edges are copied
        // with their own alpha.
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        void Strip(int sx, int sy, int sw, int sh, int dx, int dy, int dw, int dh) =>
            canvas.DrawBitmap(bmp, new SKRect(sx, sy, sx + sw, sy + sh), new SKRect(dx, dy, dx + dw, dy + dh), paint);
        // A source strip one pixel thick is stretched to the border's width; the corners stretch a
        // single pixel to 3×3.
        Strip(0, 0, w, 1, x, y - e, w, e);            // top
        Strip(0, h - 1, w, 1, x, y + h, w, e);        // bottom
        Strip(0, 0, 1, h, x - e, y, e, h);            // left
        Strip(w - 1, 0, 1, h, x + w, y, e, h);        // right
        Strip(0, 0, 1, 1, x - e, y - e, e, e);        // corners
        Strip(w - 1, 0, 1, 1, x + w, y - e, e, e);
        Strip(0, h - 1, 1, 1, x - e, y + h, e, e);
        Strip(w - 1, h - 1, 1, 1, x + w, y + h, e, e);
        canvas.DrawBitmap(bmp, x, y, paint);
    }

    private static void WritePage(AtlasBuilder atlas, int page, SkylinePacker packer,
        Dictionary<string, (int Page, int X, int Y)> placed, string path)
    {
        // The page is cut down to the area in use, but never below 1×1, since a bitmap needs a
        // size. Calls for different pages run at the same time, so each has its own bitmap and
        // canvas and only reads the shared dictionary.
        int w = Math.Max(1, packer.UsedWidth), h = Math.Max(1, packer.UsedHeight);
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            foreach (var frame in atlas.Frames)
            {
                var at = placed[frame.Name];
                if (at.Page == page)
                {
                    DrawExtruded(canvas, frame.Bitmap, at.X, at.Y);
                }
            }
        }
        PngFile.Save(bitmap, path);
    }

    private static string Index(AtlasBuilder atlas, List<string> pageNames, Dictionary<string, (int Page, int X, int Y)> placed)
    {
        var ci = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.Append("{\n  \"pages\": [").Append(string.Join(", ", pageNames.Select(p => $"\"{p}\""))).Append("],\n");
        sb.Append("  \"regions\": {\n");
        for (int i = 0; i < atlas.Frames.Count; i++)
        {
            var f = atlas.Frames[i];
            var at = placed[f.Name];
            int w = f.Bitmap.Width, h = f.Bitmap.Height;
            // Pivots change from pixels with y down to fractions with y up. In a 100×200 picture,
            // a pivot at (50, 180) becomes (0.5, 0.1).
            double px = Math.Round(f.PivotX / w, 4), py = Math.Round((h - f.PivotY) / h, 4);
            sb.Append(ci, $"    \"{f.Name}\": {{ \"page\": {at.Page}, \"x\": {at.X}, \"y\": {at.Y}, \"w\": {w}, \"h\": {h}, ");
            // The invariant culture keeps the decimal point a point; a comma would break the JSON.
            sb.Append(ci, $"\"pivot\": [{px.ToString("0.####", ci)}, {py.ToString("0.####", ci)}], \"ppu\": {f.Ppu}");
            if (f.Border is { } b)
            {
                sb.Append(ci, $", \"border\": [{b[0]}, {b[1]}, {b[2]}, {b[3]}]");
            }
            // JSON allows no comma after the last entry, so the final one gets only a newline.
            sb.Append(" }").Append(i + 1 < atlas.Frames.Count ? ",\n" : "\n");
        }
        sb.Append("  },\n  \"sets\": {\n");
        for (int i = 0; i < atlas.Sets.Count; i++)
        {
            var s = atlas.Sets[i];
            sb.Append($"    \"{s.Name}\": [").Append(string.Join(", ", s.Regions.Select(r => $"\"{r}\""))).Append(']');
            sb.Append(i + 1 < atlas.Sets.Count ? ",\n" : "\n");
        }
        sb.Append("  }\n}\n");
        return sb.ToString();
    }

    private static void RemoveOldPages(string atlasName, string outDir)
    {
        // The file search alone is too wide: for an atlas named ui it would also find
        // ui_menu_0.png. The pattern accepts only digits after the underscore, so another atlas's
        // pages stay.
        var pattern = new Regex("^" + Regex.Escape(atlasName) + @"_\d+\.png$");
        foreach (var file in Directory.GetFiles(outDir, atlasName + "_*.png"))
        {
            if (pattern.IsMatch(Path.GetFileName(file)))
            {
                File.Delete(file);
            }
        }
    }
}
