/*
 * Plays whole seeded battles on a small generated level and compares the statistics on the win and
 * lose panels with figures gathered separately. ArtBattle writes the level to a temporary folder
 * and hosts it, Battle adds two tower spots to the level text, and playOut starts the waves and
 * steps frames until the match is over. Meanwhile Watch records each zombie's health and road,
 * from which damage and kills are worked out without using the panel's own counters.
 */
using Quorb.Engine;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Match;

/// <summary>The result panels' statistics against what a seeded battle did, counted here independently.</summary>
public sealed class BattleStatsTests : IDisposable
{
    private ArtBattle? _battle;

    /// <summary>
    /// The test framework creates a new instance of this class for each test, so the field holds
    /// only the battle of the test that just ran, or null if none was built.
    /// </summary>
    public void Dispose() => _battle?.Dispose();

    /// <summary>A fixture level with the shipped art (the towers need their pictures), its level file in a folder of
    /// its own that links the shipped sprites and texts.</summary>
    private sealed class ArtBattle : IDisposable
    {
        public const float Dt = 1f / 60f;
        private readonly string _root = Directory.CreateTempSubdirectory("quorb-stats-").FullName;

        public ArtBattle(string json)
        {
            // Links avoid copying the art, while the levels folder is a real one, so the generated
            // file never lands among the shipped levels.
            foreach (var dir in new[] { "sprites", "texts" })
                Directory.CreateSymbolicLink(Path.Combine(_root, dir), Path.Combine(RepoPaths.Assets(), dir));
            Directory.CreateDirectory(Path.Combine(_root, "levels"));
            File.WriteAllText(Path.Combine(_root, "levels", "statsLevel.json"), json);
            var scenes = new SceneRegistry();
            BattleLevelScene.Register(scenes, _root);
            Host = new Quorb.Engine.Headless.HeadlessHost(scenes, _root, seed: 41);
            // Difficulty and the fighter level are stored before the scene loads, so they are in
            // place while it is being built.
            Host.Store.SetInt(PrefsKeys.difficulty, (int)Difficulty.Easy);
            Host.Store.SetInt(PrefsKeys.levelFighter, 1);
            Host.World.LoadSceneNow("statsLevel");
            Host.Run(2, Dt);
        }

        public Quorb.Engine.Headless.HeadlessHost Host { get; }
        public World World => Host.World;
        public LevelWaves Waves => World.ActiveScene.FindComponent<LevelWaves>()!;
        public Quorb.Game.Enemies Spawner => Waves.enemies;
        public MatchControl Match => MatchControl.dajInstancja(World)!;
        public MoneySystem Money => StaticMoney.returnMoneySystem(World)!;
        public void Run(int frames) => Host.Run(frames, Dt);
        public int RunUntil(Func<bool> condition, float maxSeconds) => Host.RunUntil(condition, Dt, maxSeconds);

        public void Dispose()
        {
            // A folder that cannot be deleted must not fail a test that passed. Recursive deletion
            // removes the links themselves and does not follow them into the shipped assets.
            try { Directory.Delete(_root, recursive: true); } catch (IOException) { }
        }
    }

    // An archer over the upper road and a wizard over the lower one: every hit on a road is that kind's.
    private ArtBattle Battle(params (string, int, float)[][] waves) => Battle(false, waves);

    private ArtBattle Battle(bool upperRoadFromTop, params (string, int, float)[][] waves)
    {
        var level = LevelFixtures.Level(waves);
        // Moves the upper road's start from the left edge to the top. Both replacements here match
        // the fixture's exact text, and Replace returns the string unchanged when nothing matches,
        // so a reformatted fixture would silently lose them.
        if (upperRoadFromTop) level = level.Replace("[[-95, 30], [-60, 30]", "[[-60, 49], [-60, 30]");
        var json = level.Replace("\"roads\": [", """
            "buildSpots": [
              { "position": [-20, 40], "enemyUp": false, "whereIsRoad": 3, "isTutorial": false },
              { "position": [-20, -40], "enemyUp": true, "whereIsRoad": 1, "isTutorial": false }
            ],
            "roads": [
            """);
        return _battle = new ArtBattle(json);
    }

    /// <summary>Every zombie's hit points and road, gathered each frame while it lives.</summary>
    private sealed class Watch
    {
        /// <summary>
        /// Keyed by health system, whose figures can still be read after the zombie itself is gone.
        /// </summary>
        public readonly Dictionary<HealthSystem, int> roads = new();
        private readonly List<Enemy> _scratch = new();

        public void look(ArtBattle b)
        {
            _scratch.Clear();
            b.World.ActiveScene.FindComponents(_scratch);
            foreach (var z in _scratch)
                if (z.IsAlive) roads.TryAdd(z.healthSystem, z.roadIndex);
        }

        /// <summary>
        /// Damage is taken as the hit points missing from each zombie on the road. It stands for
        /// one tower kind only because each road has a single tower beside it.
        /// </summary>
        public float lostOn(int road) => roads.Where(p => p.Value == road).Sum(p => p.Key.hpMAX - p.Key.actualHP);

        public int killed => roads.Keys.Count(h => h.actualHP <= 0f);
    }

