namespace Quorb.Game;

// The scene data names this type in lower case, so the name stays as it is.
#pragma warning disable CS8981

/// <summary>The campaign level index the main menu loads: level1 = 0 … level16 = 15.</summary>
public enum level
{
    level1 = 0, level2, level3, level4, level5, level6, level7, level8,
    level9, level10, level11, level12, level13, level14, level15, level16,
}
#pragma warning restore CS8981
