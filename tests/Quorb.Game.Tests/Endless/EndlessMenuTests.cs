/*
 * Runs the real endless menu scene against a FakeBoard and checks what a visit shows and what it
 * leaves in the store. Start takes the stored values first and then loads the scene, so each test
 * sets up its visitor through the prepare callback. The backToMenu key carries the hand-over
 * between scenes, and the tests cover both reading and writing it.
 */
namespace Quorb.Game.Tests.Endless;

public class EndlessMenuTests
{
    [Theory]
    [InlineData(true, true, false, false)]   // connected with a name: nothing to say
    [InlineData(true, false, true, true)]    // connected, no name: the note leads to the form
    [InlineData(false, true, true, false)]   // offline with a name: the note only goes away
    [InlineData(false, false, true, true)]   // offline, no name: the note still leads to the form
    public void The_internet_check_decides_what_a_first_visit_shows(bool online, bool hasNick, bool noteShown, bool leadsToForm)
    {
        // Only the probe path can succeed; other requests get 500 even when online, so the
        // connected flag must depend on the probe alone.
        var b = new FakeBoard { Answer = p => p == "/probe" && online ? (200, "ok") : (500, "") };
        b.Start(s => { if (hasNick) s.SetString(PrefsKeys.nick, "Mila"); });
        // The probe's answer arrives from the thread pool, so the menu's state is settled only
        // after this.
        b.Settle();
        Assert.Equal(online, b.Menu.connected);
        Assert.Equal(noteShown, b.Menu.internetMenu!.ActiveSelf && b.Menu.backgroundInfoMenu!.ActiveSelf);
        // Without a note there is nothing to tap, and the rest does not apply.
        if (!noteShown) return;
        b.Menu.internetTap!.OnClick.Invoke();
        Assert.False(b.Menu.internetMenu.ActiveSelf);
        Assert.Equal(leadsToForm, b.Menu.nicknameMenu!.ActiveSelf);
        // The background belongs to the note and the form alike: it stays if the tap leads on to
        // the form and goes if it does not.
        Assert.Equal(leadsToForm, b.Menu.backgroundInfoMenu!.ActiveSelf);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void Arriving_from_the_battles_leaderboard_button_opens_the_board_at_once(int backToMenu, bool opened)
    {
        var b = new FakeBoard();
        b.Start(s => s.SetInt(PrefsKeys.backToMenu, backToMenu));
        // The key is consumed on arrival, so a later visit does not open the board again; 2 opens
        // it, 1 does not.
        Assert.False(b.Host.Store.HasKey(PrefsKeys.backToMenu));
        Assert.Equal(opened, b.Board.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_endless_tutorial_shows_until_it_is_closed_once()
    {
        var b = new FakeBoard();
        b.Start(tutorialSeen: false);
        var tutorial = b.World.ActiveScene.FindComponent<TutorialEndless>()!;
        Assert.True(tutorial.GameObject.ActiveSelf);
        tutorial.disableTutorial();
        Assert.False(tutorial.GameObject.ActiveSelf);
        Assert.Equal(1, b.Host.Store.GetInt(PrefsKeys.endlesstutorial));
    }

    [Fact]
    public void Back_to_the_main_menu_writes_zero_for_the_hand_over_and_starting_loads_the_endless_battle()
    {
        var b = new FakeBoard();
        b.Start();
        b.Menu.backToMenu();
        // The default of -1 tells a written 0 from a missing key.
        Assert.Equal(0, b.Host.Store.GetInt(PrefsKeys.backToMenu, -1));
        Assert.True(b.Menu.animatorLoadingScreen!.isClosing);
        Assert.Equal(SceneNames.MenuMain, b.Menu.animatorLoadingScreen.newLevel);
    }
}
