using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The short blood splash a blow leaves: a few frames, then it goes back to the world's pool (blows make
/// them by the hundred). Made with <see cref="ObjectPools.Take"/>.</summary>
public sealed class BloodParticle : Component, IUpdate
{
    public const float FrameTime = 0.1f;

    public SpriteRenderer spriteRenderer = null!;
    public SpriteSet? spriteBlood;
    public int frame;
    public float timer;

    protected override void OnEnable()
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
        if (spriteBlood == null || frame >= spriteBlood.Count) World.GetSystem<ObjectPools>().Release(GameObject);
        else spriteRenderer.Sprite = spriteBlood[frame];
    }
}
