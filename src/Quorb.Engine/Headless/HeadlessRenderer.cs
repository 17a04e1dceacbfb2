/*
 * Stands in for a drawing backend by counting calls instead of producing pixels. BeginFrame starts
 * a fresh tally, the draw methods add to it, and the totals stay readable after EndFrame until the
 * next BeginFrame. Texture handles carry real sizes read through PngSize, while text sizes are
 * computed from character counts alone.
 */
using System.Numerics;

namespace Quorb.Engine.Headless;

/// <summary>A renderer with no window: counts draw calls, remembers the last texts, measures text approximately.</summary>
public sealed class HeadlessRenderer(int width = 1920, int height = 1080) : IRenderBackend
{
    private int _nextTexture;

    public int ScreenWidth { get; set; } = width;
    public int ScreenHeight { get; set; } = height;
    public int TextureDraws { get; private set; }
    public int TextDraws { get; private set; }
    public int ShapeDraws { get; private set; }
    public int Frames { get; private set; }

    /// <summary>Texts drawn in the last frame, in order (kept only when <see cref="RecordTexts"/> is on).</summary>
    public List<string> DrawnTexts { get; } = new();
    public bool RecordTexts { get; set; }

    public TextureHandle LoadTexture(string path)
    {
        var (w, h) = PngSize.Read(path);
        // Ids start at 1 and advance only when a width was read, so a failed read gives the
        // default handle and uses up no id.
        return w > 0 ? new TextureHandle(++_nextTexture, w, h) : default;
    }

    /// <summary>
    /// String hashes differ between processes, so a handle is only comparable within one run.
    /// </summary>
    public FontHandle GetFont(string name) => new(name.GetHashCode() & 0xffff);

    public void BeginFrame(Color clear)
    {
        Frames++;
        // Frames keeps running; only the per-frame tallies restart.
        TextureDraws = TextDraws = ShapeDraws = 0;
        DrawnTexts.Clear();
    }

    public void DrawTexture(TextureHandle texture, RectF source, RectF dest, Vector2 origin, float rotationDegrees, Color tint) => TextureDraws++;
    public void DrawTextureRadial(TextureHandle texture, RectF source, RectF dest, float fill, float startDegrees, bool clockwise, Color tint) => TextureDraws++;
    public void DrawRectangle(RectF dest, Color color) => ShapeDraws++;
    public void DrawCircle(Vector2 center, float radius, Color color, bool filled, float thickness = 2f) => ShapeDraws++;
    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) => ShapeDraws++;

    public void DrawText(string text, Vector2 position, float size, Color color, FontHandle font)
    {
        TextDraws++;
        if (RecordTexts) DrawnTexts.Add(text);
    }

    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float size, Color color, FontHandle font)
    {
        TextDraws++;
        // The span is copied into a string only while recording, so plain counting allocates
        // nothing here.
        if (RecordTexts) DrawnTexts.Add(text.ToString());
    }

    public Vector2 MeasureText(string text, float size, FontHandle font) => MeasureText(text.AsSpan(), size, font);

    // Roughly a sans face: wide glyphs (CJK) take a full em, others a bit over half.
    public Vector2 MeasureText(ReadOnlySpan<char> text, float size, FontHandle font)
    {
        var w = 0f;
        // At size 20, "ab" measures 22.4 wide; a line break counts as one more character and adds
        // no height.
        foreach (var ch in text) w += ch >= 0x2E80 ? size : size * 0.56f;
        return new Vector2(w, size);
    }

    public void PushClip(RectF screenRect) { }
    public void PopClip() { }
    public void EndFrame() { }
}
