/*
 * Plays a sprite strip once each time its GameObject is switched on. OnEnable rewinds the timer
 * and index, and Update steps through the set, so RangeEnemySystem replays the ring just by
 * activating the object.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>lv13's rally ring: after half a second it plays its frames once, then hides itself.</summary>
public sealed class RangeEnemySprite : Component, IUpdate
{
    public const float StartDelay = 0.5f;

    public SpriteRenderer spriteRenderer = null!;
    public SpriteSet? sprites;
    public float oneTimeFrame = 0.25f;
    public float timer;
    public int index;

    public void Setup(SpriteSet? sprites, float oneFrameTime)
    {
        this.sprites = sprites;
        oneTimeFrame = oneFrameTime;
    }

    protected override void OnEnable()
    {
        timer = StartDelay;
        index = 0;
    }

    public void Update(Frame frame)
    {
        timer -= frame.DeltaTime;
        if (timer >= 0f) return;
        // Reached one frame time after the last sprite, or straight after the delay when there are
        // no sprites.
        if (sprites == null || index >= sprites.Count)
        {
            spriteRenderer.Sprite = null;
            GameObject.SetActive(false);
            return;
        }
        spriteRenderer.Sprite = sprites[index];
        timer = oneTimeFrame;
        index++;
    }
}
