using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Ui;

/// <summary>The interface's materials: warm wood, grey stone, parchment and gold trim.</summary>
public static class UiColors
{
    public static readonly SKColor Wood = Tone.Hex("8a5a34");
    public static readonly SKColor WoodLight = Tone.Hex("b07a48");
    public static readonly SKColor WoodDark = Tone.Hex("5a3722");
    public static readonly SKColor Stone = Tone.Hex("8d8c94");
    public static readonly SKColor StoneDark = Tone.Hex("5e5d68");
    public static readonly SKColor Parchment = Tone.Hex("f1e2bb");
    public static readonly SKColor ParchmentDark = Tone.Hex("d9c290");
    public static readonly SKColor Gold = Tone.Hex("f0c040");
    public static readonly SKColor GoldDark = Tone.Hex("b5832a");
    public static readonly SKColor GoldLight = Tone.Hex("fff0a0");
    public static readonly SKColor Red = Tone.Hex("d0423a");
    public static readonly SKColor Green = Tone.Hex("5aa83e");
    public static readonly SKColor Blue = Tone.Hex("3f7fc8");
    public static readonly SKColor Diamond = Tone.Hex("5ad2f0");
    public static readonly SKColor Ink = Tone.Hex("3a2a22");
    public static readonly SKColor Grey = Tone.Hex("8e8a88");
    public static readonly SKColor White = Tone.Hex("fffaf0");

    /// <summary>A vertical gradient paint from top colour to bottom colour over a rectangle.</summary>
    public static SKPaint Gradient(SKRect r, SKColor top, SKColor bottom) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, r.Top), new SKPoint(r.Left, r.Bottom),
            new[] { top, bottom }, SKShaderTileMode.Clamp),
    };

    /// <summary>Greys a colour out for disabled controls, keeping a little of its warmth.</summary>
    public static SKColor Disabled(SKColor c)
    {
        byte l = (byte)Math.Clamp(c.Red * 0.3 + c.Green * 0.55 + c.Blue * 0.15, 0, 255);
        return Tone.Mix(new SKColor(l, l, l, c.Alpha), Tone.Hex("8a8078"), 0.35f);
    }
}