    private static void playOut(ArtBattle b, Watch watch)
    {
        // The cap is 400 simulated seconds at 60 frames each, so a stalled battle fails the
        // assertion below instead of hanging.
        for (var i = 0; i < 60 * 400 && !b.Match.isOver; i++)
        {
            IWaveSchedule w = b.Waves;
            // Clicks only while the schedule waits, its button is shown and a wave is left, which
            // starts each wave as soon as possible.
            if (w.waveStatus == StatusResper.Wait && w.waveButton.isShown && w.hasWaveLeft) w.waveButton.clickButton();
            b.Run(1);
            // Looking after every frame records a zombie before it can die and drop out of the
            // search.
            watch.look(b);
        }
        Assert.True(b.Match.isOver);
    }

    [Fact]
    public void The_win_panel_shows_the_kills_the_gold_and_each_kinds_damage_the_battle_dealt()
    {
        var b = Battle(LevelFixtures.Wave(("lv1", 0, 0f), ("lv1", 1, 0.5f), ("lv2", 0, 1f), ("lv1", 1, 1.5f)),
            LevelFixtures.Wave(("lv1", 0, 0f), ("lv2", 1, 1f)));
        var menu = b.World.ActiveScene.FindComponent<TowerUI>()!;
        var towers = b.World.ActiveScene.FindComponent<Quorb.Game.Towers>()!;
        // Opened before the towers are bought, so that their cost is part of the ledger's
        // spending.
        using var ledger = new GoldLedger(b.Money);
        Assert.True(towers.buildTower(menu, towers.listEmptyTower[0], TowerType.Shoot));
        Assert.True(towers.buildTower(menu, towers.listEmptyTower[1], TowerType.Magic));
        var watch = new Watch();
        playOut(b, watch);
        var panel = b.World.Find("winWindow")!.GetComponentInChildren<ResultStatsUI>(true)!;
        // The panel's figures stay null until it is filled, which may be some time after the match
        // ends.
        b.RunUntil(() => panel.shown != null, 20f);

        var s = panel.shown!;
        // Four zombies in the first wave and two in the second. A smaller count would mean that
        // the watch missed some.
        Assert.Equal(6, watch.roads.Count);
        Assert.Equal((2, 2), (s.wavesSurvived, s.wavesTotal));
        Assert.Equal(watch.killed, s.zombiesKilled);
        // The spawner also counts those the gate took.
        Assert.Equal(b.Spawner.killedEnemies, s.zombiesKilled + BattleTally.of(b.World)!.leaksOn(0) + BattleTally.of(b.World)!.leaksOn(1));
        Assert.Equal((ledger.earned, ledger.spent), (s.goldEarned, s.goldSpent));
        Assert.Equal(270, s.goldSpent);
        Assert.True(s.damageByKind[(int)TowerType.Shoot] > 0f && s.damageByKind[(int)TowerType.Magic] > 0f);
        // Compared to two decimals, since both sides are sums of floats that may be added in a
        // different order.
        Assert.Equal(watch.lostOn(0), s.damageByKind[(int)TowerType.Shoot], 2);
        Assert.Equal(watch.lostOn(1), s.damageByKind[(int)TowerType.Magic], 2);
        Assert.Equal(0f, s.damageByKind[(int)TowerType.Boom]);
        // The panel writes the same figures.
        Assert.Equal(s.zombiesKilled.ToString(), panel.values[1].Text);
        Assert.Equal(s.goldSpent.ToString(), panel.values[5].Text);
        Assert.True(s.seconds > 1f);
    }

    [Fact]
    public void The_lose_panel_tip_names_the_road_most_zombies_got_through()
    {
        // No towers: the lower road sends more, and sends them first.
        var lower = Enumerable.Range(0, 16).Select(i => ("lv1", 1, 0.3f));
        // Half as many as on the lower road, and queued after them, so road 1 leaks the most.
        var upper = Enumerable.Range(0, 8).Select(i => ("lv1", 0, 0.3f));
        var b = Battle(lower.Concat(upper).ToArray());
        var watch = new Watch();
        playOut(b, watch);
        Assert.Equal(statusGame.Lose, b.Match.actualStatus);
        var panel = b.World.Find("loseWindow")!.GetComponentInChildren<ResultStatsUI>(true)!;
        b.Run(2);
        var s = panel.shown!;
        var tally = BattleTally.of(b.World)!;
        Assert.Equal(1, s.leakiestRoad);
        Assert.True(tally.leaksOn(1) > tally.leaksOn(0));
        Assert.Equal(0, s.wavesSurvived);
        Assert.Equal(0, s.zombiesKilled);
        // Road index 1 is shown to the player as 2, counting from one.
        Assert.Contains("2", panel.tip!.Text);
        Assert.Equal(ResultStatsUI.tipText(new FeedbackWords(b.World), s), panel.tip.Text);
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "left")]
    public void The_tip_names_the_edge_the_leaky_road_comes_in_from_unless_another_road_shares_it(bool upperFromTop, string? side)
    {
        var lower = Enumerable.Range(0, 24).Select(i => ("lv1", 1, 0.3f)).ToArray();
        var b = Battle(upperFromTop, lower);
        var watch = new Watch();
        playOut(b, watch);
        var panel = b.World.Find("loseWindow")!.GetComponentInChildren<ResultStatsUI>(true)!;
        b.Run(2);
        var s = panel.shown!;
        // With both roads coming in from the left the edge would be ambiguous, so the side is null
        // and the tip gives the road's number. Once the upper road starts at the top, only the
        // lower one uses the left edge and the tip can name it.
        Assert.Equal((1, side), (s.leakiestRoad, s.leakSide));
        var words = new FeedbackWords(b.World);
        Assert.Equal(side == null ? words.text("tipLeak").Replace("{0}", "2") : words.text("tipLeak." + side), panel.tip!.Text);
    }
}
