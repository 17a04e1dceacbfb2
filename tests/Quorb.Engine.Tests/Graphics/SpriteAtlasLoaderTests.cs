/*
 * Checks how SpriteAtlasLoader.LoadFolder turns a folder of JSON index files and PNG pages into
 * sprites and sets, and how it reports bad data. Apart from the missing-folder case, a test fills
 * a TempAtlasFolder, loads it with a HeadlessRenderer and inspects either the returned content or
 * the SpriteAtlasException. Good data comes from the two constant atlases, while bad data is
 * mostly put together by Atlas from short snippets. Errors are expected to start with the file
 * name and the JSON path, or the line and column when the JSON cannot be parsed.
 */
using System.Numerics;
using Quorb.Engine.Headless;

namespace Quorb.Engine.Tests.Graphics;

public class SpriteAtlasLoaderTests
{
    /// <summary>
    /// The two regions sit on different pages and the set lists its first frame twice, so page
    /// lookup and repeated frames are both covered.
    /// </summary>
    private const string Zombies = """
        {
          "pages": ["zombies_0.png", "zombies_1.png"],
          "regions": {
            "lv1_walk_side_0": { "page": 0, "x": 0, "y": 0, "w": 64, "h": 80, "pivot": [0.5, 0.1], "ppu": 24 },
            "lv1_walk_side_1": { "page": 1, "x": 64, "y": 16, "w": 64, "h": 80, "pivot": [0.5, 0.1], "ppu": 24 }
          },
          "sets": { "Lv1ZombieVertical": ["lv1_walk_side_0", "lv1_walk_side_1", "lv1_walk_side_0"] }
        }
        """;

    /// <summary>
    /// MixedFrames names a region that only the Zombies atlas defines, so this atlas must be loaded
    /// beside that one; alone it would be an unknown-region error.
    /// </summary>
    private const string Ui = """
        {
          "pages": ["ui_0.png"],
          "regions": {
            "ui_panel": { "page": 0, "x": 70, "y": 0, "w": 96, "h": 96, "pivot": [0.5, 0.5], "ppu": 1, "border": [24, 20, 24, 16] }
          },
          "sets": { "MixedFrames": ["ui_panel", "lv1_walk_side_1"] }
        }
        """;

    /// <summary>
    /// Each page must be large enough for its regions: lv1_walk_side_1 ends at 64 + 64 = 128 across
    /// and 16 + 80 = 96 down, inside its 256x128 page. The two zombie pages differ in width so that
    /// a test can tell which one a sprite got.
    /// </summary>
    private static TempAtlasFolder GoodFolder() => new TempAtlasFolder()
        .Json("zombies.json", Zombies).Png("zombies_0.png", 128, 128).Png("zombies_1.png", 256, 128)
        .Json("ui.json", Ui).Png("ui_0.png", 256, 256);

    [Fact]
    public void Loads_regions_sets_and_one_frame_sets_from_every_index_in_the_folder()
    {
        using var folder = GoodFolder();
        var content = SpriteAtlasLoader.LoadFolder(folder.Sprites, new HeadlessRenderer());

        Assert.Equal(2, content.AtlasCount);
        // Two regions from zombies.json and one from ui.json.
        Assert.Equal(3, content.Sprites.Count);
        var walk1 = content.Sprites["lv1_walk_side_1"];
        Assert.Equal(new RectF(64, 16, 64, 80), walk1.Source);
        Assert.Equal(new Vector2(0.5f, 0.1f), walk1.Pivot);
        Assert.Equal(24f, walk1.PixelsPerUnit);
        Assert.Equal((256, 128), (walk1.Texture.Width, walk1.Texture.Height));
        Assert.NotEqual(content.Sprites["lv1_walk_side_0"].Texture.Id, walk1.Texture.Id);
        var panel = content.Sprites["ui_panel"];
        Assert.Equal(new Vector4(24, 20, 24, 16), panel.Border);
        Assert.True(panel.IsSliced);

        Assert.Equal(new[] { "lv1_walk_side_0", "lv1_walk_side_1", "lv1_walk_side_0" },
            content.Sets["Lv1ZombieVertical"].Frames.Select(f => f.Name));
        // A set may use regions of another file.
        Assert.Same(walk1, content.Sets["MixedFrames"][1]);
        // No index file declares this set: a region also gets a set under its own name, holding
        // just that sprite.
        var single = content.Sets["ui_panel"];
        Assert.Same(panel, Assert.Single(single.Frames));
    }

