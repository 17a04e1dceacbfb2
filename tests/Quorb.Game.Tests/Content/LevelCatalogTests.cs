/*
 * Tests the level catalog and the level check command on two kinds of folder: the shipped assets,
 * which must be valid, and a temporary one built with a good and a bad file. LevelCheck.Run
 * reports through its exit code and the writer it is given, so both are examined.
 */
using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game.Tests.Content;

public class LevelCatalogTests
{
    private static string ShippedAssets => AssetPaths.FindAssetsRoot();

    [Fact]
    public void Every_shipped_level_is_valid()
    {
        var catalog = new LevelCatalog(ShippedAssets);
        // Proves that the catalog found files at all; validating an empty folder would also report
        // no errors.
        Assert.Contains("testLevel", catalog.Names);
        Assert.Empty(catalog.ValidateAll());
    }

    [Fact]
    public void The_test_level_uses_several_roads_and_kinds()
    {
        var level = new LevelCatalog(ShippedAssets).Load("testLevel");
        var lines = level.Waves.SelectMany(w => w.wave).ToList();
        Assert.True(level.Roads.Count >= 3);
        // Equal counts mean that each road, not just the first, has at least one zombie sent down
        // it.
        Assert.Equal(level.Roads.Count, lines.Select(l => l.location).Distinct().Count());
        Assert.True(lines.Select(l => l.type).Distinct().Count() >= 8);
    }

    [Fact]
    public void Check_command_prints_each_problem_and_fails()
    {
        var root = Directory.CreateTempSubdirectory("quorb-levels-");
        try
        {
            Directory.CreateDirectory(Path.Combine(root.FullName, "levels"));
            File.WriteAllText(Path.Combine(root.FullName, "levels", "good.json"), LevelFiles.Valid);
            // The quoted "lv3" occurs once in the base document, in the first entry of the second
            // wave, which is why the expected path is waves[1].entries[0].
            File.WriteAllText(Path.Combine(root.FullName, "levels", "bad.json"), LevelFiles.Valid.Replace("\"lv3\"", "\"lv99\""));
            var output = new StringWriter();
            var code = LevelCheck.Run(root.FullName, output);
            Assert.Equal(1, code);
            Assert.Contains("bad.json: $.waves[1].entries[0].type: unknown zombie kind 'lv99'", output.ToString());
            Assert.DoesNotContain("good.json:", output.ToString());

            // With the bad file gone the same folder must pass, which ties the exit code to the
            // problem found and not to the folder.
            File.Delete(Path.Combine(root.FullName, "levels", "bad.json"));
            Assert.Equal(0, LevelCheck.Run(root.FullName, new StringWriter()));
        }
        finally { root.Delete(true); }
    }

    [Fact]
    public void Loading_a_missing_level_names_the_file()
    {
        var ex = Assert.Throws<LevelDataException>(() => new LevelCatalog(ShippedAssets).Load("level77"));
        Assert.StartsWith("level77.json: $: no level file", ex.Errors[0].ToString());
    }
}
