using Quorb.ArtGen.Core;
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Field;

/// <summary>One background per level file, the base gate in its three states and the free build spot.</summary>
public sealed class FieldAtlas : IAtlasGenerator
{
    public string AtlasName => "field";

    public void Generate(AtlasBuilder atlas)
    {
        // Each background is a large picture of its own: paint them side by side, then add them in file order so
        // the atlas comes out the same whatever the scheduling.
        var levels = LevelFile.ReadAll(RepoPaths.Levels()).ToList();
        var painted = new ArtFrame[levels.Count];
        Parallel.For(0, levels.Count, i => painted[i] = Paint(levels[i]));
        var backgrounds = new List<string>();
        foreach (var frame in painted)
        {
            backgrounds.Add(atlas.Add(frame).Name);
        }
        if (backgrounds.Count > 0)
        {
            atlas.Set("fieldBackgrounds", "backgrounds", backgrounds);
        }
        var gate = new List<ArtFrame>();
        for (int state = 0; state < 3; state++)
        {
            int s = state;
            gate.Add(atlas.Draw($"blockade{state}", (int)(GatePainter.PictureW * GatePainter.Ppu), (int)(GatePainter.PictureH * GatePainter.Ppu),
                GatePainter.FootX * GatePainter.Ppu, GatePainter.FootY * GatePainter.Ppu, GatePainter.Ppu, c => GatePainter.Paint(c, s)));
        }
        atlas.Set("blockade", "gate", gate);
        var spots = new[] { false, true }.Select(hover => atlas.Draw(hover ? "buildSpotHover" : "buildSpot",
            (int)(BuildSpotPainter.PictureW * BuildSpotPainter.Ppu), (int)(BuildSpotPainter.PictureH * BuildSpotPainter.Ppu),
            BuildSpotPainter.CentreX * BuildSpotPainter.Ppu, BuildSpotPainter.CentreY * BuildSpotPainter.Ppu, BuildSpotPainter.Ppu,
            c => BuildSpotPainter.Paint(c, hover))).ToList();
        atlas.Set("buildSpots", "gate", spots);
    }

    public static ArtFrame Background(AtlasBuilder atlas, LevelFile level) => atlas.Add(Paint(level));

    /// <summary>Paints one level's ground, roads, wall and scenery; touches nothing shared, so levels paint in parallel.</summary>
    private static ArtFrame Paint(LevelFile level)
    {
        var theme = FieldTheme.Get(level.Theme, level.Name + ".json");
        var view = new FieldView(level.Width, level.Height);
        var roads = new RoadNetwork(level);
        var bitmap = new SKBitmap(new SKImageInfo(view.PixelWidth, view.PixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            // Separate streams per layer, so adding a road does not reshuffle every tree.
            GroundPainter.Paint(canvas, view, theme, roads, new Rng(level.Seed * 7 + 1));
            SpotPatches(canvas, view, theme, level);
            var pools = Puddles.Paint(canvas, view, theme, level, roads, new Rng(level.Seed * 7 + 5));
            RoadPainter.Paint(canvas, view, theme, roads, new Rng(level.Seed * 7 + 2));
            BaseWall.Paint(canvas, view, level, roads, new Rng(level.Seed * 7 + 3));
            Scenery.Paint(canvas, view, theme, level, roads, pools, new Rng(level.Seed * 7 + 4));
            Vignette(canvas, view);
        }
        var centre = view.Px(0, 0);
        return new ArtFrame("bg_" + Sanitize(level.Name), bitmap, centre.X, centre.Y, view.Ppu) { Trim = false };
    }

    private static string Sanitize(string name)
    {
        // Replaces characters one for one, so "level-01" becomes "level_01".
        var chars = name.Select(ch => char.IsAsciiLetterOrDigit(ch) ? ch : '_').ToArray();
        return new string(chars);
    }

    /// <summary>Trampled earth under each build spot, so a tower stands on worn ground rather than fresh grass.</summary>
    private static void SpotPatches(SKCanvas canvas, FieldView view, FieldTheme theme, LevelFile level)
    {
        foreach (var spot in level.BuildSpots)
        {
            GroundPainter.Soft(canvas, view.Px(spot), view.U(7), Tone.Alpha(theme.EarthDark, 0.3f));
        }
    }

    /// <summary>Darker corners draw the eye to the middle of the field.</summary>
    private static void Vignette(SKCanvas canvas, FieldView view)
    {
        // The gradient stays clear up to 62% of its radius. In an 864 × 579 picture the radius is
        // about 622, so shading starts 386 pixels from the centre: the middle of the top edge
        // stays clear, and a corner, 520 away, gets about 57% of the full tint.
        float w = view.PixelWidth, h = view.PixelHeight;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2, h / 2), MathF.Max(w, h) * 0.72f,
                new[] { SKColors.Transparent, SKColors.Transparent, Tone.Alpha(new SKColor(24, 20, 40), 0.35f) },
                new[] { 0f, 0.62f, 1f }, SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, w, h, paint);
    }
}
