using System.Numerics;

namespace Quorb.Engine;

/// <summary>Where text sits in its rectangle.</summary>
public enum TextAlignment
{
    TopLeft, TopCenter, TopRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    BottomLeft, BottomCenter, BottomRight,
}

/// <summary>A readability effect drawn under the text.</summary>
public enum TextEffect { None, Shadow, Outline }

/// <summary>
/// Interface text: "&lt;br&gt;" and "\n" break lines, words wrap inside the rectangle, and with
/// <see cref="BestFit"/> the size shrinks (down to <see cref="MinSize"/>) until the text fits. Sizes are canvas
/// units. Text does not catch the pointer unless <see cref="UiGraphic.RaycastTarget"/> is switched on, so labels
/// never block taps meant for what lies under them.
/// </summary>
public sealed class UiText : UiGraphic
{
    private readonly TextLayout _layout = new();
    private string _text = "";
    private string? _fontNameResolved;
    private FontHandle _font;
    private bool _dirty = true;
    private string? _laidText;
    private float _laidWidth = -1f, _laidHeight = -1f, _laidScale = -1f;
    private float _laidPixelSize;
    private float _scroll;

    public UiText() => RaycastTarget = false;

    public string Text
    {
        get => _text;
        set { var v = value ?? ""; if (!ReferenceEquals(v, _text) && v != _text) { _text = v; _dirty = true; } }
    }

    public string FontName { get => _fontName; set { if (value != _fontName) { _fontName = value; _dirty = true; } } }
    private string _fontName = "sans";

    public float FontSize { get => _fontSize; set { if (value != _fontSize) { _fontSize = value; _dirty = true; } } }
    private float _fontSize = 36f;

    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    public bool WordWrap { get => _wordWrap; set { if (value != _wordWrap) { _wordWrap = value; _dirty = true; } } }
    private bool _wordWrap = true;

    /// <summary>Shrinks the size from <see cref="MaxSize"/> towards <see cref="MinSize"/> until the text fits.</summary>
    public bool BestFit { get => _bestFit; set { if (value != _bestFit) { _bestFit = value; _dirty = true; } } }
    private bool _bestFit;

    public float MinSize { get => _minSize; set { if (value != _minSize) { _minSize = value; _dirty = true; } } }
    private float _minSize = 10f;

    public float MaxSize { get => _maxSize; set { if (value != _maxSize) { _maxSize = value; _dirty = true; } } }
    private float _maxSize = 60f;

    /// <summary>Distance between baselines as a multiple of the size.</summary>
    public float LineSpacing { get => _lineSpacing; set { if (value != _lineSpacing) { _lineSpacing = value; _dirty = true; } } }
    private float _lineSpacing = 1.15f;

    public TextEffect Effect { get; set; }
    public Color EffectColor { get; set; } = new(0f, 0f, 0f, 0.75f);

    /// <summary>Offset of the shadow (or thickness of the outline) in canvas units, y up.</summary>
    public Vector2 EffectDistance { get; set; } = new(2f, -2f);

    /// <summary>The size used at the last draw, in canvas units (smaller than MaxSize when best fit shrank it).</summary>
    public float ResolvedFontSize { get; private set; }

    /// <summary>The lines of the last layout.</summary>
    public TextLayout Layout => _layout;

    // Input fields show a caret and keep it in view by scrolling the single line.
    internal int CaretIndex = -1;
    internal bool CaretVisible;
    internal bool ScrollToCaret;

    /// <summary>Lays the text out for the rectangle it has now (drawing does this by itself).</summary>
    public void UpdateLayout(IRenderBackend renderer, float pixelScale)
    {
        var size = RectTransform.Size * pixelScale;
        Relayout(renderer, size.X, size.Y, pixelScale);
    }

