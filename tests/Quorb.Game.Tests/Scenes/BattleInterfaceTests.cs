/*
 * Drives the interface of a small two-wave battle through simulated keys and pointer, then checks
 * the match, the wave counter, the store or the displayed text. xUnit creates the class anew for
 * each test, so every case starts with a fresh battle and disposes it afterwards. Input and state
 * changes show only after frames have run, which is why nearly every action is followed by a Run.
 */
using Quorb.Engine;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Scenes;

/// <summary>The battle interface a level scene gets from <see cref="BattleInterfaceBuilder"/>.</summary>
public sealed class BattleInterfaceTests : IDisposable
{
    /// <summary>
    /// Two waves are needed so that a further wave remains after the first is called; otherwise a
    /// wrongly accepted Space could go unnoticed.
    /// </summary>
    private readonly LevelBattle _b = new(LevelFixtures.Level(new[]
    {
        LevelFixtures.Wave(("lv1", 0, 0f)), LevelFixtures.Wave(("lv1", 1, 0f)),
    }));

    public void Dispose() => _b.Dispose();

    /// <summary>
    /// The key is held for one frame and up for the next, so a following Press counts as a new one.
    /// </summary>
    private void Press(Key key)
    {
        _b.Host.Input.PressKey(key);
        _b.Run(1);
        _b.Host.Input.ReleaseKey(key);
        _b.Run(1);
    }

    [Fact]
    public void Space_calls_the_wave_while_its_button_is_offered_and_not_while_paused()
    {
        Assert.True(_b.Button.isShown);
        // Pausing leaves the button shown, so visibility alone cannot be what blocks the key.
        _b.Match.pauseController!.enablePause();
        Press(Key.Space);
        Assert.True(_b.Button.isShown);
        // The index is -1 until the first wave is called, then 0.
        Assert.Equal(-1, _b.Waves.actualWaveIndex);

        _b.Match.pauseController.disablePause();
        Press(Key.Space);
        Assert.False(_b.Button.isShown);
        Assert.Equal(0, _b.Waves.actualWaveIndex);

        // Hidden until the next wave is offered: Space does nothing in between.
        Press(Key.Space);
        Assert.Equal(0, _b.Waves.actualWaveIndex);
    }

    [Fact]
    public void Enter_goes_on_from_the_win_panel_only_once_its_buttons_are_up()
    {
        _b.Match.enableWinWindow();
        var panel = _b.World.Find("winWindow")!.GetComponent<AnimatorWinPanel>()!;
        // The panel becomes active before its buttons do. Enter is tried in that gap first and
        // must not start the loading screen closing.
        _b.RunUntil(() => panel.GameObject.ActiveSelf, 5f);
        Press(Key.Enter);
        Assert.False(_b.Match.animatorLoadingScreen!.isClosing);

        _b.RunUntil(() => panel.buttonAnimator!.GameObject.ActiveSelf, 10f);
        Press(Key.Enter);
        Assert.True(_b.Match.animatorLoadingScreen.isClosing);
        // Leaving through the win panel stores 1 under backToMenu; the default of 0 makes an
        // unwritten key fail.
        Assert.Equal(1, _b.Host.Store.GetInt(PrefsKeys.backToMenu, 0));
    }

    [Fact]
    public void Enter_on_the_lose_panel_plays_the_level_again()
    {
        var before = _b.Match;
        // Enter without a lose window must keep the same match. After the window, a different
        // MatchControl instance proves that the level was loaded again.
        Press(Key.Enter);
        Assert.Same(before, MatchControl.dajInstancja(_b.World));

        before.enableLoseWindow();
        _b.RunSeconds(0.5f);
        Press(Key.Enter);
        Assert.NotSame(before, MatchControl.dajInstancja(_b.World));
        Assert.Equal(statusGame.Playing, MatchControl.dajInstancja(_b.World)!.actualStatus);
    }

    [Fact]
    public void The_top_bar_shows_the_starting_gold_and_hit_points_and_follows_them()
    {
        var gold = _b.World.Find("goldPanel")!.Find("value")!.GetComponent<UiText>()!;
        var hp = _b.World.Find("basePanel")!.Find("value")!.GetComponent<UiText>()!;
        Assert.Equal(_b.Money.returnDolars().ToString(), gold.Text);
        var health = _b.World.ActiveScene.FindComponent<HealthGameSystem>()!;
        Assert.Equal(health.returnHp().ToString(), hp.Text);

        // Both values change before a single frame, so the two labels must catch up within that
        // frame.
        _b.Money.addDolars(15);
        health.damagePlayer(2f);
        _b.Run(1);
        Assert.Equal(_b.Money.returnDolars().ToString(), gold.Text);
        Assert.Equal(health.returnHp().ToString(), hp.Text);
    }

    [Fact]
    public void The_forward_button_of_the_win_panel_leaves_for_the_level_chooser()
    {
        _b.Match.enableWinWindow();
        var panel = _b.World.Find("winWindow")!.GetComponent<AnimatorWinPanel>()!;
        _b.RunUntil(() => panel.buttonAnimator!.GameObject.ActiveSelf, 10f);
        // Gives the buttons time to settle before the position is read, since the click goes to
        // the centre measured below.
        _b.RunSeconds(0.5f);
        var forward = _b.World.Find("forwardButton")!;
        var at = forward.GetComponent<RectTransform>()!.ScreenRect.Center;
        // Move, press and release each get their own frame, so the button sees hovering before the
        // press.
        _b.Host.Input.MovePointer(at);
        _b.Run(1);
        _b.Host.Input.PressPointer(at);
        _b.Run(1);
        _b.Host.Input.ReleasePointer();
        _b.Run(1);
        Assert.Equal(1, _b.Host.Store.GetInt(PrefsKeys.backToMenu, 0));
        Assert.True(_b.Match.animatorLoadingScreen!.isClosing);
    }
}
