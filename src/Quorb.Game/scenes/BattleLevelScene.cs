using System.Numerics;
using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>
/// A battle built from a level file: the shell's match, interface and windows, plus the level's background, gate,
/// roads, spawner, gold, base hit points, wave schedule, counter, wave button and spell bar.
/// </summary>
public static class BattleLevelScene
{
    /// <summary>Background sprite of a level: "bg_" and the level file's name.</summary>
    public static string backgroundName(string scene) => "bg_" + scene;

    /// <summary>Registers every level file of the assets folder under its scene name.</summary>
    public static void Register(SceneRegistry r, string assetsRoot)
    {
        foreach (var name in new LevelCatalog(assetsRoot).Names)
        {
            if (r.Contains(name)) continue;
            var scene = name;
            r.Register(scene, (world, _) => LevelErrorPanel.orBuild(world, scene, level => build(world, level)));
        }
    }

    /// <summary>What a level battle is made of before its waves: the battle object with its gold, base and spawner,
    /// the interface, the camera and the towers.</summary>
    public sealed record Field(GameObject battle, Enemies enemies, MoneySystem money, HealthGameSystem health,
        BattleInterfaceBuilder.BattleInterface ui, ZoomController zoom, Towers towers);

    public static LevelWaves build(World world, LevelData level)
    {
        var f = field(world, level);
        f.ui.waveButton!.followsCamera = !level.IsEndless;
        var waves = f.battle.AddComponent(new LevelWaves
        {
            levelMap = level.Level,
            isBossLevel = level.IsBossLevel,
            bossIndex = level.BossIndex,
            enemies = f.enemies,
            buttonWave = f.ui.waveButton!,
            uiTextWave = f.ui.waveCounter,
            waves = level.Waves.ToList(),
            locationButton = level.WaveButtons.ToList(),
        });
        WavePreviewBuilder.build(f.ui.kit, f.ui.hudCanvas, waves);
        BattleGuidesSetup.add(world, level, f);
        return waves;
    }

    /// <summary>Builds everything of a level battle but its waves.</summary>
    public static Field field(World world, LevelData level)
    {
        world.GetSystem<SpriteRenderSystem>().SortingLayers.Add(ArtNames.battleLayers);
        var zoom = camera(world, level.IsEndless);
        world.CreateObject("GameAssets").AddComponent(new GameAssets());
        background(world, level);

        var battle = world.CreateObject("Battle");
        var money = battle.AddComponent(new MoneySystem());
        battle.AddComponent(new StaticMoney());
        var health = battle.AddComponent(new HealthGameSystem());
        battle.AddComponent(new StaticDamage());
        battle.AddComponent(new BattleTally());
        var enemies = battle.AddComponent(new Enemies { stageSize = level.StageSize, isEndless = level.IsEndless });
        for (var r = 0; r < level.Roads.Count; r++) enemies.roads.Add(markers(world, battle, $"Road{r}", level.Roads[r]));
        if (level.BossRoad.Count > 0)
            battle.AddComponent(new BossSystem { roadBoss = markers(world, battle, "BossRoad", level.BossRoad).road });
        gate(world, level, health);

        var ui = BattleInterfaceBuilder.build(world, new BattleInterfaceBuilder.Options(level.Level, money, health));
        var match = ui.match;
        match.enemies = enemies;
        var towers = TowerBattleSetup.add(world, level, match);
        TowerMenuBuilder.build(world, new UiKit(world), towers, zoom).isEndless = level.IsEndless;
        if (towers.towerUndo != null) UndoButtonBuilder.build(ui.kit, ui.hudCanvas, towers.towerUndo);
        BattleJuiceBuilder.build(ui.kit, ui.hudCanvas, zoom.GetComponent<Camera>());
        SpellBarBuilder.build(world, ui, level.Roads.Append(level.BossRoad));
        PropBuilder.build(world, level, enemies);
        return new Field(battle, enemies, money, health, ui, zoom, towers);
    }

    private static ZoomController camera(World world, bool endless)
    {
        var go = world.CreateObject("Main Camera");
        var camera = go.AddComponent(new Camera
        {
            OrthographicSize = CameraFit.fittedSize(world.Renderer.ScreenWidth, world.Renderer.ScreenHeight),
            IsMain = true,
            BackgroundColor = Color.FromHex("#3d5a34"),
        });
        return go.AddComponent(new ZoomController { mainCamera = camera, isEndless = endless });
    }

    private static void background(World world, LevelData level)
    {
        var library = world.GetSystem<SpriteLibrary>();
        var name = backgroundName(level.Scene);
        // A missing picture is only logged: no Background object is made, and the camera's plain
        // colour stays behind the battle.
        if (library.SetCount == 0 || !library.TryGetSprite(name, out var sprite))
        {
            world.Log($"no background sprite '{name}': the field is drawn plain");
            return;
        }
        var go = world.CreateObject("Background");
        // Painted a little beyond the field at its own scale, centred on the origin.
        go.AddComponent(new SpriteRenderer { Sprite = sprite, SortingLayer = "Ground" });
    }

    private static OneWaypoints markers(World world, GameObject parent, string name, IReadOnlyList<Vector3> points)
    {
        var holder = world.CreateObject(name, parent);
        var road = new OneWaypoints();
        // Markers are named and added in point order, P0 first, so the road runs as the level
        // lists it. An empty list gives a road without markers.
        for (var i = 0; i < points.Count; i++)
        {
            var marker = world.CreateObject($"P{i}", holder);
            marker.Transform.Position = points[i];
            road.road.Add(marker.Transform);
        }
        return road;
    }

    private static void gate(World world, LevelData level, HealthGameSystem health)
    {
        var go = world.CreateObject("Gate");
        go.Transform.Position = new Vector3(level.Gate.Position, 0f);
        go.AddComponent(new BoxCollider2D { Size = level.Gate.Size });
        // The picture on a child of its own: it may shake when hit while the gate's area stays put.
        var sprite = world.CreateObject("Picture", go).AddComponent(new SpriteRenderer { SortingLayer = "Characters", SortByY = true });
        go.AddComponent(new Blockade { spriteBlockade = sprite, healthGameSystem = health });
    }
}
