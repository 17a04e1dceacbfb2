using System.Numerics;

namespace Quorb.Engine;

/// <summary>A circle drawn in the world around the transform's position (range markers): outline or filled.</summary>
public sealed class WorldCircle : WorldDrawable
{
    private Vector2 _center;
    private float _radiusPixels;
    private float _thicknessPixels;

    /// <summary>Radius in world units, times the larger of the lossy x and y scales.</summary>
    public float Radius { get; set; } = 1f;

    public Color Color { get; set; } = Color.White;

    public bool Filled { get; set; }

    /// <summary>Outline thickness in world units; never thinner than one pixel on screen.</summary>
    public float Thickness { get; set; } = 0.2f;

    protected internal override bool Prepare(IRenderBackend renderer, in CameraView view, out float sortY)
    {
        var position = Transform.Position;
        sortY = position.Y;
        if (Color.A <= 0f || Radius <= 0f) return false;
        var scale = Transform.LossyScale;
        var k = view.PixelsPerUnit;
        _radiusPixels = Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)) * k;
        _thicknessPixels = MathF.Max(1f, Thickness * k);
        _center = view.WorldToScreen(new Vector2(position.X, position.Y));
        var r = _radiusPixels;
        return view.IsOnScreen(_center.X - r, _center.Y - r, _center.X + r, _center.Y + r);
    }

    protected internal override void Draw(IRenderBackend renderer) =>
        renderer.DrawCircle(_center, _radiusPixels, Color, Filled, _thicknessPixels);
}
