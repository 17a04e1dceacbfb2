using SkiaSharp;

namespace Quorb.ArtGen.Core;

/// <summary>One drawn picture waiting to be trimmed and packed, with its pivot in its own pixels.</summary>
public sealed class ArtFrame
{
    public ArtFrame(string name, SKBitmap bitmap, float pivotX, float pivotY, int ppu)
    {
        Name = name;
        Bitmap = bitmap;
        PivotX = pivotX;
        PivotY = pivotY;
        Ppu = ppu;
    }

    /// <summary>Region name, unique across every atlas.</summary>
    public string Name { get; }

    public SKBitmap Bitmap { get; set; }

    /// <summary>Pivot in pixels of <see cref="Bitmap"/>, measured from its top-left corner (y down).</summary>
    public float PivotX { get; set; }

    public float PivotY { get; set; }

    /// <summary>Pixels per world unit (1 for interface pictures on the 1920×1080 canvas).</summary>
    public int Ppu { get; }

    /// <summary>Optional 9-slice insets: left, top, right, bottom.</summary>
    public int[]? Border { get; init; }

    /// <summary>
    /// Trim symmetrically about the pivot so its x stays exactly 0.5: a sprite mirrored about its centre then
    /// still turns on its feet.
    /// </summary>
    public bool CentrePivotX { get; init; }

    /// <summary>Nine-slice pictures keep their full size so the insets stay right.</summary>
    public bool Trim { get; init; } = true;
}
