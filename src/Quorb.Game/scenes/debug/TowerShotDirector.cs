using System.Numerics;
using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>
/// Sets a screenshot battle going: archer towers at every level on the level's spots, two allies, zombies spread
/// along every road and more walking in, and, for the blast picture, bombs thrown into the crowd near the end.
/// </summary>
public sealed class TowerShotDirector : Component, IUpdate
{
    private static readonly LevelTower[] DefaultLevels =
        { LevelTower.Lv1, LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_1, LevelTower.Special_2, LevelTower.Special_3, LevelTower.Bosted_1, LevelTower.Lv2 };

    private static readonly TypPotwora[] Kinds =
        { TypPotwora.lv1, TypPotwora.lv2, TypPotwora.lv3, TypPotwora.lv4, TypPotwora.lv6, TypPotwora.lv7, TypPotwora.lv10, TypPotwora.lv12 };

    public LevelData level = null!;
    public bool blasts;
    /// <summary>The kind of tower on every spot, and the level each spot's tower shows (in spot order).</summary>
    public TowerType kind = TowerType.Shoot;
    public LevelTower[] towerLevels = DefaultLevels;
    /// <summary>The branch a boosted tower grew from.</summary>
    public LevelTower boostBranch = LevelTower.Special_1;
    /// <summary>Whether the allies stand by the roads.</summary>
    public bool allies = true;
    /// <summary>Whether zombies walk the roads at all (without them the towers show their idle poses and held orbs).</summary>
    public bool crowd = true;
    /// <summary>How many times their usual hit points the zombies get, so the crowd lasts until the picture.</summary>
    public float sturdiness = 6f;

    private int _frame;
    private float _spawnTimer;
    private int _spawned;
    private Enemies? _enemies;
    private Towers? _towers;

    public void Update(Frame frame)
    {
        _frame++;
        if (_frame == 2) setUp();
        if (_enemies == null || !crowd) return;
        _spawnTimer -= frame.DeltaTime;
        if (_spawnTimer < 0f)
        {
            _spawnTimer = 0.9f;
            for (var r = 0; r < level.Roads.Count; r++) spawn(r, 0f);
        }
        // Timed for a picture at frame 370: a scorch mark left by the first, the second's fire cloud at its
        // biggest, the third still in the air.
        if (blasts && _frame is 250 or 300 or 330) throwBomb(_frame == 300, _frame / 100);
    }

    private void setUp()
    {
        _enemies = Scene.FindComponent<Enemies>();
        _towers = Scene.FindComponent<Towers>();
        if (_enemies == null || _towers == null) return;
        for (var i = 0; i < _towers.listEmptyTower.Count && i < towerLevels.Length; i++)
        {
            var spot = _towers.listEmptyTower[i];
            spot.GameObject.SetActive(false);
            var tower = _towers.CreateTower(_towers.towerUI, spot.positionEmpty, kind, LevelTower.Lv1, spot.enemyUp,
                spot.whereIsRoad, spot.indexEmpty);
            World.StartRoutine(raise(tower, towerLevels[i], boostBranch, rallyOnRoad(spot.positionEmpty)), tower);
            // One tower shows its range, as when the player has it selected.
            if (towerLevels[i] == LevelTower.Special_1 && kind != TowerType.Boom) World.StartRoutine(showRange(tower), tower);
        }
        // Two allies the level places by the roads: a hunter and Carlito with his molotovs.
        var assets = GameAssetsPersonal.dajInstancja(World);
        if (assets != null && allies)
        {
            World.Instantiate(AllyTemplates.create(World, assets, typeCharacter.Hunter, 22f), new Vector3(-76f, 26f, 0f));
            World.Instantiate(AllyTemplates.create(World, assets, typeCharacter.Carlito, 22f), new Vector3(46f, -20f, 0f));
        }
        // A crowd already on its way: every road holds zombies from its start to the towers' side of the gate.
        if (!crowd) return;
        for (var r = 0; r < level.Roads.Count; r++)
            for (var k = 0; k < 7; k++) spawn(r, 0.08f + k * 0.1f);
    }

    // A tower takes its level once it has started, step by step the way bought upgrades reach it.
    private static System.Collections.IEnumerator raise(Tower tower, LevelTower target, LevelTower branch, Vector3 rally)
    {
        yield return null;
        yield return null;
        var path = ShotUpgrades.path(target, branch);
        foreach (var step in path) tower.levelUp(step);
        // A flamethrower is sent down to the road, as the player would.
        if (tower.returnWasSpecialOneBoomer()) tower.towerRange.setNewStartPosition(rally);
        // A grave-digger that has already had its kills: two raised zombies by the road.
        if (tower.GameObject.GetComponentInChildren<ShootWizard>()?.zombieFighters is { } squad)
        {
            squad.instantiateZombieFighter(rally + new Vector3(-3f, 0f, 0f));
            squad.instantiateZombieFighter(rally + new Vector3(3f, -2f, 0f));
        }
    }

    // The road point nearest a spot, a little way towards the spot, where a walking bomber would stand.
    private Vector3 rallyOnRoad(Vector3 spot)
    {
        var best = spot;
        var bestD = float.MaxValue;
        foreach (var road in level.Roads)
            foreach (var p in road)
            {
                var q = new Vector3(p.X, p.Y, 0f);
                var d = Vector3.Distance(q, spot);
                if (d < bestD) { bestD = d; best = q; }
            }
        var toward = spot - best;
        var len = toward.Length();
        var maxReach = ShootBoomer.FlameRallyRange * TowerTemplates.RangeScale * 0.5f;
        var target = len > 0f ? best + toward / len * MathF.Min(4f, len) : best;
        var fromSpot = target - spot;
        if (fromSpot.Length() > maxReach) target = spot + Vector3.Normalize(fromSpot) * maxReach;
        return target;
    }

    private static System.Collections.IEnumerator showRange(Tower tower)
    {
        yield return null;
        yield return null;
        yield return null;
        tower.towerRange.enableSprite();
    }

    private void spawn(int road, float along)
    {
        var kind = Kinds[_spawned++ % Kinds.Length];
        var enemy = _enemies!.createEnemyReturn(kind, road);
        // Sturdier than usual so the crowd lasts until the picture is taken.
        enemy.healthSystem.hpMAX *= sturdiness;
        enemy.healthSystem.actualHP = enemy.healthSystem.hpMAX;
        if (along > 0f) ShotCrowd.placeAlong(enemy, along);
    }

    private void throwBomb(bool fire, int pick)
    {
        var assets = GameAssetsPersonal.dajInstancja(World);
        if (assets?.boomParticle == null || _enemies == null) return;
        var crowd = new List<Enemy>();
        Scene.FindComponents(crowd);
        Enemy? target = null;
        foreach (var e in crowd)
        {
            if (e.returnIsDeath() || e.Transform.Position.X is < -40f or > 40f) continue;
            target = e;
            if (pick-- <= 0) break;
        }
        if (target == null) return;
        var bomb = World.Instantiate(BlastTemplates.bomb(World, "ScreenshotBomb"), target.Transform.Position + new Vector3(-18f, 22f, 0f));
        bomb.GetComponent<FireworkAttack>()!.Setup(30f, 40f, 0.1f, target.Transform.Position, 8f,
            TowerArt.sprite(World, TowerArtNames.bomb), true, !fire, assets.boomParticle, null);
    }
}
