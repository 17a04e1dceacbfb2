using Quorb.Desktop.Rendering;
using Raylib_cs;

namespace Quorb.Desktop.Text;

/// <summary>One font file loaded into a raylib atlas with just the codepoints it has to draw.</summary>
internal sealed unsafe class FontSlot(FontFace? face, int baseSize)
{
    /// <summary>Pixel height the atlas is rasterised at; text is scaled from it with trilinear filtering.</summary>
    public int BaseSize { get; } = baseSize;

    private readonly Dictionary<int, int> _indexByCodepoint = new();
    private bool _loaded;

    /// <summary>The parsed file; null for raylib's built-in font (the last resort, ASCII only).</summary>
    public FontFace? Face { get; } = face;
    public Font Font { get; private set; }

    public float BaselineFraction => Face?.BaselineFraction ?? 0.8f;

    public bool Has(int codepoint) => Face != null ? Face.Has(codepoint) : codepoint is >= 32 and <= 126;

    /// <summary>Replaces the atlas with one holding exactly <paramref name="codepoints"/>.</summary>
    public void Load(int[] codepoints) => Load(Rasterise(codepoints));

    /// <summary>The CPU half of loading: the glyphs drawn and packed into an atlas picture, as raylib's own font
    /// loading does. Touches no GL state, so atlases of several fonts are drawn on worker threads at once.</summary>
    public Rasterised? Rasterise(int[] codepoints)
    {
        if (Face == null || codepoints.Length == 0) return null;
        codepoints = WithFiller(codepoints);
        var bytes = Face.LoadableBytes();
        GlyphInfo* glyphs;
        fixed (byte* data = bytes)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(data, bytes.Length, BaseSize, cps, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, BaseSize, Padding, 0);
        // Each glyph keeps its picture cut from the atlas, as a font loaded by raylib does.
        for (var i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = Raylib.ImageFromImage(atlas, recs[i]);
        }
        // Text is drawn scaled from the atlas: its mipmaps are made here, off the main thread, not by the driver.
        MipChain.TryBuild(ref atlas);
        return new Rasterised(new Font
        {
            BaseSize = BaseSize,
            GlyphCount = codepoints.Length,
            GlyphPadding = Padding,
            Glyphs = glyphs,
            Recs = recs,
        }, atlas);
    }

    /// <summary>Takes a rasterised atlas (null leaves the slot empty). Only its glyphs are read now, so text can be
    /// measured before there is a GL context; the picture is uploaded when the slot is first drawn from.</summary>
    public void Load(Rasterised? rasterised)
    {
        ReleaseGlyphs();
        if (Face == null)
        {
            Font = Raylib.GetFontDefault();
        }
        else
        {
            if (rasterised == null) return;
            _loaded = true;
            Font = rasterised.Font;
            _pendingAtlas = rasterised.Atlas;
        }
        for (var i = 0; i < Font.GlyphCount; i++) _indexByCodepoint[Font.Glyphs[i].Value] = i;
    }

    /// <summary>The atlas texture, uploaded now if the slot was loaded since (main thread, GL context).</summary>
    public Texture2D Texture
    {
        get
        {
            if (_pendingAtlas is not { } atlas) return Font.Texture;
            _pendingAtlas = null;
            // The texture it replaces may still be used by draws queued this frame: those are drawn first.
            if (_replaced.Id != 0)
            {
                Rlgl.DrawRenderBatchActive();
                Raylib.UnloadTexture(_replaced);
                _replaced = default;
            }
            var texture = Raylib.LoadTextureFromImage(atlas);
            Raylib.UnloadImage(atlas);
            if (texture.Mipmaps == 1) Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Font = Font with { Texture = texture };
            return texture;
        }
    }

    private Image? _pendingAtlas;
    private Texture2D _replaced;

    // Frees the glyph data of the atlas in use; its texture is kept until the next upload or unload.
    private void ReleaseGlyphs()
    {
        _indexByCodepoint.Clear();
        if (_pendingAtlas is { } pending) Raylib.UnloadImage(pending);
        _pendingAtlas = null;
        if (_loaded)
        {
            Raylib.UnloadFontData(Font.Glyphs, Font.GlyphCount);
            Raylib.MemFree(Font.Recs);
            if (Font.Texture.Id != 0)
            {
                if (_replaced.Id != 0) Raylib.UnloadTexture(_replaced);
                _replaced = Font.Texture;
            }
        }
        _loaded = false;
        Font = default;
    }

    /// <summary>Glyphs and their atlas picture, drawn but not yet uploaded.</summary>
    public sealed record Rasterised(Font Font, Image Atlas);

    // raylib's own padding around each glyph of a TrueType atlas.
    private const int Padding = 4;

    // raylib sizes the atlas from the glyphs' total width and overruns it when there are only a few glyphs,
    // so a short list is topped up with other glyphs the font has.
    private const int MinGlyphs = 24;

    private int[] WithFiller(int[] codepoints)
    {
        if (codepoints.Length >= MinGlyphs || Face == null) return codepoints;
        var set = new SortedSet<int>(codepoints);
        for (var cp = 0x21; cp < 0x10000 && set.Count < MinGlyphs; cp++)
            if (Face.Has(cp)) set.Add(cp);
        return set.ToArray();
    }

    /// <summary>The atlas entry of a codepoint this slot was loaded with.</summary>
    public bool TryGetGlyph(int slotIndex, int codepoint, out GlyphEntry entry)
    {
        entry = default;
        if (!_indexByCodepoint.TryGetValue(codepoint, out var i)) return false;
        var glyph = Font.Glyphs[i];
        var rec = Font.Recs[i];
        var pad = Font.GlyphPadding;
        var source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
        var advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : rec.Width + glyph.OffsetX;
        entry = new GlyphEntry(slotIndex, source, glyph.OffsetX - pad, glyph.OffsetY - pad, advance);
        return true;
    }

    public void Unload()
    {
        ReleaseGlyphs();
        if (_replaced.Id != 0) Raylib.UnloadTexture(_replaced);
        _replaced = default;
    }
}
