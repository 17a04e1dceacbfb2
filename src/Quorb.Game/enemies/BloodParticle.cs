using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The short blood splash a zombie's blow leaves on a fighter: a few frames, then it removes itself.</summary>
public sealed class BloodParticle : Component, IUpdate
{
    public const float FrameTime = 0.1f;

    public SpriteRenderer spriteRenderer = null!;
    public SpriteSet? spriteBlood;
    public int frame;
    public float timer;

    protected override void Start()
    {
        frame = 0;
        timer = FrameTime;
        if (spriteBlood is { Count: > 0 }) spriteRenderer.Sprite = spriteBlood[0];
    }

    public void Update(Frame f)
    {
        timer -= f.DeltaTime;
        if (timer >= 0f) return;
        timer = FrameTime;
        frame++;
        if (spriteBlood == null || frame >= spriteBlood.Count) World.Destroy(GameObject);
        else spriteRenderer.Sprite = spriteBlood[frame];
    }
}
