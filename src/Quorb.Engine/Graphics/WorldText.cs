using System.Numerics;

namespace Quorb.Engine;

/// <summary>
/// A text placed in the world (gold popups, labels over the field): its line height is in world units, so it
/// zooms with the camera. Lines break at "\n" and "&lt;br&gt;"; the block's <see cref="Alignment"/> point sits
/// at the transform's position and lines align to the same side. Texts are not rotated.
/// </summary>
public sealed class WorldText : WorldDrawable, IAlphaTarget, IColorTarget
{
    private readonly TextLayout _layout = new();
    private string _fontName = "sans";
    private FontHandle _font;
    private bool _fontResolved;
    private Vector2 _topLeft;
    private float _pixelSize;
    private string? _laidOutText;
    private float _laidOutSize;
    private FontHandle _laidOutFont;

    public string Text { get; set; } = "";

    /// <summary>Line height in world units (times the lossy y scale).</summary>
    public float Size { get; set; } = 1f;

    public Color Color { get; set; } = Color.White;

    float IAlphaTarget.Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    /// <summary>A dark rim drawn around the letters so they read on any ground; clear (none) by default. It fades
    /// with <see cref="Color"/>'s alpha.</summary>
    public Color OutlineColor { get; set; } = Color.Clear;

    /// <summary>Rim width as a share of the line height.</summary>
    public const float OutlineShare = 0.06f;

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
        var text = Text;
        if (string.IsNullOrEmpty(text) || Color.A <= 0f) return false;
        _pixelSize = Size * MathF.Abs(Transform.LossyScale.Y) * view.PixelsPerUnit;
        if (_pixelSize < 1f) return false;
        if (!_fontResolved) { _font = renderer.GetFont(_fontName); _fontResolved = true; }
        // Laid out again only when the text, its pixel size or the font changed.
        if (!ReferenceEquals(_laidOutText, text) || _laidOutSize != _pixelSize || _laidOutFont != _font)
        {
            _layout.Build(text, 0f, renderer, _font, _pixelSize);
            _laidOutText = text;
            _laidOutSize = _pixelSize;
            _laidOutFont = _font;
        }
        var width = _layout.Width;
        var height = _layout.Lines.Count * _pixelSize;
        var anchor = view.WorldToScreen(new Vector2(position.X, position.Y));
        var col = (int)Alignment % 3;
        var row = (int)Alignment / 3;
        _topLeft = new Vector2(anchor.X - width * col * 0.5f, anchor.Y - height * row * 0.5f);
        return view.IsOnScreen(_topLeft.X, _topLeft.Y, _topLeft.X + width, _topLeft.Y + height);
    }

    protected internal override void Draw(IRenderBackend renderer)
    {
        var text = _laidOutText.AsSpan();
        var col = (int)Alignment % 3;
        var lines = _layout.Lines;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.Length == 0) continue;
            var x = _topLeft.X + (_layout.Width - line.Width) * col * 0.5f;
            var at = new Vector2(x, _topLeft.Y + i * _pixelSize);
            var part = text.Slice(line.Start, line.Length);
            if (OutlineColor.A > 0f)
            {
                var rim = OutlineColor.WithAlpha(OutlineColor.A * Color.A);
                var d = MathF.Max(1f, _pixelSize * OutlineShare);
                renderer.DrawText(part, at + new Vector2(-d, -d), _pixelSize, rim, _font);
                renderer.DrawText(part, at + new Vector2(d, -d), _pixelSize, rim, _font);
                renderer.DrawText(part, at + new Vector2(-d, d), _pixelSize, rim, _font);
                renderer.DrawText(part, at + new Vector2(d, d), _pixelSize, rim, _font);
            }
            renderer.DrawText(part, at, _pixelSize, Color, _font);
        }
    }
}
