/*
 * Drives the nickname forms against a fake board and checks the messages shown, the requests sent
 * and the name and score stored. Each test builds a board with chosen failures, starts it, types
 * into a form, calls the form's method directly, and calls Settle to let the requests finish
 * before asserting. Requests are read back from Paths, which is cleared first where start-up
 * traffic would spoil the check.
 */
namespace Quorb.Game.Tests.Endless;

public class NicknameFlowTests
{
    /// <summary>
    /// A lookup whose path ends in a slash and this name gets an entry back. Other lookups that
    /// succeed also answer 200 but with an empty body, so the body alone tells a taken name from a
    /// free one.
    /// </summary>
    private const string TakenName = "Zed";

    // The stand-in board knows one name; adds and deletes succeed unless a test says otherwise.
    private static FakeBoard board(bool addFails = false, bool deleteFails = false, bool readFails = false) => new()
    {
        Answer = path => path switch
        {
            var p when p.Contains("/pipe-get/") => readFails ? (500, "") : (200, p.EndsWith("/" + TakenName) ? "Zed|5|0||d|0\n" : ""),
            var p when p.Contains("/add/") => addFails ? (500, "") : (200, "OK"),
            var p when p.Contains("/delete/") => deleteFails ? (500, "") : (200, "OK"),
            _ => (200, "ok"),
        },
    };

    /// <summary>
    /// Sets the text as a player's typing would, and the form reacts to the change itself. The
    /// input exists only once the board has been started.
    /// </summary>
    private static void type(EndlessNickname form, string text) => form.input!.Text = text;

    [Theory]
    [InlineData("abcdefghijk", "Nickname available!", true)]    // 11 characters: sent
    [InlineData("abcdefghijkl", "Nickname is too long!", false)] // 12: refused before any request
    [InlineData(TakenName, "Nickname is already used", true)]
    public void Checking_a_name_asks_the_board_only_for_names_of_up_to_eleven_characters(string name, string message, bool asked)
    {
        var b = board();
        b.Start();
        // Start-up requests must finish before the list is cleared, or a late one could land among
        // those the check sends.
        b.Settle();
        b.Paths.Clear();
        type(b.FirstForm, name);
        b.FirstForm.checkNickname();
        b.Settle();
        Assert.Equal(message, b.FirstPrompt.Text);
        Assert.Equal(asked, b.Paths.Contains("/lb/PUB/pipe-get/" + name));
        Assert.Equal(message == "Nickname available!", b.FirstForm.tickState);
    }

    [Fact]
    public void A_failed_check_counts_the_name_as_taken()
    {
        var b = board(readFails: true);
        b.Start();
        type(b.FirstForm, "Mila");
        b.FirstForm.checkNickname();
        b.Settle();
        // A 500 answer gives the same message as a taken name, so a name that could not be
        // verified cannot be confirmed.
        Assert.Equal("Nickname is already used", b.FirstPrompt.Text);
        Assert.False(b.FirstForm.tickState);
    }

