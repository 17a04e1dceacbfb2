/*
 * Drives the ways out of a battle: the three exit methods of the match, leaving from the pause,
 * and replaying. An exit stores its hand-over value, saves, resets the time scale and starts
 * closing the doors at once, while the scene changes only after more frames, so the state is
 * checked both before and after running them. Each test keeps its fixture in a field, which xUnit
 * releases through Dispose.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Match;

public sealed class ExitTests : IDisposable
{
    private ShellFixture? _fx;

    public void Dispose() => _fx?.Dispose();

    public static TheoryData<string, int, string> Exits() => new()
    {
        { nameof(MatchControl.backToMenu), 1, SceneNames.MenuMain },
        { nameof(MatchControl.backToEndlessMenu), 1, SceneNames.MenuEndless },
        { nameof(MatchControl.backToEndlessMenuRanking), 2, SceneNames.MenuEndless },
    };

    [Theory]
    [MemberData(nameof(Exits))]
    public void Each_exit_hands_over_its_value_saves_and_closes_the_doors_before_loading(string exit, int value, string scene)
    {
        var fx = _fx = new ShellFixture().Open();
        fx.Speed.changeGameSpeed();
        var saves = fx.Store.SaveCount;
        var doors = fx.Match.animatorLoadingScreen!;
        // The names come from nameof, so renaming an exit breaks the build instead of this lookup.
        typeof(MatchControl).GetMethod(exit)!.Invoke(fx.Match, null);

        Assert.Equal(value, fx.Store.GetInt("backToMenu"));
        Assert.True(fx.Store.SaveCount >= saves + 2, "the exit and the doors both flush the store");
        Assert.Equal(1f, fx.World.TimeScale);
        Assert.True(doors.GameObject.ActiveSelf);
        Assert.True(doors.isClosing);
        // One frame later the battle must still be the active scene; a load that did not wait for
        // the doors would show here.
        fx.Run(1);
        Assert.Equal(BattleShellScene.Name, fx.World.ActiveScene.Name);

        fx.RunSeconds(1.2f);
        Assert.Equal(scene, fx.World.ActiveScene.Name);
    }

    [Fact]
    public void Back_to_the_menu_from_the_pause_asks_first()
    {
        var fx = _fx = new ShellFixture().Open();
        fx.Store.SetInt("policy", 1);
        fx.Press(Key.Escape);
        fx.Pause.enableConfirmWindow();
        fx.Pause.backToMenu();
        fx.RunSeconds(1.2f);
        Assert.Equal(SceneNames.MenuMain, fx.World.ActiveScene.Name);
        Assert.False(fx.Store.HasKey("backToMenu"), "the arriving menu reads and deletes the hand-over");
    }

    [Fact]
    public void Replay_loads_the_same_scene_again_at_once_and_leaves_no_dead_instance()
    {
        var fx = _fx = new ShellFixture().Open();
        // Kept in a local because fx.Match follows the reload: afterwards this instance must be
        // dead while fx.Match is alive.
        var before = fx.Match;
        fx.Match.enableLoseWindow();
        fx.Pause.replayLevel();
        fx.Run(1);
        Assert.Equal(BattleShellScene.Name, fx.World.ActiveScene.Name);
        Assert.False(before.IsAlive);
        Assert.NotSame(before, MatchControl.dajInstancja(fx.World));
        Assert.True(fx.Match.IsAlive);
        fx.Run(1);
        Assert.Equal(statusGame.Playing, fx.Match.actualStatus);
        Assert.True(fx.Pause.canPause);
    }

    [Fact]
    public void Leaving_a_paused_battle_at_double_speed_restores_normal_time_before_the_load()
    {
        var fx = _fx = new ShellFixture().Open();
        fx.Speed.changeGameSpeed();
        // Set by hand, so the check below rests on closeMenu resetting the scale, whatever the
        // speed button did before.
        fx.World.TimeScale = 2f;
        fx.Match.animatorLoadingScreen!.closeMenu(SceneNames.MenuMain);
        Assert.Equal(1f, fx.World.TimeScale);
    }

    [Fact]
    public void Keys_do_nothing_while_the_doors_close()
    {
        var fx = _fx = new ShellFixture().Open();
        fx.Press(Key.Escape);
        fx.Pause.backToMenu();
        // Escape normally resumes a paused battle, so a status still Paused shows that the key was
        // ignored.
        fx.Press(Key.Escape);
        Assert.Equal(statusGame.Paused, fx.Match.actualStatus);
    }
}
