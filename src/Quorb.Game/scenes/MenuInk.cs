using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Text written on the parchment of a window: dark ink, no outline, so it reads like print.</summary>
public static class MenuInk
{
    public static readonly Color Ink = Color.FromHex("#3a2814");

    public static UiText onParchment(UiText text)
    {
        text.Color = Ink;
        text.Effect = TextEffect.None;
        return text;
    }
}
