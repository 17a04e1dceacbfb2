using Quorb.Engine;

namespace Quorb.Game;

/// <summary>An ability's picture: cycles its frames while shown, or plays them once and removes its object.</summary>
public sealed class EffectFrames : Component, IUpdate
{
    public SpriteRenderer spriteRenderer = null!;
    public SpriteSet? frames;
    public float frameTime = 0.1f;
    public bool loop = true;
    /// <summary>How long a one-shot effect stays when there are no frames to show.</summary>
    public float lifeWithoutFrames = 0.5f;

    private float _timer;
    private int _frame;

    protected override void OnEnable()
    {
        _frame = 0;
        _timer = frames is { Count: > 0 } ? frameTime : lifeWithoutFrames;
        if (frames is { Count: > 0 }) spriteRenderer.Sprite = frames[0];
    }

    public void Update(Frame f)
    {
        _timer -= f.DeltaTime;
        if (_timer >= 0f) return;
        _timer = frameTime;
        _frame++;
        var count = frames?.Count ?? 0;
        if (_frame >= count)
        {
            if (!loop || count == 0)
            {
                if (!loop) World.Destroy(GameObject);
                return;
            }
            _frame = 0;
        }
        spriteRenderer.Sprite = frames![_frame];
    }
}
