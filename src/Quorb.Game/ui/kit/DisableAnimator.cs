using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Switches an animation off while its object is hidden, and on again when the object is shown.</summary>
public sealed class DisableAnimator : Component
{
    public Animator? animator;

    protected override void Awake() => animator ??= GetComponent<Animator>();

    protected override void OnDisable()
    {
        if (animator is { IsAlive: true }) animator.Enabled = false;
    }

    // Without this an animator on the same object would stay off for good after its first hiding.
    protected override void OnEnable()
    {
        if (animator is { IsAlive: true }) animator.Enabled = true;
    }
}
