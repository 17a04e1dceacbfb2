using System.Numerics;
using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>
/// Sets a screenshot battle going: barracks of several levels and branches on the spots beside the roads, their
/// squads already at their posts, one rally circle shown, and sturdy zombies walking in on every road.
/// </summary>
public sealed class FighterShotDirector : Component, IUpdate
{
    private static readonly (int spot, LevelTower level)[] Barracks =
    {
        (0, LevelTower.Lv1), (1, LevelTower.Lv2), (2, LevelTower.Special_3), (4, LevelTower.Lv3),
        (5, LevelTower.Special_1), (6, LevelTower.Special_2), (3, LevelTower.Bosted_1),
    };

    private static readonly TypPotwora[] Kinds =
        { TypPotwora.lv1, TypPotwora.lv2, TypPotwora.lv4, TypPotwora.lv6, TypPotwora.lv10, TypPotwora.lv15 };

    public LevelData level = null!;

    private int _frame;
    private float _spawnTimer;
    private int _spawned;
    private Enemies? _enemies;

    public void Update(Frame frame)
    {
        _frame++;
        if (_frame == 2) setUp();
        if (_enemies == null) return;
        _spawnTimer -= frame.DeltaTime;
        if (_spawnTimer >= 0f) return;
        _spawnTimer = 1.6f;
        for (var r = 0; r < level.Roads.Count; r++) spawn(r, 0f);
    }

    private void setUp()
    {
        _enemies = Scene.FindComponent<Enemies>();
        var towers = Scene.FindComponent<Towers>();
        if (_enemies == null || towers == null) return;
        foreach (var (index, target) in Barracks)
        {
            if (index >= towers.listEmptyTower.Count) continue;
            var spot = towers.listEmptyTower[index];
            spot.GameObject.SetActive(false);
            var tower = towers.CreateTower(towers.towerUI, spot.positionEmpty, TowerType.Fight, LevelTower.Lv1, spot.enemyUp,
                spot.whereIsRoad, spot.indexEmpty);
            World.StartRoutine(raise(tower, target, index == 4), tower);
        }
        // A crowd already on its way, so that every squad has someone to hold when the picture is taken.
        for (var r = 0; r < level.Roads.Count; r++)
            for (var k = 0; k < 5; k++) spawn(r, 0.04f + k * 0.1f);
        _spawnTimer = 2f;
    }

    // A barracks takes its level once its squad has started, the way bought upgrades reach it.
    private static System.Collections.IEnumerator raise(Tower tower, LevelTower target, bool showCircle)
    {
        yield return null;
        yield return null;
        var path = ShotUpgrades.path(target, LevelTower.Special_2);
        foreach (var step in path)
        {
            tower.levelUp(step);
            // Let each level's building animation finish before the next, as separate purchases would.
            for (var i = 0; i < 40; i++) yield return null;
        }
        if (showCircle) tower.enableSecondRange();
    }

    private void spawn(int road, float along)
    {
        var kind = Kinds[_spawned++ % Kinds.Length];
        var enemy = _enemies!.createEnemyReturn(kind, road);
        // Sturdier than usual so that the squads are still holding them when the picture is taken.
        enemy.healthSystem.hpMAX *= 8f;
        enemy.healthSystem.actualHP = enemy.healthSystem.hpMAX;
        if (along > 0f) ShotCrowd.placeAlong(enemy, along);
    }
}
