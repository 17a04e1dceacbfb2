using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Cycles a picture's frames for as long as its object lives (a spinning axe or star).</summary>
public sealed class FrameLoop : Component, IUpdate
{
    public SpriteRenderer spriteRenderer = null!;
    public SpriteSet? frames;
    public float frameTime = 0.05f;
    /// <summary>The projectile it belongs to: the spin stops while its flight is paused.</summary>
    public Arrow? owner;

    private float _timer;
    private int _frame;

    public void Update(Frame f)
    {
        if (frames is not { Count: > 1 } || owner is { go: false }) return;
        _timer -= f.DeltaTime;
        if (_timer >= 0f) return;
        _timer = frameTime;
        _frame = (_frame + 1) % frames.Count;
        spriteRenderer.Sprite = frames[_frame];
    }
}
