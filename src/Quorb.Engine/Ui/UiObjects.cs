using System.Numerics;

namespace Quorb.Engine;

/// <summary>Short ways to build interface objects in code (scene builders, templates, tests).</summary>
public static class UiObjects
{
    /// <summary>A root canvas object.</summary>
    public static Canvas CreateCanvas(World world, string name, int sortOrder = 0)
    {
        var go = world.CreateObject(name);
        go.AddComponent<RectTransform>();
        var canvas = go.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>An element with point anchors at <paramref name="anchor"/> (fractions of the parent).</summary>
    public static RectTransform CreateRect(World world, string name, GameObject parent, Vector2 anchor,
        Vector2 anchoredPosition, Vector2 size, Vector2? pivot = null) =>
        CreateRectWithAnchors(world, name, parent, anchor, anchor, anchoredPosition, size, pivot);

    /// <summary>An element with its own anchors; with split anchors <paramref name="sizeDelta"/> adds to the stretch.</summary>
    public static RectTransform CreateRectWithAnchors(World world, string name, GameObject parent, Vector2 anchorMin, Vector2 anchorMax,
        Vector2 anchoredPosition, Vector2 sizeDelta, Vector2? pivot = null)
    {
        var go = world.CreateObject(name, parent);
        var rt = go.AddComponent<RectTransform>();
        rt.SetAnchors(anchorMin, anchorMax);
        rt.Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        rt.SizeDelta = sizeDelta;
        rt.AnchoredPosition = anchoredPosition;
        return rt;
    }

    /// <summary>An element that fills its parent.</summary>
    public static RectTransform CreateStretched(World world, string name, GameObject parent) =>
        CreateRectWithAnchors(world, name, parent, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

    /// <summary>Adds an image to an element.</summary>
    public static UiImage AddImage(this RectTransform rt, Sprite? sprite, Color? color = null)
    {
        var img = rt.GameObject.AddComponent<UiImage>();
        img.Sprite = sprite;
        img.Color = color ?? Color.White;
        return img;
    }

    /// <summary>Adds a text to an element.</summary>
    public static UiText AddText(this RectTransform rt, string text, float size, Color? color = null,
        TextAlignment alignment = TextAlignment.MiddleCenter, string font = "sans")
    {
        var t = rt.GameObject.AddComponent<UiText>();
        t.Text = text;
        t.FontSize = size;
        t.Color = color ?? Color.White;
        t.Alignment = alignment;
        t.FontName = font;
        return t;
    }

    /// <summary>Adds a button whose tint shows on the element's image (added if missing).</summary>
    public static UiButton AddButton(this RectTransform rt, Action? onClick = null)
    {
        if (rt.GameObject.GetComponent<UiGraphic>() == null) rt.GameObject.AddComponent<UiImage>();
        var b = rt.GameObject.AddComponent<UiButton>();
        if (onClick != null) b.OnClick.AddListener(onClick);
        return b;
    }
}
