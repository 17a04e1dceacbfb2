/*
 * Runs the game's own menu scene and leaderboard client over HTTP against a server started for the
 * test, then compares what the client reports with what the server's store holds. A test starts
 * BoardServer, builds a MenuWorld on its address and drives it. MenuWorld.Await sends one request
 * and returns its event, while MenuWorld.Until steps frames until the panel shows the expected
 * text.
 */
using Quorb.Game;

namespace Quorb.Server.Tests;

/// <summary>The game's leaderboard client and panels against the real service on a loopback port.</summary>
public class ClientAgainstServerTests
{
    // Names that would change a request's path or query if they were not escaped, and names beyond Latin.
    public static readonly TheoryData<string> TrickyNames = new()
    {
        "Tom & Jerry", "a+b", "100%", "a/b", "..", ".", "x?y#z", "Ana Luísa", "小明", "Zombie 🧟", "Ünal-İz",
    };

    [Theory]
    [MemberData(nameof(TrickyNames))]
    public async Task Every_request_kind_keeps_the_name_as_typed(string name)
    {
        // Each name gets its own server, so the board holds no entry but the one added here and
        // the single-entry check below holds.
        await using var server = await BoardServer.StartAsync();
        var m = new MenuWorld(server.Address);
        var lo = m.DreamLo;

        var added = m.Await(h => lo.addedScore += h, h => lo.addedScore -= h, () => lo.addScore(name, 42));
        Assert.True(added.isFree);
        Assert.Equal(name, added.checkedName);
        Assert.Equal(42, (await server.Store.GetAsync(name))!.Score);
        Assert.Single(await server.Store.TopAsync(50)); // nothing else was written, however the name reads

        // The same check run after the delete must say the name is free, so the two calls bracket
        // the entry's life.
        var taken = m.Await(h => lo.checkedName += h, h => lo.checkedName -= h, () => lo.checkNick(name));
        Assert.False(taken.isFree);
        var line = m.Await(h => lo.downloadedScore += h, h => lo.downloadedScore -= h, () => lo.downloadScore(name));
        var fields = line.checkedName.TrimEnd('\n').Split('|');
        // The answer is one pipe-separated line with the name first and the score second. The
        // trailing newline is trimmed before splitting, but place gets the line untouched.
        Assert.Equal((name, "42", "1"), (BoardPages.displayName(fields[0]), fields[1], BoardPages.place(true, line.checkedName)));
        var top = m.Await(h => lo.downloadedScores += h, h => lo.downloadedScores -= h, () => lo.downloadScores());
        Assert.StartsWith("1. " + name + " - 42\n2. Loading...", BoardPages.fromAnswer(top.checkedName)[0]);

        // The second argument comes back as the event's checkedName, so a caller can carry a value
        // across the request; the deleted name itself is not reported.
        var deleted = m.Await(h => lo.deletedScore += h, h => lo.deletedScore -= h, () => lo.deleteNick(name, "carried"));
        Assert.True(deleted.isFree);
        Assert.Equal("carried", deleted.checkedName);
        Assert.Null(await server.Store.GetAsync(name));
        Assert.True(m.Await(h => lo.checkedName += h, h => lo.checkedName -= h, () => lo.checkNick(name)).isFree);
    }

    [Fact]
    public async Task The_board_panel_fills_four_pages_ranks_ties_by_the_earlier_add_and_shows_the_players_place()
    {
        await using var server = await BoardServer.StartAsync();
        // Scores are 100 for p01 and p02, then 97 for p03 down to 87 for p13 and 86 for p14.
        for (var i = 1; i <= 14; i++) await server.Store.AddOrRaiseAsync($"p{i:00}", i <= 2 ? 100 : 100 - i);
        await server.Store.AddOrRaiseAsync("Józef K", 87); // ties p13 (87) but came later
        var m = new MenuWorld(server.Address, s => { s.SetString(PrefsKeys.nick, "Józef K"); s.SetInt(PrefsKeys.score, 87); });
        m.Menu.showRanking();
        // The top list and the player's line are separate answers, so the wait needs both before
        // the pages are read.
        m.Until(() => m.Board.scoresList[0].Text.StartsWith("1. p01") && m.Board.yourStatText!.Text.Contains("POSITION: 1"));

        var page0 = m.Board.scoresList[0].Text.Split('\n');
        // A page holds 12 entries, each ending in a newline, so splitting gives 13 pieces with an
        // empty last one.
        Assert.Equal(13, page0.Length);
        Assert.Equal(new[] { "1. p01 - 100", "2. p02 - 100", "3. p03 - 97" }, page0[..3]);
        var page1 = m.Board.scoresList[1].Text.Split('\n');
        // Page 1 starts at place 13. The 15 stored entries end at p14, which the tie pushes down
        // to 15, so placeholders begin at 16.
        Assert.Equal(new[] { "13. p13 - 87", "14. Józef K - 87", "15. p14 - 86", "16. Loading..." }, page1[..4]);
        Assert.Equal("48. Loading...", m.Board.scoresList[3].Text.Split('\n')[11]);
        Assert.Equal("YOUR SCORE: 87\nYOUR POSITION: 14", m.Board.yourStatText!.Text);
    }

    [Fact]
    public async Task A_best_that_failed_to_reach_the_board_is_sent_again_when_the_board_is_next_opened()
    {
        await using var server = await BoardServer.StartAsync();
        void best(Quorb.Engine.IKeyValueStore s)
        {
            s.SetString(PrefsKeys.nick, "Mila");
            s.SetInt(PrefsKeys.score, 31);
            s.SetInt(PrefsKeys.mustadd, 1);
        }
        // Nothing listens on this port: the send fails, the flag stays, the panel shows its fallbacks.
        var down = new MenuWorld("http://127.0.0.1:9", best);
        down.Menu.showRanking();
        down.Until(() => down.Board.yourStatText!.Text.EndsWith("999+") && down.Board.scoresList[0].Text.StartsWith("1. Loading...", StringComparison.Ordinal));
        // Only a successful send may clear the flag; losing it here would mean the score is not
        // sent again.
        Assert.Equal(1, down.Store.GetInt(PrefsKeys.mustadd));
        Assert.StartsWith("1. Loading...\n", down.Board.scoresList[0].Text);

        // The same saved state, now with the board reachable.
        var up = new MenuWorld(server.Address, best);
        up.Menu.showRanking();
        // The player's line and the top list come back as two answers, in either order: wait for both.
        up.Until(() => up.Board.yourStatText!.Text.EndsWith(": 1") && up.Board.scoresList[0].Text.StartsWith("1. Mila", StringComparison.Ordinal));
        Assert.Equal(0, up.Store.GetInt(PrefsKeys.mustadd));
        Assert.Equal(31, (await server.Store.GetAsync("Mila"))!.Score);
        Assert.StartsWith("1. Mila - 31\n", up.Board.scoresList[0].Text);
    }
}
