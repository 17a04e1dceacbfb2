namespace Quorb.Engine;

/// <summary>
/// Settings for a whole subtree of the interface: an alpha multiplied into everything below, whether the
/// widgets below react (<see cref="Interactable"/>) and whether they catch the pointer at all
/// (<see cref="BlocksRaycasts"/>; off lets taps through to what lies underneath).
/// </summary>
public sealed class CanvasGroup : Component, IAlphaTarget
{
    private float _alpha = 1f;

    public float Alpha { get => _alpha; set => _alpha = MathUtil.Clamp01(value); }
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
}
