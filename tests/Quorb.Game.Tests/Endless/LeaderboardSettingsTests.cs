/*
 * Checks how leaderboard settings are merged from a shipped file, a player's file and an address
 * given on the command line. The tests build temporary asset and data directories with folder,
 * pass them to LeaderboardSettings.load and compare the resulting addresses, codes and problems
 * list. Bad input is expected to come back as text in problems, not as an exception.
 */
namespace Quorb.Game.Tests.Endless;

public class LeaderboardSettingsTests
{
    private static string folder(string? json)
    {
        var dir = Directory.CreateTempSubdirectory("quorb-lb-").FullName;
        Directory.CreateDirectory(Path.Combine(dir, "config"));
        // A player's file sits in the root of its directory while the shipped one sits under
        // config, so one helper can make either kind. Null leaves the root without a file.
        if (json != null) File.WriteAllText(Path.Combine(dir, LeaderboardSettings.FileName), json);
        return dir;
    }

    [Fact]
    public void The_players_file_overrides_the_shipped_one_and_the_command_line_overrides_the_address()
    {
        var assets = folder(null);
        File.WriteAllText(Path.Combine(assets, "config", LeaderboardSettings.FileName),
            """{ "serviceAddress": "http://shipped:1/", "privateCode": "", "publicCode": "", "probeAddress": "" }""");
        // The words after the closing brace are part of the file's text, so this also shows that a
        // line comment is accepted.
        var data = folder("""{ "serviceAddress": "https://board.example/", "privateCode": "P123", "publicCode": "abc", } // trailing comma is fine""");

        var fromFiles = LeaderboardSettings.load(assets, data, null);
        Assert.Equal(("https://board.example", "P123", "abc"), (fromFiles.serviceAddress, fromFiles.privateCode, fromFiles.publicCode));
        Assert.Equal("https://board.example/", fromFiles.returnProbeAddress());
        Assert.Empty(fromFiles.problems);

        var cli = LeaderboardSettings.load(assets, data, "http://127.0.0.1:5080/");
        // Only the address gives way to the command line; the private code still comes from the
        // player's file.
        Assert.Equal(("http://127.0.0.1:5080", "P123"), (cli.serviceAddress, cli.privateCode));
    }

    [Theory]
    [InlineData("""{ "serviceAddress": "ftp://x" }""", "$.serviceAddress")]
    [InlineData("""{ "publicCode": 12 }""", "$.publicCode")]
    [InlineData("""[1, 2]""", "expected an object")]
    [InlineData("""{ "privateCode": """, "not valid JSON")]
    public void A_bad_file_is_reported_and_changes_nothing_it_could_not_read(string json, string problem)
    {
        var s = LeaderboardSettings.load(folder(null), folder(json), null);
        Assert.Contains(s.problems, p => p.Contains(problem));
        Assert.Equal("", s.serviceAddress);
    }

    [Fact]
    public void The_codes_never_show_in_its_text()
    {
        var s = new LeaderboardSettings("http://127.0.0.1:5080", "SECRETprivate", "SECRETpublic");
        Assert.DoesNotContain("SECRET", s.ToString());
        Assert.Contains("private code set", s.ToString());
    }

    [Fact]
    public void The_shipped_settings_file_reads_cleanly()
    {
        var s = LeaderboardSettings.load(RepoPaths.Assets(), null, null);
        Assert.Empty(s.problems);
        Assert.StartsWith("http", s.serviceAddress);
    }
}
