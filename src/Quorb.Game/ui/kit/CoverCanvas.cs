using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Scales its element so a stage of <see cref="designSize"/> canvas units covers the whole canvas, whatever
/// the window's shape (the loading doors are laid out on such a stage).</summary>
public sealed class CoverCanvas : Component, IUpdate
{
    public Vector2 designSize = new(1280f, 720f);

    private RectTransform? _rect;

    protected override void Start() => fit();

    public void Update(Frame frame) => fit();

    private void fit()
    {
        _rect ??= GetComponent<RectTransform>();
        var canvas = _rect?.Canvas;
        if (_rect == null || canvas == null) return;
        var size = canvas.Size;
        var scale = MathF.Max(size.X / designSize.X, size.Y / designSize.Y);
        if (Transform.LocalScale.X != scale) Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
