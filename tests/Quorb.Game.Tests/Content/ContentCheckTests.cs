/*
 * Runs ContentCheck on the shipped assets, where it must find nothing, and on a temporary copy
 * with one thing broken, where it must name the problem. Run performs the full check and returns
 * its exit code and printed text; Pass performs a single named pass and returns its list of
 * problems. The test framework makes a new instance of the class for each test, so each has its
 * own copy in _assets, and damage done by one test cannot reach another.
 */
using System.Text.RegularExpressions;
using Quorb.Engine;
using Quorb.Engine.Headless;
using Quorb.Game.Content;

namespace Quorb.Game.Tests.Content;

/// <summary>The content check over the shipped assets, and over copies with one thing broken.</summary>
public sealed class ContentCheckTests : IDisposable
{
    private readonly TempAssets _assets = new();

    public void Dispose() => _assets.Dispose();

    private (int code, string output) Run()
    {
        var output = new StringWriter();
        var code = ContentCheck.Run(_assets.Root, output);
        return (code, output.ToString());
    }

    /// <summary>
    /// The headless renderer lets the sprite library load without a window. Single throws on an
    /// unknown pass name, so a misspelled one cannot look like a pass without problems.
    /// </summary>
    private static List<string> Pass(string name, string root)
    {
        var problems = new List<string>();
        var art = new SpriteLibrary(new HeadlessRenderer(), Path.Combine(root, "sprites"));
        ContentCheck.passes.Single(p => p.name == name).pass(root, art, problems);
        return problems;
    }

    [Theory]
    [InlineData("levels")]
    [InlineData("texts")]
    [InlineData("sprites")]
    [InlineData("zombies")]
    [InlineData("sounds")]
    public void The_shipped_content_passes(string pass)
    {
        // Reads the repository's own assets, not the temporary copy, so a failure points to the
        // real content.
        Assert.Empty(Pass(pass, RepoPaths.Assets()));
    }

    [Fact]
    public void A_removed_sprite_is_named_with_the_code_that_uses_it()
    {
        // Gone as if the generator no longer drew it: its region and its place in the sets.
        _assets.ChangeShipped("sprites/ui.json", json =>
            Regex.Replace(json, "\"ui_icon_heart\": \\{[^}]*\\},?", "").Replace("\"ui_icon_heart\", ", ""));
        var (code, output) = Run();
        Assert.Equal(1, code);
        Assert.Contains("sprites: UiSprites.heart: 'ui_icon_heart' is not in the shipped art", output);
    }

    [Fact]
    public void A_missing_translation_is_named_with_its_table_row_and_language()
    {
        _assets.ChangeShipped("texts/KeyHintWords.json", json => json.Replace("\"Polish\": \"wznów\",", ""));
        var (code, output) = Run();
        Assert.Equal(1, code);
        Assert.Contains("texts: ", output);
        Assert.Contains("KeyHintWords.json: $.resume.Polish: missing text", output);
    }

    [Fact]
    public void A_misspelled_zombie_kind_in_a_level_copy_is_named_with_its_path()
    {
        // The copy is no campaign level, so its error shows that the check reads the files found
        // in the folder and not just the campaign's names. The count of 1 below changes only the
        // first zombie, which is why the path is waves[0].entries[0].
        File.Copy(Path.Combine(_assets.Levels, "level1.json"), Path.Combine(_assets.Levels, "level1copy.json"));
        _assets.Change("level1copy.json", json => new Regex("\"lv1\"").Replace(json, "\"lv1 \"", 1));
        var (code, output) = Run();
        Assert.Equal(1, code);
        Assert.Contains("levels: level1copy.json: $.waves[0].entries[0].type: unknown zombie kind 'lv1 '", output);
    }

    [Fact]
    public void A_deleted_campaign_level_is_reported_missing()
    {
        File.Delete(Path.Combine(_assets.Levels, "level7.json"));
        var problems = Pass("levels", _assets.Root);
        Assert.Contains(problems, p => p.StartsWith("level7.json: $: missing", StringComparison.Ordinal));
        // A deleted file leaves no trace in a folder listing, so LevelCheck is given the names it
        // must find.
        Assert.Equal(1, LevelCheck.Run(_assets.Root, new StringWriter(), CampaignScenes.Names));
    }

    [Fact]
    public void A_zombie_kind_without_its_walk_set_is_named()
    {
        var walk = ZombieAnimations.returnSprites(TypPotwora.lv1).sideSet;
        // Only the key is renamed, found by the colon after it. The file stays valid JSON, so the
        // pass fails on the missing set and not on reading the file.
        _assets.ChangeShipped("sprites/zombies.json", json => json.Replace($"\"{walk}\":", $"\"{walk}Gone\":"));
        var problems = Pass("zombies", _assets.Root);
        Assert.Contains($"lv1: the animation set '{walk}' is not in the shipped art", problems);
    }
}
