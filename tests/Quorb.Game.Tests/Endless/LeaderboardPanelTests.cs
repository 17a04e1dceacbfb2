/*
 * Opens the leaderboard in the real menu scene and checks both the requests sent and the texts
 * shown. FakeBoard supplies the answers, showRanking starts the exchange, and Settle must follow
 * before anything is read, because answers arrive from other threads. The mustadd key marks a best
 * score that has still to be sent.
 */
namespace Quorb.Game.Tests.Endless;

public class LeaderboardPanelTests
{
    /// <summary>
    /// Other paths, the add and the probe among them, succeed with an empty body.
    /// </summary>
    private static (int, string)? board(string path) => path switch
    {
        var p when p.Contains("/pipe/50") => (200, "Zed|12|0||d|0\nMila|9|0||d|1\n"),
        var p when p.Contains("/pipe-get/") => (200, "Mila|9|0||d|1\n"),
        _ => (200, ""),
    };

    [Fact]
    public void Opening_the_board_sends_the_pending_best_with_the_private_code_then_reads_with_the_public_one()
    {
        var b = new FakeBoard { Answer = board };
        b.Start(s => { s.SetString(PrefsKeys.nick, "Mila"); s.SetInt(PrefsKeys.score, 9); s.SetInt(PrefsKeys.mustadd, 1); });
        b.Settle();
        // Drops the requests made while the menu started, so that Paths[0] is the first one caused
        // by opening the board.
        b.Paths.Clear();
        b.Menu.showRanking();
        b.Settle();
        // The add has to go first, or the list read after it could lack the new score.
        Assert.Equal("/lb/PRIV/add/Mila/9", b.Paths[0]);
        Assert.Contains("/lb/PUB/pipe/50", b.Paths);
        Assert.Contains("/lb/PUB/pipe-get/Mila", b.Paths);
        Assert.Equal(0, b.Host.Store.GetInt(PrefsKeys.mustadd));
        Assert.StartsWith("1. Zed - 12\n2. Mila - 9\n3. Loading...", b.Board.scoresList[0].Text);
        Assert.Equal("YOUR SCORE: 9\nYOUR POSITION: 2", b.Board.yourStatText!.Text);
    }

    public static readonly TheoryData<string, bool> Failures = new()
    {
        { "500", false }, { "hang", false }, { "garbage", true },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failing_or_silent_service_leaves_the_loading_pages_and_999_plus(string failure, bool _)
    {
        // The 500 answer carries a well-formed board line, so showing Zed would mean the status
        // was ignored. The hanging case ends through the client timeout of 0.5 s set in Start,
        // well within the five seconds Settle allows.
        var b = new FakeBoard
        {
            Hang = failure == "hang",
            Answer = _ => failure == "500" ? (500, "Zed|12|0||d|0\n") : (200, "\u0000\u0001 not a board"),
        };
        b.Start(s => { s.SetString(PrefsKeys.nick, "Mila"); s.SetInt(PrefsKeys.mustadd, 1); });
        b.Menu.showRanking();
        b.Settle();
        Assert.StartsWith("1. Loading...\n2. Loading...", b.Board.scoresList[0].Text);
        Assert.Equal("YOUR SCORE: 0\nYOUR POSITION: 999+", b.Board.yourStatText!.Text);
        // The add did not get through (or was not read as such): it is kept for the next opening.
        Assert.Equal(failure == "garbage" ? 0 : 1, b.Host.Store.GetInt(PrefsKeys.mustadd));
    }

    [Fact]
    public void Without_a_name_the_place_is_999_plus_at_once_and_the_pages_turn_within_their_bounds()
    {
        var b = new FakeBoard { Answer = board };
        b.Start();
        b.Menu.showRanking();
        b.Settle();
        Assert.DoesNotContain(b.Paths, p => p.Contains("pipe-get"));
        Assert.EndsWith("999+", b.Board.yourStatText!.Text);
        var ui = b.Board;
        ui.goUp();
        Assert.Equal(0, ui.actualList);
        // Five presses for three possible steps: the index must stop at 3, the last of the four
        // pages, just as goUp stopped at 0.
        for (var i = 0; i < 5; i++) ui.goDown();
        Assert.Equal(3, ui.actualList);
        Assert.Equal(new[] { false, false, false, true }, ui.scoresList.Select(t => t.GameObject.ActiveSelf));
        // buttons[1] is the one for going down, grey on the last page; buttons[0] goes up and
        // keeps its own colour. One step up makes the first usable again.
        Assert.Equal(ButtonColorChange.OffColor, ui.buttons[1].imageButton!.Color);
        Assert.Equal(ui.buttons[0].standardColor, ui.buttons[0].imageButton!.Color);
        ui.goUp();
        Assert.Equal(ui.buttons[1].standardColor, ui.buttons[1].imageButton!.Color);
    }
}
