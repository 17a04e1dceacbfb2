using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>A zombie walking the shell's road from one side to the other, drawn as a picture on the backdrop: it
/// shows the battle's speed and pause without a battlefield.</summary>
public sealed class BattleShellWalker : ShellPausedStep
{
    public const float FrameTime = 0.12f;

    public SpriteSet? frames;
    public UiImage? image;
    public float speed = 90f;
    /// <summary>Where a walker starts again once it has left the road's far end (off the left edge).</summary>
    public float startX = -160f;

    private RectTransform? _rect;
    private float _frameTimer;
    private int _frame;

    protected override Action firstStep() => walk;

    protected override void Start()
    {
        _rect = GetComponent<RectTransform>();
        base.Start();
    }

    private void walk()
    {
        // A won battle has no zombies left walking.
        if (_rect == null || match is { actualStatus: statusGame.Win }) return;
        var road = _rect.GameObject.Parent?.GetComponent<RectTransform>();
        var x = _rect.AnchoredPosition.X + speed * deltaTime;
        if (road != null && x > road.Size.X - startX) x = startX;
        _rect.AnchoredPosition = new Vector2(x, _rect.AnchoredPosition.Y);
        if (frames == null || image == null || frames.Count == 0) return;
        _frameTimer -= deltaTime;
        if (_frameTimer >= 0f) return;
        _frameTimer += FrameTime;
        _frame = (_frame + 1) % frames.Count;
        image.Sprite = frames[_frame];
    }
}
