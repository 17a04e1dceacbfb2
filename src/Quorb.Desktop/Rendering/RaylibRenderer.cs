using System.Numerics;
using Quorb.Desktop.Host;
using Quorb.Desktop.Text;
using Quorb.Engine;
using Raylib_cs;
using Color = Quorb.Engine.Color;

namespace Quorb.Desktop.Rendering;

/// <summary>Draws the engine's frames into the raylib window: textures, pie fills, shapes, clipped regions and text.</summary>
internal sealed class RaylibRenderer : IRenderBackend, IDisposable
{
    private readonly List<Texture2D> _textures = [default]; // handle ids start at 1
    private readonly List<string?> _paths = [null]; // pages not decoded yet, by handle id
    private readonly DecodeAhead<Image> _ahead;
    private readonly ClipStack _clips = new();
    private TextRenderer? _text;
    private readonly Task<TextRenderer>? _textComing;
    private (int Width, int Height)? _planned;
    private readonly Action<string> _log;
    private readonly StartupTrace _trace;
    private string? _capturePath;

    public RaylibRenderer(TextRenderer text, Action<string> log, StartupTrace? trace = null) : this(log, trace) => _text = text;

    /// <summary>A renderer made while the window opens: its text renderer comes when the fonts are found (text
    /// waits for it), and it reports <paramref name="width"/>×<paramref name="height"/> until <see cref="WindowOpened"/>.</summary>
    public RaylibRenderer(Task<TextRenderer> text, int width, int height, Action<string> log, StartupTrace? trace = null) : this(log, trace)
    {
        _textComing = text;
        _planned = (width, height);
    }

    private RaylibRenderer(Action<string> log, StartupTrace? trace)
    {
        _trace = trace ?? StartupTrace.Off;
        _ahead = new DecodeAhead<Image>(Read, Raylib.UnloadImage);
        _log = log;
    }

    public int ScreenWidth => _planned?.Width ?? Raylib.GetScreenWidth();
    public int ScreenHeight => _planned?.Height ?? Raylib.GetScreenHeight();

    private TextRenderer Text => _text ??= _textComing!.GetAwaiter().GetResult();

    /// <summary>The window is open: sizes come from it, and raylib's own font can be used.</summary>
    public void WindowOpened()
    {
        _planned = null;
        Text.WindowOpen = true;
    }

    /// <summary>Registers the codepoints of texts the game will show, so their glyphs are ready before first use.</summary>
    public void AddCodepoints(string allTexts) => Text.AddCodepoints(allTexts);

    /// <summary>Asked for more texts when text with a codepoint nobody registered is drawn or measured.</summary>
    public void WhenUnregisteredText(Action registerMore) => Text.Unregistered = registerMore;

    /// <summary>Saves the next finished frame as a PNG; <see cref="CaptureResult"/> tells how it went.</summary>
    public void CaptureNextFrame(string path)
    {
        _capturePath = path;
        CaptureResult = null;
    }

    /// <summary>Null until a capture was attempted; then true when the PNG was written.</summary>
    public bool? CaptureResult { get; private set; }

    /// <summary>Reserves a page: only its size is read now (from the PNG header); the pixels are decoded, uploaded
    /// and mipmapped the first time something is drawn from it, so start-up and each scene pay only for the pages
    /// they show (a level's background when that level opens, behind its doors).</summary>
    public TextureHandle LoadTexture(string path)
    {
        if (!File.Exists(path)) return default;
        var (width, height) = PngChunks.SizeOfWhole(path);
        if (width <= 0 || height <= 0) { _log($"could not read image '{path}'"); return default; }
        _textures.Add(default);
        _paths.Add(path);
        return new TextureHandle(_textures.Count - 1, width, height);
    }

    /// <summary>Starts decoding a page that is about to be shown on a worker thread; the upload (which needs the
    /// GL context) still happens on the main thread when the page is first drawn.</summary>
    public void PrepareTexture(TextureHandle handle)
    {
        var id = handle.Id;
        if (id <= 0 || id >= _paths.Count || _paths[id] is not { } path) return;
        _ahead.Hint(id, path);
    }

