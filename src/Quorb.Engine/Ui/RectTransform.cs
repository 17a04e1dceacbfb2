using System.Numerics;

namespace Quorb.Engine;

/// <summary>
/// The rectangle of an interface element, laid out inside its parent's rectangle in canvas units (y up).
/// Anchors are fractions of the parent's rectangle; with equal anchors the element keeps <see cref="SizeDelta"/>
/// as its size, with split anchors it stretches and <see cref="SizeDelta"/> is added to the stretched size.
/// <see cref="AnchoredPosition"/> places the pivot relative to the pivot's anchor point. The object's
/// <see cref="Transform"/> adds its local scale and rotation about the pivot; its local position mirrors the
/// layout, so <c>Transform.Position</c> of an element is its pivot in canvas units, and moving the transform
/// moves the anchored position by the same amount.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector2 _mirror;
    private bool _mirrorReady;

    public Vector2 AnchorMin { get => _anchorMin; set => _anchorMin = value; }
    public Vector2 AnchorMax { get => _anchorMax; set => _anchorMax = value; }
    public Vector2 Pivot { get => _pivot; set => _pivot = value; }
    public Vector2 SizeDelta { get => _sizeDelta; set => _sizeDelta = value; }

    /// <summary>The pivot's offset from its anchor point, in the parent's canvas units.</summary>
    public Vector2 AnchoredPosition
    {
        get { PullTransform(); return _anchoredPosition; }
        set
        {
            PullTransform();
            var d = value - _anchoredPosition;
            _anchoredPosition = value;
            if (d == Vector2.Zero) return;
            _mirror += d;
            var lp = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(_mirror.X, _mirror.Y, lp.Z);
        }
    }

    /// <summary>Sets both anchors at once (a point when equal, a stretch when not).</summary>
    public void SetAnchors(Vector2 min, Vector2 max) { _anchorMin = min; _anchorMax = max; }

    /// <summary>The size this element has in its parent (before its own scale).</summary>
    public Vector2 Size => SizeIn(ParentSize());

    /// <summary>Sets the size without touching the anchors.</summary>
    public void SetSize(Vector2 size) => _sizeDelta = size - (_anchorMax - _anchorMin) * ParentSize();

    /// <summary>The rectangle in the element's own frame: origin at the pivot, unscaled, y up.</summary>
    public RectF Rect
    {
        get
        {
            var size = Size;
            return new RectF(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The canvas this element belongs to (itself when it is a canvas), or null outside any canvas.</summary>
    public Canvas? Canvas => GameObject.GetComponentInParent<Canvas>();

    /// <summary>Maps the element's own frame (origin at the pivot) to canvas units.</summary>
    public Matrix3x2 LocalToCanvas
    {
        get
        {
            ComputeLayout(out var m, out _);
            return m;
        }
    }

    /// <summary>The pivot in canvas units. Setting it moves the anchored position to match.</summary>
    public Vector2 CanvasPosition
    {
        get => LocalToCanvas.Translation;
        set
        {
            var parentToCanvas = ParentToCanvas();
            if (!Matrix3x2.Invert(parentToCanvas, out var inv)) return;
            var target = Vector2.Transform(value, inv);
            PullTransform();
            var now = LocalPivotInParent(ParentSize(), ParentPivot());
            AnchoredPosition += target - now;
        }
    }

    /// <summary>The bounding rectangle of this element in canvas units (after scale and rotation).</summary>
    public RectF CanvasRect => UiMath.Bounds(Rect, LocalToCanvas);

    /// <summary>The bounding rectangle on screen in pixels (origin top-left, y down).</summary>
    public RectF ScreenRect
    {
        get
        {
            var canvas = Canvas;
            var r = CanvasRect;
            if (canvas == null) return r;
            var s = canvas.ScaleFactor;
            var h = canvas.ScreenHeight;
            return new RectF(r.X * s, h - r.YMax * s, r.Width * s, r.Height * s);
        }
    }

    /// <summary>True when a screen point lies inside the element (its rotated rectangle, not only the bounds).</summary>
    public bool ContainsScreenPoint(Vector2 screen)
    {
        var canvas = Canvas;
        if (canvas == null) return false;
        return UiMath.Contains(Rect, LocalToCanvas, canvas.ScreenToCanvas(screen));
    }

    internal Vector2 SizeIn(Vector2 parentSize) => (_anchorMax - _anchorMin) * parentSize + _sizeDelta;

    /// <summary>The pivot's position in the parent's frame (relative to the parent's pivot).</summary>
    internal Vector2 LocalPivotInParent(Vector2 parentSize, Vector2 parentPivot)
    {
        var parentMin = -parentPivot * parentSize;
        var aMin = parentMin + _anchorMin * parentSize;
        var aMax = parentMin + _anchorMax * parentSize;
        return aMin + (aMax - aMin) * _pivot + _anchoredPosition;
    }

    /// <summary>Own frame → parent frame, given the parent's size and pivot; writes the transform mirror.</summary>
    internal Matrix3x2 LocalMatrix(Vector2 parentSize, Vector2 parentPivot)
    {
        PullTransform();
        var p = LocalPivotInParent(parentSize, parentPivot);
        PushMirror(p);
        var t = Transform;
        var s = t.LocalScale;
        return Matrix3x2.CreateScale(s.X, s.Y) * Matrix3x2.CreateRotation(t.LocalRotation * MathUtil.Deg2Rad)
               * Matrix3x2.CreateTranslation(p);
    }

    /// <summary>Own frame → canvas units, and the element's size, walking up to the canvas.</summary>
    internal void ComputeLayout(out Matrix3x2 localToCanvas, out Vector2 size)
    {
        var canvas = GameObject.GetComponent<Canvas>();
        if (canvas != null)
        {
            size = canvas.Size;
            var origin = _pivot * size;
            localToCanvas = Matrix3x2.CreateTranslation(origin);
            // So that Transform.Position of the elements below reads in canvas units.
            var lp = Transform.LocalPosition;
            if (lp.X != origin.X || lp.Y != origin.Y) Transform.LocalPosition = new Vector3(origin.X, origin.Y, lp.Z);
            return;
        }
        var parent = ParentRect();
        if (parent == null)
        {
            size = _sizeDelta;
            localToCanvas = Matrix3x2.CreateTranslation(_anchoredPosition);
            return;
        }
        parent.ComputeLayout(out var parentM, out var parentSize);
        size = SizeIn(parentSize);
        localToCanvas = LocalMatrix(parentSize, parent._pivot) * parentM;
    }

    private Matrix3x2 ParentToCanvas()
    {
        var parent = ParentRect();
        if (parent == null) return Matrix3x2.Identity;
        parent.ComputeLayout(out var m, out _);
        return m;
    }

    private Vector2 ParentSize()
    {
        var parent = ParentRect();
        if (parent == null) return Vector2.Zero;
        parent.ComputeLayout(out _, out var size);
        return size;
    }

    private Vector2 ParentPivot() => ParentRect()?._pivot ?? Vector2.Zero;

    /// <summary>The nearest RectTransform above (objects without one are passed through).</summary>
    private RectTransform? ParentRect()
    {
        for (var t = Transform.Parent; t != null; t = t.Parent)
        {
            var r = t.GameObject.GetComponent<RectTransform>();
            if (r != null) return r;
        }
        return null;
    }

    // The transform's local position mirrors the layout; a write from outside since the last mirror is a move.
    private void PullTransform()
    {
        var lp = Transform.LocalPosition;
        var now = new Vector2(lp.X, lp.Y);
        if (!_mirrorReady) { _mirror = now; _mirrorReady = true; return; }
        if (now == _mirror) return;
        _anchoredPosition += now - _mirror;
        _mirror = now;
    }

    private void PushMirror(Vector2 p)
    {
        if (p == _mirror) return;
        _mirror = p;
        var lp = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X, p.Y, lp.Z);
    }
}
