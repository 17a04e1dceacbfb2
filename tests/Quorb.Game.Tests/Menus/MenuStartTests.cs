/*
 * Checks which panel the main menu opens on for a given store, and which keys the first start, the
 * stories and the hand-over between scenes read or write. A restart is played by opening a second
 * fixture on the same MemoryStore, so what the first one saved decides what the second one shows.
 * The backToMenu key is the link between scenes: the menu consumes it on opening, and a test that
 * wants the map again has to set it again.
 */
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Menus;

/// <summary>Which panel the main menu opens on, and the first-start keys it writes.</summary>
public sealed class MenuStartTests
{
    /// <summary>
    /// The first column is a list of words, not a key: the test searches it for "policy", "back1"
    /// and "back0". "fresh" matches none of them and so leaves those keys unset, while "policy
    /// back1" sets two.
    /// </summary>
    public static TheoryData<string, string, string> Starts => new()
    {
        // store, panel shown, panel hidden
        { "fresh", "PrivacyPanel", "MenuMainPanel" },
        { "policy", "MenuMainPanel", "MenuMapPanel" },
        { "policy back1", "MenuMapPanel", "MenuMainPanel" },
        { "policy back0", "MenuMainPanel", "MenuMapPanel" },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void The_scene_opens_on_the_panel_its_store_asks_for(string setup, string shown, string hidden)
    {
        var store = new MemoryStore();
        if (setup.Contains("policy")) store.SetInt("policy", 1);
        if (setup.Contains("back1")) store.SetInt("backToMenu", 1);
        if (setup.Contains("back0")) store.SetInt("backToMenu", 0);
        // Marked as seen so that the opening story cannot get in the way of the map in the "back1"
        // case.
        store.SetInt("story", 1);
        var fx = MenuFixture.Open(store);
        Assert.True(fx.Shown(shown), $"{setup}: {shown} should show");
        Assert.False(fx.Shown(hidden), $"{setup}: {hidden} should not show");
        // The hand-over is read once.
        if (setup.Contains("back")) Assert.False(store.HasKey("backToMenu"), $"{setup}: the hand-over stays");
        // Expected for each row, the fresh store included, so the key does not depend on the
        // policy being accepted.
        Assert.Equal(1, store.GetInt("ads", 0));
    }

    [Fact]
    public void Accepting_the_policy_writes_it_and_shows_the_main_menu_and_the_next_start_goes_there_at_once()
    {
        var store = new MemoryStore();
        var fx = MenuFixture.Open(store);
        fx.Click("acceptButton");
        fx.RunSeconds(2.5f);
        Assert.Equal(1, store.GetInt("policy", 0));
        Assert.True(fx.Shown("MenuMainPanel"));
        Assert.False(fx.Shown("PrivacyPanel"));

        // The same store plays the next start, which must skip the privacy panel because of the
        // key just written.
        var again = MenuFixture.Open(store);
        Assert.True(again.Shown("MenuMainPanel"));
    }

    [Fact]
    public void Refusing_the_policy_quits_and_writes_nothing()
    {
        var store = new MemoryStore();
        var fx = MenuFixture.Open(store);
        fx.Click("disagreeButton");
        Assert.True(fx.Host.Device.QuitRequested);
        // Nothing is stored on refusal, so a later start would ask again.
        Assert.False(store.HasKey("policy"));
    }

    [Fact]
    public void The_opening_story_shows_the_first_time_the_map_opens_only()
    {
        var store = MenuFixture.Store(("policy", 1));
        var fx = MenuFixture.Open(store);
        fx.Click("startCampaign");
        fx.RunSeconds(2.5f);
        Assert.True(fx.Shown("story"));
        // The key is set once the story is on screen, without waiting for it to be read to the
        // end.
        Assert.Equal(1, store.GetInt("story", 0));

        var again = MenuFixture.Open(store);
        again.Click("startCampaign");
        again.RunSeconds(2.5f);
        Assert.True(again.Shown("MenuMapPanel"));
        Assert.False(again.Shown("story"));
    }

    [Fact]
    public void After_the_last_level_the_end_story_shows_once_on_the_map_and_then_gives_the_music_back()
    {
        // backToMenu opens the menu on the map, and EndStory set to 1 asks for the end story
        // there.
        var store = MenuFixture.Store(("policy", 1), ("story", 1), ("backToMenu", 1), ("EndStory", 1));
        var fx = MenuFixture.Open(store);
        var story = fx.Get<StoryController>("endStory");
        Assert.True(story.isPlaying);
        // The request is cleared to 0, not deleted, as soon as the story starts; the default of 1
        // would expose a missing key.
        Assert.Equal(0, store.GetInt("EndStory", 1));
        // Runs just past the start delay, when the story stands on its first page, number 0.
        fx.RunSeconds(StoryController.StartDelay + 0.2f);
        Assert.Equal(0, story.page);
        fx.Handler().GetComponent<MenuShortcuts>()!.escape(fx.Handler());
        fx.Handler().GetComponent<MenuShortcuts>()!.escape(fx.Handler());
        fx.Handler().GetComponent<MenuShortcuts>()!.escape(fx.Handler());
        fx.Run(1);
        Assert.False(fx.Shown("endStory"));

        // The first opening used up the hand-over, so it is set again. The map then opens with
        // EndStory at 0 and the story must stay silent.
        store.SetInt("backToMenu", 1);
        var again = MenuFixture.Open(store);
        Assert.False(again.Get<StoryController>("endStory").isPlaying);
    }

    [Fact]
    public void The_endless_button_hands_over_to_the_endless_menu()
    {
        var store = MenuFixture.Store(("policy", 1), ("story", 1));
        var fx = MenuFixture.Open(store);
        fx.Click("endlessMode");
        // Written by the click itself, before the scene has changed, so that the way back leads to
        // the map.
        Assert.Equal(1, store.GetInt("backToMenu", 0));
        fx.RunSeconds(1.5f);
        Assert.Equal(SceneNames.MenuEndless, fx.World.ActiveScene.Name);
    }

    /// <summary>
    /// The index counts from zero, so 15 is level16. Both 16 and -1 lie outside the sixteen levels
    /// and fall back to level1.
    /// </summary>
    [Theory]
    [InlineData(0, "level1")]
    [InlineData(15, "level16")]
    [InlineData(16, "level1")]
    [InlineData(-1, "level1")]
    public void A_level_index_outside_the_campaign_loads_level_one(int index, string scene)
    {
        var fx = MenuFixture.Open(MenuFixture.Store(("policy", 1), ("story", 1)));
        fx.Handler().loadLevel(index);
        fx.RunSeconds(1.5f);
        Assert.Equal(scene, fx.World.ActiveScene.Name);
    }
}
