using SkiaSharp;

namespace Quorb.ArtGen.Field;

/// <summary>
/// Maps a level's world units (origin at the field's centre, y up) to pixels of its background picture.
/// The picture covers the field plus a margin, so taller screens than 16:9 still see painted ground.
/// </summary>
public sealed class FieldView
{
    public const int MaxPixels = 2048;

    public FieldView(float width, float height)
    {
        MarginX = 2;
        MarginY = MathF.Max(2, height * 0.17f);
        WorldWidth = width + MarginX * 2;
        WorldHeight = height + MarginY * 2;
        Ppu = (int)Math.Clamp(MathF.Floor(MaxPixels / MathF.Max(WorldWidth, WorldHeight)), 4, 24);
        PixelWidth = (int)MathF.Ceiling(WorldWidth * Ppu);
        PixelHeight = (int)MathF.Ceiling(WorldHeight * Ppu);
        Left = -WorldWidth / 2;
        Top = WorldHeight / 2;
    }

    public float MarginX { get; }
    public float MarginY { get; }
    public float WorldWidth { get; }
    public float WorldHeight { get; }
    public int Ppu { get; }
    public int PixelWidth { get; }
    public int PixelHeight { get; }
    public float Left { get; }
    public float Top { get; }

    public SKPoint Px(SKPoint world) => new((world.X - Left) * Ppu, (Top - world.Y) * Ppu);

    public SKPoint Px(float x, float y) => Px(new SKPoint(x, y));

    public SKPoint World(float px, float py) => new(px / Ppu + Left, Top - py / Ppu);

    /// <summary>World units to pixels.</summary>
    public float U(float units) => units * Ppu;
}
