using System.Numerics;

namespace Quorb.Engine;

/// <summary>
/// The root of an interface tree, drawn over the world in screen space. Layout happens in canvas units on a
/// reference resolution (1920×1080) scaled to the window: the scale is blended in log space between matching the
/// width (<see cref="MatchWidthOrHeight"/> 0) and matching the height (1, the default, so bars at the top and
/// bottom keep their size on wide windows and extra width just spreads the anchored elements apart).
/// Canvases with a higher <see cref="SortOrder"/> draw on top and are hit first.
/// </summary>
public sealed class Canvas : Component
{
    private IRenderBackend? _renderer;

    /// <summary>The layout size the interface was designed for.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(1920f, 1080f);

    /// <summary>0 matches the width, 1 the height, values between blend the two (log-average at 0.5).</summary>
    public float MatchWidthOrHeight { get; set; } = 1f;

    public int SortOrder { get; set; }

    internal long RegistrationOrder;

    public int ScreenWidth => Renderer.ScreenWidth;
    public int ScreenHeight => Renderer.ScreenHeight;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => ComputeScale(new Vector2(ScreenWidth, ScreenHeight), ReferenceResolution, MatchWidthOrHeight);

    /// <summary>The canvas in canvas units: the screen divided by the scale factor.</summary>
    public Vector2 Size
    {
        get
        {
            var s = ScaleFactor;
            return new Vector2(ScreenWidth / s, ScreenHeight / s);
        }
    }

    public RectTransform RectTransform => GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>Screen pixels (top-left origin, y down) → canvas units (bottom-left origin, y up).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        var s = ScaleFactor;
        return new Vector2(screen.X / s, (ScreenHeight - screen.Y) / s);
    }

    /// <summary>Canvas units → screen pixels.</summary>
    public Vector2 CanvasToScreen(Vector2 canvas)
    {
        var s = ScaleFactor;
        return new Vector2(canvas.X * s, ScreenHeight - canvas.Y * s);
    }

    public static float ComputeScale(Vector2 screen, Vector2 reference, float match)
    {
        if (screen.X <= 0 || screen.Y <= 0 || reference.X <= 0 || reference.Y <= 0) return 1f;
        var m = MathUtil.Clamp01(match);
        var logW = MathF.Log2(screen.X / reference.X);
        var logH = MathF.Log2(screen.Y / reference.Y);
        return MathF.Pow(2f, logW + (logH - logW) * m);
    }

    private IRenderBackend Renderer => _renderer ??= World.Renderer;

    protected internal override void Awake()
    {
        if (GameObject.GetComponent<RectTransform>() == null) GameObject.AddComponent<RectTransform>();
    }

    protected internal override void OnEnable() => World.GetSystem<UiSystem>().Register(this);

    protected internal override void OnDisable() => World.GetSystem<UiSystem>().Unregister(this);
}
