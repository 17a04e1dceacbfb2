using System.Numerics;

namespace Quorb.Game;

// What the autoplayer does with its gold. Every quarter second it weighs each build on a free spot and each upgrade
// it may buy by what it adds per gold, and buys the best it can pay for, unless something it cannot pay for yet is
// much better: then it saves up. What a tower adds is its damage per second times the road it sees, road by road;
// each road's total counts with diminishing returns, so a road that is poorly covered is seen to first. A barracks
// adds its squad's blows and, since it holds zombies on the road, the fire of every tower that covers that stretch
// for a few more units of road.
public sealed partial class AutoPlayer
{
    /// <summary>The kinds it builds, when the build menu offers them.</summary>
    public List<TowerType> kinds = new() { TowerType.Shoot, TowerType.Fight, TowerType.Magic, TowerType.Boom };

    public Towers? towers;
    public int towersBuilt { get; private set; }

    /// <summary>Towers built, by kind.</summary>
    public Dictionary<TowerType, int> builtByKind { get; } = new();
    public int upgrades { get; private set; }

    /// <summary>An affordable plan worth less than this share of the best one is passed over to save up.</summary>
    private const float SaveUpBelow = 0.7f;

    private const float ThinkEvery = 0.25f;
    private float _think;
    private RoadCoverage? _coverage;
    private float[] _roadFire = Array.Empty<float>();
    private readonly Dictionary<(int spot, float radius, int road), float> _seen = new();

    private readonly record struct Plan(TowerEmpty? spot, TowerType kind, Tower? tower, int price, float worthPerGold);

    private void spendGold(float dt)
    {
        _think -= dt;
        if (_think > 0f) return;
        _think = ThinkEvery;
        var plan = bestPlan();
        if (plan == null) return;
        if (plan.Value.tower != null)
        {
            if (towers!.upgradeTower(plan.Value.tower)) upgrades++;
        }
        else if (towers!.buildTower(towers.towerUI, plan.Value.spot!, plan.Value.kind))
        {
            towersBuilt++;
            builtByKind[plan.Value.kind] = builtByKind.GetValueOrDefault(plan.Value.kind) + 1;
        }
    }

    /// <summary>Whether something worth buying now is affordable.</summary>
    private bool canSpend() => bestPlan() != null;

    private Plan? bestPlan()
    {
        towers ??= Scene.FindComponent<Towers>();
        if (towers == null || waves == null) return null;
        if (_coverage == null)
        {
            _coverage = new RoadCoverage(roads(), waves.plannedWaves);
            // Room for every spot, reach and road it may weigh, made now: filling the cache later in the battle
            // does not grow it on a frame that is otherwise quiet.
            _seen.EnsureCapacity(towers.listEmptyTower.Count * kinds.Count * Enum.GetValues<LevelTower>().Length * _coverage.roadCount);
        }
        measureRoadFire();
        var gold = StaticMoney.returnMoneySystem(World)?.returnDolars() ?? 0;
        Plan? best = null, affordable = null;
        foreach (var spot in towers.listEmptyTower)
        {
            if (!spot.GameObject.ActiveSelf) continue; // built on
            foreach (var kind in kinds)
            {
                if (!mayBuild(kind)) continue;
                var price = towers.returnPrice(kind);
                var gain = gainOf(spot.indexEmpty, spot.positionEmpty, kind, null, LevelTower.Lv1);
                consider(ref best, ref affordable, gold, new Plan(spot, kind, null, price, gain / price));
            }
        }
        foreach (var tower in towers.listaTowerActive)
        {
            if (!tower.IsAlive || !tower.canUpgrade()) continue;
            var kind = tower.returnTowerType();
            var next = tower.returnNextLevel();
            var price = towers.returnTowerUpgradePrice(kind, next);
            var gain = gainOf(tower.returnLocationIndex(), tower.Transform.Position, kind, tower.returnTowerLevel(), next);
            consider(ref best, ref affordable, gold, new Plan(null, kind, tower, price, gain / price));
        }
        if (affordable == null || best == null) return null;
        return affordable.Value.worthPerGold >= SaveUpBelow * best.Value.worthPerGold ? affordable : null;
    }

