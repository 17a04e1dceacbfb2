using System.Numerics;

namespace Quorb.Game;

// What the autoplayer does with its gold: every quarter second it weighs each build on a free spot and each upgrade
// it may buy by the worth it adds per gold. It buys the best it can pay for, unless something it cannot pay for yet
// is much better: then it saves up.
public sealed partial class AutoPlayer
{
    /// <summary>The kinds it builds, if the battle can build them.</summary>
    public List<TowerType> kinds = new() { TowerType.Shoot, TowerType.Magic, TowerType.Boom };

    public Towers? towers;
    public int towersBuilt { get; private set; }
    public int upgrades { get; private set; }

    private const float ThinkEvery = 0.25f;
    private float _think;
    private RoadCoverage? _coverage;
    private readonly Dictionary<(int spot, float radius), float> _seen = new();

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

    /// <summary>Whether something worth buying is affordable now.</summary>
    private bool canSpend() => bestPlan() != null;

    private Plan? bestPlan()
    {
        towers ??= Scene.FindComponent<Towers>();
        if (towers == null || waves == null) return null;
        _coverage ??= new RoadCoverage(roads(), waves.waves);
        var gold = StaticMoney.returnMoneySystem()?.returnDolars() ?? 0;
        Plan? best = null, affordable = null;
        foreach (var spot in towers.listEmptyTower)
        {
            if (!spot.GameObject.ActiveSelf) continue; // built on
            foreach (var kind in kinds)
            {
                if (!towers.isBuildable(kind)) continue;
                var worth = worthAt(spot.indexEmpty, spot.positionEmpty, kind, LevelTower.Lv1);
                consider(ref best, ref affordable, gold, new Plan(spot, kind, null, towers.returnPrice(kind), worth / towers.returnPrice(kind)));
            }
        }
        foreach (var tower in towers.listaTowerActive)
        {
            if (!tower.IsAlive || !tower.canUpgrade()) continue;
            var kind = tower.returnTowerType();
            var level = tower.returnTowerLevel();
            var next = tower.returnNextLevel();
            var price = towers.returnTowerUpgradePrice(kind, next);
            var position = tower.Transform.Position;
            var added = worthAt(tower.returnLocationIndex(), position, kind, next) - worthAt(tower.returnLocationIndex(), position, kind, level);
            consider(ref best, ref affordable, gold, new Plan(null, kind, tower, price, added / price));
        }
        if (affordable == null || best == null) return null;
        return affordable.Value.worthPerGold >= SaveUpBelow * best.Value.worthPerGold ? affordable : null;
    }

    /// <summary>An affordable plan worth less than this share of the best one is passed over to save up.</summary>
    private const float SaveUpBelow = 0.7f;

    private static void consider(ref Plan? best, ref Plan? affordable, int gold, Plan plan)
    {
        if (plan.worthPerGold <= 0f) return;
        if (best == null || plan.worthPerGold > best.Value.worthPerGold) best = plan;
        if (plan.price <= gold && (affordable == null || plan.worthPerGold > affordable.Value.worthPerGold)) affordable = plan;
    }

    private float worthAt(int spot, Vector3 position, TowerType kind, LevelTower level)
    {
        var radius = TowerRating.radius(kind, level);
        if (!_seen.TryGetValue((spot, radius), out var seen))
            _seen[(spot, radius)] = seen = _coverage!.seen(new Vector2(position.X, position.Y), radius);
        return seen * TowerRating.damagePerSecond(kind, level);
    }

    private List<IReadOnlyList<Vector3>> roads()
    {
        var list = new List<IReadOnlyList<Vector3>>();
        foreach (var road in waves!.enemies.roadsVector3) list.Add(road.roadVector);
        return list;
    }
}
