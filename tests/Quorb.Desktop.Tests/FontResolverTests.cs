/*
 * Checks which font files FontResolver picks for plain, bold, CJK and Chinese text, using a
 * made-up machine instead of the real one. A test builds a FakeFonts, often from Debian() or
 * WithNoto(), changes its tables, and hands it to Resolve, which runs a new resolver and returns
 * the choice with the lines it logged. The tables are independent of each other: an answer may
 * name a path that has no file, or a file that lacks the script asked for, and several tests
 * depend on that.
 */
using Quorb.Desktop.Text;

namespace Quorb.Desktop.Tests;

public class FontResolverTests
{
    private const string DejaVu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    private const string DejaVuBold = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";
    private const string Droid = "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf";

    /// <summary>A machine described by its files, what each covers, and what fontconfig would answer.</summary>
    private sealed class FakeFonts : IFontSystem
    {
        /// <summary>
        /// The keys are the only paths that exist. A later face of a collection has its own key,
        /// path plus "#index", so registering a collection's bare path does not register its other
        /// faces.
        /// </summary>
        public readonly Dictionary<string, HashSet<int>> Files = new();
        public readonly Dictionary<string, string> Matches = new();
        public readonly Dictionary<string, List<string>> Lists = new();
        public readonly Dictionary<string, List<FontListing>> Faces = new();
        /// <summary>
        /// When false, the three fontconfig queries answer null or empty whatever the tables hold,
        /// while FileExists and Covers go on working.
        /// </summary>
        public bool HasFontconfig = true;

        public FakeFonts File(string path, params int[] codepoints) { Files[path] = [.. codepoints]; return this; }
        public string? Match(string pattern) => HasFontconfig && Matches.TryGetValue(pattern, out var p) ? p : null;
        public IReadOnlyList<string> ListForLanguage(string language) =>
            HasFontconfig && Lists.TryGetValue(language, out var l) ? l : [];
        public IReadOnlyList<FontListing> ListFaces(string language) =>
            HasFontconfig && Faces.TryGetValue(language, out var l) ? l : [];
        public bool FileExists(string path) => Files.ContainsKey(path);
        /// <summary>
        /// One missing codepoint is enough to fail: Droid, holding Han and Kana, covers either set
        /// but not Latin. A path without a file covers nothing.
        /// </summary>
        public bool Covers(string path, ReadOnlySpan<int> codepoints)
        {
            if (!Files.TryGetValue(path, out var set)) return false;
            foreach (var cp in codepoints) if (!set.Contains(cp)) return false;
            return true;
        }
    }

    /// <summary>
    /// The three samples share no codepoint, so a file given one of them fails the check for the
    /// other two.
    /// </summary>
    private static readonly int[] Latin = ['A', 'z', '0'];
    private static readonly int[] Han = [0x4E2D, 0x6587];
    private static readonly int[] Kana = [0x3042, 0x30A2];

    /// <summary>
    /// Builds a new machine on each call, so a test may change it freely. Faces stays empty here; a
    /// test about Chinese faces has to fill it.
    /// </summary>
    private static FakeFonts Debian()
    {
        var f = new FakeFonts().File(DejaVu, Latin).File(DejaVuBold, Latin).File(Droid, [.. Han, .. Kana]);
        f.Matches["DejaVu Sans"] = DejaVu;
        f.Matches["DejaVu Sans:bold"] = DejaVuBold;
        f.Lists["zh"] = [Droid];
        f.Lists["ja"] = [Droid];
        return f;
    }

    /// <summary>
    /// The list is handed to the resolver as its log callback and fills while Resolve runs, so the
    /// returned list already holds the messages.
    /// </summary>
    private static (FontChoice choice, List<string> log) Resolve(FakeFonts fonts, FontOverrides? o = null, FontPlatform p = FontPlatform.Linux)
    {
        var log = new List<string>();
        return (new FontResolver(fonts, p, log.Add).Resolve(o ?? new FontOverrides()), log);
    }

    [Fact]
    public void DebianSetupFindsAllThreeFaces()
    {
        var (c, log) = Resolve(Debian());
        // The chain is copied to an array and compared by ChoiceComparer because record equality
        // would compare the two lists by reference.
        Assert.Equal(new FontChoice(DejaVu, DejaVuBold, [Droid]), c with { Cjk = c.Cjk.ToArray() }, new ChoiceComparer());
        Assert.Empty(log);
    }

    [Fact]
    public void UsableOverridesWinAndUnusableOnesAreReported()
    {
        var f = Debian().File("/home/me/Mine.ttf", Latin).File("/home/me/NoLatin.ttf", Han);
        // The bold override exists but holds only Han, and the CJK one has no file. Each leaves
        // one log line, the accepted sans leaves none, hence the count of 2.
        var (c, log) = Resolve(f, new FontOverrides("/home/me/Mine.ttf", "/home/me/NoLatin.ttf", "/home/me/missing.ttc"));
        Assert.Equal("/home/me/Mine.ttf", c.Sans);
        Assert.Equal(DejaVuBold, c.SansBold);
        Assert.Equal([Droid], c.Cjk);
        Assert.Equal(2, log.Count);
        Assert.Contains(log, l => l.Contains("NoLatin.ttf"));
        Assert.Contains(log, l => l.Contains("missing.ttc"));
    }

