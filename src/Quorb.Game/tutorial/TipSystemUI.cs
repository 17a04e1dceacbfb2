using Quorb.Engine;

namespace Quorb.Game;

/// <summary>One card of the new-zombie tips: the kind it shows, its title and its statistics.</summary>
public sealed class TipSystemUI : Component
{
    public int tipLevel;
    public UiText? titleText;
    public UiText? statsText;

    public int returnTipLevel() => tipLevel;

    public void setTitle(string font, string text)
    {
        if (titleText == null) return;
        titleText.FontName = font;
        titleText.Text = text;
    }

    public void setStatsText(string font, string text)
    {
        if (statsText == null) return;
        statsText.FontName = font;
        statsText.Text = text;
    }
}