    [Fact]
    public void Missing_folder_gives_empty_content()
    {
        // The GUID keeps the path from matching a folder that happens to exist.
        var content = SpriteAtlasLoader.LoadFolder(Path.Combine(Path.GetTempPath(), "quorb-no-such-" + Guid.NewGuid()), new HeadlessRenderer());
        Assert.Empty(content.Sprites);
        Assert.Empty(content.Sets);
        Assert.Equal(0, content.AtlasCount);
    }

    /// <summary>
    /// A valid region that fits a 64x64 page, so a case built on it fails only for the defect it
    /// adds.
    /// </summary>
    private const string Region = """{ "page": 0, "x": 0, "y": 0, "w": 32, "h": 32, "pivot": [0.5, 0.5], "ppu": 24 }""";

    /// <summary>
    /// With the $$ prefix, single braces are plain JSON and double braces insert a value. The
    /// regions argument is the inside of an object, without its braces, while sets and pages must
    /// be complete JSON values.
    /// </summary>
    private static string Atlas(string regions, string sets = "{}", string pages = """["p.png"]""") =>
        $$"""{ "pages": {{pages}}, "regions": { {{regions}} }, "sets": {{sets}} }""";

    /// <summary>
    /// Each row breaks one rule, and its expected text may be just the start of the error. The
    /// out-of-bounds region ends at 40 + 32 = 72 on a 64-pixel page. The "far" region guards
    /// against overflow: 2147483647 + 32 wraps to a negative int, which a plain end-against-width
    /// comparison would accept. In the duplicate rows the blame falls on b.json, so a.json has to
    /// be taken first. The set named "r" clashes because region "r" already owns a one-frame set of
    /// that name.
    /// </summary>
    public static TheoryData<string, string, string?, string> BadAtlases => new()
    {
        // a.json, b.json (optional), expected message part
        { "missing field", Atlas("""
            "r": { "page": 0, "x": 0, "y": 0, "h": 32, "pivot": [0.5, 0.5], "ppu": 24 }
            """), null, "a.json: $.regions.r.w: missing" },
        { "page out of range", Atlas("""
            "lv1_walk_side_0": { "page": 3, "x": 0, "y": 0, "w": 32, "h": 32, "pivot": [0.5, 0.5], "ppu": 24 }
            """), null, "a.json: $.regions.lv1_walk_side_0.page: page 3 does not exist" },
        { "region outside its page", Atlas("""
            "big": { "page": 0, "x": 40, "y": 0, "w": 32, "h": 32, "pivot": [0.5, 0.5], "ppu": 24 }
            """), null, "a.json: $.regions.big: region 40,0 32x32 lies outside page 0 ('p.png', 64x64)" },
        { "region so far out its end does not fit a number", Atlas("""
            "far": { "page": 0, "x": 2147483647, "y": 0, "w": 32, "h": 32, "pivot": [0.5, 0.5], "ppu": 24 }
            """), null, "a.json: $.regions.far: region 2147483647,0 32x32 lies outside page 0" },
        { "unknown region in a set", Atlas($"\"r\": {Region}", """{ "Walk": ["r", "nope"] }"""), null,
            "a.json: $.sets.Walk[1]: unknown region 'nope'" },
        { "empty set", Atlas($"\"r\": {Region}", """{ "Walk": [] }"""), null, "a.json: $.sets.Walk: the set is empty" },
        { "duplicate region across files", Atlas($"\"r\": {Region}"), Atlas($"\"r\": {Region}"),
            "b.json: $.regions.r: region name already used in a.json" },
        { "duplicate set across files", Atlas($"\"r\": {Region}", """{ "Walk": ["r"] }"""),
            Atlas($"\"q\": {Region}", """{ "Walk": ["q"] }"""), "b.json: $.sets.Walk: set name already used in a.json" },
        { "region named twice in one file", Atlas($"\"r\": {Region}, \"r\": {Region}"), null,
            "a.json: $.regions.r: region named twice in this file" },
        { "set hides a region's own set", Atlas($"\"r\": {Region}, \"q\": {Region}", """{ "r": ["q"] }"""), null,
            "a.json: $.sets.r: set name is also the name of a region" },
        { "missing pages", """{ "regions": {} }""", null, "a.json: $.pages: missing" },
        { "missing regions", """{ "pages": ["p.png"] }""", null, "a.json: $.regions: missing" },
        { "page file not found", Atlas($"\"r\": {Region}", pages: """["gone.png"]"""), null,
            "a.json: $.pages[0]: page file 'gone.png' not found" },
        { "page outside the folder", Atlas($"\"r\": {Region}", pages: """["../p.png"]"""), null,
            "a.json: $.pages[0]: '../p.png' must be a plain file name" },
        { "pivot of the wrong shape", Atlas("""
            "r": { "page": 0, "x": 0, "y": 0, "w": 32, "h": 32, "pivot": [0.5], "ppu": 24 }
            """), null, "a.json: $.regions.r.pivot: must be a list of 2 numbers" },
        { "zero pixels per unit", Atlas("""
            "r": { "page": 0, "x": 0, "y": 0, "w": 32, "h": 32, "pivot": [0.5, 0.5], "ppu": 0 }
            """), null, "a.json: $.regions.r.ppu: must be above 0" },
        { "name that needs quoting", Atlas("""
            "a b": { "page": 0, "x": "0", "y": 0, "w": 32, "h": 32, "pivot": [0.5, 0.5], "ppu": 1 }
            """), null, "a.json: $.regions['a b'].x: must be a whole number" },
        { "broken JSON", """{ "pages": ["p.png"], "regions": { """, null, "a.json: line 1, column" },
    };

