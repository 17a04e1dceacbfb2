/*
 * Parses hex colours and blends them channel by channel, with Dark and Light built on Mix and no
 * state kept between calls.
 */
using SkiaSharp;

namespace Quorb.ArtGen.Draw;

/// <summary>Colour helpers: shadows lean cool and violet, highlights warm, so shading never turns muddy.</summary>
public static class Tone
{
    public static readonly SKColor Outline = new(30, 24, 34);
    private static readonly SKColor ShadowTint = new(38, 30, 72);
    private static readonly SKColor LightTint = new(255, 248, 214);

    public static SKColor Hex(string hex)
    {
        // Takes six digits as RRGGBB or eight as RRGGBBAA, so "fffbe0e0" gets alpha 0xe0 = 224;
        // fewer than six digits throw.
        hex = hex.TrimStart('#');
        byte r = Convert.ToByte(hex[..2], 16), g = Convert.ToByte(hex[2..4], 16), b = Convert.ToByte(hex[4..6], 16);
        byte a = hex.Length >= 8 ? Convert.ToByte(hex[6..8], 16) : (byte)255;
        return new SKColor(r, g, b, a);
    }

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return new SKColor(
            (byte)Math.Round(a.Red + (b.Red - a.Red) * t),
            (byte)Math.Round(a.Green + (b.Green - a.Green) * t),
            (byte)Math.Round(a.Blue + (b.Blue - a.Blue) * t),
            (byte)Math.Round(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    /// <summary>
    /// Giving the tint c's own alpha first means the blend moves the colour but leaves the
    /// transparency unchanged.
    /// </summary>
    public static SKColor Dark(SKColor c, float amount = 0.3f) => Mix(c, ShadowTint.WithAlpha(c.Alpha), amount);

    public static SKColor Light(SKColor c, float amount = 0.25f) => Mix(c, LightTint.WithAlpha(c.Alpha), amount);

    /// <summary>
    /// Replaces the alpha rather than scaling the one c already has; 0.5 gives 128.
    /// </summary>
    public static SKColor Alpha(SKColor c, float alpha) => c.WithAlpha((byte)Math.Round(Math.Clamp(alpha, 0, 1) * 255));
}
