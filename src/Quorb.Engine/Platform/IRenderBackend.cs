using System.Numerics;

namespace Quorb.Engine;

/// <summary>A loaded texture page: an id only the backend understands, and its pixel size.</summary>
public readonly record struct TextureHandle(int Id, int Width, int Height)
{
    public bool IsValid => Id > 0;
}

/// <summary>A font face of the backend, resolved by name ("sans", "sans-bold", "cjk").</summary>
public readonly record struct FontHandle(int Id);

/// <summary>
/// What the engine needs from a drawing backend. Everything is in screen pixels (origin top-left, y down);
/// the engine converts world and canvas coordinates itself. Text drawing must cope with any character
/// (a backend falls back per glyph and never throws on a missing one).
/// </summary>
public interface IRenderBackend
{
    int ScreenWidth { get; }
    int ScreenHeight { get; }

    /// <summary>Loads a PNG; an unreadable file gives an invalid handle, never an exception.</summary>
    TextureHandle LoadTexture(string path);

    /// <summary>A hint that the texture will soon be drawn: a backend that reads textures on first use may start
    /// reading it now, off the main thread. Drawing works the same without it.</summary>
    void PrepareTexture(TextureHandle texture) { }

    FontHandle GetFont(string name);

    void BeginFrame(Color clear);

    /// <summary>Draws <paramref name="source"/> (texture pixels) into <paramref name="dest"/>, rotated by
    /// <paramref name="rotationDegrees"/> clockwise on screen about <paramref name="origin"/> (pixels from dest's corner).
    /// The origin point lands at dest.X, dest.Y: unrotated, the quad spans dest.X − origin.X to dest.X − origin.X + dest.Width
    /// (likewise in y). A negative source width or height mirrors the region.</summary>
    void DrawTexture(TextureHandle texture, RectF source, RectF dest, Vector2 origin, float rotationDegrees, Color tint);

    /// <summary>Draws a pie-shaped part of a texture: <paramref name="fill"/> 0..1 of a full turn starting
    /// at <paramref name="startDegrees"/> (0 = up), clockwise or not.</summary>
    void DrawTextureRadial(TextureHandle texture, RectF source, RectF dest, float fill, float startDegrees, bool clockwise, Color tint);

    void DrawRectangle(RectF dest, Color color);
    void DrawCircle(Vector2 center, float radius, Color color, bool filled, float thickness = 2f);
    void DrawLine(Vector2 from, Vector2 to, float thickness, Color color);

    /// <summary>Draws one line of text with its top-left corner at <paramref name="position"/>.</summary>
    void DrawText(string text, Vector2 position, float size, Color color, FontHandle font);

    /// <summary>Size of one line of text in pixels.</summary>
    Vector2 MeasureText(string text, float size, FontHandle font);

    /// <summary>Size of a part of one line of text, without allocating.</summary>
    Vector2 MeasureText(ReadOnlySpan<char> text, float size, FontHandle font);

    /// <summary>Draws part of one line of text, without allocating.</summary>
    void DrawText(ReadOnlySpan<char> text, Vector2 position, float size, Color color, FontHandle font);

    void PushClip(RectF screenRect);
    void PopClip();

    void EndFrame();
}
