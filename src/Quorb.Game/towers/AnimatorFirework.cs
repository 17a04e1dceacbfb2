using Quorb.Engine;

namespace Quorb.Game;

/// <summary>A bomb's look: its picture and its trail.</summary>
public sealed class AnimatorFirework : Component
{
    public SpriteRenderer spriteRenderer = null!;
    public GameObject? particleEffect;

    public void Setup(Sprite? newSprite, bool enableParticle)
    {
        if (newSprite != null) spriteRenderer.Sprite = newSprite;
        particleEffect?.SetActive(enableParticle);
    }
}
