/*
 * Supplies fixed candidate font paths per operating system, which FontResolver tries after a named
 * file and fontconfig's answers. Nothing here touches the disk: the resolver checks that each path
 * exists and has the needed glyphs, so a list may name files that are absent.
 */
namespace Quorb.Desktop.Text;

/// <summary>Operating systems whose font folders we know.</summary>
internal enum FontPlatform { Linux, MacOS, Windows }

/// <summary>Where the usual fonts live on each OS, for machines without fontconfig.</summary>
internal static class KnownFontPaths
{
    /// <summary>
    /// Any system that is neither Windows nor macOS counts as Linux and gets the default lists
    /// below.
    /// </summary>
    public static FontPlatform Current =>
        OperatingSystem.IsWindows() ? FontPlatform.Windows : OperatingSystem.IsMacOS() ? FontPlatform.MacOS : FontPlatform.Linux;

    /// <summary>
    /// Follows WINDIR, so D:\Windows gives D:\Windows\Fonts; C:\Windows is used only when the
    /// variable is unset.
    /// </summary>
    private static string WinFonts => Path.Combine(Environment.GetEnvironmentVariable("WINDIR") ?? @"C:\Windows", "Fonts");

    /// <summary>
    /// Order matters: Pick returns the first path that exists and covers 'A', 'z' and '0'.
    /// </summary>
    public static IEnumerable<string> Sans(FontPlatform p) => p switch
    {
        FontPlatform.Windows => [Path.Combine(WinFonts, "segoeui.ttf"), Path.Combine(WinFonts, "arial.ttf")],
        FontPlatform.MacOS => ["/System/Library/Fonts/Supplemental/Arial.ttf", "/Library/Fonts/Arial Unicode.ttf",
            "/System/Library/Fonts/Supplemental/Arial Unicode.ttf"],
        _ => ["/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", "/usr/share/fonts/TTF/DejaVuSans.ttf",
            "/usr/share/fonts/dejavu/DejaVuSans.ttf", "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf"],
    };

    /// <summary>
    /// When none of these is usable, Resolve falls back to the regular sans file for bold.
    /// </summary>
    public static IEnumerable<string> SansBold(FontPlatform p) => p switch
    {
        FontPlatform.Windows => [Path.Combine(WinFonts, "segoeuib.ttf"), Path.Combine(WinFonts, "arialbd.ttf")],
        FontPlatform.MacOS => ["/System/Library/Fonts/Supplemental/Arial Bold.ttf"],
        _ => ["/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf", "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
            "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf", "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans-Bold.ttf"],
    };

    /// <summary>
    /// Order only breaks ties here, since ResolveCjk sorts by Preference: DroidSansFallbackFull
    /// ranks 0 and NotoSansCJK-Regular 1, whichever is listed first.
    /// </summary>
    public static IEnumerable<string> Cjk(FontPlatform p) => p switch
    {
        FontPlatform.Windows => [Path.Combine(WinFonts, "msyh.ttc"), Path.Combine(WinFonts, "msgothic.ttc"),
            Path.Combine(WinFonts, "simsun.ttc")],
        FontPlatform.MacOS => ["/System/Library/Fonts/PingFang.ttc", "/System/Library/Fonts/Hiragino Sans GB.ttc",
            "/Library/Fonts/Arial Unicode.ttf", "/System/Library/Fonts/Supplemental/Arial Unicode.ttf"],
        _ => ["/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc", "/usr/share/fonts/noto-cjk/NotoSansCJK-Bold.ttc",
            "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf", "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
            "/usr/share/fonts/noto-cjk/NotoSansCJK-Regular.ttc", "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc"],
    };
}
