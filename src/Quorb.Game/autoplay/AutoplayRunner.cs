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

        var scenes = new SceneRegistry();
        EndlessScenes.Register(scenes);
        CampaignScenes.Register(scenes);
        BattleLevelScene.Register(scenes, root);
        var host = new HeadlessHost(scenes, root, options.Seed, savedState(options));
        var watch = Stopwatch.StartNew();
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
        watch.Stop();

        var won = match.actualStatus == statusGame.Win;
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

    /// <summary>A fresh save with the difficulty chosen and the archer tree the player would own by then.</summary>
    private static MemoryStore savedState(AutoplayOptions options)
    {
        var store = new MemoryStore();
        store.SetInt(PrefsKeys.difficulty, (int)options.Difficulty);
        foreach (var key in PrefsKeys.TowerTreeKeys) store.SetInt(key, 1);
        store.SetInt(PrefsKeys.levelShooter, Math.Clamp(options.ShooterTree ?? campaignTree(options.Level), 1, 3));
        return store;
    }

    /// <summary>Three stars on each earlier level pay three diamonds, which buy one archer tree level each.</summary>
    public static int campaignTree(string level)
    {
        // The endless run is for a player who has been through the campaign.
        if (level == SceneNames.endlessMap) return 3;
        var index = -1;
        for (var i = 0; i < CampaignScenes.Names.Count; i++)
            if (CampaignScenes.Names[i] == level) index = i;
        return Math.Clamp(index + 1, 1, 3);
    }
}
