namespace Quorb.Game;

/// <summary>The battle's top bar as the pieces under it see it: panels and tooltips keep below its lower edge.</summary>
public static class BattleBarLayout
{
    /// <summary>Height of the bar's panels, in canvas units.</summary>
    public const float BarHeight = 96f;

    /// <summary>Gap between the screen's top and the bar.</summary>
    public const float Margin = 24f;
}
