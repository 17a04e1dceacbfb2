namespace Quorb.Game;

/// <summary>Names of the font faces the renderer knows, as the text tables use them.</summary>
public static class FontNames
{
    /// <summary>The battle's labels in Latin and Cyrillic scripts (Turkish and Polish letters included).</summary>
    public const string Normal = "sans-bold";

    /// <summary>The menu's Latin and Cyrillic font.</summary>
    public const string NormalMenu = "sans-bold";

    /// <summary>Regular weight for small print.</summary>
    public const string Regular = "sans";

    /// <summary>Chinese and Japanese.</summary>
    public const string Cjk = "cjk";
}
