/*
 * Turns drawing into data that tests can assert on. BeginFrame empties Calls, then texture,
 * radial, rectangle and text draws append one entry each in the order they arrive, and the list
 * stays readable until the next frame begins. Clips, circles and lines leave no entry.
 */
using System.Numerics;

namespace Quorb.Engine.Tests.Ui;

/// <summary>A renderer that keeps every draw call of the last frame, measuring text like the headless one.</summary>
internal sealed class DrawRecorder(int width, int height) : IRenderBackend
{
    /// <summary>
    /// Rotation holds the start angle for "radial" entries and the turn of the image for "texture"
    /// ones; fields a draw does not supply keep their defaults.
    /// </summary>
    public sealed record Call(string Kind, RectF Dest, Color Color, float Rotation = 0f, string Text = "", float Size = 0f, float Fill = 1f);

    public List<Call> Calls { get; } = new();
    public int ScreenWidth { get; set; } = width;
    public int ScreenHeight { get; set; } = height;

    public TextureHandle LoadTexture(string path) => new(1, 256, 256);
    public FontHandle GetFont(string name) => new(1);
    public void BeginFrame(Color clear) => Calls.Clear();
    public void EndFrame() { }
    public void PushClip(RectF screenRect) { }
    public void PopClip() { }

    public void DrawTexture(TextureHandle texture, RectF source, RectF dest, Vector2 origin, float rotationDegrees, Color tint) =>
        Calls.Add(new Call("texture", dest, tint, rotationDegrees));

    public void DrawTextureRadial(TextureHandle texture, RectF source, RectF dest, float fill, float startDegrees, bool clockwise, Color tint) =>
        Calls.Add(new Call("radial", dest, tint, startDegrees, Fill: fill));

    public void DrawRectangle(RectF dest, Color color) => Calls.Add(new Call("rect", dest, color));
    public void DrawCircle(Vector2 center, float radius, Color color, bool filled, float thickness = 2f) { }
    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) { }

    /// <summary>
    /// Text has no rectangle here, so Dest carries only the position, with zero width and height.
    /// </summary>
    public void DrawText(string text, Vector2 position, float size, Color color, FontHandle font) =>
        Calls.Add(new Call("text", new RectF(position.X, position.Y, 0, 0), color, Text: text, Size: size));

    /// <summary>
    /// Forwards to the string overload, so a span draw also records exactly one entry and its text
    /// outlives the span.
    /// </summary>
    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float size, Color color, FontHandle font) =>
        DrawText(text.ToString(), position, size, color, font);

    public Vector2 MeasureText(string text, float size, FontHandle font) => MeasureText(text.AsSpan(), size, font);

    public Vector2 MeasureText(ReadOnlySpan<char> text, float size, FontHandle font)
    {
        var w = 0f;
        // Characters from 0x2E80 up count a full size in width, others half: "GOLD" at size 40
        // measures 80 by 40.
        foreach (var ch in text) w += ch >= 0x2E80 ? size : size * 0.5f;
        return new Vector2(w, size);
    }
}
