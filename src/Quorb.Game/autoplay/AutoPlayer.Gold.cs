using System.Numerics;

namespace Quorb.Game;

// What the autoplayer does with its gold. Every quarter second it weighs each build on a free spot and each upgrade
// it may buy by what it adds per gold, and buys the best it can pay for, unless something it cannot pay for yet is
// much better: then it saves up. What a tower adds is its damage per second times the road it sees, road by road;
// each road's total counts with diminishing returns, so a road that is poorly covered is seen to first.
public sealed partial class AutoPlayer
{
    /// <summary>The kinds it builds, if the battle can build them.</summary>
    public List<TowerType> kinds = new() { TowerType.Shoot, TowerType.Magic, TowerType.Boom };

    public Towers? towers;
    public int towersBuilt { get; private set; }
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
        else if (towers!.buildTower(towers.towerUI, plan.Value.spot!, plan.Value.kind)) towersBuilt++;
    }

    /// <summary>Whether something worth buying now is affordable.</summary>
    private bool canSpend() => bestPlan() != null;

    private Plan? bestPlan()
    {
        towers ??= Scene.FindComponent<Towers>();
        if (towers == null || waves == null) return null;
        _coverage ??= new RoadCoverage(roads(), waves.waves);
        measureRoadFire();
        var gold = StaticMoney.returnMoneySystem()?.returnDolars() ?? 0;
        Plan? best = null, affordable = null;
        foreach (var spot in towers.listEmptyTower)
        {
            if (!spot.GameObject.ActiveSelf) continue; // built on
            foreach (var kind in kinds)
            {
                if (!towers.isBuildable(kind)) continue;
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
        var radius = TowerRating.radius(kind, level);
        if (!_seen.TryGetValue((spot, radius, road), out var seen))
            _seen[(spot, radius, road)] = seen = _coverage!.seen(new Vector2(position.X, position.Y), radius, road);
        return seen * TowerRating.damagePerSecond(kind, level);
    }

    private List<IReadOnlyList<Vector3>> roads()
    {
        var list = new List<IReadOnlyList<Vector3>>();
        foreach (var road in waves!.enemies.roadsVector3) list.Add(road.roadVector);
        return list;
    }
}
