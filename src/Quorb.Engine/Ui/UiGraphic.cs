namespace Quorb.Engine;

/// <summary>
/// Base of the visible interface elements (images, texts): a colour, whether the element catches the pointer,
/// and the tint a button lays over it for its hover and press states.
/// </summary>
public abstract class UiGraphic : Component, IUiDrawable, IAlphaTarget, IColorTarget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>When false the pointer passes through this element to whatever lies below.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Multiplied into <see cref="Color"/> when drawn; buttons set it for their state.</summary>
    public Color Tint { get; internal set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public RectTransform RectTransform => GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>The colour to draw with, under groups of the given alpha.</summary>
    protected Color FinalColor(float groupAlpha)
    {
        var c = Color * Tint;
        return c.WithAlpha(c.A * groupAlpha);
    }

    public abstract void DrawUi(in UiDrawContext context);
}
