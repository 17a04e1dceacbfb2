/*
 * Covers the tower tree levels, specialisations and utility levels that UpgradeSystem keeps in the
 * store. Build creates the component in a small scene without running a frame itself; tests of the
 * start-up defaults run one. Tree levels are one number per key, while specialisations and
 * utilities share a text with one digit per tower or utility. Expected values are therefore
 * written as raw text as well as read back through the component.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Progression;

public class UpgradeSystemTests
{
    private static (SceneFixture fx, UpgradeSystem up) Build(MemoryStore? store = null)
    {
        UpgradeSystem? up = null;
        var fx = new SceneFixture((w, _) => up = w.CreateObject("upgrades").AddComponent(new UpgradeSystem()), store);
        return (fx, up!);
    }

    [Fact]
    public void Fresh_install_writes_every_tree_at_level_1_and_no_utilities()
    {
        var (fx, _) = Build();
        fx.Run(1);
        foreach (var key in new[] { "levelFighter", "levelShooter", "levelMagic", "levelBoomer" })
            Assert.Equal(1, fx.Store.GetInt(key));
        Assert.Equal("000000", fx.Store.GetString("utilitySave"));
    }

    [Fact]
    public void An_existing_tree_is_not_reset_when_the_scene_starts()
    {
        var store = new MemoryStore();
        store.SetInt("levelFighter", 7);
        store.SetString("utilitySave", "123000");
        var (fx, up) = Build(store);
        fx.Run(1);
        Assert.Equal(7, store.GetInt("levelFighter"));
        // TowerPrice is the second position, so "123000" gives 2.
        Assert.Equal(2, up.returnUtilityLevel(UtilityType.TowerPrice));
    }

    [Fact]
    public void Missing_tree_state_is_stored_as_1_when_read()
    {
        var (_, up) = Build();
        Assert.Equal(1, up.returnActualLevel(TowerType.Magic));
        up.saveNewUpgrade(TowerType.Magic, 8);
        Assert.Equal(8, up.returnActualLevel(TowerType.Magic));
        // A tower type without a tree of its own falls back to the fighter key.
        Assert.Equal("levelFighter", UpgradeSystem.returnPrefsName(TowerType.Zombie));
    }

    [Fact]
    public void Specialisation_digits_are_written_per_tower_and_flushed()
    {
        var (fx, up) = Build();
        // Taken as a baseline, since only the difference matters: saving a specialisation must
        // flush exactly once.
        var saves = fx.Store.SaveCount;
        // With no specialisation stored, the read gives 0 and logs a message instead of failing.
        Assert.Equal(0, up.returnActualSpec(TowerType.Boom));
        Assert.Contains("NIE MAM ZADNEJ ZAPISANEJ I CO TERAZ?", fx.Host.Logged);
        up.saveNewSpec(TowerType.Boom, 6);
        // Boom owns the fourth digit; Fight, at another position, must still read 0 afterwards.
        Assert.Equal("0006", fx.Store.GetString("actualSpec"));
        Assert.Equal(saves + 1, fx.Store.SaveCount);
        Assert.Equal(6, up.returnActualSpec(TowerType.Boom));
        Assert.Equal(0, up.returnActualSpec(TowerType.Fight));
    }

    [Fact]
    public void Utility_levels_are_written_and_read_back_from_the_same_object()
    {
        var (fx, up) = Build();
        up.saveNewUtilityUpgrade(UtilityType.BlockadeTime, 2);
        Assert.Equal("000020", fx.Store.GetString("utilitySave"));
        Assert.Equal(2, up.returnUtilityLevel(UtilityType.BlockadeTime));
    }

    [Fact]
    public void Out_of_range_types_use_the_first_position_and_bad_digits_read_minus_one()
    {
        var store = new MemoryStore();
        store.SetString("utilitySave", "3x0000");
        var (_, up) = Build(store);
        // 9 is no utility, so position 0 is read and gives 3. TowerPrice hits the "x" at position
        // 1 and gives -1.
        Assert.Equal(3, up.returnUtilityLevel((UtilityType)9));
        Assert.Equal(-1, up.returnUtilityLevel(UtilityType.TowerPrice));
        Assert.Equal(0, UpgradeSystem.returnIndexTower((TowerType)7));
    }

    [Fact]
    public void Reset_through_the_scene_object_updates_its_utility_levels()
    {
        var store = new MemoryStore();
        store.SetString("utilitySave", "333333");
        var (_, up) = Build(store);
        // Passing the component lets the reset reach the utility levels of the live object as well
        // as the stored text; both are checked.
        new SavedState(store).resetProgress(up);
        Assert.Equal(0, up.returnUtilityLevel(UtilityType.GameHP));
        Assert.Equal("000000", store.GetString("utilitySave"));
    }
}
