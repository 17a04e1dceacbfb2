/*
 * Pins down how arguments become launch options, without starting the game. The parser returns a
 * result rather than throwing: Ok with Options filled, or not Ok with Options null and an Error
 * text. The tests cover values after a space and after an equals sign, defaults, rules between
 * options and the wording of errors. Many assertions pass the Error text as their message, so a
 * failure shows what the parser objected to.
 */
using Quorb.Desktop.Cli;

namespace Quorb.Desktop.Tests;

public class CommandLineParserTests
{
    [Fact]
    public void EveryOptionIsRead()
    {
        // The seed -7 is accepted as a value despite its dash, while a word with two dashes is
        // not: --scene followed by --frames counts as a missing value in the error cases below.
        var r = CommandLineParser.Parse(["--data-dir", "/tmp/q", "--scene", "level3", "--windowed", "1600x900",
            "--screenshot", "out.png", "--frames", "30", "--seed", "-7", "--font", "a.ttf", "--font-bold", "b.ttf",
            "--font-cjk", "c.ttc", "--leaderboard", "http://127.0.0.1:5080"]);
        Assert.True(r.Ok, r.Error);
        var o = r.Options!;
        Assert.Equal("/tmp/q", o.DataDir);
        Assert.Equal("level3", o.Scene);
        Assert.Equal((1600, 900), o.Windowed);
        Assert.Equal("out.png", o.Screenshot);
        Assert.Equal(30, o.EffectiveFrames);
        Assert.Equal(-7, o.Seed);
        Assert.Equal(("a.ttf", "b.ttf", "c.ttc"), (o.Font, o.FontBold, o.FontCjk));
        Assert.Equal("http://127.0.0.1:5080", o.Leaderboard);
        Assert.False(o.Help);
    }

