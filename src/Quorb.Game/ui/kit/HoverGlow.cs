using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Shows a glow while the pointer rests on a button.</summary>
public sealed class HoverGlow : Component, IUpdate
{
    public UiSelectable? button;
    public GameObject? glow;

    public void Update(Frame frame)
    {
        var on = button is { IsHovered: true, Interactable: true };
        if (glow != null && glow.ActiveSelf != on) glow.SetActive(on);
    }
}
