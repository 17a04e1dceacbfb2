/*
 * Stands in for a real backend and keeps draw calls in lists that tests can inspect. Each draw
 * adds a short line to Calls, which gives the order across all kinds, while texture, text and
 * circle draws also store their arguments in lists of their own. BeginFrame empties the lists and
 * EndFrame leaves them alone, so a frame can be read until the next one begins.
 */
using System.Numerics;

namespace Quorb.Engine.Tests.Graphics;

/// <summary>A backend that records every draw call of a frame in order, with its arguments.</summary>
internal sealed class RecordingRenderer(int width = 1920, int height = 1080) : IRenderBackend
{
    public readonly record struct TextureDraw(int TextureId, RectF Source, RectF Dest, Vector2 Origin, float Rotation, Color Tint);

    public int ScreenWidth { get; set; } = width;
    public int ScreenHeight { get; set; } = height;

    /// <summary>One short line per draw: "tex 3", "text +15", "circle", "rect".</summary>
    public List<string> Calls { get; } = new();
    public List<TextureDraw> Textures { get; } = new();
    public List<(string text, Vector2 position, float size)> Texts { get; } = new();
    public List<(Vector2 center, float radius, bool filled, float thickness)> Circles { get; } = new();

    public TextureHandle LoadTexture(string path) => default;
    /// <summary>
    /// The name's length serves as the handle, so two names of equal length share one.
    /// </summary>
    public FontHandle GetFont(string name) => new(name.Length);

    /// <summary>
    /// The clear colour is not recorded, so a frame without draws leaves Calls empty.
    /// </summary>
    public void BeginFrame(Color clear)
    {
        Calls.Clear();
        Textures.Clear();
        Texts.Clear();
        Circles.Clear();
    }

    public void DrawTexture(TextureHandle texture, RectF source, RectF dest, Vector2 origin, float rotationDegrees, Color tint)
    {
        Calls.Add("tex " + texture.Id);
        Textures.Add(new TextureDraw(texture.Id, source, dest, origin, rotationDegrees, tint));
    }

    /// <summary>
    /// Radial draws go into Calls only, so a test that counts Textures does not see them.
    /// </summary>
    public void DrawTextureRadial(TextureHandle texture, RectF source, RectF dest, float fill, float startDegrees, bool clockwise, Color tint) =>
        Calls.Add("radial " + texture.Id);

    public void DrawRectangle(RectF dest, Color color) => Calls.Add("rect");

    public void DrawCircle(Vector2 center, float radius, Color color, bool filled, float thickness = 2)
    {
        Calls.Add("circle");
        Circles.Add((center, radius, filled, thickness));
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) => Calls.Add("line");

    /// <summary>
    /// Forwards to the span overload, which does the recording, so a draw is logged once whichever
    /// overload is called.
    /// </summary>
    public void DrawText(string text, Vector2 position, float size, Color color, FontHandle font) =>
        DrawText(text.AsSpan(), position, size, color, font);

    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float size, Color color, FontHandle font)
    {
        Calls.Add("text " + text.ToString());
        // A span cannot be stored in a list, so the text is copied to a string. This allocates on
        // every draw, which rules this backend out for allocation tests.
        Texts.Add((text.ToString(), position, size));
    }

    /// <summary>
    /// The width depends on length alone: four characters at size 10 measure 20 by 10.
    /// </summary>
    public Vector2 MeasureText(string text, float size, FontHandle font) => MeasureText(text.AsSpan(), size, font);

    // Every glyph half an em wide keeps expected positions easy to work out.
    public Vector2 MeasureText(ReadOnlySpan<char> text, float size, FontHandle font) => new(text.Length * size * 0.5f, size);

    /// <summary>
    /// Clipping is ignored, so draws outside a pushed rectangle are recorded as well.
    /// </summary>
    public void PushClip(RectF screenRect) { }
    public void PopClip() { }
    public void EndFrame() { }
}
