namespace Quorb.Desktop.Text;

/// <summary>
/// Picks the font files: a file the player named, else fontconfig's answer, else a known path of the OS.
/// Every candidate is checked for the glyphs it must draw, because fontconfig answers its nearest match even
/// when that font lacks the script asked for.
/// </summary>
internal sealed class FontResolver(IFontSystem fonts, FontPlatform platform, Action<string>? log = null)
{
    private static readonly int[] LatinProbe = ['A', 'z', '0'];
    private static readonly int[] HanProbe = [0x4E2D, 0x6587]; // 中文
    private static readonly int[] KanaProbe = [0x3042, 0x30A2]; // あア
    private const int MaxCjkCandidates = 8;

    public FontChoice Resolve(FontOverrides overrides)
    {
        var sans = Pick("sans", overrides.Sans, "DejaVu Sans", KnownFontPaths.Sans(platform), LatinProbe);
        var bold = Pick("sans-bold", overrides.SansBold, "DejaVu Sans:bold", KnownFontPaths.SansBold(platform), LatinProbe) ?? sans;
        var cjk = ResolveCjk(overrides.Cjk);
        // A CJK font the player named is used for both languages as it is.
        var chinese = overrides.Cjk == null ? ResolveChinese() : null;
        return new FontChoice(sans, bold, cjk, cjk.Count > 0 && chinese == cjk[0] ? null : chinese);
    }

    // A face drawing Han with the simplified forms of mainland China. A collection such as Noto Sans CJK opens
    // on its Japanese face, whose forms of many shared characters differ, so its SC face is named by index.
    private string? ResolveChinese()
    {
        string? best = null;
        var bestRank = int.MaxValue;
        var tried = 0;
        foreach (var f in fonts.ListFaces("zh-cn"))
        {
            var rank = ChineseRank(f);
            if (rank >= bestRank) continue;
            if (tried++ >= MaxCjkCandidates * 4) break;
            var name = FontFace.FaceName(f.File, f.Index);
            if (!Usable(name, HanProbe)) continue;
            best = name;
            bestRank = rank;
        }
        return best;
    }

    // Lower is better; int.MaxValue: not a simplified Chinese sans face.
    private static int ChineseRank(FontListing face)
    {
        var family = face.Family.ToLowerInvariant();
        var file = Path.GetFileName(face.File).ToLowerInvariant();
        if (family.Contains("serif") || family.Contains("mono")) return int.MaxValue;
        var simplified = family.Contains(" sc") || family.Contains(" cn") || family.Contains("simplified");
        var bold = file.Contains("bold") || family.Contains("bold");
        if (simplified && (family.Contains("cjk") || family.Contains("han sans"))) return bold ? 0 : 2;
        if (family.Contains("wenquanyi zen hei") || file.StartsWith("wqy-zenhei")) return 1;
        if (family.Contains("droid sans fallback")) return 3;
        return simplified ? 4 : int.MaxValue;
    }

    private string? Pick(string face, string? overridePath, string pattern, IEnumerable<string> known, int[] probe)
    {
        if (overridePath != null)
        {
            if (Usable(overridePath, probe)) return overridePath;
            log?.Invoke($"font for '{face}' not used: '{overridePath}' is missing or lacks the needed glyphs");
        }
        var matched = fonts.Match(pattern);
        if (matched != null && Usable(matched, probe)) return matched;
        foreach (var path in known)
            if (Usable(path, probe)) return path;
        return null;
    }

    private IReadOnlyList<string> ResolveCjk(string? overridePath)
    {
        if (overridePath != null)
        {
            if (Usable(overridePath, HanProbe) || Usable(overridePath, KanaProbe)) return [overridePath];
            log?.Invoke($"font for 'cjk' not used: '{overridePath}' is missing or has no Chinese or Japanese glyphs");
        }
        var candidates = new List<string>();
        foreach (var p in fonts.ListForLanguage("zh")) AddCandidate(candidates, p);
        foreach (var p in fonts.ListForLanguage("ja")) AddCandidate(candidates, p);
        foreach (var p in KnownFontPaths.Cjk(platform)) AddCandidate(candidates, p);
        string? han = null, kana = null;
        var tried = 0;
        // OrderBy is stable, so equally ranked faces keep fontconfig's order (List.Sort would not).
        foreach (var path in candidates.OrderBy(Preference))
        {
            if (tried++ >= MaxCjkCandidates) break;
            var hasHan = fonts.Covers(path, HanProbe);
            var hasKana = fonts.Covers(path, KanaProbe);
            if (hasHan && hasKana) return [path];
            if (hasHan) han ??= path;
            if (hasKana) kana ??= path;
        }
        var chain = new List<string>(2);
        if (han != null) chain.Add(han);
        if (kana != null) chain.Add(kana);
        return chain;
    }

    private void AddCandidate(List<string> list, string path)
    {
        if (!list.Contains(path) && fonts.FileExists(path)) list.Add(path);
    }

    // Faces known to draw both Chinese and Japanese well come first, a bold one before all; the order of the list
    // breaks ties.
    private static int Preference(string path)
    {
        var name = Path.GetFileName(path).ToLowerInvariant();
        // A bold CJK sans matches the weight of the bold Latin labels around it.
        if ((name.StartsWith("notosanscjk") || name.StartsWith("sourcehansans")) && name.Contains("bold")) return -1;
        if (name.StartsWith("droidsansfallback")) return 0;
        if (name.StartsWith("notosanscjk") || name.StartsWith("sourcehansans")) return 1;
        if (name.StartsWith("wqy")) return 2;
        if (name.Contains("bold") || name.Contains("mono")) return 4;
        return 3;
    }

    private bool Usable(string path, int[] probe) => fonts.FileExists(path) && fonts.Covers(path, probe);
}
