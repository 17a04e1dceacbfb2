using System.Globalization;

namespace Quorb.Game;

/// <summary>Stored counters (diamonds, unlocks) saturate instead of wrapping round, and are shown within bounds.</summary>
public static class Counter
{
    /// <summary>The largest amount a counter shows; more is still kept, it just does not fit the panels.</summary>
    public const int MaxShown = 9_999_999;

    /// <summary><paramref name="value"/> + <paramref name="amount"/>, held at the ends of the int range.</summary>
    public static int add(int value, int amount) => (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);

    /// <summary>The text of a counter on screen: never negative, never wider than <see cref="MaxShown"/>.</summary>
    public static string shown(int value) => Math.Clamp(value, 0, MaxShown).ToString(CultureInfo.InvariantCulture);
}
