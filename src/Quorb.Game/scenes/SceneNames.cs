namespace Quorb.Game;

/// <summary>Names of the scenes the game loads by name.</summary>
public static class SceneNames
{
    public const string MenuMain = "MenuMain";
    public const string MenuEndless = "MenuEndless";
    public const string endlessMap = "endlessMap";
}
