/*
 * Captures the quads of an engine draw so the window benchmark can replay them in a bare raylib
 * loop. The render system draws into a QuadRecorder as if it were a real backend; DrawTexture
 * appends one BareQuad per call, so list order is drawing order. The other drawing calls do
 * nothing and the lookups answer with default values, so only plain textured quads survive the
 * capture.
 */
using System.Numerics;
using Quorb.Engine;
using Raylib_cs;
using Color = Quorb.Engine.Color;

namespace Quorb.Bench;

/// <summary>One textured quad ready for raylib's DrawTexturePro.</summary>
internal struct BareQuad
{
    /// <summary>
    /// Plain mutable fields: the bare loop shifts Dest.X in place inside its array.
    /// </summary>
    public Rectangle Source;
    public Rectangle Dest;
    public Vector2 Origin;
    public float Rotation;
}

/// <summary>A backend that only writes down the textured quads it is asked to draw.</summary>
internal sealed class QuadRecorder(int width, int height) : IRenderBackend
{
    public List<BareQuad> Quads { get; } = new();
    public int ScreenWidth { get; } = width;
    public int ScreenHeight { get; } = height;

    /// <summary>
    /// Texture and tint are dropped, so a replay matches only when the quads share one texture and
    /// are tinted white.
    /// </summary>
    public void DrawTexture(TextureHandle texture, RectF source, RectF dest, Vector2 origin, float rotationDegrees, Color tint) =>
        Quads.Add(new BareQuad
        {
            Source = new Rectangle(source.X, source.Y, source.Width, source.Height),
            Dest = new Rectangle(dest.X, dest.Y, dest.Width, dest.Height),
            Origin = origin,
            Rotation = rotationDegrees,
        });

    public TextureHandle LoadTexture(string path) => default;
    public FontHandle GetFont(string name) => default;
    public void BeginFrame(Color clear) { }
    public void DrawTextureRadial(TextureHandle texture, RectF source, RectF dest, float fill, float startDegrees, bool clockwise, Color tint) { }
    public void DrawRectangle(RectF dest, Color color) { }
    public void DrawCircle(Vector2 center, float radius, Color color, bool filled, float thickness = 2f) { }
    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) { }
    public void DrawText(string text, Vector2 position, float size, Color color, FontHandle font) { }
    public Vector2 MeasureText(string text, float size, FontHandle font) => default;
    public Vector2 MeasureText(ReadOnlySpan<char> text, float size, FontHandle font) => default;
    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float size, Color color, FontHandle font) { }
    public void PushClip(RectF screenRect) { }
    public void PopClip() { }
    public void EndFrame() { }
}