    /// <summary>What the build menu offers: a kind it shows locked is not bought, even if the battle could build it.</summary>
    private bool mayBuild(TowerType kind) => towers!.towerUI is TowerUI menu ? menu.canBuildKind(kind) : towers.isBuildable(kind);

    private static void consider(ref Plan? best, ref Plan? affordable, int gold, Plan plan)
    {
        if (plan.worthPerGold <= 0f) return;
        if (best == null || plan.worthPerGold > best.Value.worthPerGold) best = plan;
        if (plan.price <= gold && (affordable == null || plan.worthPerGold > affordable.Value.worthPerGold)) affordable = plan;
    }

    /// <summary>Fire on each road from the towers that stand: damage per second times the road length they see.</summary>
    private void measureRoadFire()
    {
        if (_roadFire.Length != _coverage!.roadCount) _roadFire = new float[_coverage.roadCount];
        Array.Clear(_roadFire);
        foreach (var tower in towers!.listaTowerActive)
        {
            if (!tower.IsAlive) continue;
            for (var r = 0; r < _roadFire.Length; r++)
                _roadFire[r] += fire(tower.returnLocationIndex(), tower.Transform.Position, tower.returnTowerType(), tower.returnTowerLevel(), r);
        }
    }

    /// <summary>What a tower going from <paramref name="from"/> (null: a new one) to <paramref name="to"/> adds.</summary>
    private float gainOf(int spot, Vector3 position, TowerType kind, LevelTower? from, LevelTower to)
    {
        var gain = 0f;
        for (var r = 0; r < _roadFire.Length; r++)
        {
            var added = fire(spot, position, kind, to, r) - (from is { } f ? fire(spot, position, kind, f, r) : 0f);
            gain += _coverage!.share(r) * (MathF.Sqrt(_roadFire[r] + added) - MathF.Sqrt(_roadFire[r]));
        }
        return gain;
    }

    private float fire(int spot, Vector3 position, TowerType kind, LevelTower level, int road)
    {
        if (kind == TowerType.Fight) return holdingFire(spot, position, level, road);
        var radius = TowerRating.radius(kind, level);
        if (!_seen.TryGetValue((spot, radius, road), out var seen))
            _seen[(spot, radius, road)] = seen = _coverage!.seen(new Vector2(position.X, position.Y), radius, road);
        return seen * TowerRating.damagePerSecond(kind, level);
    }

    /// <summary>A barracks on a road it reaches: its squad's blows and the towers' fire on the held zombies.</summary>
    private float holdingFire(int spot, Vector3 position, LevelTower level, int road)
    {
        var reach = TowerRating.radius(TowerType.Fight, level);
        if (!_seen.TryGetValue((spot, reach, road), out var seen))
            _seen[(spot, reach, road)] = seen = _coverage!.seen(new Vector2(position.X, position.Y), reach, road);
        if (seen <= 0f) return 0f;
        // Zombies are held where the road passes nearest; every tower that reaches that point shoots them there.
        var held = _coverage!.nearest(new Vector2(position.X, position.Y), road);
        var fire = TowerRating.damagePerSecond(TowerType.Fight, level);
        foreach (var tower in towers!.listaTowerActive)
        {
            if (!tower.IsAlive || tower.returnTowerType() == TowerType.Fight) continue;
            var kind = tower.returnTowerType();
            var at = new Vector2(tower.Transform.Position.X, tower.Transform.Position.Y);
            if (Vector2.Distance(at, held) <= TowerRating.radius(kind, tower.returnTowerLevel()))
                fire += TowerRating.damagePerSecond(kind, tower.returnTowerLevel());
        }
        return fire * TowerRating.HeldRoad;
    }

    private List<IReadOnlyList<Vector3>> roads()
    {
        var list = new List<IReadOnlyList<Vector3>>();
        foreach (var road in waves!.spawner.roadsVector3) list.Add(road.roadVector);
        return list;
    }
}