    // Decoded with its mipmaps made here too, so the main thread only uploads.
    private Image Read(string path)
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        var image = Raylib.LoadImage(path);
        if (Raylib.IsImageValid(image)) MipChain.TryBuild(ref image);
        _trace.Span($"decoded {Path.GetFileName(path)}", started);
        return image;
    }

    private Texture2D Upload(int id)
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        var path = _paths[id]!;
        // Tried once: a page that cannot be read stays blank instead of being read again every frame.
        _paths[id] = null;
        var ahead = _ahead.IsStarted(id);
        var image = _ahead.Take(id, path);
        if (!Raylib.IsImageValid(image)) { _log($"could not read image '{path}'"); return default; }
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (texture.Id == 0) { _log($"could not upload image '{path}'"); return default; }
        // Art is usually drawn smaller than its pixels: mipmaps with trilinear filtering keep it smooth.
        if (texture.Mipmaps == 1) Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        _textures[id] = texture;
        _trace.Span($"uploaded {Path.GetFileName(path)} {texture.Width}x{texture.Height} (decoded ahead: {ahead})", started);
        return texture;
    }

    public FontHandle GetFont(string name) => new(TextRenderer.FaceId(name));

    public void BeginFrame(Color clear)
    {
        _ahead.NextFrame();
        Text.ApplyPending();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(clear.ToRaylib());
    }

    public void DrawTexture(TextureHandle texture, RectF source, RectF dest, Vector2 origin, float rotationDegrees, Color tint)
    {
        if (!TryGet(texture, out var tex)) return;
        // Same contract as raylib's: the origin point lands on dest's position; a negative source size mirrors.
        Raylib.DrawTexturePro(tex, new Rectangle(source.X, source.Y, source.Width, source.Height),
            new Rectangle(dest.X, dest.Y, dest.Width, dest.Height), origin, rotationDegrees, tint.ToRaylib());
    }

    public void DrawTextureRadial(TextureHandle texture, RectF source, RectF dest, float fill, float startDegrees, bool clockwise, Color tint)
    {
        if (!TryGet(texture, out var tex)) return;
        Span<Vector2> fan = stackalloc Vector2[8];
        var n = RadialFill.Build(dest, fill, startDegrees, clockwise, fan);
        if (n < 3) return;
        var c = tint.ToRaylib();
        // Quads, not triangles: raylib's batch keeps a texture only for quads. Each triangle is a quad with a doubled corner.
        Rlgl.CheckRenderBatchLimit(4 * (n - 2));
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        for (var i = 1; i < n - 1; i++)
        {
            var a = fan[i];
            var b = fan[i + 1];
            // raylib culls clockwise triangles: emit each one counter-clockwise as seen on screen.
            var cross = (a.X - fan[0].X) * (b.Y - fan[0].Y) - (a.Y - fan[0].Y) * (b.X - fan[0].X);
            if (cross > 0) (a, b) = (b, a);
            Vertex(fan[0], tex, source, dest);
            Vertex(a, tex, source, dest);
            Vertex(b, tex, source, dest);
            Vertex(b, tex, source, dest);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector2 p, Texture2D tex, RectF source, RectF dest)
    {
        var u = (source.X + (p.X - dest.X) / dest.Width * source.Width) / tex.Width;
        var v = (source.Y + (p.Y - dest.Y) / dest.Height * source.Height) / tex.Height;
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    public void DrawRectangle(RectF dest, Color color) =>
        Raylib.DrawRectangleRec(new Rectangle(dest.X, dest.Y, dest.Width, dest.Height), color.ToRaylib());

    public void DrawCircle(Vector2 center, float radius, Color color, bool filled, float thickness = 2f)
    {
        if (radius <= 0) return;
        var segments = Math.Clamp((int)(radius * 0.75f), 24, 128);
        if (filled) Raylib.DrawCircleSector(center, radius, 0, 360, segments, color.ToRaylib());
        else Raylib.DrawRing(center, MathF.Max(0, radius - thickness * 0.5f), radius + thickness * 0.5f, 0, 360, segments, color.ToRaylib());
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) =>
        Raylib.DrawLineEx(from, to, thickness, color.ToRaylib());

    public void DrawText(string text, Vector2 position, float size, Color color, FontHandle font) =>
        Text.Draw(text, position, size, color.ToRaylib(), font.Id);

    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float size, Color color, FontHandle font) =>
        Text.Draw(text, position, size, color.ToRaylib(), font.Id);

    public Vector2 MeasureText(string text, float size, FontHandle font) => Text.Measure(text, size, font.Id);

    public Vector2 MeasureText(ReadOnlySpan<char> text, float size, FontHandle font) => Text.Measure(text, size, font.Id);

    public void PushClip(RectF screenRect) => _clips.Push(screenRect);

    public void PopClip() => _clips.Pop();

    public void EndFrame()
    {
        _clips.Reset();
        if (_capturePath != null) Capture(_capturePath);
        Raylib.EndDrawing();
    }

    // Read back before the buffers swap: after EndDrawing the back buffer holds nothing we drew.
    private void Capture(string path)
    {
        _capturePath = null;
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            CaptureResult = Raylib.IsImageValid(image) && Raylib.ExportImage(image, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log($"could not write '{path}': {e.Message}");
            CaptureResult = false;
        }
        finally { Raylib.UnloadImage(image); }
    }

    /// <summary>The raylib texture behind a handle (benchmarks draw it directly); default when the handle is invalid.</summary>
    public Texture2D GetRaylibTexture(TextureHandle handle) => TryGet(handle, out var t) ? t : default;

    private bool TryGet(TextureHandle handle, out Texture2D texture)
    {
        if (handle.Id > 0 && handle.Id < _textures.Count)
        {
            texture = _textures[handle.Id];
            if (texture.Id == 0 && _paths[handle.Id] != null) texture = Upload(handle.Id);
            return texture.Id != 0;
        }
        texture = default;
        return false;
    }

    public void Dispose()
    {
        for (var i = 1; i < _textures.Count; i++)
            if (_textures[i].Id != 0) Raylib.UnloadTexture(_textures[i]);
        // A page still being read is let go once it is read.
        _ahead.Clear();
        _textures.Clear();
        _paths.Clear();
        // A text renderer still coming (the window failed to open) has no atlas yet.
        _text?.Dispose();
    }
}
