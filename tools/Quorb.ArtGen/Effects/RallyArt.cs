/*
 * Paints an outward wave in six frames and registers them as one effect. Frame turns t, from 0 to
 * 1, into ring sizes through EaseOut, fades the rings and chevrons near the end, and sets eight
 * Chevron pairs on the leading ring. The 0.42 vertical squash has to stay equal in the rings, the
 * chevron positions and their directions.
 */
using Quorb.ArtGen.Core;
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Effects;

/// <summary>The drummer's rally: a booming ring that spreads over the ground with speed chevrons riding on it.</summary>
public static class RallyArt
{
    private const int W = 400, H = 220;
    private static readonly SKColor Ring = Tone.Hex("ffc24a");
    private static readonly SKColor Deep = Tone.Hex("e0602a");

    public static void Add(AtlasBuilder atlas)
    {
        const int count = 6;
        var frames = new List<ArtFrame>();
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)(count - 1);
            frames.Add(atlas.Draw($"lv13_rally_{i}", W, H, W / 2f, H / 2f, EffectsAtlas.Ppu, c => Frame(c, t)));
        }
        atlas.Set("Lv13ZombieEffect", "effects_rally", frames);
    }

    private static void Frame(SKCanvas canvas, float t)
    {
        var pen = new Pen(canvas, 2.2f);
        float cx = W / 2f, cy = H / 2f;
        // Full strength up to t = 0.7, then a straight fall: 0.72 at 0.8 and 0.15 on the last
        // frame.
        float fade = t < 0.7f ? 1 : 1 - (t - 0.7f) / 0.3f * 0.85f;
        for (int k = 0; k < 2; k++)
        {
            float tt = Math.Clamp(t - k * 0.22f, 0, 1);
            // The second ring starts 0.22 late, so it is absent on the first two frames and 0.18
            // into its run on the third.
            if (t - k * 0.22f < 0)
            {
                continue;
            }
            float rx = 30 + 160 * EaseOut(tt), ry = rx * 0.42f;
            float a = fade * (k == 0 ? 1 : 0.6f);
            using var fill = Shapes.Ellipse(cx, cy, rx, ry);
            pen.Flat(fill, Tone.Alpha(Ring, 0.12f * a));
            pen.Curve(fill, Tone.Alpha(Tone.Outline, 0.55f * a), 7);
            pen.Curve(fill, Tone.Alpha(Deep, a), 5);
            pen.Curve(fill, Tone.Alpha(Ring, a), 2.4f);
        }
        // Chevrons pointing outward round the leading ring: everyone caught in it hurries.
        float lead = 30 + 160 * EaseOut(t);
        for (int k = 0; k < 8; k++)
        {
            float ang = k * MathF.Tau / 8 + 0.4f;
            // lead repeats the first ring's rx formula; if the two differ, the chevrons leave its
            // line.
            float x = cx + MathF.Cos(ang) * lead, y = cy + MathF.Sin(ang) * lead * 0.42f;
            Chevron(pen, x, y - 10, ang, Tone.Alpha(Ring, fade));
        }
        pen.Glow(cx, cy, 40 * (1 - t) + 10, Tone.Alpha(Tone.Hex("fff0b0"), 0.6f * (1 - t)));
    }

    private static void Chevron(Pen pen, float x, float y, float angle, SKColor color)
    {
        // The direction is flattened like the ground and then normalised, so a chevron keeps its
        // size at every angle. len is at least 0.42, so the division never meets zero.
        float dx = MathF.Cos(angle), dy = MathF.Sin(angle) * 0.42f, len = MathF.Sqrt(dx * dx + dy * dy);
        dx /= len;
        dy /= len;
        float px = -dy, py = dx;
        for (int j = 0; j < 2; j++)
        {
            float ox = x + dx * j * 7, oy = y + dy * j * 7;
            var a = new SKPoint(ox - dx * 5 + px * 6, oy - dy * 5 + py * 6);
            var b = new SKPoint(ox + dx * 3, oy + dy * 3);
            var c = new SKPoint(ox - dx * 5 - px * 6, oy - dy * 5 - py * 6);
            using var path = new SKPath();
            path.MoveTo(a);
            path.LineTo(b);
            path.LineTo(c);
            // Scales the byte alpha back to 0 to 1 so the outline fades with the colour.
            pen.Curve(path, Tone.Alpha(Tone.Outline, color.Alpha / 255f), 6);
            pen.Curve(path, color, 3);
        }
    }

    private static float EaseOut(float t) => 1 - (1 - t) * (1 - t);
}
