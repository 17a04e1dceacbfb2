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

    /// <summary>Chinese and Japanese (Japanese glyph forms where the two differ).</summary>
    public const string Cjk = "cjk";

    /// <summary>Chinese with the simplified forms of mainland China; the renderer falls back to <see cref="Cjk"/>.</summary>
    public const string CjkChinese = "cjk-zh";

    /// <summary>The CJK face of a language's text.</summary>
    public static string cjkFor(Languages language) => language == Languages.Chinese ? CjkChinese : Cjk;

    /// <summary>A table's face for a language: its CJK pick becomes the Chinese one for Chinese text.</summary>
    public static string forLanguage(Languages language, string face) => language == Languages.Chinese && face == Cjk ? CjkChinese : face;

    public static bool isCjk(string face) => face is Cjk or CjkChinese;
}
