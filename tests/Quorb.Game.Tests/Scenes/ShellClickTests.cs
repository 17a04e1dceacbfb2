/*
 * Drives the battle's pause, settings and lose windows, and then the menu's map, by pointer clicks
 * on named buttons. After the clicks the tests read the match status, the time scale, the windows
 * and the store to see what was reached. xUnit builds a new instance of the class for every test,
 * so a test starts with its own opened fixture and Dispose ends it. RunSeconds between clicks lets
 * the shell move on before the next click or check.
 */
using Quorb.Engine;

namespace Quorb.Game.Tests.Scenes;

/// <summary>The shell's buttons through real pointer clicks: hit testing, wiring and windows together.</summary>
public sealed class ShellClickTests : IDisposable
{
    private readonly ShellFixture _fx = new ShellFixture().Open();

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void Pause_resume_speed_and_the_exit_question_work_by_clicks()
    {
        _fx.Click("speedButton");
        Assert.Equal(2f, _fx.World.TimeScale);
        // Pausing happens at double speed on purpose: the time scale of 1 below shows that the
        // pause drops the 2.
        _fx.Click("pauseButton");
        Assert.Equal(statusGame.Paused, _fx.Match.actualStatus);
        Assert.Equal(1f, _fx.World.TimeScale);
        _fx.RunSeconds(0.5f);

        _fx.Click("menuButton");
        Assert.True(_fx.Pause.confirmWindow!.ActiveSelf);
        _fx.Click("noButton");
        Assert.True(_fx.Pause.pauseWindow!.ActiveSelf);

        _fx.Click("resumeButton");
        Assert.Equal(statusGame.Playing, _fx.Match.actualStatus);
        _fx.RunSeconds(0.5f);
        Assert.False(_fx.Pause.pausePanel!.ActiveSelf);
    }

    [Fact]
    public void Settings_clicks_switch_language_and_sounds()
    {
        _fx.Click("pauseButton");
        _fx.RunSeconds(0.5f);
        _fx.Click("settingsButton");
        _fx.RunSeconds(0.5f);
        _fx.Click("languagePolish");
        Assert.Equal("FALA", _fx.Obj("waveText").GetComponent<UiText>()!.Text);
        _fx.Click("musicButton");
        Assert.True(SoundMenuManager.dajInstancja(_fx.World)!.returnMusicState());
        // The default of 1 would be returned for a missing key, so reading 0 proves that the click
        // wrote the setting.
        Assert.Equal(0, _fx.Store.GetInt("music", 1));
        _fx.Click("closeSettings");
        _fx.RunSeconds(0.5f);
        Assert.False(_fx.Pause.isSettingsOpen);
    }

    [Fact]
    public void The_lose_panel_leads_back_to_the_map_and_its_first_flag_into_level_one()
    {
        _fx.Store.SetInt("policy", 1);
        _fx.Store.SetInt("story", 1);
        _fx.Match.enableLoseWindow();
        _fx.RunSeconds(0.5f);
        // The pause window has a "menuButton" too, so this one is looked up under the lose window
        // instead of by its bare name.
        _fx.Click(_fx.Match.loseWindow!.Find("panel/menuButton")!);
        _fx.RunSeconds(1.2f);
        Assert.Equal(SceneNames.MenuMain, _fx.World.ActiveScene.Name);
        Assert.True(_fx.Obj("MenuMapPanel").ActiveSelf, "back from a battle the menu opens on the map");
        Assert.False(_fx.Obj("MenuMainPanel").ActiveSelf);

        _fx.RunSeconds(1.6f);
        _fx.Click("flag1");
        _fx.Click("swords");
        _fx.RunSeconds(1.2f);
        Assert.Equal(SceneNames.level(1), _fx.World.ActiveScene.Name);
    }
}
