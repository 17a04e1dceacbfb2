using System.Numerics;

namespace Quorb.Engine;

/// <summary>
/// A text placed in the world (gold popups, labels over the field): its line height is in world units, so it
/// zooms with the camera. Lines break at "\n" and "&lt;br&gt;". Texts are not rotated.
/// </summary>
public sealed class WorldText : WorldDrawable
{
    private string _fontName = "sans";
    private FontHandle _font;
    private bool _fontResolved;
    private Vector2 _topLeft;
    private float _pixelSize;
    private float _blockWidth;
    private string? _measuredText;
    private float _measuredSize;
    private FontHandle _measuredFont;

    public string Text { get; set; } = "";

    /// <summary>Line height in world units (times the lossy y scale).</summary>
    public float Size { get; set; } = 1f;

    public Color Color { get; set; } = Color.White;

    public WorldTextAnchor Alignment { get; set; } = WorldTextAnchor.Center;

    /// <summary>Backend font name ("sans", "sans-bold", "cjk").</summary>
    public string FontName
    {
        get => _fontName;
        set
        {
            ArgumentException.ThrowIfNullOrEmpty(value);
            if (_fontName == value) return;
            _fontName = value;
            _fontResolved = false;
        }
    }

    protected internal override bool Prepare(IRenderBackend renderer, in CameraView view, out float sortY)
    {
        var position = Transform.Position;
        sortY = position.Y;
        if (string.IsNullOrEmpty(Text) || Color.A <= 0f) return false;
        _pixelSize = Size * MathF.Abs(Transform.LossyScale.Y) * view.PixelsPerUnit;
        if (_pixelSize < 1f) return false;
        if (!_fontResolved) { _font = renderer.GetFont(_fontName); _fontResolved = true; }
        MeasureBlock(renderer);
        var blockHeight = TextLines.Count(Text) * _pixelSize;
        var anchor = view.WorldToScreen(new Vector2(position.X, position.Y));
        var col = (int)Alignment % 3;
        var row = (int)Alignment / 3;
        _topLeft = new Vector2(anchor.X - _blockWidth * col * 0.5f, anchor.Y - blockHeight * row * 0.5f);
        return view.IsOnScreen(_topLeft.X, _topLeft.Y, _topLeft.X + _blockWidth, _topLeft.Y + blockHeight);
    }

    protected internal override void Draw(IRenderBackend renderer)
    {
        var text = Text.AsSpan();
        var col = (int)Alignment % 3;
        var at = 0;
        var y = _topLeft.Y;
        while (TextLines.Next(text, ref at, out var line))
        {
            var x = _topLeft.X;
            if (col != 0 && line.Length > 0) x += (_blockWidth - renderer.MeasureText(line, _pixelSize, _font).X) * col * 0.5f;
            if (line.Length > 0) renderer.DrawText(line, new Vector2(x, y), _pixelSize, Color, _font);
            y += _pixelSize;
        }
    }

    // The widest line, measured again only when the text, size or font changed.
    private void MeasureBlock(IRenderBackend renderer)
    {
        if (ReferenceEquals(_measuredText, Text) && _measuredSize == _pixelSize && _measuredFont == _font) return;
        var text = Text.AsSpan();
        var at = 0;
        var widest = 0f;
        while (TextLines.Next(text, ref at, out var line))
            widest = MathF.Max(widest, renderer.MeasureText(line, _pixelSize, _font).X);
        _blockWidth = widest;
        _measuredText = Text;
        _measuredSize = _pixelSize;
        _measuredFont = _font;
    }
}
