using Quorb.Engine;

namespace Quorb.Game;

/// <summary>A magic orb's look: its first picture at once, then one every 0.1 s, looping or (an orb made to play
/// once) stopping at the last. Stops while its orb is paused.</summary>
public sealed class AnimatorHole : Component, IUpdate
{
    public const float oneSpriteTimer = 0.1f;

    public SpriteRenderer spriteRenderer = null!;
    public SpriteSet? sprites;
    public bool playOnce;
    public bool paused;

    private float _timer;
    private int _frame;

    public void Setup(SpriteSet? newSprites)
    {
        if (newSprites != null) sprites = newSprites;
        _frame = 0;
        _timer = oneSpriteTimer;
        if (sprites is { Count: > 0 }) spriteRenderer.Sprite = sprites[0];
    }

    public void Update(Frame f)
    {
        if (paused || sprites is not { Count: > 1 }) return;
        _timer -= f.DeltaTime;
        if (_timer >= 0f) return;
        _timer = oneSpriteTimer;
        if (_frame + 1 >= sprites.Count)
        {
            if (playOnce) return;
            _frame = 0;
        }
        else _frame++;
        spriteRenderer.Sprite = sprites[_frame];
    }
}