    [Fact]
    public void An_edit_after_a_free_check_dims_the_confirm_and_it_then_only_plays_the_closed_sound()
    {
        var b = board();
        b.Start();
        type(b.FirstForm, "Mila");
        b.FirstForm.checkNickname();
        b.Settle();
        Assert.Equal(EndlessNickname.TickLit, b.FirstForm.tickImage!.Color);
        // The check vouched for "Mila" only. One more letter makes it a different name, so the
        // tick goes out while the check button stays lit for a new check.
        type(b.FirstForm, "Milan");
        Assert.False(b.FirstForm.tickState);
        Assert.Equal(EndlessNickname.TickDim, b.FirstForm.tickImage.Color);
        Assert.Equal(EndlessNickname.CheckLit, b.FirstForm.checkNicknameImage!.Color);
        // The sound count runs on from start-up, so the later assertions compare against this
        // starting number.
        var closed = b.Sounds("tapSoundClosed");
        b.Paths.Clear();
        b.FirstForm.setNewNick();
        b.Settle();
        Assert.Equal(closed + 1, b.Sounds("tapSoundClosed"));
        Assert.Empty(b.Paths);
        // An empty box: the check button dims and a check only sounds closed.
        type(b.FirstForm, "");
        Assert.Equal(EndlessNickname.CheckDim, b.FirstForm.checkNicknameImage.Color);
        b.FirstForm.checkNickname();
        Assert.Equal(closed + 2, b.Sounds("tapSoundClosed"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Claiming_a_checked_name_adds_it_with_score_zero_and_keeps_it_only_when_the_board_took_it(bool addFails)
    {
        var b = board(addFails);
        b.Start();
        b.Settle(); // the internet check: no name yet, so the note leads to the form
        b.Menu.internetTap!.OnClick.Invoke();
        Assert.True(b.Menu.nicknameMenu!.ActiveSelf);
        type(b.FirstForm, "Ana Luísa");
        b.FirstForm.checkNickname();
        b.Settle();
        b.FirstForm.setNewNick();
        b.Settle();
        // The name is form-encoded in the path: the space becomes a plus and í becomes its two
        // UTF-8 bytes, %C3%AD. The last part is the starting score.
        Assert.Contains("/lb/PRIV/add/Ana+Lu%C3%ADsa/0", b.Paths);
        // The name is stored only after the add succeeds. With addFails the key stays absent and
        // the info menu opens with the connection message.
        Assert.Equal(!addFails, b.Host.Store.HasKey(PrefsKeys.nick));
        Assert.Equal(addFails, b.Menu.backgroundInfoMenu!.ActiveSelf);
        if (addFails) Assert.Equal("We have problem with your internet connection...", b.FirstPrompt.Text);
        else Assert.Equal("Ana Luísa", b.Host.Store.GetString(PrefsKeys.nick));
    }

    [Theory]
    [InlineData(false, true, 14)]
    [InlineData(false, false, 0)]  // no best yet: 0 is written and sent
    [InlineData(true, true, 14)]
    public void Changing_the_name_deletes_the_old_entry_then_adds_the_new_one_with_the_kept_best(bool deleteFails, bool hasBest, int sent)
    {
        var b = board(deleteFails: deleteFails);
        b.Start(s =>
        {
            s.SetString(PrefsKeys.nick, "Old Name");
            if (hasBest) s.SetInt(PrefsKeys.score, 14);
        });
        b.Settle();
        b.Paths.Clear();
        b.Menu.openSettings();
        type(b.ChangeForm, "New");
        b.ChangeForm.checkNicknameChangeMenu();
        b.Settle();
        b.ChangeForm.changeNick();
        b.Settle();
        // Paths[0] is the availability lookup for "New", so the delete comes second and the add,
        // if it is reached, third.
        Assert.Equal("/lb/PRIV/delete/Old+Name", b.Paths[1]);
        if (deleteFails)
        {
            Assert.Equal("We have problem with your internet connection...", b.ChangePrompt.Text);
            Assert.Equal("Old Name", b.Host.Store.GetString(PrefsKeys.nick));
            // Two requests mean that the flow stopped at the failed delete. The new name was not
            // added, and the old one is still stored.
            Assert.Equal(2, b.Paths.Count);
            return;
        }
        Assert.Equal("/lb/PRIV/add/New/" + sent, b.Paths[2]);
        Assert.Equal("New", b.Host.Store.GetString(PrefsKeys.nick));
        // The default of -1 tells a stored 0 from a missing key, which matters in the case without
        // a best score.
        Assert.Equal(sent, b.Host.Store.GetInt(PrefsKeys.score, -1));
        Assert.Equal("Nickname changed successfully!", b.ChangePrompt.Text);
        // A finished change uses up the check, so the tick is dim again.
        Assert.Equal(EndlessNickname.TickDim, b.ChangeForm.tickImage!.Color);
    }
}
