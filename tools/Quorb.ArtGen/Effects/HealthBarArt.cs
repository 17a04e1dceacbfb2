/*
 * Paints the two pictures of a bar at exact pixel sizes and registers each separately. Add builds
 * both frames through Paint, which makes a transparent bitmap and lets Background or Fill draw on
 * it. Sizes and pivots all follow from Width, Height and Inset, so the fill sits inside the frame
 * when both pivots share a point.
 */
using Quorb.ArtGen.Core;
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Effects;

/// <summary>
/// The small world-space hit-point bar: a framed background and a fill the engine crops by its fill amount.
/// Both are centred on the same point; the fill is exactly the background's inner area.
/// </summary>
public static class HealthBarArt
{
    public const int Width = 84, Height = 14, Inset = 3;

    public static void Add(AtlasBuilder atlas)
    {
        var back = atlas.Add(new ArtFrame("hp_bar_background", Paint(Width, Height, Background), Width / 2f, Height / 2f, EffectsAtlas.Ppu) { Trim = false });
        // The fill is 78 by 8 with pivot (39, 4) against (42, 7) for the background, which leaves
        // the inset of 3 on each side.
        int iw = Width - Inset * 2, ih = Height - Inset * 2;
        var fill = atlas.Add(new ArtFrame("hp_bar_fill", Paint(iw, ih, c => Fill(c, iw, ih)), iw / 2f, ih / 2f, EffectsAtlas.Ppu) { Trim = false });
        atlas.Set("hpBarBackground", "effects_misc", new[] { back });
        atlas.Set("hpBarFill", "effects_misc", new[] { fill });
    }

    private static SKBitmap Paint(int w, int h, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Only the canvas is disposed here; the bitmap passes to the caller, whose frame still
        // needs it.
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        return bitmap;
    }

    private static void Background(SKCanvas canvas)
    {
        using var frame = Pen.Fill(Tone.Outline);
        canvas.DrawRoundRect(new SKRect(0, 0, Width, Height), 4, 4, frame);
        using var well = Pen.Fill(Tone.Hex("5a1a20"));
        canvas.DrawRect(new SKRect(Inset, Inset, Width - Inset, Height - Inset), well);
        using var lip = Pen.Fill(Tone.Hex("3a0e14"));
        canvas.DrawRect(new SKRect(Inset, Inset, Width - Inset, Inset + 2), lip);
    }

    private static void Fill(SKCanvas canvas, int w, int h)
    {
        // The shading varies only from top to bottom, so cutting the picture at any x leaves the
        // same look.
        using var body = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                new[] { Tone.Hex("b8f06a"), Tone.Hex("6cc23a"), Tone.Hex("3f8a2a") }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(new SKRect(0, 0, w, h), body);
        using var shine = Pen.Fill(Tone.Hex("eaffc8a0"));
        canvas.DrawRect(new SKRect(0, 1, w, 2.5f), shine);
    }
}