    [Fact]
    public void FontconfigAnswerWithoutTheScriptIsPassedOver()
    {
        // fontconfig answers its nearest face even when it has none of the glyphs asked for.
        var f = Debian().File("/fonts/LatinOnly.ttf", Latin);
        f.Lists["zh"] = ["/fonts/LatinOnly.ttf", Droid];
        // Droid has no Latin here, so this answer must be refused although the file exists.
        f.Matches["DejaVu Sans"] = Droid;
        var (c, _) = Resolve(f);
        Assert.Equal(DejaVu, c.Sans); // from the known paths
        Assert.Equal([Droid], c.Cjk);
    }

    [Fact]
    public void SeparateChineseAndJapaneseFacesMakeAChain()
    {
        var f = new FakeFonts().File(DejaVu, Latin).File("/f/zh.ttf", Han).File("/f/ja.ttf", Kana);
        f.Lists["zh"] = ["/f/zh.ttf"];
        f.Lists["ja"] = ["/f/ja.ttf"];
        // Neither file has both scripts, so both are needed, the Chinese one first.
        Assert.Equal(["/f/zh.ttf", "/f/ja.ttf"], Resolve(f).choice.Cjk);
    }

    [Fact]
    public void AFaceWithBothScriptsBeatsEarlierPartialOnes()
    {
        var f = new FakeFonts().File("/f/zh.ttf", Han).File("/f/NotoSansCJK-Regular.ttc", [.. Han, .. Kana]);
        // The complete face stands second, yet the chain holds it alone: the partial face before
        // it is dropped, not kept in front.
        f.Lists["zh"] = ["/f/zh.ttf", "/f/NotoSansCJK-Regular.ttc"];
        Assert.Equal(["/f/NotoSansCJK-Regular.ttc"], Resolve(f).choice.Cjk);
    }

    [Fact]
    public void ABoldCjkSansBeatsTheFallbackFaceAndTheRegularWeight()
    {
        const string bold = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc";
        var f = new FakeFonts().File(Droid, [.. Han, .. Kana]).File("/f/NotoSansCJK-Regular.ttc", [.. Han, .. Kana]).File(bold, [.. Han, .. Kana]);
        // All three cover both scripts and the expected one is listed last, so taking the first
        // match would give Droid and fail.
        f.Lists["zh"] = [Droid, "/f/NotoSansCJK-Regular.ttc", bold];
        Assert.Equal([bold], Resolve(f).choice.Cjk);
    }

    private const string NotoBold = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc";
    private const string NotoRegular = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc";
    private const string SerifBold = "/usr/share/fonts/opentype/noto/NotoSerifCJK-Bold.ttc";
    private const string ZenHei = "/usr/share/fonts/truetype/wqy/wqy-zenhei.ttc";

    // Debian with fonts-noto-cjk: each collection opens on its Japanese face; fontconfig lists every face for zh-cn.
    private static FakeFonts WithNoto()
    {
        // The "#2" keys match the listings with index 2 below; index 0 is the bare path.
        var f = Debian().File(NotoBold, [.. Han, .. Kana]).File(NotoBold + "#2", [.. Han, .. Kana])
            .File(NotoRegular + "#2", [.. Han, .. Kana]).File(SerifBold + "#2", [.. Han, .. Kana]).File(NotoBold + "#3", [.. Han, .. Kana]);
        f.Lists["zh"] = [NotoBold, Droid];
        // The expected face, NotoBold with index 2, comes last, so list order alone cannot select
        // it.
        f.Faces["zh-cn"] =
        [
            new(NotoBold, 0, "Noto Sans CJK JP"), new(SerifBold, 2, "Noto Serif CJK SC"), new(NotoRegular, 2, "Noto Sans CJK SC"),
            new(NotoBold, 3, "Noto Sans CJK TC"), new(Droid, 0, "Droid Sans Fallback"), new(NotoBold, 2, "Noto Sans CJK SC"),
        ];
        return f;
    }

    /// <summary>
    /// Each key is matched as text in the test below, and an unknown one silently gets the plain
    /// Debian machine. A null result means no separate Chinese face.
    /// </summary>
    public static TheoryData<string, string?> ChineseFaces => new()
    {
        // The bold SC face of the collection beats its regular weight, the serif, the other regions and Droid.
        { "noto", NotoBold + "#2" },
        // Without Noto, Droid already heads the chain and draws simplified forms: nothing to add.
        { "debian", null },
        // WenQuanYi Zen Hei draws simplified forms and beats Droid's lighter weight.
        { "zenhei", ZenHei },
        // A listed SC face whose file turns out to lack Han is passed over.
        { "brokenSc", Droid },
        // Only faces of other regions: Chinese uses the chain as it is.
        { "otherRegions", null },
    };

