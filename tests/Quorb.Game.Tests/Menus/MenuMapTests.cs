/*
 * Opens the real menu on a store that decides the player's progress, then reads the flags,
 * preview, hints and achievement calls that follow from it. Level records are two characters, open
 * or locked and then stars, under the keys "Level1" to "Level16". Records have to be written
 * before the map is opened, because the tests expect it to reflect them from the start. Several
 * tests also read the store afterwards, as opening the map can write to it.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Menus;

/// <summary>The level map: flags from the stored records, the swords and preview, the hints, the campaign report.</summary>
public sealed class MenuMapTests
{
    /// <summary>
    /// Changes the store it is given by setting three keys to 1 before the menu opens, so every
    /// test that uses it starts from the same menu state. Calling it twice with one store acts as a
    /// second visit with the same save.
    /// </summary>
    private static ShellFixture OpenMap(MemoryStore store)
    {
        store.SetInt("policy", 1);
        store.SetInt("story", 1);
        store.SetInt("backToMenu", 1);
        return MenuFixture.Open(store);
    }

    /// <summary>
    /// The first character decides the lock and the second the stars. "07" stays locked with no
    /// bright star despite its 7, and "1x" is open with none because x is not a number of stars.
    /// </summary>
    [Theory]
    [InlineData(null, FlagStatus.Locked, 0)]
    [InlineData("00", FlagStatus.Locked, 0)]
    [InlineData("10", FlagStatus.Unlocked, 0)]
    [InlineData("12", FlagStatus.Unlocked, 2)]
    [InlineData("13", FlagStatus.Unlocked, 3)]
    [InlineData("07", FlagStatus.Locked, 0)]
    [InlineData("1x", FlagStatus.Unlocked, 0)]
    public void A_flag_shows_its_level_record(string? record, FlagStatus status, int bright)
    {
        var store = new MemoryStore();
        store.SetString("Level1", "13");
        if (record != null) store.SetString("Level5", record);
        var fx = OpenMap(store);
        var flag = fx.Flag(5);
        Assert.Equal(status, flag.actualStatus);
        Assert.Equal(bright, flag.listStars.Count(s => s.Color == StarTint.Earned));
        Assert.Equal(status != FlagStatus.Locked, flag.starParent!.ActiveSelf);
    }

    [Fact]
    public void A_fresh_save_opens_level_one_without_stars_and_locks_the_rest()
    {
        var store = new MemoryStore();
        var fx = OpenMap(store);
        // The empty save is filled in by the map itself: opening it writes "10" for level one.
        Assert.Equal("10", store.GetString("Level1", ""));
        Assert.Equal(FlagStatus.Unlocked, fx.Flag(1).actualStatus);
        for (var n = 2; n <= 16; n++) Assert.Equal(FlagStatus.Locked, fx.Flag(n).actualStatus);
    }

    [Fact]
    public void Pressing_an_open_flag_places_the_swords_and_the_preview_and_the_swords_start_that_level()
    {
        // Three open levels would bring up the rate panel, so rateus is already set to 1 to keep
        // it away from this test.
        var store = MenuFixture.Store(("Level1", "13"), ("Level2", "12"), ("Level3", "10"), ("rateus", 1));
        var fx = OpenMap(store);
        fx.Click("flag2");
        var preview = fx.Get<MapPreviewSystem>("preview");
        // The preview counts from zero while the flags count from one, so flag2 gives index 1 and
        // its record "12" gives two bright stars.
        Assert.Equal(1, preview.shownIndex);
        Assert.Equal(2, preview.listStars.Count(s => s.Color == StarTint.Earned));
        Assert.True(fx.Shown("swords"));
        Assert.False(fx.Flag(2).starParent!.ActiveSelf, "the swords hide the chosen flag's stars");

        fx.Click("swords");
        fx.RunSeconds(1.5f);
        Assert.Equal("level2", fx.World.ActiveScene.Name);
    }

    [Fact]
    public void Choosing_another_flag_gives_the_first_its_stars_back_and_a_locked_flag_changes_nothing()
    {
        var store = MenuFixture.Store(("Level1", "13"), ("Level2", "12"), ("Level3", "11"), ("Level4", "10"), ("Level5", "10"));
        var fx = OpenMap(store);
        fx.Click("flag3");
        fx.Click("flag5");
        Assert.True(fx.Flag(3).starParent!.ActiveSelf);
        Assert.False(fx.Flag(5).starParent!.ActiveSelf);
        // Taken after flag5 was chosen, so it holds the place the swords must keep when the locked
        // flag is pressed.
        var swords = fx.Obj("swords").GetComponent<RectTransform>()!.AnchoredPosition;

        // The two earlier clicks may have left sounds in the log; clearing it ties the refusal
        // sound to flag9. Index 4 below is still flag5.
        fx.Host.Audio.Log.Clear();
        fx.Click("flag9");
        Assert.Equal(swords, fx.Obj("swords").GetComponent<RectTransform>()!.AnchoredPosition);
        Assert.Equal(4, fx.Get<MapPreviewSystem>("preview").shownIndex);
        Assert.Contains("play tapSoundClosed", fx.Host.Audio.Log);
        Assert.Equal("levelLocked", fx.Get<FlagsMap>("MenuMapPanel").refusal!.lastReason);
    }

    /// <summary>
    /// The hint is due with two levels open but gone again at three. The rate panel comes at both 3
    /// and 15 open levels, and not at 2 or 16.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, false, true)]
    [InlineData(15, false, true)]
    [InlineData(16, false, false)]
    public void The_upgrade_hint_and_the_rate_panel_come_at_their_points_of_progress(int open, bool hint, bool rate)
    {
        var store = new MemoryStore();
        for (var n = 1; n <= open; n++) store.SetString("Level" + n, "11");
        var fx = OpenMap(store);
        Assert.Equal(hint, fx.Shown("upgradeHint"));
        Assert.Equal(rate, fx.Shown("ratePanel"));
        // Showing the panel also sets rateus, which is how a later visit knows about it.
        Assert.Equal(rate ? 1 : 0, store.GetInt("rateus", 0));
    }

    [Fact]
    public void The_rate_panel_shown_once_never_comes_back()
    {
        var store = new MemoryStore();
        for (var n = 1; n <= 3; n++) store.SetString("Level" + n, "11");
        // The first visit, with three open levels, shows the panel and marks it in the store. The
        // second has fifteen open, which would show it on a store without that mark.
        OpenMap(store);
        for (var n = 4; n <= 15; n++) store.SetString("Level" + n, "11");
        var fx = OpenMap(store);
        Assert.False(fx.Shown("ratePanel"));
    }

    [Fact]
    public void Newly_opened_levels_go_to_the_campaign_achievement_when_the_map_shows()
    {
        var service = new RecordingAchievements();
        var store = MenuFixture.Store(("Level1", "13"), ("levelToAdd", 3), ("policy", 1), ("story", 1), ("backToMenu", 1));
        // OpenMap is not used here because it would run the menu before the recording service was
        // in place. The service has to be set before the first frames, when the waiting count is
        // handed over and then reset to 0.
        var fx = new ShellFixture(store, SceneNames.MenuMain);
        OutsideServices.of(fx.World).achievements = service;
        fx.RunSeconds(1.6f);
        Assert.Equal(new[] { (GPGSIds.achievement_we_survived, 3) }, service.Increments);
        Assert.Equal(0, store.GetInt("levelToAdd", -1));
    }

    [Fact]
    public void Without_the_games_service_the_count_waits_for_later()
    {
        var store = MenuFixture.Store(("Level1", "13"), ("levelToAdd", 2));
        OpenMap(store);
        // With no service put in place the count must stay at 2, so that those levels can still be
        // reported on a later visit.
        Assert.Equal(2, store.GetInt("levelToAdd", -1));
    }

    [Fact]
    public void The_map_drags_and_scrolls_within_its_picture()
    {
        var fx = OpenMap(new MemoryStore());
        var zoom = fx.Get<ZoomMenuController>("MenuMapPanel");
        var map = zoom.background!;
        Assert.Equal(zoom.canGoToY, map.AnchoredPosition.Y);
        // With a limit of zero both ends of the range would be the same point, and the scroll
        // checks below would pass without any movement.
        Assert.True(zoom.canGoToY > 0f);
        // The map starts at its upper limit, so forty steps this way must leave it there. Forty
        // steps the other way then cross the whole range and stop at the negative limit, with X
        // never leaving 0.
        for (var i = 0; i < 40; i++)
        {
            fx.Host.Input.Wheel(-1f);
            fx.Run(1);
        }
        Assert.Equal(zoom.canGoToY, map.AnchoredPosition.Y);
        for (var i = 0; i < 40; i++)
        {
            fx.Host.Input.Wheel(1f);
            fx.Run(1);
        }
        Assert.Equal(-zoom.canGoToY, map.AnchoredPosition.Y);
        Assert.Equal(0f, map.AnchoredPosition.X);
    }

    /// <summary>
    /// Keeps only the increments made without a save, as these are what the map sends; the other
    /// two calls do nothing.
    /// </summary>
    private sealed class RecordingAchievements : IAchievementsWrapper
    {
        public List<(string, int)> Increments { get; } = new();
        public void incrementKillsAchievement(int count) { }
        public void unlockNormalAchievement(string id) { }
        public void incrementAchievementWithoutSave(string id, int value) => Increments.Add((id, value));
    }
}
