/*
 * Builds a small battle in code and lets a test step it frame by frame. The constructor stores the
 * settings, then loads the scene "battle", which calls Build to create the objects and fill
 * Spawner, Money, Base, Match and Gate. Only then can it set the base's hit points and run one
 * first frame. After that a test spawns zombies, adds fighters and moves time on through the Run
 * methods, all with the same step Dt. BattleSetup is read during construction, so later changes to
 * it don't alter the battle already built.
 */
using System.Numerics;
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.TestSupport;

/// <summary>What a small test battle holds: roads, an optional gate and boss road, size and difficulty.</summary>
internal sealed class BattleSetup
{
    /// <summary>
    /// The list starts with one road, so an initializer such as Roads = { other } adds a second
    /// road with index 1; clear the list first to replace the default.
    /// </summary>
    public List<Vector3[]> Roads { get; } = new() { new[] { new Vector3(-60, 0, 0), new Vector3(0, 0, 0), new Vector3(60, 0, 0) } };
    public Vector3[]? BossRoad { get; set; }
    public Vector2? GatePosition { get; set; }
    public Vector2 GateSize { get; set; } = new(6, 14);
    public int StageSize { get; set; } = 2;
    public Difficulty Difficulty { get; set; } = Difficulty.Hard;
    public Levels Level { get; set; } = Levels.Level1;
    public int GameHpUpgrade { get; set; }
    public bool Endless { get; set; }
    public bool WithArt { get; set; }
    public bool ShippedArt { get; set; }
    public Func<string, int>? Frames { get; set; }
}

/// <summary>
/// A headless battle without towers: registry, spawner, gold, base hit points and gate, driven frame by frame.
/// The shared services are answered here (seeded random, chosen difficulty, counted win and loss).
/// </summary>
internal sealed class BattleHarness : IDisposable
{
    public const float Dt = 1f / 60f;

    private readonly TestArt? _art;

    public BattleHarness(BattleSetup? setup = null)
    {
        Setup = setup ?? new BattleSetup();
        // Stays null without WithArt, and Dispose then has nothing to delete.
        if (Setup.WithArt) _art = new TestArt(Setup.Frames);
        var scenes = new SceneRegistry();
        scenes.Register("battle", Build);
        // ShippedArt wins over WithArt; with neither set, the host gets a folder that holds only
        // an empty sprites folder.
        var root = Setup.ShippedArt ? AssetPaths.FindAssetsRoot() : _art?.Root ?? EmptyAssets();
        Host = new HeadlessHost(scenes, root, seed: 4242);
        // The stored values go in before the scene loads, so that components find them when they
        // are built and started.
        Host.Store.SetInt(PrefsKeys.difficulty, (int)Setup.Difficulty);
        Host.Store.SetInt(PrefsKeys.levelFighter, 1); // not a first start: keep the utilities set here
        // The upgrade number is followed by five zeros, so 3 is stored as "300000"; at 0 nothing
        // is written and the store has no utility entry from here.
        if (Setup.GameHpUpgrade > 0)
            Host.Store.SetString(PrefsKeys.utilitySave, Setup.GameHpUpgrade.ToString(System.Globalization.CultureInfo.InvariantCulture) + "00000");
        Host.World.LoadSceneNow("battle");
        // Base exists only once the scene load has run Build, so this call can't move above it.
        Base.setMaxHp(Setup.Level);
        Host.Run(1, Dt);
    }

    public BattleSetup Setup { get; }
    public HeadlessHost Host { get; }
    public World World => Host.World;
    /// <summary>
    /// Build assigns this while the constructor loads the scene, so the null never reaches a test.
    /// </summary>
    public Quorb.Game.Enemies Spawner { get; private set; } = null!;
    public MoneySystem Money { get; private set; } = null!;
    public HealthGameSystem Base { get; private set; } = null!;
    /// <summary>
    /// Null unless the setup gives a GatePosition.
    /// </summary>
    public Blockade? Gate { get; private set; }
    public MatchControl Match { get; private set; } = null!;
    public bool Lost => Match.actualStatus == statusGame.Lose;
    public bool Won => Match.actualStatus == statusGame.Win;

    /// <summary>Sound sources played so far, in order ("zombieBite1Sound", ...).</summary>
    public IEnumerable<string> Played => Host.Audio.Log.Where(l => l.StartsWith("play ", StringComparison.Ordinal)).Select(l => l[5..]);

    public Enemy Spawn(TypPotwora kind, int road = 0) => Spawner.createEnemyReturn(kind, road);

