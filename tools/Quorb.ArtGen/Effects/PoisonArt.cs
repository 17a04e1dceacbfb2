using Quorb.ArtGen.Core;
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Effects;

/// <summary>The poisoner's cloud on a poisoned fighter: sickly green puffs with bubbles drifting up (a loop).</summary>
public static class PoisonArt
{
    private const int W = 150, H = 170;
    private const float GroundY = 150;
    private static readonly SKColor Green = Tone.Hex("9be04a");
    private static readonly SKColor Deep = Tone.Hex("4f8a1e");
    private static readonly SKColor Bubble = Tone.Hex("d8ff8a");

    public static void Add(AtlasBuilder atlas)
    {
        const int count = 6;
        var frames = new List<ArtFrame>();
        for (int i = 0; i < count; i++)
        {
            float phase = i / (float)count;
            frames.Add(atlas.Draw($"poison_{i}", W, H, W / 2f, GroundY, EffectsAtlas.Ppu, c => Frame(c, phase)));
        }
        atlas.Set("PoisonCloud", "effects_poison", frames);
    }

    private static void Frame(SKCanvas canvas, float phase)
    {
        var pen = new Pen(canvas, 2f);
        float cx = W / 2f;
        var rng = new Rng(14);
        // Low puffs round the fighter's knees and a thinner one round its chest, breathing with the phase.
        for (int k = 0; k < 7; k++)
        {
            float a = k / 7f * MathF.Tau + phase * MathF.Tau * 0.3f;
            float x = cx + MathF.Cos(a) * 40;
            float y = GroundY - 30 + MathF.Sin(a) * 12 - (k % 2) * 40;
            float r = 16 + 5 * MathF.Sin((phase + k * 0.17f) * MathF.Tau);
            using var puff = Shapes.Blob(x, y, r, r * 0.8f, rng, 0.18f);
            pen.Curve(puff, Tone.Alpha(Tone.Outline, 0.25f), 2.5f);
            pen.Flat(puff, Tone.Alpha(Deep, 0.42f));
            using var core = Shapes.Blob(x - 2, y - 3, r * 0.7f, r * 0.55f, rng, 0.2f);
            pen.Flat(core, Tone.Alpha(Green, 0.5f));
        }
        // Bubbles rise, pop at the top and start again below.
        for (int k = 0; k < 6; k++)
        {
            float t = (phase + k / 6f) % 1f;
            float x = cx - 35 + k * 14 + MathF.Sin((t + k) * 6) * 5;
            float y = GroundY - 20 - t * 110;
            float r = 3 + 3 * (1 - t);
            using var b = Shapes.Circle(x, y, r);
            pen.Curve(b, Tone.Alpha(Tone.Outline, 0.6f * (1 - t)), 2.5f);
            pen.Flat(b, Tone.Alpha(Bubble, 0.8f * (1 - t)));
        }
        // A tiny skull floats in the middle so the cloud reads as poison, not healing.
        float sy = GroundY - 95 - 6 * MathF.Sin(phase * MathF.Tau);
        using var skull = Shapes.Circle(cx, sy, 9);
        pen.Part(skull, Tone.Hex("eaffd0"), 0.3f, 0.8f);
        using var jaw = Shapes.RoundRect(cx - 5, sy + 5, 10, 6, 2);
        pen.Part(jaw, Tone.Hex("eaffd0"), 0.3f, 0.8f);
        using var eyeL = Shapes.Circle(cx - 3.5f, sy - 1, 2.2f);
        using var eyeR = Shapes.Circle(cx + 3.5f, sy - 1, 2.2f);
        pen.Flat(eyeL, Tone.Hex("2e4a14"));
        pen.Flat(eyeR, Tone.Hex("2e4a14"));
    }
}
