using System.Globalization;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Builds a battle's shared managers and its whole interface in one call: the top bar (wave counter, base hit points,
/// gold, ×1/×2, pause), the wave-call button, the pause, settings and exit windows, the lose and win panels, the
/// diamond counter, the loading doors and the keys. A level scene creates its gold and base first and hands them in:
/// <code>
/// var ui = BattleInterfaceBuilder.build(world, new BattleInterfaceBuilder.Options(level.Level, money, health));
/// ui.match.enemies = enemies;
/// new LevelWaves { buttonWave = ui.waveButton!, uiTextWave = ui.waveCounter, ... };
/// </code>
/// </summary>
public static class BattleInterfaceBuilder
{
    /// <param name="level">The level being played (decides which record the win panel writes).</param>
    /// <param name="money">The battle's gold, shown in the top bar; none hides the gold and hit-point counters.</param>
    /// <param name="health">The base's hit points, shown in the top bar and counted for the stars.</param>
    /// <param name="waveButton">Build the wave-call button (the shell has no waves).</param>
    /// <param name="clock">Show the running battle clock in the top bar.</param>
    public sealed record Options(Levels level, MoneySystem? money = null, HealthGameSystem? health = null, bool waveButton = true,
        bool clock = false);

    /// <summary>What a battle scene wires to the rest of its objects.</summary>
    public sealed record BattleInterface(GameObject manager, MatchControl match, PauseController pause, SpeedGameController speed,
        WaveButton? waveButton, UITextWave waveCounter, AnimatorWinPanel winPanel, GameObject loseWindow, DiamondSystem diamonds,
        AnimatorLoadingScreen doors, BattleHudBuilder.Hud hud, GameObject hudCanvas, UiKit kit);

    public const int HudOrder = 0;
    public const int PauseOrder = 10;
    public const int ResultOrder = 20;
    public const int DiamondOrder = 30;

    public static BattleInterface build(World world, Options options)
    {
        var kit = new UiKit(world);
        var manager = managers(world, options.level);

        var hudCanvas = UiObjects.CreateCanvas(world, "HudCanvas", HudOrder);
        var pause = manager.AddComponent(new PauseController());
        var speed = manager.AddComponent(new SpeedGameController());
        var match = manager.AddComponent(new MatchControl { pauseController = pause, speedGameController = speed });
        var diamondCanvas = UiObjects.CreateCanvas(world, "DiamondCanvas", DiamondOrder);
        var counters = options.money != null || options.health != null;
        var hud = BattleHudBuilder.build(kit, hudCanvas.GameObject, diamondCanvas.GameObject, speed.changeGameSpeed, pause.enablePause,
            counters, options.clock);
        speed.x1 = hud.x1;
        speed.x2 = hud.x2;
        match.fadeTransforms = hud.fadeTransforms;
        match.diamondTransform = hud.diamondTransform;
        if (options.clock) manager.AddComponent(new BattleShellClock { clockText = hud.clockText });

        var diamonds = manager.AddComponent(new DiamondSystem());
        manager.AddComponent(new StaticDiamonds());
        hud.diamondsText.Text = Counter.shown(world.Store.GetInt(PrefsKeys.diamonds, 0));
        manager.AddComponent(new DiamondSystemUI { diamondSystem = diamonds, textValue = hud.diamondsText });
        if (options.health != null && hud.healthText != null)
            manager.AddComponent(new HealthGameUI { HealthGameSystem = options.health, textValue = hud.healthText });
        if (options.money != null && hud.goldText != null)
            manager.AddComponent(new MoneySystemUI { moneySystem = options.money, textValue = hud.goldText });

        var waveCounter = manager.AddComponent(new UITextWave { waveText = hud.waveCount });
        var waveButton = options.waveButton ? BattleLevelHud.waveButton(kit, hudCanvas.GameObject, manager) : null;

        var languageRow = manager.AddComponent(new LanguageManagerUI());
        var switches = manager.AddComponent(new SoundSwitchButtons());
        var pauseCanvas = UiObjects.CreateCanvas(world, "PauseCanvas", PauseOrder);
        Encyclopedia? book = null;
        var windows = PauseWindowsBuilder.build(kit, pauseCanvas.GameObject, pause, languageRow, switches.changeSounds, switches.changeMusic,
            options.waveButton, () => book?.open());
        // Over the pause window, which stays open under it.
        book = EncyclopediaBuilder.build(world, kit, UiObjects.CreateCanvas(world, "EncyclopediaCanvas", PauseOrder + 5).GameObject, null);
        pause.pausePanel = windows.pausePanel;
        pause.pauseWindowAnimator = windows.animator;
        pause.pauseWindow = windows.pauseWindow;
        pause.confirmWindow = windows.confirmWindow;
        languageRow.buttonsImage = windows.languageButtons;
        switches.soundButton = windows.soundButton;
        switches.musicButton = windows.musicButton;

        var resultCanvas = UiObjects.CreateCanvas(world, "ResultCanvas", ResultOrder);
        var results = ResultPanelsBuilder.build(kit, resultCanvas.GameObject, pause, options.health);
        match.loseWindow = results.loseWindow;
        match.winWindow = results.winWindow;

        manager.AddComponent(new GameWords
        {
            waveText = hud.waveText, languageText = windows.languageText, confirmText = windows.confirmText,
            loseText = results.loseText, winText = results.winText,
        });

        var doors = LoadingScreenBuilder.create(world, kit, isLevel: true);
        match.animatorLoadingScreen = doors;
        manager.AddComponent(new BattleShortcuts { pauseController = pause, speedGameController = speed, loadingScreen = doors, waveButton = waveButton,
            winButtons = results.win.animator.buttonAnimator?.GameObject });
        return new BattleInterface(manager, match, pause, speed, waveButton, waveCounter, results.win.animator, results.loseWindow, diamonds,
            doors, hud, hudCanvas.GameObject, kit);
    }

    /// <summary>The managers every battle holds: sound (kept across scenes), language, difficulty and level, upgrades, random source.</summary>
    private static GameObject managers(World world, Levels level)
    {
        var manager = SceneManagers.create(world, isMenu: false, level).manager;
        manager.AddComponent(new UpgradeSystem());
        manager.AddComponent(new Utils());
        return manager;
    }
}
