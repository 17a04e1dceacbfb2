using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The game's name over the seam of the closed doors; it fades as soon as they part.</summary>
public sealed class DoorEmblem : Component, IUpdate
{
    /// <summary>How far (in door units) the left door travels before the name is gone.</summary>
    public const float FadeDistance = 90f;

    public RectTransform? leftDoor;
    public UiText? text;

    public void Update(Frame frame)
    {
        if (leftDoor == null || text == null) return;
        var opened = AnimatorLoadingScreen.LeftClosed.X - leftDoor.AnchoredPosition.X;
        var alpha = Math.Clamp(1f - opened / FadeDistance, 0f, 1f);
        if (text.Color.A != alpha) text.Color = text.Color.WithAlpha(alpha);
    }
}
