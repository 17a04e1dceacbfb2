using Raylib_cs;

namespace Quorb.Desktop.Text;

/// <summary>Where one codepoint of a face is drawn from: an atlas slot and its rectangle, in the slot's base-size pixels.</summary>
internal readonly struct GlyphEntry
{
    public GlyphEntry(int slot, Rectangle source, float offsetX, float offsetY, float advance)
    {
        Slot = slot;
        Source = source;
        OffsetX = offsetX;
        OffsetY = offsetY;
        Advance = advance;
    }

    /// <summary>Index of the font slot, or -1 when no font has the glyph (drawn as an empty box).</summary>
    public int Slot { get; }
    public Rectangle Source { get; }
    public float OffsetX { get; }
    public float OffsetY { get; }
    public float Advance { get; }

    public bool IsMissing => Slot < 0;

    public static GlyphEntry Missing => new(-1, default, 0, 0, 0);
}
