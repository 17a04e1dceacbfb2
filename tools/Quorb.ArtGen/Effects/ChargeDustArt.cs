/*
 * Draws five frames of drifting dust and registers them as one set in index order. Add turns the
 * index into a phase from 0 to 0.8, and Frame works out positions and opacity from that phase
 * alone. No state passes between frames, so the loop closes because the motions repeat when phase
 * grows by 1.
 */
using Quorb.ArtGen.Core;
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Effects;

/// <summary>The brute boss's charge: dust clouds kicked up behind its feet with speed streaks (a loop).</summary>
public static class ChargeDustArt
{
    private const int W = 260, H = 140;
    private const float GroundY = 120;
    private static readonly SKColor Dust = Tone.Hex("b8a27a");
    private static readonly SKColor Light = Tone.Hex("e4d6b4");

    public static void Add(AtlasBuilder atlas)
    {
        const int count = 5;
        var frames = new List<ArtFrame>();
        for (int i = 0; i < count; i++)
        {
            float phase = i / (float)count;
            // The pivot sits at the right end: the cloud trails behind a boss heading right.
            frames.Add(atlas.Draw($"charge_dust_{i}", W, H, W - 40, GroundY, EffectsAtlas.Ppu, c => Frame(c, phase)));
        }
        atlas.Set("ChargeDust", "effects_charge", frames);
    }

    private static void Frame(SKCanvas canvas, float phase)
    {
        var pen = new Pen(canvas, 2f);
        // Reseeding in every frame gives puff k the same wobble each time, so it grows without its
        // outline flickering. This holds while the number of draws per puff doesn't depend on
        // phase.
        var rng = new Rng(31);
        for (int k = 0; k < 6; k++)
        {
            // Puffs sit a sixth of a cycle apart: k = 3 at phase 0.6 wraps to t = 0.1, near the
            // feet again.
            float t = (phase + k / 6f) % 1f;
            float x = W - 50 - t * 190;
            float r = 14 + t * 26;
            float y = GroundY - r * 0.6f - t * 10;
            using var puff = Shapes.Blob(x, y, r, r * 0.7f, rng, 0.2f);
            pen.Curve(puff, Tone.Alpha(Tone.Outline, 0.5f * (1 - t)), 4);
            pen.Flat(puff, Tone.Alpha(Dust, 0.85f * (1 - t)));
            using var hi = Shapes.Blob(x - r * 0.2f, y - r * 0.25f, r * 0.55f, r * 0.4f, rng, 0.2f);
            pen.Flat(hi, Tone.Alpha(Light, 0.7f * (1 - t)));
        }
        for (int k = 0; k < 4; k++)
        {
            float y = GroundY - 30 - k * 18;
            // Three whole cycles per loop keep the wrap seamless; phase 0.2 with k = 0 shifts the
            // streak 24 px.
            float off = ((phase * 3 + k * 0.3f) % 1f) * 40;
            pen.Line(new SKPoint(W - 70 - off, y), new SKPoint(W - 150 - off, y), Tone.Alpha(Tone.Hex("fff4dc"), 0.8f), 4);
        }
    }
}
