/*
 * Runs the autoplay command in process on string writers and checks its exit code and what goes to
 * each stream. A lost battle and an invalid level file both give 1, an unknown level gives 2.
 * Results belong on the output and problems on the error writer, so each test also checks that the
 * other one stays empty.
 */
using Quorb.Desktop.Cli;
using Quorb.Engine;

namespace Quorb.Desktop.Tests;

public class AutoplayCommandTests
{
    private static (int code, string output, string errors) Run(params string[] args)
    {
        var parsed = CommandLineParser.Parse(args);
        // A rejected command line fails here with the parser's own message, before Options is
        // used.
        Assert.True(parsed.Ok, parsed.Error);
        var output = new StringWriter();
        var errors = new StringWriter();
        var code = AutoplayCommand.Run(parsed.Options!, AssetPaths.FindAssetsRoot(), output, errors);
        return (code, output.ToString(), errors.ToString());
    }

    [Fact]
    public void An_idle_battle_is_reported_lost_with_exit_code_1()
    {
        var (code, output, errors) = Run("--autoplay", "level1", "--difficulty", "easy", "--idle");
        Assert.Equal(1, code);
        // The rest of the line is checked just by a fragment, so the time figures stay free.
        Assert.StartsWith("level1 on Easy: lost, 0 stars, base 0/20 hit points, gold spent 0,", output);
        Assert.Contains(" s of play in ", output);
        Assert.Empty(errors);
    }

    [Fact]
    public void An_unknown_level_names_the_ones_there_are()
    {
        var (code, output, errors) = Run("--autoplay", "level42");
        Assert.Equal(2, code);
        Assert.Empty(output);
        Assert.StartsWith("quorb: no level 'level42' to autoplay (known: ", errors);
        Assert.Contains("level1, level2, level3", errors);
    }

    [Fact]
    public void A_broken_level_file_prints_its_problems_and_fails()
    {
        // Run uses the real assets, so this test builds its own root with a single invalid level
        // and calls the command itself.
        var root = Directory.CreateTempSubdirectory("quorb-autoplay-");
        try
        {
            Directory.CreateDirectory(Path.Combine(root.FullName, "levels"));
            File.WriteAllText(Path.Combine(root.FullName, "levels", "broken.json"), "{ \"level\": \"Level99\" }");
            var parsed = CommandLineParser.Parse(["--autoplay", "broken"]);
            var output = new StringWriter();
            var errors = new StringWriter();
            Assert.Equal(1, AutoplayCommand.Run(parsed.Options!, root.FullName, output, errors));
            Assert.Empty(output.ToString());
            Assert.Contains("broken.json: $.level: unknown level 'Level99'", errors.ToString());
        }
        finally { root.Delete(true); }
    }
}
