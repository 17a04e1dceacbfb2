/*
 * Checks SpriteLibrary, which reads a sprites folder on the first lookup and then answers by
 * sprite or set name. One test reaches it through a HeadlessHost world, which is given the assets
 * root, while the others construct it directly on the sprites folder. They cover lazy loading, the
 * messages for missing names, empty folders and a load that fails.
 */
using Quorb.Engine.Headless;

namespace Quorb.Engine.Tests.Graphics;

public class SpriteLibraryTests
{
    /// <summary>
    /// The two 16x16 regions fill a 32x16 page exactly, so a region may end right on the page edge.
    /// </summary>
    private const string Atlas = """
        {
          "pages": ["fx_0.png"],
          "regions": {
            "blood_0": { "page": 0, "x": 0, "y": 0, "w": 16, "h": 16, "pivot": [0.5, 0.5], "ppu": 24 },
            "blood_1": { "page": 0, "x": 16, "y": 0, "w": 16, "h": 16, "pivot": [0.5, 0.5], "ppu": 24 }
          },
          "sets": { "BloodSplash": ["blood_0", "blood_1"] }
        }
        """;

    [Fact]
    public void World_system_reads_the_assets_sprites_folder_on_first_lookup()
    {
        using var folder = new TempAtlasFolder().Json("fx.json", Atlas).Png("fx_0.png", 32, 16);
        var host = new HeadlessHost(new SceneRegistry(), folder.Root);

        var library = host.World.GetSystem<SpriteLibrary>();
        // Fetching the system must not read any files yet; the first GetSprite call below does
        // that.
        Assert.False(library.IsLoaded);
        Assert.Same(library, host.World.GetSystem<SpriteLibrary>());

        Assert.Equal("blood_1", library.GetSprite("blood_1").Name);
        Assert.True(library.IsLoaded);
        Assert.Equal(2, library.GetSet("BloodSplash").Count);
        Assert.Same(library.GetSprite("blood_0"), library.GetSet("blood_0")[0]);
        Assert.True(library.TryGetSet("BloodSplash", out _));
        // Sets and sprites have separate names: a region name finds both, but a declared set name
        // finds no sprite.
        Assert.False(library.TryGetSprite("BloodSplash", out _));
        // BloodSplash plus the one-frame sets of blood_0 and blood_1.
        Assert.Equal(3, library.SetCount);
    }

    [Fact]
    public void Missing_name_error_names_it_and_the_folder()
    {
        using var folder = new TempAtlasFolder().Json("fx.json", Atlas).Png("fx_0.png", 32, 16);
        var library = new SpriteLibrary(new HeadlessRenderer(), folder.Sprites);

        var e = Assert.Throws<KeyNotFoundException>(() => library.GetSet("Lv9ZombieDeath"));
        Assert.Contains("sprite set named 'Lv9ZombieDeath'", e.Message);
        Assert.Contains(folder.Sprites, e.Message);
        e = Assert.Throws<KeyNotFoundException>(() => library.GetSprite("blood_9"));
        Assert.Contains("sprite named 'blood_9'", e.Message);
    }

    [Fact]
    public void Empty_or_missing_folder_gives_an_empty_library_that_says_so()
    {
        using var folder = new TempAtlasFolder();
        // Both a folder without index files and a path that does not exist must load without
        // throwing, and the later lookup error has to mention that the library is empty.
        foreach (var path in new[] { folder.Sprites, Path.Combine(folder.Root, "nowhere") })
        {
            var library = new SpriteLibrary(new HeadlessRenderer(), path);
            library.Load();
            Assert.Equal(0, library.SpriteCount);
            var e = Assert.Throws<KeyNotFoundException>(() => library.GetSprite("ui_panel"));
            Assert.Contains("'ui_panel'", e.Message);
            Assert.Contains("empty", e.Message);
        }
    }

    [Fact]
    public void Bad_atlas_fails_every_lookup_with_the_same_error()
    {
        // The replacement widens both regions to 64 pixels, past the 32-pixel page, so the atlas
        // is rejected.
        using var folder = new TempAtlasFolder().Json("fx.json", Atlas.Replace("\"w\": 16", "\"w\": 64")).Png("fx_0.png", 32, 16);
        var library = new SpriteLibrary(new HeadlessRenderer(), folder.Sprites);

        var first = Assert.Throws<SpriteAtlasException>(() => library.GetSprite("blood_0"));
        var second = Assert.Throws<SpriteAtlasException>(() => library.GetSet("BloodSplash"));
        // The very same exception object comes back, so the first failure is kept and a later
        // lookup cannot pass for a plain missing name.
        Assert.Same(first, second);
        Assert.Contains("fx.json: $.regions.blood_1: region 16,0 64x16 lies outside page 0", first.Message);
    }
}
