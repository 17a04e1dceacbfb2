using Quorb.ArtGen.Core;
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Towers;
using SkiaSharp;

namespace Quorb.ArtGen.Fighters;

/// <summary>The rally flag planted on the squad's rally point, and the ranged fighter's shot flash.</summary>
public static class FighterEffects
{
    public static void Add(AtlasBuilder atlas)
    {
        // The flag waves: its pivot is the foot of the pole on the ground.
        var flag = Enumerable.Range(0, 4).Select(k => atlas.Draw($"rallyFlag_{k}", 4 * 24, 6 * 24, 1 * 24, 5.6f * 24, 24, c => Flag(c, k / 4f))).ToList();
        atlas.Set("RallyFlag", "rally", flag);
        // Points right from the gun's muzzle (the pivot); the game mirrors it when the fighter faces left.
        var flash = Enumerable.Range(0, 3).Select(k => atlas.Draw($"fighterShotFlash_{k}", 3 * 24, 2 * 24, 0.3f * 24, 1 * 24, 24, c =>
        {
            var pen = ProjectilePainter.UnitPen(c, 0.3f * 24, 1 * 24);
            ProjectilePainter.MuzzleFlash(pen, 5 + k, 0.9f - k * 0.15f);
        })).ToList();
        atlas.Set("FighterShotFlash", "rally", flash);
    }

    private static void Flag(SKCanvas canvas, float phase)
    {
        var pen = new Pen(canvas, 2.2f) { Matrix = SKMatrix.CreateTranslation(1 * 24, 5.6f * 24).PreConcat(SKMatrix.CreateScale(24, 24)) };
        pen.GroundShadow(pen.Map(new SKPoint(0.3f, 0)).X, pen.Map(new SKPoint(0, 0)).Y, 0.9f * 24, 0.35f * 24);
        using (var pole = Shapes.RoundRect(-0.12f, -4.6f, 0.24f, 4.7f, 0.1f))
        {
            pen.Part(pole, Tone.Hex("6a4628"), 0.5f);
        }
        var pts = new List<SKPoint>();
        for (int i = 0; i <= 6; i++)
        {
            float x = i / 6f * 2.4f, wave = MathF.Sin(phase * MathF.Tau + i * 0.9f) * 0.18f * (i / 6f);
            pts.Add(new SKPoint(x + 0.1f, -4.5f + wave));
        }
        for (int i = 6; i >= 0; i--)
        {
            float x = i / 6f * 2.4f, wave = MathF.Sin(phase * MathF.Tau + i * 0.9f) * 0.18f * (i / 6f);
            pts.Add(new SKPoint(x + 0.1f, -3.1f + wave - (i == 6 ? 0.1f : 0)));
        }
        using var cloth = Shapes.Poly(pts.ToArray());
        pen.Part(cloth, Tone.Hex("3f6fb6"));
        pen.Within(cloth, () => pen.Line(new SKPoint(0.5f, -5), new SKPoint(0.5f, -2.8f), Tone.Hex("e7b73c"), 0.22f * 24));
        using var knob = Shapes.Circle(0, -4.7f, 0.22f);
        pen.Part(knob, Tone.Hex("e7b73c"), 0.5f);
    }
}
