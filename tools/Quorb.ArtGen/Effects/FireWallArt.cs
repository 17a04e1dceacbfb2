/*
 * Draws six frames of a burning ellipse and registers them as one looping set. Add passes Frame a
 * phase from 0 to 5/6; Frame lays down the scorch and glow, then places 22 flames around the ring
 * and has Flame draw them as nested tongues. Height and sway depend only on phase and flame index,
 * through sines that complete whole cycles per loop, so the last frame leads back into the first.
 */
using Quorb.ArtGen.Core;
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Effects;

/// <summary>The firestarter's wall: a ring of flames licking up round it on the ground (a loop).</summary>
public static class FireWallArt
{
    private const int W = 460, H = 300;
    private const float CentreY = 190;
    private static readonly SKColor Red = Tone.Hex("d8402a");
    private static readonly SKColor Orange = Tone.Hex("ff8a2a");
    private static readonly SKColor Yellow = Tone.Hex("ffd23a");

    public static void Add(AtlasBuilder atlas)
    {
        const int count = 6;
        var frames = new List<ArtFrame>();
        for (int i = 0; i < count; i++)
        {
            float phase = i / (float)count;
            frames.Add(atlas.Draw($"firewall_{i}", W, H, W / 2f, CentreY, EffectsAtlas.Ppu, c => Frame(c, phase)));
        }
        atlas.Set("FireWallFlames", "effects_firewall", frames);
    }

    private static void Frame(SKCanvas canvas, float phase)
    {
        var pen = new Pen(canvas, 2f);
        float cx = W / 2f;
        const float rx = 200, ry = 80;
        using (var scorch = Shapes.Ellipse(cx, CentreY, rx + 10, ry + 6))
        {
            pen.Flat(scorch, Tone.Alpha(Tone.Hex("3a2018"), 0.35f));
        }
        using (var glow = Shapes.Ellipse(cx, CentreY, rx, ry))
        {
            pen.Curve(glow, Tone.Alpha(Orange, 0.6f), 10);
        }
        // Back flames first, front ones last, so the ring has depth.
        const int n = 22;
        // The sine that sorts the flames also sets their y below, and canvas y grows downward, so
        // ascending order runs from the far edge to the near one.
        var order = Enumerable.Range(0, n).OrderBy(k => MathF.Sin(k / (float)n * MathF.Tau)).ToList();
        foreach (var k in order)
        {
            float a = k / (float)n * MathF.Tau;
            float x = cx + MathF.Cos(a) * rx, y = CentreY + MathF.Sin(a) * ry;
            // Swings between 0.3 and 1, so a flame never vanishes. The factor on phase must stay
            // whole or the loop jumps; the k term keeps neighbours out of step.
            float flicker = 0.65f + 0.35f * MathF.Sin((phase * 2 + k * 0.37f) * MathF.Tau);
            // Full heights cycle through 44, 62 and 80 px as k goes 0, 1, 2. The tallest back
            // flame starts at y = 110 and so stays inside the picture.
            float h = (44 + 18 * ((k * 7) % 3)) * flicker;
            Flame(pen, x, y, 15, h, phase + k * 0.13f);
        }
    }

    private static void Flame(Pen pen, float x, float y, float w, float h, float phase)
    {
        // Sway moves only the tip, by at most 6 px for w = 15, and is shared by the three tongues
        // so that their tips lean together over a fixed base.
        float sway = MathF.Sin(phase * MathF.Tau) * w * 0.4f;
        SKPath Tongue(float ww, float hh)
        {
            var p = new SKPath();
            p.MoveTo(x - ww, y);
            p.CubicTo(x - ww, y - hh * 0.5f, x + sway - ww * 0.2f, y - hh * 0.7f, x + sway, y - hh);
            p.CubicTo(x + sway + ww * 0.3f, y - hh * 0.65f, x + ww, y - hh * 0.45f, x + ww, y);
            p.Close();
            return p;
        }
        using var outer = Tongue(w, h);
        pen.Curve(outer, Tone.Alpha(Tone.Outline, 0.7f), 4);
        pen.Flat(outer, Red);
        using var mid = Tongue(w * 0.7f, h * 0.75f);
        pen.Flat(mid, Orange);
        using var inner = Tongue(w * 0.4f, h * 0.45f);
        pen.Flat(inner, Yellow);
    }
}
