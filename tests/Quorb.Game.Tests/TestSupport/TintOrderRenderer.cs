using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game.Tests.TestSupport;

/// <summary>A backend that keeps the tint of every picture drawn, in drawing order: give the objects under test
/// tints of their own and read back which was drawn first (behind).</summary>
internal sealed class TintOrderRenderer(int width = 1920, int height = 1080) : IRenderBackend
{
    public List<Color> Tints { get; } = new();
    public int ScreenWidth { get; } = width;
    public int ScreenHeight { get; } = height;

    /// <summary>Draws the world's sprites once and gives the index of each tint's first drawing (−1 if not drawn).
    /// A battle built without a camera gets one over the whole field.</summary>
    public int[] DrawOrderOf(World world, params Color[] tints)
    {
        Tints.Clear();
        var render = world.GetSystem<SpriteRenderSystem>();
        if (render.MainCamera == null)
            world.CreateObject("Camera").AddComponent(new Camera { OrthographicSize = 50.15742f, IsMain = true });
        render.Draw(this);
        return tints.Select(t => Tints.IndexOf(t)).ToArray();
    }

    public TextureHandle LoadTexture(string path) => new(1, 64, 64);
    public FontHandle GetFont(string name) => new(1);
    public void BeginFrame(Color clear) { }
    public void DrawTexture(TextureHandle texture, RectF source, RectF dest, Vector2 origin, float rotationDegrees, Color tint) => Tints.Add(tint);
    public void DrawTextureRadial(TextureHandle texture, RectF source, RectF dest, float fill, float startDegrees, bool clockwise, Color tint) => Tints.Add(tint);
    public void DrawRectangle(RectF dest, Color color) { }
    public void DrawCircle(Vector2 center, float radius, Color color, bool filled, float thickness = 2f) { }
    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) { }
    public void DrawText(string text, Vector2 position, float size, Color color, FontHandle font) { }
    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float size, Color color, FontHandle font) { }
    public Vector2 MeasureText(string text, float size, FontHandle font) => new(text.Length * size / 2f, size);
    public Vector2 MeasureText(ReadOnlySpan<char> text, float size, FontHandle font) => new(text.Length * size / 2f, size);
    public void PushClip(RectF screenRect) { }
    public void PopClip() { }
    public void EndFrame() { }
}
