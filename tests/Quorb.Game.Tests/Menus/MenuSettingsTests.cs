/*
 * Exercises the main menu's settings by clicking named buttons, pressing keys and dragging a
 * slider in a headless host, then reading back what is on screen, in the audio and in the store. A
 * test fills a MemoryStore first, opens the menu on it through OpenMain, and acts afterwards,
 * since the stored values must be in place when the scene reads them. Test and menu share that
 * store, so a write by the menu is visible to the asserts without reopening. One case opens a
 * battle instead, to check that a stored setting holds there too.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Menus;

/// <summary>The settings panel: its sub-panels, the reset of progress, the desktop settings and the keys.</summary>
public sealed class MenuSettingsTests
{
    /// <summary>
    /// Marks the policy as accepted and the opening story as seen, so the menu starts on its main
    /// panel and the story does not cover the map. The keys go into the caller's own store, which
    /// the caller keeps for its asserts.
    /// </summary>
    private static ShellFixture OpenMain(MemoryStore store)
    {
        store.SetInt("policy", 1);
        store.SetInt("story", 1);
        return MenuFixture.Open(store);
    }

    [Fact]
    public void The_reset_deletes_progress_and_keeps_everything_else()
    {
        // The seeded values differ from what a reset leaves, so an untouched key cannot pass:
        // Level1 must go from 13 to 10 and Level2 from 12 to 00.
        var store = MenuFixture.Store(("diamonds", 40), ("Level1", "13"), ("Level2", "12"), ("Level3", "10"), ("EndStory", 1),
            ("addedToNewsletter", 1), ("levelShooter", 3), ("utilitySave", "123000"), ("nick", "Ola"), ("score", 9000), ("Language", 4),
            ("sound", 0), ("rateus", 1));
        var fx = OpenMain(store);
        fx.Click("settingsButton");
        fx.Click("resetButton");
        Assert.True(fx.Shown("resetSettings"));
        fx.Click("resetYes");
        Assert.True(fx.Shown("mainSettings"), "the reset goes back to the main settings");
        // The default of -1 tells a stored zero from a missing key: the reset has to write 0, not
        // delete the amount.
        Assert.Equal(0, store.GetInt("diamonds", -1));
        Assert.Equal("10", store.GetString("Level1", ""));
        // Levels 4 to 16 are not in the seed, so the reset must write their keys itself and not
        // merely overwrite those it finds.
        for (var n = 2; n <= 16; n++) Assert.Equal("00", store.GetString("Level" + n, ""));
        // These keys must be gone, not zeroed. The story key comes from OpenMain, not from the
        // seed above.
        foreach (var gone in new[] { "story", "EndStory", "addedToNewsletter" }) Assert.False(store.HasKey(gone), gone);
        Assert.Equal(1, store.GetInt("levelShooter", 0));
        Assert.Equal("000000", store.GetString("utilitySave", ""));
        Assert.Equal("Ola", store.GetString("nick", ""));
        Assert.Equal(9000, store.GetInt("score", 0));
        Assert.Equal(4, store.GetInt("Language", 0));
        // The defaults here are the opposite of the kept values, so a deleted key would fail as
        // well as a changed one.
        Assert.Equal(0, store.GetInt("sound", 1));
        Assert.Equal(1, store.GetInt("rateus", 0));
    }

    [Fact]
    public void No_to_the_reset_question_changes_nothing()
    {
        var store = MenuFixture.Store(("diamonds", 40), ("Level2", "12"));
        var fx = OpenMain(store);
        fx.Click("settingsButton");
        fx.Click("resetButton");
        fx.Click("resetNo");
        Assert.Equal(40, store.GetInt("diamonds", 0));
        Assert.Equal("12", store.GetString("Level2", ""));
        Assert.True(fx.Shown("mainSettings"));
    }

    [Fact]
    public void Language_and_difficulty_sub_panels_store_the_choice_and_relabel_the_menu()
    {
        var store = new MemoryStore();
        var fx = OpenMain(store);
        fx.Click("settingsButton");
        fx.Click("languageButton");
        fx.Click("languagePolish");
        Assert.Equal((int)Languages.Polish, store.GetInt("Language", 0));
        // The caption is read in the same open menu, so the choice has to relabel existing texts
        // and not wait for the next start.
        Assert.Equal("KAMPANIA", fx.Obj("startCampaign").Find("caption")!.GetComponent<UiText>()!.Text);
        // Leaves the language sub-panel before the difficulty one is opened.
        fx.Click("settingsBack");
        fx.Click("difficultyButton");
        fx.Click("hardButton");
        Assert.Equal((int)Difficulty.Hard, store.GetInt("difficulty", -1));
    }

    /// <summary>
    /// Loudness is stored as a percentage from 0 to 100, and null stands for a missing key. Zero is
    /// a valid, silent setting. Values outside the range are not clamped to the nearer end: both
    /// 150 and -3 read as 100.
    /// </summary>
    [Theory]
    [InlineData(null, 100)]
    [InlineData(40, 40)]
    [InlineData(0, 0)]
    [InlineData(150, 100)]
    [InlineData(-3, 100)]
    public void Stored_loudness_reaches_the_audio_and_bad_values_read_as_full(int? stored, int expected)
    {
        var store = new MemoryStore();
        if (stored != null)
        {
            store.SetInt("musicVolume", stored.Value);
            store.SetInt("effectsVolume", stored.Value);
        }
        var fx = OpenMain(store);
        // The store holds whole percentages while the audio takes a fraction, so 40 becomes 0.4.
        Assert.Equal(expected / 100f, fx.Host.Audio.MusicVolume, 3);
        Assert.Equal(expected / 100f, fx.Host.Audio.EffectsVolume, 3);
        Assert.Equal(expected, fx.Get<VolumeSlider>("musicVolume").value);
    }

    [Fact]
    public void Dragging_a_loudness_slider_stores_it_and_changes_the_audio_at_once()
    {
        var store = new MemoryStore();
        var fx = OpenMain(store);
        fx.Click("settingsButton");
        var track = fx.Obj("musicVolume").Find("track")!.GetComponent<RectTransform>()!.ScreenRect;
        // A quarter of the way along the track should give about 25; the asserts allow 22 to 28
        // instead of demanding an exact pixel mapping.
        var at = new System.Numerics.Vector2(track.X + track.Width * 0.25f, track.Center.Y);
        fx.Host.Input.PressPointer(at);
        // A frame runs between press and release so that the slider sees the pointer held down.
        fx.Run(1);
        fx.Host.Input.ReleasePointer();
        fx.Run(1);
        Assert.InRange(store.GetInt("musicVolume", -1), 22, 28);
        Assert.InRange(fx.Host.Audio.MusicVolume, 0.22f, 0.28f);
        // The effects keep their full default, which shows that the two sliders do not share a
        // value.
        Assert.Equal(1f, fx.Host.Audio.EffectsVolume);
    }

    [Fact]
    public void The_full_screen_and_pause_switches_store_their_state()
    {
        var store = new MemoryStore();
        var fx = OpenMain(store);
        fx.Click("settingsButton");
        fx.Click("fullscreenToggle");
        Assert.True(fx.Host.Device.Fullscreen);
        Assert.Equal(1, store.GetInt("fullscreen", 0));
        fx.Click("pauseOnLeaveToggle");
        // One click switches pausing off on an empty store, so the setting is on by default.
        Assert.False(DesktopSettings.pauseOnFocusLoss(store));
        fx.Click("pauseOnLeaveToggle");
        Assert.True(DesktopSettings.pauseOnFocusLoss(store));
    }

    [Fact]
    public void With_pausing_switched_off_a_battle_goes_on_when_the_window_is_left()
    {
        var store = new MemoryStore();
        // Stored before the battle opens, with no menu involved, so the battle has to read the
        // setting from the store.
        DesktopSettings.setPauseOnFocusLoss(store, false);
        using var fx = new ShellFixture(store).Open();
        fx.Host.Device.RaiseFocus(false);
        fx.Run(2);
        Assert.Equal(statusGame.Playing, fx.Match.actualStatus);
    }

    [Fact]
    public void Esc_closes_the_top_panel_first_then_goes_back_and_asks_before_quitting()
    {
        var store = new MemoryStore();
        var fx = OpenMain(store);
        fx.Click("settingsButton");
        fx.Click("languageButton");
        // Each Escape undoes one layer: the language sub-panel, then the settings, then the
        // question about quitting opens, and a fourth press dismisses it without quitting.
        fx.Press(Key.Escape);
        Assert.True(fx.Shown("mainSettings"));
        fx.Press(Key.Escape);
        Assert.False(fx.Shown("Settings"));
        fx.Press(Key.Escape);
        Assert.True(fx.Shown("quitPanel"));
        fx.Press(Key.Escape);
        Assert.False(fx.Shown("quitPanel"));
        Assert.False(fx.Host.Device.QuitRequested);

        fx.Click("startCampaign");
        // The waits let the change between title and map finish before the next key is pressed.
        fx.RunSeconds(2.5f);
        fx.Press(Key.Escape);
        fx.RunSeconds(2.5f);
        Assert.True(fx.Shown("MenuMainPanel"));
        fx.Press(Key.Escape);
        // Enter answers yes to the question that the Escape before it raised.
        fx.Press(Key.Enter);
        Assert.True(fx.Host.Device.QuitRequested);
    }

    [Fact]
    public void The_upgrades_button_opens_the_upgrade_menu_over_the_title_and_Esc_closes_only_it()
    {
        var store = MenuFixture.Store(("diamonds", 5));
        var fx = OpenMain(store);
        fx.Click("upgradesButton");
        fx.Run(2);
        Assert.True(fx.Shown("UpgradeMenu"));
        fx.Press(Key.Escape);
        // Frames run after the key so that a second reaction to the same press would show up in
        // the asserts.
        fx.Run(2);
        Assert.False(fx.Shown("UpgradeMenu"));
        Assert.False(fx.Shown("quitPanel"), "the Esc that closed the upgrades asks nothing else");
        Assert.True(fx.Shown("MenuMainPanel"));
    }

    [Fact]
    public void The_encyclopedia_opens_over_the_title_and_Esc_closes_only_it()
    {
        // No diamonds or progress are needed: the encyclopedia opens on a store holding just the
        // two keys from OpenMain.
        var fx = OpenMain(new MemoryStore());
        fx.Click("encyclopediaButton");
        fx.Run(2);
        Assert.True(fx.Shown("Encyclopedia"));
        fx.Press(Key.Escape);
        fx.Run(2);
        Assert.False(fx.Shown("Encyclopedia"));
        Assert.False(fx.Shown("quitPanel"));
    }
}
