/*
 * Checks building, upgrading, selling and tapping towers in a headless TowerBattle. Tests set
 * starting gold and stored upgrade values, act through the Towers registry, through onTap or
 * through simulated pointer input, then read back gold, tower state and the recorded menu calls.
 * The store is filled before the battle scene loads, so upgrade values have to go in through the
 * constructor. The menu is a recorder that logs calls as text: "build 1" is a build menu asked for
 * by the spot with index 1.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game.Tests.Towers;

public sealed class BuildSellTests
{
    [Theory]
    [InlineData(0, 120, 60)]
    [InlineData(1, 118, 59)]
    [InlineData(2, 115, 58)] // 57.5 rounds to the even 58
    [InlineData(3, 113, 56)] // 56.5 rounds to the even 56
    public void Building_pays_the_discounted_price_and_selling_refunds_half_of_it_whatever_the_level(int discountLevel, int price, int refund)
    {
        // The row's digit becomes the second character of the saved text, so discount level 2 is
        // stored as "020000".
        using var b = new TowerBattle(gold: 1000, store: s => s.SetString(PrefsKeys.utilitySave, $"0{discountLevel}0000"));
        var spot = b.Towers.listEmptyTower[0];
        var tower = b.Build();
        Assert.Equal(1000 - price, b.Money.returnDolars());
        Assert.False(spot.GameObject.ActiveSelf);
        // A successful build closes the build menu, and that is the sole call the recorder has
        // seen so far.
        Assert.Equal(new[] { "close build" }, b.Menu.Calls);
        Assert.Equal(TowerType.Shoot, tower.returnTowerType());
        Assert.Equal(LevelTower.Lv1, tower.returnTowerLevel());
        Assert.Equal(spot.positionEmpty, tower.Transform.Position);

        tower.levelUp(LevelTower.Lv3);
        // Gold is read after the jump to Lv3, so the difference below is the refund alone. It
        // stays tied to the build price: 115 paid gives 57.5, which becomes 58.
        var before = b.Money.returnDolars();
        Assert.True(b.Towers.sellTower(tower));
        b.Run(1);
        Assert.Equal(before + refund, b.Money.returnDolars());
        Assert.False(tower.IsAlive);
        Assert.Empty(b.Towers.listaTowerActive);
        // Selling hands the spot back: the same object that was hidden by the build is active
        // again.
        Assert.True(spot.GameObject.ActiveSelf);
        // The same tower sold twice in one frame (a click and a key) pays once.
        Assert.False(b.Towers.sellTower(tower));
    }

    [Theory]
    [InlineData(TowerType.Shoot, 120)]
    [InlineData(TowerType.Magic, 150)]
    [InlineData(TowerType.Boom, 130)]
    public void One_coin_short_of_a_kinds_price_builds_nothing_and_keeps_the_menu_open(TowerType kind, int price)
    {
        using var b = new TowerBattle(gold: price - 1);
        var spot = b.Towers.listEmptyTower[0];
        // Buildable is a question about the kind, not the purse, so it is true even with one coin
        // missing.
        Assert.True(b.Towers.isBuildable(kind));
        Assert.False(b.Towers.buildTower(b.Menu, spot, kind));
        Assert.Equal(price - 1, b.Money.returnDolars());
        Assert.True(spot.GameObject.ActiveSelf);
        Assert.Empty(b.Menu.Calls);
        Assert.Empty(b.Towers.listaTowerActive);
        // Exactly the price is enough and leaves 0. The retry uses the same spot and menu, so the
        // refusal must not have used up either.
        b.Money.setDolars(price);
        Assert.True(b.Towers.buildTower(b.Menu, spot, kind));
        Assert.Equal(0, b.Money.returnDolars());
        Assert.Equal(kind, Assert.Single(b.Towers.listaTowerActive).returnTowerType());
    }

    [Fact]
    public void A_kind_without_a_template_of_its_own_gets_the_barracks_template_but_is_never_built()
    {
        using var b = new TowerBattle();
        // The assets are looked up through the world, so replacing a template here affects this
        // battle's world.
        var assets = GameAssetsPersonal.dajInstancja(b.World)!;
        var barracks = new Template("Barracks", _ => { });
        // Templates are indexed by the numeric value of the tower type. Putting a known object in
        // the Fight entry lets Assert.Same tell a fallback from a look-alike.
        assets.towerTemplates[(int)TowerType.Fight] = barracks;
        Assert.Same(barracks, assets.returnTowerTemplate(TowerType.Zombie));
        // A cast to an enum is not checked at run time, so the lookup has to cope with a bare
        // number too.
        Assert.Same(barracks, assets.returnTowerTemplate((TowerType)7));
        Assert.NotSame(barracks, assets.returnTowerTemplate(TowerType.Shoot));
        Assert.True(b.Towers.isBuildable(TowerType.Fight));
        Assert.False(b.Towers.isBuildable(TowerType.Zombie));
        // The template fallback alone must not make a kind buildable: buildTower still refuses it
        // on a free spot.
        Assert.False(b.Towers.buildTower(b.Menu, b.Towers.listEmptyTower[0], TowerType.Zombie));
    }

    [Fact]
    public void Upgrading_charges_the_next_level_and_stops_where_the_tree_stops()
    {
        // A stored shooter level of 3 opens the upgrades as far as Lv3, which is where the third
        // attempt below is turned down.
        using var b = new TowerBattle(gold: 2000, store: s => s.SetInt(PrefsKeys.levelShooter, 3));
        var tower = b.Build();
        Assert.True(b.Towers.upgradeTower(tower));
        // 2000 less 120 for the build and 200 for Lv2 leaves 1680.
        Assert.Equal(2000 - 120 - 200, b.Money.returnDolars());
        // Played adds up plays since the battle began, so the build and the single upgrade so far
        // account for one of each sound.
        Assert.Equal((1, 1, 1), (b.Played("buildSound"), b.Played("tapSound"), b.Played("upgradeSound")));
        Assert.True(b.Towers.upgradeTower(tower));
        Assert.Equal(LevelTower.Lv3, tower.returnTowerLevel());
        var gold = b.Money.returnDolars();
        Assert.False(b.Towers.upgradeTower(tower));
        Assert.Equal(gold, b.Money.returnDolars());
    }

    [Fact]
    public void An_upgrade_the_gold_does_not_cover_changes_nothing()
    {
        // After the build costs 120, 199 is left, one coin short of the 200 for Lv2. The tree is
        // open to level 3, so gold is what stops the upgrade.
        using var b = new TowerBattle(gold: 120 + 199, store: s => s.SetInt(PrefsKeys.levelShooter, 3));
        var tower = b.Build();
        Assert.False(b.Towers.upgradeTower(tower));
        Assert.Equal(LevelTower.Lv1, tower.returnTowerLevel());
        Assert.Equal(199, b.Money.returnDolars());
    }

    [Fact]
    public void A_tutorial_spot_ignores_taps_until_the_tutorial_ends_and_a_pause_locks_every_spot()
    {
        // With tutorialSpot set, the spot at index 0 is the tutorial one and the spot at index 1
        // is an ordinary one.
        using var b = new TowerBattle(tutorialSpot: true);
        var locked = b.Towers.listEmptyTower[0];
        var free = b.Towers.listEmptyTower[1];
        locked.onTap();
        free.onTap();
        Assert.Equal(new[] { "build 1" }, b.Menu.Calls);

        b.Tutorial.End();
        locked.onTap();
        // The log still holds the earlier "build 1", so the last entry is the one to look at.
        Assert.Equal("build 0", b.Menu.Calls[^1]);

        b.Pause(true);
        // Cleared after the pause, so that whatever is logged from here on comes from the two
        // taps.
        b.Menu.Calls.Clear();
        locked.onTap();
        free.onTap();
        Assert.Empty(b.Menu.Calls);
        b.Pause(false);
        free.onTap();
        Assert.Equal(new[] { "build 1" }, b.Menu.Calls);
    }

    [Fact]
    public void Resuming_the_match_also_unlocks_a_tutorial_spot()
    {
        using var b = new TowerBattle(tutorialSpot: true);
        var locked = b.Towers.listEmptyTower[0];
        // The tutorial's end is never raised here; the pause and resume alone must make the spot
        // answer.
        b.Pause(true);
        b.Pause(false);
        locked.onTap();
        Assert.Equal(new[] { "build 0" }, b.Menu.Calls);
    }

    [Fact]
    public void A_tower_tap_toggles_its_range_and_menu_even_while_paused()
    {
        using var b = new TowerBattle();
        var tower = b.Build();
        Assert.Equal(RangeEnable.Disabled, tower.rangeEnable);
        Assert.False(tower.towerRange.isMarkerShown());
        b.Pause(true);
        // Drops the "close build" left by building, so the log below holds just the two taps.
        b.Menu.Calls.Clear();
        tower.onTap();
        Assert.True(tower.towerRange.isMarkerShown());
        Assert.Equal((RangeEnable.Enabled, MenuEnable.Enabled), (tower.rangeEnable, tower.menuEnable));
        tower.onTap();
        Assert.False(tower.towerRange.isMarkerShown());
        Assert.Equal((RangeEnable.Disabled, MenuEnable.Disabled), (tower.rangeEnable, tower.menuEnable));
        Assert.Equal(new[] { "normal", "close normal" }, b.Menu.Calls);
    }

    [Fact]
    public void A_click_on_the_field_reaches_the_spot_under_it_but_not_through_a_drag()
    {
        using var b = new TowerBattle();
        // The other tap tests call onTap directly. This one adds a camera and a router, so the
        // click travels from screen position to spot.
        var camera = b.World.CreateObject("Camera").AddComponent(new Camera { OrthographicSize = 50.15742f });
        b.World.CreateObject("Taps").AddComponent(new TapRouter());
        b.Run(1);
        // World point (40, 20) is the default place of the spot at index 1.
        var screen = camera.WorldToScreen(new Vector2(40f, 20f));
        b.Host.Input.PressPointer(screen);
        // A frame runs between press and release so that the router sees them as separate input
        // states.
        b.Run(1);
        b.Host.Input.ReleasePointer();
        b.Run(1);
        Assert.Equal(new[] { "build 1" }, b.Menu.Calls);

        b.Host.Input.PressPointer(screen);
        b.Run(1);
        // Moving 60 along x while held turns the press into a drag, so its release must add no
        // second call.
        b.Host.Input.MovePointer(screen + new Vector2(60f, 0f));
        b.Run(1);
        b.Host.Input.ReleasePointer();
        b.Run(1);
        Assert.Single(b.Menu.Calls);
    }
}
