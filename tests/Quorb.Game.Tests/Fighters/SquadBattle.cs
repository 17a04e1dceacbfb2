using System.Numerics;
using Quorb.Engine;
using Quorb.Engine.Headless;
using Quorb.Game.Tests.TestSupport;
using Quorb.Game.Tests.Towers;

namespace Quorb.Game.Tests.Fighters;

/// <summary>
/// A headless battle with one barracks: a road along y = 0 from x = −60 to 60, a build spot above it at (0, 14)
/// whose road lies below (rally point 11 units down, at (0, 3)), countable test art, a seeded random source, a main
/// camera and a recording tower menu. Pauses go through the battle's pause broadcast.
/// </summary>
internal sealed class SquadBattle : IDisposable
{
    public const float Dt = 1f / 60f;
    public static readonly Vector3 SpotPosition = new(0f, 14f, 0f);

    private readonly TestArt _art;

    public SquadBattle(Func<string, int>? frames = null)
    {
        _art = new TestArt(frames);
        var scenes = new SceneRegistry();
        scenes.Register("battle", (world, _) => build(world));
        Host = new HeadlessHost(scenes, _art.Root, seed: 99);
        Host.Store.SetInt(PrefsKeys.levelFighter, 1);
        Host.World.LoadSceneNow("battle");
        Money.setDolars(5000);
        Host.Run(1, Dt);
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public Quorb.Game.Towers Towers { get; private set; } = null!;
    public MoneySystem Money { get; private set; } = null!;
    public Quorb.Game.Enemies Spawner { get; private set; } = null!;
    public MatchControl Match { get; private set; } = null!;
    public RecordingTowerMenu Menu { get; } = new();
    public Camera Camera { get; private set; } = null!;

    private void build(World world)
    {
        world.GetSystem<SpriteRenderSystem>().SortingLayers.Add(ArtNames.battleLayers);
        var cameraObject = world.CreateObject("Camera");
        Camera = cameraObject.AddComponent(new Camera { OrthographicSize = 50.15742f, IsMain = true });
        (var root, Match, Money, Spawner) = TowerBattleRoot.build(world, -60f, 0f, 60f);
        Match.enemies = Spawner;

        var registry = world.CreateObject("Towers", root);
        var spot = TowerSpots.create(world, registry, new Vector2(SpotPosition.X, SpotPosition.Y), enemyUp: false,
            whereIsRoad: 2, index: 0, isTutorial: false, tutorialManager: null);
        Towers = registry.AddComponent(new Quorb.Game.Towers { listEmptyTower = { spot }, towerUI = Menu });
        registry.AddComponent(new TapRouter());
    }

    /// <summary>Builds the barracks and lets its fighters reach their idle points.</summary>
    public (Tower tower, Quorb.Game.Fighters squad) Barracks(bool settle = true)
    {
        Assert.True(Towers.buildTower(Menu, Towers.listEmptyTower[0], TowerType.Fight));
        Run(1);
        var tower = Towers.listaTowerActive[^1];
        var squad = tower.GameObject.GetComponentInChildren<Quorb.Game.Fighters>()!;
        if (settle) RunUntil(() => squad.fighterControllers.All(f => f.returnStatus() == StatusFighter.Search), 10f);
        return (tower, squad);
    }

    /// <summary>A zombie of a kind on the road at x, walking towards +x (or standing still).</summary>
    public Enemy Zombie(float x, TypPotwora kind = TypPotwora.lv1, bool standStill = false)
    {
        var enemy = Spawner.createEnemyReturn(kind, 0);
        enemy.Transform.Position = new Vector3(x, 0f, 0f);
        enemy.singleEnemy.setIndex(x < 0f ? 1 : 2);
        if (standStill) enemy.singleEnemy.speed = 0f;
        return enemy;
    }

    public void Pause(bool pause)
    {
        if (pause) Match.enablePause();
        else Match.disablePause();
    }

    public void Run(int frames) => Host.Run(frames, Dt);

    public void RunSeconds(float seconds) => Host.Run((int)MathF.Round(seconds / Dt), Dt);

    /// <summary>Steps until the condition holds and answers the frames it took; fails after the limit.</summary>
    public int RunUntil(Func<bool> condition, float maxSeconds = 30f) => Host.RunUntil(condition, Dt, maxSeconds);

    /// <summary>A click (press, then release on the next frame) at a world point.</summary>
    public void ClickWorld(Vector2 world)
    {
        var screen = Camera.WorldToScreen(world);
        Host.Input.PressPointer(screen);
        Run(1);
        Host.Input.ReleasePointer();
        Run(1);
    }

    public int Count<T>() where T : class
    {
        var found = new List<T>();
        World.ActiveScene.FindComponents(found);
        return found.Count;
    }

    public void Dispose() => _art.Dispose();
}