    public void Run(int frames) => Host.Run(frames, Dt);

    /// <summary>
    /// Rounds to whole frames, as Dt is not exact in floating point and cutting off could lose one:
    /// 0.5 s gives 30 frames, 0.01 s gives 1, and less than half a frame gives none.
    /// </summary>
    public void RunSeconds(float seconds) => Host.Run((int)MathF.Round(seconds / Dt), Dt);

    /// <summary>Steps until the condition holds; fails after the limit.</summary>
    public int RunUntil(Func<bool> condition, float maxSeconds = 60f) => Host.RunUntil(condition, Dt, maxSeconds);

    public void Pause(bool pause)
    {
        if (pause) Match.enablePause();
        else Match.disablePause();
    }

    /// <summary>
    /// The fighter gets the zombies' fighter tag and a position but no collider; tests that need
    /// areas or blasts to find it use BodyFighter instead.
    /// </summary>
    public FakeFighter AddFighter(Vector3 at, float hp = 100f)
    {
        var go = World.CreateObject("Fighter");
        go.Tag = Enemy.FighterTag;
        go.Transform.Position = at;
        var f = go.AddComponent(new FakeFighter { hp = hp });
        return f;
    }

    /// <summary>
    /// Runs inside LoadSceneNow. The order matters where one component is handed another:
    /// difficulty before GameInformation, the spawner before Match.enemies, and Base before the
    /// gate.
    /// </summary>
    private void Build(World world, Scene scene)
    {
        world.GetSystem<SpriteRenderSystem>().SortingLayers.Add(ArtNames.battleLayers);

        world.CreateObject("Assets").AddComponent(new GameAssets());
        world.CreateObject("Sound").AddComponent(new SoundMenuManager());
        var info = world.CreateObject("GameInformation");
        var difficulty = info.AddComponent(new LevelDifficulty());
        info.AddComponent(new GameInformation { levelDifficulty = difficulty });
        info.AddComponent(new Utils());
        info.AddComponent(new UpgradeSystem());
        Match = info.AddComponent(new MatchControl());

        var battle = world.CreateObject("Battle");
        Money = battle.AddComponent(new MoneySystem());
        battle.AddComponent(new StaticMoney());
        Base = battle.AddComponent(new HealthGameSystem());
        battle.AddComponent(new StaticDamage());
        Spawner = battle.AddComponent(new Quorb.Game.Enemies { stageSize = Setup.StageSize, isEndless = Setup.Endless });
        Match.enemies = Spawner;
        // Roads are added in the order of the setup's list, so a road keeps its index there. Each
        // point becomes a marker object, because a road holds transforms and not bare positions.
        for (var r = 0; r < Setup.Roads.Count; r++)
        {
            var road = new OneWaypoints();
            var holder = world.CreateObject($"Road{r}", battle);
            for (var p = 0; p < Setup.Roads[r].Length; p++)
            {
                var marker = world.CreateObject($"P{p}", holder);
                marker.Transform.Position = Setup.Roads[r][p];
                road.road.Add(marker.Transform);
            }
            Spawner.roads.Add(road);
        }
        // Without a boss road no BossSystem is created at all.
        if (Setup.BossRoad != null)
        {
            var boss = battle.AddComponent(new BossSystem());
            foreach (var point in Setup.BossRoad)
            {
                var marker = world.CreateObject("BossPoint", battle);
                marker.Transform.Position = point;
                boss.roadBoss.Add(marker.Transform);
            }
        }

        // The gate takes its x and y from the setup with z at 0, and is handed Base so that both
        // work on the same hit points object.
        if (Setup.GatePosition is { } gatePos)
        {
            var gate = world.CreateObject("Gate");
            gate.Transform.Position = new Vector3(gatePos, 0f);
            gate.AddComponent(new BoxCollider2D { Size = Setup.GateSize });
            var sprite = gate.AddComponent(new SpriteRenderer { SortingLayer = "Characters" });
            Gate = gate.AddComponent(new Blockade { spriteBlockade = sprite, healthGameSystem = Base });
        }
    }

    /// <summary>
    /// The folder has a fixed name and is reused between runs; creating a directory that already
    /// exists does nothing.
    /// </summary>
    private static string EmptyAssets()
    {
        var dir = Path.Combine(Path.GetTempPath(), "quorb-empty-assets");
        Directory.CreateDirectory(Path.Combine(dir, "sprites"));
        return dir;
    }

    public void Dispose()
    {
        _art?.Dispose();
    }
}
