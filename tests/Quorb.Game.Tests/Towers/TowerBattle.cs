using System.Numerics;
using Quorb.Engine;
using Quorb.Engine.Headless;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Towers;

/// <summary>
/// A headless battle for tower tests: registries, seeded random, gold, an upgrade store, a spawner with one road
/// along y = 0, build spots and a recording tower menu. Pauses go through the battle's pause broadcast.
/// </summary>
internal sealed class TowerBattle : IDisposable
{
    public const float Dt = 1f / 60f;

    public TowerBattle(int gold = 5000, IReadOnlyList<Vector2>? spots = null, Action<IKeyValueStore>? store = null,
        bool tutorialSpot = false)
    {
        var scenes = new SceneRegistry();
        scenes.Register("battle", (world, scene) => build(world, spots ?? new[] { new Vector2(0f, 20f), new Vector2(40f, 20f) }, tutorialSpot));
        Host = new HeadlessHost(scenes, Path.Combine(AppContext.BaseDirectory, "no-assets"), seed: 777);
        Host.Store.SetInt(PrefsKeys.levelFighter, 1);
        store?.Invoke(Host.Store);
        Host.World.LoadSceneNow("battle");
        Money.setDolars(gold);
        Host.Run(1, Dt);
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public Quorb.Game.Towers Towers { get; private set; } = null!;
    public MoneySystem Money { get; private set; } = null!;
    public Quorb.Game.Enemies Spawner { get; private set; } = null!;
    public RecordingTowerMenu Menu { get; } = new();
    public FakeTutorial Tutorial { get; } = new();

    private void build(World world, IReadOnlyList<Vector2> spots, bool tutorialSpot)
    {
        (var root, Match, Money, Spawner) = TowerBattleRoot.build(world, -90f, 0f, 90f);

        var registry = world.CreateObject("Towers", root);
        var list = new List<TowerEmpty>();
        for (var i = 0; i < spots.Count; i++)
            list.Add(TowerSpots.create(world, registry, spots[i], enemyUp: false, whereIsRoad: 0, index: i,
                isTutorial: tutorialSpot && i == 0, tutorialManager: Tutorial));
        Towers = registry.AddComponent(new Quorb.Game.Towers { listEmptyTower = list, towerUI = Menu });
    }

    /// <summary>A zombie of a kind standing still at a point (its road keeps it walking otherwise).</summary>
    public Enemy Zombie(Vector2 at, TypPotwora kind = TypPotwora.lv1, bool standStill = true)
    {
        var enemy = Spawner.createEnemyReturn(kind, 0);
        enemy.Transform.Position = new Vector3(at, 0f);
        if (standStill) enemy.singleEnemy.speed = 0f;
        return enemy;
    }

    public Tower Build(int spot = 0, TowerType kind = TowerType.Shoot)
    {
        Assert.True(Towers.buildTower(Menu, Towers.listEmptyTower[spot], kind));
        Run(1);
        return Towers.listaTowerActive[^1];
    }

    public MatchControl Match { get; private set; } = null!;

    /// <summary>How many times a sound has been played so far.</summary>
    public int Played(string sound) => Host.Audio.Channels.Where(c => c.Name == sound).Sum(c => c.PlayCount);

    public void Pause(bool pause)
    {
        if (pause) Match.enablePause();
        else Match.disablePause();
    }

    public void Run(int frames) => Host.Run(frames, Dt);

    public void RunSeconds(float seconds) => Host.Run((int)MathF.Round(seconds / Dt), Dt);

    public int Count<T>() where T : class
    {
        var found = new List<T>();
        World.ActiveScene.FindComponents(found);
        return found.Count;
    }

    public void Dispose() { }
}

/// <summary>The tower menu reduced to a log of what spots and towers asked of it.</summary>
internal sealed class RecordingTowerMenu : ITowerMenu
{
    public readonly List<string> Calls = new();
    public Tower? Current;

    public void showMenuBuild(Vector3 pos, TowerEmpty towerEmpty, bool isUp, int whereIsRoad) => Calls.Add($"build {towerEmpty.indexEmpty}");
    public void showMenuSellNormal(Vector3 pos, Tower actualTower) { Current = actualTower; Calls.Add("normal"); }
    public void showMenuSellfighter(Vector3 pos, Tower actualTower) { Current = actualTower; Calls.Add("fighter"); }
    public void disableMenuBuild() => Calls.Add("close build");
    public void disableMenuSellnormal() => Calls.Add("close normal");
    public void disableMenuSellfighter() => Calls.Add("close fighter");
    public void checkCanUpgradeNormal(Tower tower) => Calls.Add("check normal");
    public void checkCanUpgradeFighter(Tower tower) => Calls.Add("check fighter");
    public Tower? returnActualTower() => Current;
}

/// <summary>A tutorial whose guided play ends when the test says so.</summary>
internal sealed class FakeTutorial : ITutorialManager
{
    public event EventHandler? tutorialEndPlay;
    public void End() => tutorialEndPlay?.Invoke(this, EventArgs.Empty);
}