    /// <summary>
    /// Runs one row of BadAtlases; caseName serves only to identify the row when the assertion
    /// fails.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadAtlases))]
    public void Bad_data_is_reported_with_file_and_json_path(string caseName, string a, string? b, string expected)
    {
        // The page is valid and 64x64 for each row, which is the size the out-of-bounds messages
        // quote.
        using var folder = new TempAtlasFolder().Png("p.png", 64, 64).Json("a.json", a);
        if (b != null) folder.Json("b.json", b);

        var e = Assert.Throws<SpriteAtlasException>(() => SpriteAtlasLoader.LoadFolder(folder.Sprites, new HeadlessRenderer()));

        // Other errors may accompany the expected one, so a single matching entry is enough.
        Assert.True(e.Errors.Any(line => line.Contains(expected, StringComparison.Ordinal)),
            $"{caseName}: expected '{expected}' in:\n{e.Message}");
        // The exception text must carry the error too, not just the Errors list, since the text is
        // what a log or console shows.
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void Page_that_is_not_a_png_is_reported()
    {
        // The index itself is valid and the page file will exist, which separates this case from
        // the "not found" one.
        using var folder = new TempAtlasFolder().Json("a.json", Atlas($"\"r\": {Region}"));
        File.WriteAllText(Path.Combine(folder.Sprites, "p.png"), "not a picture");

        var e = Assert.Throws<SpriteAtlasException>(() => SpriteAtlasLoader.LoadFolder(folder.Sprites, new HeadlessRenderer()));
        // Assert.Single also proves that the region on the unreadable page adds no follow-up error
        // of its own.
        Assert.Equal("a.json: $.pages[0]: page file 'p.png' is not a readable PNG", Assert.Single(e.Errors));
    }

    [Fact]
    public void Every_problem_of_every_file_is_listed_at_once()
    {
        // Plants three faults over two files: an empty set in a.json, then a region without a
        // pivot and an unknown frame in b.json. Frame 0 of Walk is "r" from a.json, which must
        // still resolve although that file has an error.
        using var folder = new TempAtlasFolder().Png("p.png", 64, 64)
            .Json("a.json", Atlas($"\"r\": {Region}", """{ "Empty": [] }"""))
            .Json("b.json", Atlas("""
                "s": { "page": 0, "x": 0, "y": 0, "w": 32, "h": 32, "ppu": 24 }
                """, """{ "Walk": ["r", "missing_frame"] }"""));

        var e = Assert.Throws<SpriteAtlasException>(() => SpriteAtlasLoader.LoadFolder(folder.Sprites, new HeadlessRenderer()));

        // The exact count shows that loading goes on after the first fault and that no fault is
        // reported twice.
        Assert.Equal(3, e.Errors.Count);
        Assert.Contains(e.Errors, l => l.StartsWith("a.json: $.sets.Empty:", StringComparison.Ordinal));
        Assert.Contains(e.Errors, l => l.StartsWith("b.json: $.regions.s.pivot: missing", StringComparison.Ordinal));
        Assert.Contains(e.Errors, l => l.StartsWith("b.json: $.sets.Walk[1]: unknown region 'missing_frame'", StringComparison.Ordinal));
    }
}
