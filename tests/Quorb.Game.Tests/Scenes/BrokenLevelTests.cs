/*
 * Checks how the level chooser and the error panel cope with level files that are invalid or gone.
 * Each test works on its own temporary assets, damages a file there before the host starts, and
 * then clicks through the scenes as a player would. The last test needs no scene and checks only
 * how a long list of problems is shortened.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Scenes;

/// <summary>A bad or missing level file met from the chooser: never a crash, always a way back.</summary>
public sealed class BrokenLevelTests : IDisposable
{
    private const float Dt = 1f / 60f;
    private readonly TempAssets _assets = new();

    public void Dispose() => _assets.Dispose();

    /// <summary>
    /// Call this after damaging the assets. The 100 frames, about 1.7 seconds, let the chooser
    /// settle before anything is clicked.
    /// </summary>
    private HeadlessHost Chooser()
    {
        var registry = new SceneRegistry();
        GameScenes.Register(registry);
        var host = new HeadlessHost(registry, assetsRoot: _assets.Root, store: new MemoryStore());
        host.World.LoadSceneNow(SceneNames.levelChooser);
        host.Run(100, Dt);
        return host;
    }

    private static void Click(HeadlessHost host, string name)
    {
        // The name must belong to an object in the current scene, as a missing one fails here.
        var at = host.World.Find(name)!.GetComponent<RectTransform>()!.ScreenRect.Center;
        host.Input.MovePointer(at);
        host.Run(1, Dt);
        host.Input.PressPointer(at);
        host.Run(1, Dt);
        host.Input.ReleasePointer();
        host.Run(1, Dt);
    }

    [Fact]
    public void A_bad_level_opens_a_panel_naming_the_file_and_path_and_leads_back_to_the_menu()
    {
        // The replacement is still valid JSON, so the failure comes from the unknown kind and not
        // from parsing.
        _assets.Change("level1.json", json => json.Replace("\"lv1\"", "\"lv1,boss1\""));
        var host = Chooser();
        Click(host, "level1");
        // Three seconds for the change from chooser to level scene.
        host.Run(180, Dt);

        Assert.Equal(SceneNames.level(1), host.World.ActiveScene.Name);
        var panel = host.World.ActiveScene.FindComponent<LevelErrorPanel>();
        Assert.NotNull(panel);
        // Only the start is compared, because the replacement hits every quoted lv1 and further
        // problems may follow.
        Assert.StartsWith("level1.json: $.waves[0].entries[0].type: unknown zombie kind 'lv1,boss1'", panel.problemsText!.Text);
        Assert.Equal("This level cannot be played", host.World.Find("title")!.GetComponent<UiText>()!.Text);

        Click(host, "backButton");
        host.Run(2, Dt);
        Assert.Equal(SceneNames.MenuMain, host.World.ActiveScene.Name);
    }

    [Fact]
    public void A_deleted_level_file_shows_its_card_as_missing_and_the_card_does_not_open()
    {
        File.Delete(Path.Combine(_assets.Levels, "level2.json"));
        var store = new MemoryStore();
        // Saved data exists for level 2, so the stars checked below are hidden despite it. The
        // host is built here because Chooser makes its own empty store.
        store.SetString("Level2", "12");
        var registry = new SceneRegistry();
        GameScenes.Register(registry);
        var host = new HeadlessHost(registry, assetsRoot: _assets.Root, store: store);
        host.World.LoadSceneNow(SceneNames.levelChooser);
        host.Run(100, Dt);

        var card = host.World.Find("level2")!.GetComponent<LevelCardUI>()!;
        Assert.False(card.available);
        Assert.True(card.missingText!.GameObject.ActiveSelf);
        Assert.Equal("missing", card.missingText.Text);
        Assert.False(card.starParent!.ActiveSelf);
        // Level 1 still has its file, so one missing level must not disable its neighbour.
        Assert.True(host.World.Find("level1")!.GetComponent<LevelCardUI>()!.available);

        Click(host, "level2");
        host.Run(180, Dt);
        // Waits as long as the bad-level test does for its scene change, so staying in the chooser
        // means the click was ignored.
        Assert.Equal(SceneNames.levelChooser, host.World.ActiveScene.Name);
    }

    [Fact]
    public void Many_problems_are_listed_up_to_a_screenful_with_a_count_of_the_rest()
    {
        var errors = Enumerable.Range(0, 12).Select(i => new Quorb.Game.Content.LevelError("x.json", $"$.roads[{i}]", "bad")).ToList();
        var text = LevelErrorPanel.lines(errors);
        // The extra line is the count: of 12 problems 8 are listed and the ninth line reads +4.
        Assert.Equal(LevelErrorPanel.MaxLinesShown + 1, text.Split('\n').Length);
        Assert.EndsWith("… +4", text);
    }
}