    [Theory]
    [MemberData(nameof(ChineseFaces))]
    public void ChineseGetsAFaceWithSimplifiedForms(string machine, string? expected)
    {
        var f = machine switch
        {
            "noto" => WithNoto(),
            "debian" => Debian(),
            _ => Debian(),
        };
        if (machine == "debian") f.Faces["zh-cn"] = [new(Droid, 0, "Droid Sans Fallback")];
        if (machine == "zenhei")
        {
            // Han alone is enough for the Chinese face; Kana is not required of it.
            f.File(ZenHei, [.. Han]);
            f.Faces["zh-cn"] = [new(Droid, 0, "Droid Sans Fallback"), new(ZenHei, 0, "WenQuanYi Zen Hei,文泉驛正黑")];
        }
        if (machine == "brokenSc")
        {
            // "#2" is not registered, so the SC listing covers nothing and Droid is next. The
            // chain now starts with NotoBold, so Droid differs from its head and is returned,
            // where the "debian" case gives null.
            f.File(NotoBold, [.. Han, .. Kana]);
            f.Lists["zh"] = [NotoBold];
            f.Faces["zh-cn"] = [new(NotoBold, 2, "Noto Sans CJK SC"), new(Droid, 0, "Droid Sans Fallback")];
        }
        if (machine == "otherRegions")
        {
            // Both faces exist and cover Han, so they are refused for their region and not for
            // missing glyphs.
            f.File(NotoBold, [.. Han, .. Kana]).File(NotoBold + "#3", [.. Han, .. Kana]);
            f.Lists["zh"] = [NotoBold];
            f.Faces["zh-cn"] = [new(NotoBold, 0, "Noto Sans CJK JP"), new(NotoBold, 3, "Noto Sans CJK TC")];
        }
        var (c, _) = Resolve(f);
        Assert.Equal(expected, c.Chinese);
    }

    [Fact]
    public void WithNotoJapaneseKeepsTheCollectionsFirstFaceAndANamedCjkFontServesBoth()
    {
        Assert.Equal([NotoBold], Resolve(WithNoto()).choice.Cjk);
        var f = WithNoto().File("/home/me/Mine.ttc", [.. Han, .. Kana]);
        // The machine still lists a bold SC face, but a usable named font suppresses it.
        var (c, _) = Resolve(f, new FontOverrides(Cjk: "/home/me/Mine.ttc"));
        Assert.Equal(["/home/me/Mine.ttc"], c.Cjk);
        Assert.Null(c.Chinese);
    }

    [Fact]
    public void WithoutFontconfigTheKnownPathsAreUsed()
    {
        var f = Debian();
        // Matches and Lists remain filled but go unanswered, so the same files must be found by
        // path.
        f.HasFontconfig = false;
        var (c, _) = Resolve(f);
        Assert.Equal((DejaVu, DejaVuBold), (c.Sans, c.SansBold));
        Assert.Equal([Droid], c.Cjk);
    }

    [Fact]
    public void BoldFallsBackToRegularAndNothingFoundIsEmpty()
    {
        var f = new FakeFonts().File(DejaVu, Latin);
        var (c, _) = Resolve(f);
        Assert.Equal((DejaVu, DejaVu), (c.Sans, c.SansBold));
        Assert.Empty(c.Cjk);

        var (none, _) = Resolve(new FakeFonts(), p: FontPlatform.Windows);
        Assert.Null(none.Sans);
        Assert.Null(none.SansBold);
        Assert.Empty(none.Cjk);
    }

    [Fact]
    public void EquallyRankedCjkFacesKeepTheOrderFontconfigListsThemIn()
    {
        var f = Debian();
        f.Lists["zh"] = [];
        f.Lists["ja"] = [];
        // Bold faces rank last: the sort must bring the regular ones forward and keep them in order.
        for (var i = 0; i < 40; i++)
        {
            // Faces 00 to 29 are bold and 30 to 39 regular, so Face30 is the first of ten equals.
            // .NET's unstable sort uses insertion sort up to 16 items, which keeps ties in order;
            // a short list would not show a lost order.
            var path = $"/usr/share/fonts/cjk/Face{i:00}{(i < 30 ? "-Bold" : "")}.ttf";
            f.File(path, [.. Han, .. Kana]);
            f.Lists["zh"].Add(path);
        }
        var (c, _) = Resolve(f, p: FontPlatform.Windows);
        Assert.Equal(["/usr/share/fonts/cjk/Face30.ttf"], c.Cjk);
    }

    private sealed class ChoiceComparer : IEqualityComparer<FontChoice>
    {
        /// <summary>
        /// Chinese is not compared, so a test that depends on it must assert it separately.
        /// </summary>
        public bool Equals(FontChoice? a, FontChoice? b) =>
            a!.Sans == b!.Sans && a.SansBold == b.SansBold && a.Cjk.SequenceEqual(b.Cjk);
        public int GetHashCode(FontChoice c) => 0;
    }
}
