using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Keeps a tower menu panel over its spot or tower while the view pans and zooms. A panel that would stick out of
/// the canvas is moved back in, three field units clear of the edge, on that axis only; at the top the battle's
/// bar counts as the edge, so no button of a tower near the top hides under the gold or the wave counter.
/// </summary>
public sealed class MenuAnchor : Component, ILateUpdate
{
    /// <summary>How far (field units) a panel pushed back from an edge stays clear of it.</summary>
    public const float EdgeGap = 3f;

    public Vector3 worldPoint;

    /// <summary>Canvas units at the top kept for the battle's bar (its margin and height).</summary>
    public float topReserve = BattleBarLayout.Margin + BattleBarLayout.BarHeight;

    /// <summary>How far the panel's top button reaches above its rectangle (canvas units).</summary>
    public float topOverhang;

    /// <summary>Added to the world point (field units): tower panels centre on the building, not its foot.</summary>
    public Vector2 worldOffset;

    /// <summary>Where the panel's pivot sits relative to the world point, in canvas units.</summary>
    public Vector2 canvasOffset;

    private RectTransform? _rect;
    private SpriteRenderSystem? _sprites;

    protected override void Awake()
    {
        _rect = GetComponent<RectTransform>();
        _sprites = World.GetSystem<SpriteRenderSystem>();
    }

    public void place(Vector3 point)
    {
        worldPoint = point;
        apply();
    }

    public void LateUpdate(Frame frame) => apply();

    private void apply()
    {
        var camera = _sprites?.MainCamera;
        var canvas = _rect?.Canvas;
        if (camera == null || canvas == null || _rect == null) return;
        var size = canvas.Size;
        var half = size * 0.5f;
        var panelHalf = _rect.Size * 0.5f;
        var unitsPerField = size.Y / (2f * camera.OrthographicSize);
        var gap = EdgeGap * unitsPerField;
        var p = canvas.ScreenToCanvas(camera.WorldToScreen(new Vector2(worldPoint.X, worldPoint.Y) + worldOffset)) + canvasOffset - half;
        var y = MathF.Min(keepIn(p.Y, half.Y, panelHalf.Y, gap), half.Y - topReserve - topOverhang - panelHalf.Y - gap);
        _rect.CanvasPosition = new Vector2(keepIn(p.X, half.X, panelHalf.X, gap), y) + half;
    }

    // p is the offset from the canvas centre; a side that sticks out puts the panel back at the edge, a gap inside.
    private static float keepIn(float p, float half, float panelHalf, float gap)
    {
        if (p > 0f && half < p + panelHalf) return half - panelHalf - gap;
        if (p <= 0f && half < panelHalf - p) return panelHalf - half + gap;
        return p;
    }
}