    public override void DrawUi(in UiDrawContext ctx)
    {
        var color = FinalColor(ctx.Alpha);
        var screen = ctx.ScreenBounds(ctx.Rect);
        var pixelScale = ctx.PixelScale.Y;
        Relayout(ctx.Renderer, screen.Width, screen.Height, pixelScale);
        if (color.A <= 0f || (_text.Length == 0 && CaretIndex < 0)) return;

        var px = _laidPixelSize;
        var lineHeight = px * _lineSpacing;
        var lines = _layout.Lines;
        var total = lines.Count == 0 ? 0 : (lines.Count - 1) * lineHeight + px;
        var v = (int)Alignment / 3;
        var h = (int)Alignment % 3;
        var top = v == 0 ? screen.Y : v == 1 ? screen.Y + (screen.Height - total) * 0.5f : screen.YMax - total;
        var clip = ScrollToCaret;
        if (clip)
        {
            UpdateScroll(ctx.Renderer, screen.Width - CaretWidth);
            ctx.Renderer.PushClip(screen);
        }
        var effectColor = EffectColor.WithAlpha(EffectColor.A * color.A);
        var off = new Vector2(EffectDistance.X, -EffectDistance.Y) * ctx.Scale;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var x = LineX(screen, line.Width, h) - (clip ? _scroll : 0f);
            var pos = new Vector2(MathF.Round(x), MathF.Round(top + i * lineHeight));
            var span = _text.AsSpan(line.Start, line.Length);
            if (Effect == TextEffect.Shadow) ctx.Renderer.DrawText(span, pos + off, px, effectColor, _font);
            else if (Effect == TextEffect.Outline)
            {
                ctx.Renderer.DrawText(span, pos + off, px, effectColor, _font);
                ctx.Renderer.DrawText(span, pos - off, px, effectColor, _font);
                ctx.Renderer.DrawText(span, pos + new Vector2(off.X, -off.Y), px, effectColor, _font);
                ctx.Renderer.DrawText(span, pos + new Vector2(-off.X, off.Y), px, effectColor, _font);
            }
            ctx.Renderer.DrawText(span, pos, px, color, _font);
        }
        if (CaretIndex >= 0 && CaretVisible) DrawCaret(ctx, screen, top, lineHeight, h, color);
        if (clip) ctx.Renderer.PopClip();
    }

    private float CaretWidth => MathF.Max(2f, MathF.Round(_laidPixelSize * 0.08f));

    private float LineX(RectF screen, float width, int h) =>
        h == 0 ? screen.X : h == 1 ? screen.X + (screen.Width - width) * 0.5f : screen.XMax - width;

    private void DrawCaret(in UiDrawContext ctx, RectF screen, float top, float lineHeight, int h, Color color)
    {
        var lines = _layout.Lines;
        float x, y;
        if (lines.Count == 0)
        {
            x = LineX(screen, 0f, h);
            y = top;
        }
        else
        {
            var li = _layout.LineOf(CaretIndex);
            var line = lines[li];
            var upTo = Math.Clamp(CaretIndex - line.Start, 0, line.Length);
            var before = ctx.Renderer.MeasureText(_text.AsSpan(line.Start, upTo), _laidPixelSize, _font).X;
            x = LineX(screen, line.Width, h) + before - (ScrollToCaret ? _scroll : 0f);
            y = top + li * lineHeight;
        }
        ctx.Renderer.DrawRectangle(new RectF(MathF.Round(x), MathF.Round(y), CaretWidth, _laidPixelSize), color);
    }

    // Keeps the caret inside the visible width of a single scrolled line.
    private void UpdateScroll(IRenderBackend renderer, float visibleWidth)
    {
        // Without a caret (not editing) the start of the text shows.
        if (CaretIndex < 0 || _layout.Lines.Count == 0 || _layout.Width <= visibleWidth) { _scroll = 0f; return; }
        var line = _layout.Lines[0];
        var upTo = Math.Clamp(CaretIndex - line.Start, 0, line.Length);
        var caretX = renderer.MeasureText(_text.AsSpan(line.Start, upTo), _laidPixelSize, _font).X;
        if (caretX - _scroll > visibleWidth) _scroll = caretX - visibleWidth;
        if (caretX - _scroll < 0f) _scroll = caretX;
        _scroll = Math.Clamp(_scroll, 0f, MathF.Max(0f, _layout.Width - visibleWidth));
    }

    private void Relayout(IRenderBackend renderer, float widthPx, float heightPx, float pixelScale)
    {
        if (_fontNameResolved != _fontName)
        {
            _font = renderer.GetFont(_fontName);
            _fontNameResolved = _fontName;
            _dirty = true;
        }
        if (!_dirty && ReferenceEquals(_laidText, _text) && widthPx == _laidWidth && pixelScale == _laidScale
            && (!_bestFit || heightPx == _laidHeight)) return;
        _dirty = false;
        _laidText = _text;
        _laidWidth = widthPx;
        _laidHeight = heightPx;
        _laidScale = pixelScale;
        var wrapWidth = _wordWrap && !ScrollToCaret ? widthPx : 0f;
        if (!_bestFit)
        {
            ResolvedFontSize = _fontSize;
            _laidPixelSize = _fontSize * pixelScale;
            _layout.Build(_text, wrapWidth, renderer, _font, _laidPixelSize);
            return;
        }
        var size = MathF.Max(_maxSize, _minSize);
        while (true)
        {
            var px = size * pixelScale;
            _layout.Build(_text, wrapWidth, renderer, _font, px);
            var height = _layout.Lines.Count == 0 ? 0 : (_layout.Lines.Count - 1) * px * _lineSpacing + px;
            var fits = height <= heightPx + 0.01f && _layout.Width <= widthPx + 0.01f && !_layout.SplitWord;
            if (fits || size - 1f < _minSize)
            {
                ResolvedFontSize = size;
                _laidPixelSize = px;
                return;
            }
            size -= 1f;
        }
    }
}
