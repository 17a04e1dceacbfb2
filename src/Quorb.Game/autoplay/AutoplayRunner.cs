using System.Diagnostics;
using Quorb.Engine;
using Quorb.Engine.Headless;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>
/// Plays one level battle headless, as fast as the machine allows: the real scene, stepped with a fixed frame and
/// never drawn, with an <see cref="AutoPlayer"/> at the controls and a fresh save holding the chosen difficulty.
/// </summary>
public static class AutoplayRunner
{
    /// <summary>Plays a battle to its end (or the time limit); throws <see cref="ArgumentException"/> for a level
    /// that does not exist and <see cref="LevelDataException"/> for a broken level file.</summary>
    public static AutoplayResult run(AutoplayOptions options, string? assetsRoot = null)
    {
        var root = assetsRoot ?? AssetPaths.FindAssetsRoot();
        var catalog = new LevelCatalog(root);
        if (!catalog.Names.Contains(options.Level))
            throw new ArgumentException(
                $"no level '{options.Level}' (known: {string.Join(", ", catalog.Names)})", nameof(options));
        // The scene would show its error panel; headless, the problems are the answer.
        catalog.Load(options.Level);

        var host = new HeadlessHost(scenes(root), root, options.Seed, savedState(options));
        return play(host, options);
    }

    /// <summary>Every scene an autoplayed game can go through: the battles and the upgrade menu.</summary>
    public static SceneRegistry scenes(string root)
    {
        var scenes = new SceneRegistry();
        EndlessScenes.Register(scenes);
        CampaignScenes.Register(scenes);
        BattleLevelScene.Register(scenes, root);
        UpgradeMenuScene.Register(scenes);
        return scenes;
    }

    /// <summary>Loads the level in the host and plays it to its end (or the time limit), with the save the host holds.
    /// With <paramref name="collectReward"/> a won battle is followed until the win panel has paid its diamonds.</summary>
    public static AutoplayResult play(HeadlessHost host, AutoplayOptions options, bool collectReward = false)
    {
        var watch = Stopwatch.StartNew();
        // The battle reads its difficulty from the save, so a campaign played on one save plays each level on it.
        host.Store.SetInt(PrefsKeys.difficulty, (int)options.Difficulty);
        host.World.LoadSceneNow(options.Level);
        host.Run(1, AutoplayOptions.FrameTime);

        var waves = (IWaveSchedule?)host.World.ActiveScene.FindComponent<LevelWaves>()
            ?? host.World.ActiveScene.FindComponent<EndlessRun>()
            ?? throw new InvalidOperationException($"scene '{options.Level}' has no wave schedule");
        var money = StaticMoney.returnMoneySystem(host.World) ?? throw new InvalidOperationException("the battle has no gold");
        var health = StaticDamage.returnHealthSystem(host.World) ?? throw new InvalidOperationException("the battle has no base");
        var match = MatchControl.dajInstancja(host.World) ?? throw new InvalidOperationException("the battle has no match controller");
        using var ledger = new GoldLedger(money);
        var player = host.World.CreateObject("AutoPlayer").AddComponent(new AutoPlayer { waves = waves, idle = options.Idle });

        var frames = (int)MathF.Ceiling(options.MaxGameSeconds / AutoplayOptions.FrameTime);
        var played = 0;
        while (played < frames && !match.isOver)
        {
            host.World.Step(AutoplayOptions.FrameTime);
            played++;
        }
        var won = match.actualStatus == statusGame.Win;
        if (won && collectReward) collect(host);
        watch.Stop();

        return new AutoplayResult
        {
            Level = options.Level,
            Difficulty = options.Difficulty,
            Won = won,
            Ended = match.isOver,
            Stars = won ? AnimatorWinPanel.starsFor(health.returnDamageAmount()) : 0,
            BaseHpLeft = health.returnHp(),
            BaseHpMax = health.maxHp,
            GoldSpent = ledger.spent,
            WavesCalled = waves.wavesCalled,
            WavesTotal = waves.plannedWaves.Count,
            Endless = waves is EndlessRun,
            EarlyCalls = player.earlyCalls,
            TowersBuilt = player.towersBuilt,
            TowersByKind = string.Join(", ", player.builtByKind.OrderBy(k => k.Key).Select(k => $"{k.Value} {kindName(k.Key)}")),
            Upgrades = player.upgrades,
            GameSeconds = played * (double)AutoplayOptions.FrameTime,
            WallTime = watch.Elapsed,
        };
    }

    private static string kindName(TowerType kind) => kind switch
    {
        TowerType.Fight => "barracks",
        TowerType.Shoot => "archer",
        TowerType.Magic => "wizard",
        TowerType.Boom => "bomber",
        _ => kind.ToString(),
    };

    /// <summary>The save to play from: the one handed in, or a fresh one (every tree at level 1); the chosen
    /// difficulty is written into it.</summary>
    private static IKeyValueStore savedState(AutoplayOptions options)
    {
        var store = options.Store ?? new MemoryStore();
        store.SetInt(PrefsKeys.difficulty, (int)options.Difficulty);
        return store;
    }

    /// <summary>Steps on after a win until the panel's forward button is up, which comes after the diamonds are paid.</summary>
    private static void collect(HeadlessHost host)
    {
        var panel = host.World.ActiveScene.FindComponent<AnimatorWinPanel>();
        var buttons = panel?.buttonAnimator?.GameObject;
        if (buttons == null) return;
        var limit = (int)(60f / AutoplayOptions.FrameTime);
        for (var i = 0; i < limit && !buttons.ActiveSelf; i++) host.World.Step(AutoplayOptions.FrameTime);
    }
}
