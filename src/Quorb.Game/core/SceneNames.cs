namespace Quorb.Game;

/// <summary>Names of the scenes the game loads by name.</summary>
public static class SceneNames
{
    public const string MenuMain = "MenuMain";
    public const string MenuEndless = "MenuEndless";
    public const string endlessMap = "endlessMap";

    /// <summary>What every developer's scene is named with (<see cref="DebugScenes"/>); the player's lists leave them out.</summary>
    public const string screenshotPrefix = "screenshot.";

    /// <summary>The level chooser, where the battles' ways back lead until the level map exists.</summary>
    public const string levelChooser = "levelChooser";

    /// <summary>Scene name of a campaign level: "level" and its number (1 to 16).</summary>
    public static string level(int number) => "level" + number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