    [Fact]
    public void EqualsFormAndDefaults()
    {
        var r = CommandLineParser.Parse(["--scene=MenuMain", "--screenshot=shot.png"]);
        Assert.True(r.Ok, r.Error);
        Assert.Equal("MenuMain", r.Options!.Scene);
        // A screenshot without --frames uses the default frame count; with no arguments there is
        // no frame limit to apply, so EffectiveFrames is null.
        Assert.Equal(LaunchOptions.DefaultScreenshotFrames, r.Options.EffectiveFrames);
        Assert.Null(CommandLineParser.Parse([]).Options!.EffectiveFrames);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void HelpIsRecognised(string flag) => Assert.True(CommandLineParser.Parse([flag]).Options!.Help);

    [Fact]
    public void CheckLevelsTakesNoValue()
    {
        // --data-dir follows at once to show that the flag does not swallow the next argument.
        var r = CommandLineParser.Parse(["--check-levels", "--data-dir", "d"]);
        Assert.True(r.Options!.CheckLevels);
        Assert.Equal("d", r.Options.DataDir);
    }

    /// <summary>
    /// The three spellings differ in case to show that the difficulty is matched without regard to
    /// it.
    /// </summary>
    [Theory]
    [InlineData("easy", Quorb.Game.Difficulty.Easy)]
    [InlineData("Medium", Quorb.Game.Difficulty.Medium)]
    [InlineData("HARD", Quorb.Game.Difficulty.Hard)]
    public void AutoplayTakesALevelAndADifficulty(string difficulty, Quorb.Game.Difficulty expected)
    {
        var r = CommandLineParser.Parse(["--autoplay", "level2", "--difficulty", difficulty, "--seed", "4"]);
        Assert.True(r.Ok, r.Error);
        Assert.Equal(("level2", expected, 4, false), (r.Options!.Autoplay, r.Options.Difficulty, r.Options.Seed, r.Options.Idle));
        var campaign = CommandLineParser.Parse(["--autoplay-campaign", "--difficulty", "easy", "--seed", "9"]);
        Assert.True(campaign.Ok, campaign.Error);
        Assert.Equal((true, (Quorb.Game.Difficulty?)Quorb.Game.Difficulty.Easy, (int?)9), (campaign.Options!.AutoplayCampaign, campaign.Options.Difficulty, campaign.Options.Seed));
        var idle = CommandLineParser.Parse(["--autoplay=level1", "--idle"]);
        Assert.True(idle.Ok, idle.Error);
        Assert.True(idle.Options!.Idle);
        // Difficulty stays null when it is not given, which keeps that apart from a chosen easy.
        Assert.Null(idle.Options.Difficulty);
    }

    /// <summary>
    /// The first string of a row is the start of the expected error, the others are the command
    /// line. A 2 is refused as difficulty, although enum parsing in .NET accepts digits; 100x100 is
    /// well formed but still refused; --scene= with nothing behind it counts as a missing value.
    /// The order of options does not matter for the window rule: --scene is refused with --autoplay
    /// even when it comes first.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--fullscreen'", "--fullscreen")]
    [InlineData("--difficulty wants easy, medium or hard (got 'insane')", "--autoplay", "level1", "--difficulty", "insane")]
    [InlineData("--difficulty wants easy, medium or hard (got '2')", "--autoplay", "level1", "--difficulty", "2")]
    [InlineData("--difficulty only goes with --autoplay LEVEL", "--difficulty", "easy")]
    [InlineData("--idle only goes with --autoplay LEVEL", "--idle")]
    [InlineData("--autoplay runs without a window", "--autoplay", "level1", "--screenshot", "x.png")]
    [InlineData("--autoplay runs without a window", "--scene", "level2", "--autoplay", "level1")]
    [InlineData("--idle takes no value", "--autoplay", "level1", "--idle=yes")]
    [InlineData("--autoplay-campaign plays every level itself", "--autoplay-campaign", "--autoplay", "level1")]
    [InlineData("--autoplay-campaign plays every level itself", "--autoplay-campaign", "--idle")]
    [InlineData("--autoplay-campaign runs without a window", "--autoplay-campaign", "--scene", "level2")]
    [InlineData("--autoplay-campaign takes no value", "--autoplay-campaign=yes")]
    [InlineData("--autoplay needs a value", "--autoplay", "--idle")]
    [InlineData("--check-levels takes no value", "--check-levels=all")]
    [InlineData("--scene needs a value", "--scene")]
    [InlineData("--scene needs a value", "--scene", "--frames", "3")]
    [InlineData("--scene needs a value", "--scene=")]
    [InlineData("--windowed wants", "--windowed", "1280")]
    [InlineData("--windowed wants", "--windowed", "1280x")]
    [InlineData("--windowed wants", "--windowed", "100x100")]
    [InlineData("--windowed wants", "--windowed", "1280x720x3")]
    [InlineData("--windowed wants", "--windowed", "-1280x720")]
    [InlineData("--frames wants", "--frames", "0")]
    [InlineData("--frames wants", "--frames", "ten")]
    [InlineData("--frames wants", "--frames", "2.5")]
    [InlineData("--seed wants", "--seed", "x")]
    [InlineData("--scene is given more than once", "--scene", "a", "--scene", "b")]
    [InlineData("unexpected argument 'level1'", "level1")]
    [InlineData("--help takes no value", "--help=yes")]
    [InlineData("--leaderboard wants an http or https address", "--leaderboard", "ftp://board")]
    [InlineData("--leaderboard wants an http or https address", "--leaderboard", "board.example")]
    public void BadInputIsRejectedWithAClearMessage(string expected, params string[] args)
    {
        var r = CommandLineParser.Parse(args);
        Assert.False(r.Ok);
        // No options come with an error, so a half-read command line cannot be used by mistake.
        Assert.Null(r.Options);
        Assert.StartsWith(expected, r.Error);
    }

    [Fact]
    public void UsageListsEveryFlagTheParserKnows()
    {
        // The list is kept by hand: a new flag is covered here once it is added, with a case below
        // if the value 1 does not suit it.
        foreach (var flag in new[] { "--data-dir", "--scene", "--windowed", "--screenshot", "--frames", "--seed",
                     "--font", "--font-bold", "--font-cjk", "--check-png", "--check-levels", "--help", "--autoplay", "--difficulty", "--idle" })
        {
            Assert.Contains(flag, CommandLineParser.Usage);
            var args = flag switch
            {
                "--help" or "--check-levels" => new[] { flag },
                "--windowed" => new[] { flag, "800x600" },
                "--difficulty" => new[] { "--autoplay", "level1", flag, "hard" },
                "--idle" => new[] { "--autoplay", "level1", flag },
                _ => new[] { flag, "1" },
            };
            // The line parsed here is a short valid one for the flag: --difficulty and --idle need
            // --autoplay with them, --windowed needs a size, and the flags without a case of their
            // own accept 1.
            Assert.True(CommandLineParser.Parse(args).Ok, flag);
        }
    }
}
