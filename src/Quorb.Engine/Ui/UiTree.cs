using System.Numerics;

namespace Quorb.Engine;

/// <summary>Walks one canvas's tree: drawing in hierarchy order, hit testing in reverse (topmost first).</summary>
internal static class UiTree
{
    public static void Draw(IRenderBackend renderer, Canvas canvas)
    {
        var rt = canvas.RectTransform;
        rt.ComputeLayout(out var m, out var size);
        DrawNode(renderer, canvas.Transform, m, size, rt.Pivot, 1f, canvas.ScaleFactor, renderer.ScreenHeight, true);
    }

    /// <summary>The topmost raycast target of the canvas at a screen point, or null.</summary>
    public static GameObject? Hit(Canvas canvas, Vector2 screen)
    {
        var rt = canvas.RectTransform;
        rt.ComputeLayout(out var m, out var size);
        return HitNode(canvas.Transform, m, size, rt.Pivot, canvas.ScreenToCanvas(screen), true);
    }

    private static void DrawNode(IRenderBackend r, Transform t, Matrix3x2 m, Vector2 size, Vector2 pivot, float alpha,
        float scale, float screenHeight, bool isRoot)
    {
        if (!Enter(t, isRoot, ref m, ref size, ref pivot, out var rt)) return;
        var comps = t.GameObject.Components;
        var masked = false;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.Enabled || c.Destroyed) continue;
            if (c is CanvasGroup g) alpha *= g.Alpha;
            else if (c is UiRectMask) masked = rt != null;
        }
        if (alpha <= 0f) return;
        var ctx = new UiDrawContext(r, m, new RectF(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y), alpha, scale, screenHeight);
        if (rt != null)
        {
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is IUiDrawable d && comps[i].Enabled && !comps[i].Destroyed) d.DrawUi(ctx);
        }
        var children = t.Children;
        if (children.Count == 0) return;
        if (masked) r.PushClip(ctx.ScreenBounds(ctx.Rect));
        for (var i = 0; i < children.Count; i++)
            DrawNode(r, children[i], m, size, pivot, alpha, scale, screenHeight, false);
        if (masked) r.PopClip();
    }

    private static GameObject? HitNode(Transform t, Matrix3x2 m, Vector2 size, Vector2 pivot, Vector2 point, bool isRoot)
    {
        if (!Enter(t, isRoot, ref m, ref size, ref pivot, out var rt)) return null;
        var go = t.GameObject;
        var comps = go.Components;
        var rect = new RectF(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        var childrenHittable = true;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.Enabled || c.Destroyed) continue;
            if (c is CanvasGroup { BlocksRaycasts: false }) return null;
            if (c is UiRectMask && rt != null && !UiMath.Contains(rect, m, point)) childrenHittable = false;
        }
        var children = t.Children;
        for (var i = children.Count - 1; i >= 0 && childrenHittable; i--)
        {
            var h = HitNode(children[i], m, size, pivot, point, false);
            if (h != null) return h;
        }
        if (rt == null) return null;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is UiGraphic g && g.Enabled && !g.Destroyed && g.RaycastTarget && UiMath.Contains(rect, m, point))
                return go;
        }
        return null;
    }

    /// <summary>Steps into a node for drawing or hit testing alike: false when it is hidden, dead or a canvas of
    /// its own; else the frame, size and pivot its children are laid out in.</summary>
    private static bool Enter(Transform t, bool isRoot, ref Matrix3x2 m, ref Vector2 size, ref Vector2 pivot, out RectTransform? rt)
    {
        var go = t.GameObject;
        rt = null;
        if (!go.ActiveSelf || !go.IsAlive || !isRoot && IsNestedCanvas(go)) return false;
        rt = go.GetComponent<RectTransform>();
        if (!isRoot && rt != null)
        {
            m = rt.LocalMatrix(size, pivot) * m;
            size = rt.SizeIn(size);
            pivot = rt.Pivot;
        }
        return true;
    }

    /// <summary>The hit object or its nearest ancestor with an enabled pointer handler.</summary>
    public static GameObject? HandlerObject(GameObject? hit)
    {
        for (var t = hit?.Transform; t != null; t = t.Parent)
        {
            var comps = t.GameObject.Components;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is IUiPointerHandler && comps[i].Enabled && !comps[i].Destroyed) return t.GameObject;
            if (t.GameObject.GetComponent<Canvas>() != null) return null;
        }
        return null;
    }

    // A canvas inside another draws and hits on its own, in its own sort order.
    private static bool IsNestedCanvas(GameObject go) => go.GetComponent<Canvas>() is { Enabled: true };
}
