/*
 * Pins down what a tower's level means: the next level the saved tree allows, the damage,
 * intervals and range it gives the archers, and when a change of level reaches the menu. A last
 * test covers the count of towers by kind. The tests either let TowerBattle build a whole archer
 * tower or put a bare one together from a collider, a TowerRange and Tower.Setup, with no Shoot in
 * it. levelUp applies a level with its effects, while setLevel on singleTower only places the
 * state to be asked about.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game.Tests.Towers;

public sealed class TowerLevelTests
{
    // Tree state, saved branch ("actualSpec" digit for Shoot, null when never saved), the tower's level → may it upgrade, and to what.
    [Theory]
    [InlineData(1, null, LevelTower.Lv1, false, LevelTower.Lv2)]
    [InlineData(2, null, LevelTower.Lv1, true, LevelTower.Lv2)]
    [InlineData(2, null, LevelTower.Lv2, false, LevelTower.Lv3)]
    [InlineData(3, null, LevelTower.Lv2, true, LevelTower.Lv3)]
    [InlineData(3, null, LevelTower.Lv3, false, LevelTower.Special_1)]
    [InlineData(4, 4, LevelTower.Lv3, true, LevelTower.Special_1)]
    [InlineData(7, 5, LevelTower.Lv3, true, LevelTower.Special_2)]
    [InlineData(10, 6, LevelTower.Lv3, true, LevelTower.Special_3)]
    [InlineData(4, null, LevelTower.Lv1, true, LevelTower.Lv2)] // a bought branch that was never saved reads as the one owned
    [InlineData(4, null, LevelTower.Lv3, true, LevelTower.Special_1)]
    [InlineData(1, null, LevelTower.Special_2, true, LevelTower.Bosted_1)] // boosts are always open after a special
    [InlineData(1, null, LevelTower.Bosted_2, true, LevelTower.Bosted_3)]
    [InlineData(10, 6, LevelTower.Bosted_3, false, LevelTower.Bosted_3)]
    public void The_tree_gates_the_ordinary_levels_and_the_special_but_not_the_boosts(int tree, int? branch, LevelTower level,
        bool canUpgrade, LevelTower next)
    {
        using var b = new TowerBattle(store: s =>
        {
            s.SetInt(PrefsKeys.levelShooter, tree);
            // The second of the four digits is the archers' branch, so branch 5 is stored as 0500.
            // With null the key is left unwritten, which is a case of its own.
            if (branch != null) s.SetString(PrefsKeys.actualSpec, $"0{branch}00");
        });
        var tower = b.Build();
        // Setting the level directly skips the climb, so a row can pair a level with a tree that
        // would not have led there, such as Special_2 with tree state 1.
        tower.singleTower.setLevel(level);
        Assert.Equal(canUpgrade, tower.canUpgrade());
        Assert.Equal(next, tower.returnNextLevel());
    }

    [Fact]
    public void Boosts_reach_the_archers_and_compound_while_range_and_intervals_stay()
    {
        using var b = new TowerBattle();
        var tower = b.Build();
        var shoot = tower.GameObject.GetComponentInChildren<Shoot>()!;
        // levelUp takes the level it is given: the tower goes from Lv1 to Special_1 without
        // passing Lv2 and Lv3.
        tower.levelUp(LevelTower.Special_1);
        Assert.Equal((34, 40), (shoot.damageMin, shoot.damageMax));
        Assert.Equal((2.2f, 2.8f), (shoot.attackSpeed, shoot.attackSpeed2), new FloatPairComparer());
        var radius = tower.towerRange.circleColidier.Radius;
        Assert.Equal(0.98f, radius);
        var seen = new List<(int, int)>();
        // Each boost works on the result before it, at 12 % and rounded: 34 becomes 38.08 → 38,
        // then 42.56 → 43, then 48.16 → 48; 40 becomes 44.8 → 45, then 50.4 → 50, then 56.
        foreach (var boost in new[] { LevelTower.Bosted_1, LevelTower.Bosted_2, LevelTower.Bosted_3 })
        {
            tower.levelUp(boost);
            seen.Add((shoot.damageMin, shoot.damageMax));
        }
        Assert.Equal(new[] { (38, 45), (43, 50), (48, 56) }, seen);
        Assert.Equal(radius, tower.towerRange.circleColidier.Radius);
        Assert.Equal((2.2f, 2.8f), (shoot.attackSpeed, shoot.attackSpeed2), new FloatPairComparer());
    }

    [Fact]
    public void The_minigun_branch_first_boost_gives_27_to_36()
    {
        using var b = new TowerBattle();
        var tower = b.Build();
        var shoot = tower.GameObject.GetComponentInChildren<Shoot>()!;
        tower.levelUp(LevelTower.Special_2);
        tower.levelUp(LevelTower.Bosted_1);
        Assert.Equal((27, 36), (shoot.damageMin, shoot.damageMax));
    }

    [Fact]
    public void A_level_change_resizes_the_range_and_spreads_the_two_intervals_by_0_6_s()
    {
        using var b = new TowerBattle();
        var tower = b.Build();
        var shoot = tower.GameObject.GetComponentInChildren<Shoot>()!;
        Assert.Equal(0.74f, tower.towerRange.circleColidier.Radius);
        // Radius is the collider's own, unscaled value. WorldRadius carries the template's scale
        // as well, so the product is compared to three decimals only.
        Assert.Equal(0.74f * TowerTemplates.RangeScale, tower.towerRange.circleColidier.WorldRadius, 3);
        tower.levelUp(LevelTower.Lv2);
        Assert.Equal(0.85f, tower.towerRange.circleColidier.Radius);
        // The second interval is the first plus 0.6: 1.7 and 2.3 here, 2.2 and 2.8 for Special_1.
        Assert.Equal((1.7f, 2.3f), (shoot.attackSpeed, shoot.attackSpeed2), new FloatPairComparer());
        Assert.Equal((14, 18), (shoot.damageMin, shoot.damageMax));
    }

    [Fact]
    public void A_level_up_refreshes_the_open_menus_button_and_a_tower_nobody_listens_to_only_stores_its_level()
    {
        using var b = new TowerBattle();
        var go = b.World.CreateObject("Bare");
        // The inner AddComponent runs first, so the range already holds its circle when it joins
        // the object.
        go.AddComponent(new TowerRange { circleColidier = go.AddComponent(new CircleCollider2D()) });
        var bare = go.AddComponent(new Tower());
        bare.Setup(b.Towers, b.Menu, TowerType.Boom, LevelTower.Lv1, null, false, 0, 0, null);
        bare.levelUp(LevelTower.Lv2);
        Assert.Equal(LevelTower.Lv2, bare.returnTowerLevel());
        // The menu's current tower is not this one, so its change of level must leave the menu
        // alone.
        Assert.Empty(b.Menu.Calls);

        // Once the menu points at this tower, a change refreshes the panel. The single entry
        // expected below belongs to Lv3, since Lv2 came before.
        b.Menu.Current = bare;
        bare.levelUp(LevelTower.Lv3);
        Assert.Equal(new[] { "check normal" }, b.Menu.Calls);
    }

    // Kinds of the built towers → the most numerous kind and its count.
    [Theory]
    [InlineData("", TowerType.Fight, 0)]
    [InlineData("SSS", TowerType.Fight, 0)]
    [InlineData("FFFSSS", TowerType.Fight, 3)]
    [InlineData("BBBBMMMM", TowerType.Magic, 4)]
    [InlineData("SBBSBS", TowerType.Shoot, 3)]
    [InlineData("SSBBBB", TowerType.Boom, 4)]
    public void The_most_numerous_kind_counts_in_kind_order_and_ties_keep_the_earlier(string kinds, TowerType kind, int count)
    {
        using var b = new TowerBattle();
        foreach (var c in kinds)
        {
            // F, S and M are matched by letter and anything else becomes Boom, so the B in the
            // rows falls to the last arm.
            var type = c switch { 'F' => TowerType.Fight, 'S' => TowerType.Shoot, 'M' => TowerType.Magic, _ => TowerType.Boom };
            var go = b.World.CreateObject("T");
            go.AddComponent(new TowerRange { circleColidier = go.AddComponent(new CircleCollider2D()) });
            var t = go.AddComponent(new Tower());
            t.Setup(b.Towers, null, type, LevelTower.Lv1, null, false, 0, 0, null);
            // These towers do not come from buildTower, so they are entered in the active list by
            // hand.
            b.Towers.listaTowerActive.Add(t);
        }
        // On a tie the order of kinds decides, not the order of building: BBBBMMMM gives Magic
        // although the B towers stand first. Three towers alone, as in SSS, still report Fight
        // with 0, while three of a kind among six are counted.
        b.Towers.returnMaxNumber(out var found, out var number);
        Assert.Equal((kind, count), (found, number));
    }

    /// <summary>
    /// Allows each interval to be off by less than 0.0001, because a computed float sum need not
    /// match the literal bit for bit and plain tuple equality would then fail.
    /// </summary>
    private sealed class FloatPairComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) =>
            MathF.Abs(x.Item1 - y.Item1) < 1e-4f && MathF.Abs(x.Item2 - y.Item2) < 1e-4f;

        /// <summary>
        /// Pairs that count as equal within the tolerance could hash apart if the values were used,
        /// so one constant serves for all.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
