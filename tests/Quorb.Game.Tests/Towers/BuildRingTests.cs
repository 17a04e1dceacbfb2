/*
 * Drives the battle menu as a player would, with taps, key presses, hovering and the wheel, and
 * checks the ring that opens around a spot or a tower. Each method makes its own MenuBattle, taps,
 * and lets the panels settle before it looks at the menu's state, the gold or the layout. Settling
 * matters because panels open and close with an animation, and touches outside are ignored while a
 * ring is still opening. Positions are compared on the screen or the canvas, after conversion from
 * the world.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game.Tests.Towers;

/// <summary>The build ring of a free spot: opening, closing, building, prices and placement.</summary>
public sealed class BuildRingTests
{
    /// <summary>
    /// Gives the centre in screen pixels, the same space as ScreenOf and the pointer, so the
    /// results can be compared or tapped directly.
    /// </summary>
    private static Vector2 PanelCentre(MenuBattle b, string name) => b.Panel(name).GetComponent<RectTransform>()!.ScreenRect.Center;

    [Fact]
    public void Tapping_a_spot_opens_the_build_ring_around_it_again_closes_it_and_another_spot_moves_it()
    {
        var b = new MenuBattle();
        var panel = b.Panel("BuildPanel");
        Assert.False(panel.ActiveSelf);

        b.TapSpot(0);
        b.Settle();
        Assert.True(b.Menu.isBuildMenuOpen);
        // The menu remembers the tapped spot itself, not a copy, and that is the spot it will
        // build on.
        Assert.Same(b.Towers.listEmptyTower[0], b.Menu.lastEmpty);
        var spot0 = b.ScreenOf(b.Towers.listEmptyTower[0].positionEmpty);
        Assert.Equal(spot0.X, PanelCentre(b, "BuildPanel").X, 0.5f);
        Assert.Equal(spot0.Y, PanelCentre(b, "BuildPanel").Y, 0.5f);

        b.TapSpot(0);
        b.Settle();
        Assert.False(panel.ActiveSelf);
        Assert.False(b.Menu.isBuildMenuOpen);

        b.TapSpot(0);
        b.Settle();
        // The ring is still open here, so a single tap has to close it for the first spot and open
        // it for the second.
        b.TapSpot(1);
        b.Settle();
        Assert.True(b.Menu.isBuildMenuOpen);
        Assert.Same(b.Towers.listEmptyTower[1], b.Menu.lastEmpty);
        Assert.Equal(b.ScreenOf(b.Towers.listEmptyTower[1].positionEmpty).X, PanelCentre(b, "BuildPanel").X, 0.5f);
        // The touch on the second spot was a touch outside the ring too; the ring reopened must still close on one.
        b.Tap(new Vector2(100f, 1000f));
        b.Settle();
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void A_touch_outside_closes_the_open_panel_after_its_animation_and_a_touch_inside_does_not()
    {
        var b = new MenuBattle();
        b.TapSpot(0);
        b.Settle();
        var panel = b.Panel("BuildPanel");
        var centre = PanelCentre(b, "BuildPanel");
        b.Tap(centre + new Vector2(0f, 150f)); // inside the ring's square, between two buttons
        b.Settle();
        Assert.True(b.Menu.isBuildMenuOpen);

        // Pressed without a release, to show that closing starts on the press; the panel stays
        // active until its animation has ended.
        b.Input.PressPointer(new Vector2(1500f, 900f));
        b.Run();
        Assert.True(panel.ActiveSelf); // the closing animation plays first
        b.Input.ReleasePointer();
        b.Settle();
        Assert.False(panel.ActiveSelf);
        Assert.False(b.Menu.isBuildMenuOpen);
    }

    [Fact]
    public void A_touch_outside_while_the_ring_is_still_opening_is_ignored()
    {
        var b = new MenuBattle();
        b.TapSpot(0);
        // There is no settling after the tap above, so this press falls into the opening
        // animation.
        b.Input.PressPointer(new Vector2(1500f, 900f));
        b.Run();
        b.Input.ReleasePointer();
        b.Settle();
        Assert.True(b.Menu.isBuildMenuOpen);
    }

    [Fact]
    public void The_archer_button_builds_and_closes_the_ring_and_no_kind_is_under_a_padlock()
    {
        var b = new MenuBattle(gold: 1000);
        b.TapSpot(0);
        b.Settle();
        // The texts are not in the order of the keys: they stand for fight, boom, shoot and magic.
        // The gold spent elsewhere here confirms it, with 120 for the archer, 130 for the bomber
        // and 150 for the wizard.
        Assert.Equal(new[] { "100", "130", "120", "150" }, b.Menu.priceText.Select(t => t.Text));
        foreach (var kind in new[] { "BuildFight", "BuildShoot", "BuildMagic", "BuildBoom" })
            Assert.False(b.Slot("BuildPanel", kind).Find("padlock")!.ActiveSelf);

        b.Click(b.Slot("BuildPanel", "BuildShoot"));
        b.Settle();
        var tower = Assert.Single(b.Towers.listaTowerActive);
        Assert.Equal(TowerType.Shoot, tower.returnTowerType());
        Assert.Equal(880, b.Money.returnDolars());
        Assert.False(b.Panel("BuildPanel").ActiveSelf);
        // The spot stays in the list but is switched off, so an index into the list still means
        // the same place after building.
        Assert.False(b.Towers.listEmptyTower[0].GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(Key.Digit3, TowerType.Magic, 850)]
    [InlineData(Key.Digit4, TowerType.Boom, 870)]
    public void Keys_3_and_4_build_the_wizard_and_the_bomber(Key key, TowerType kind, int goldLeft)
    {
        var b = new MenuBattle(gold: 1000);
        b.TapSpot(0);
        b.Settle();
        b.Key(key);
        b.Settle();
        Assert.Equal(kind, Assert.Single(b.Towers.listaTowerActive).returnTowerType());
        Assert.Equal(goldLeft, b.Money.returnDolars());
        Assert.False(b.Menu.isBuildMenuOpen);
    }

    [Fact]
    public void With_too_little_gold_the_archer_price_is_red_nothing_is_built_and_it_turns_gold_once_the_gold_suffices()
    {
        // The archer costs 120, so 100 is short by 20.
        var b = new MenuBattle(gold: 100);
        b.TapSpot(0);
        b.Settle();
        var price = b.Slot("BuildPanel", "BuildShoot").Find("priceTag")!.Find("price")!.GetComponent<UiText>()!;
        Assert.Equal(BuildSlot.TooExpensive, price.Color);
        // The key goes through the same check of the gold as the price shows: a refused purchase
        // builds nothing and leaves the ring open.
        b.Key(Key.Digit1);
        b.Settle();
        Assert.Empty(b.Towers.listaTowerActive);
        Assert.True(b.Menu.isBuildMenuOpen);
        // Brings the gold to exactly 120. Having just the price is enough, and the colour changes
        // within this call, before another frame runs.
        b.Money.addDolars(20);
        Assert.Equal(BuildSlot.Affordable, price.Color);
        b.Key(Key.Digit1);
        b.Settle();
        Assert.Single(b.Towers.listaTowerActive);
        Assert.Equal(0, b.Money.returnDolars());
    }

    [Fact]
    public void Build_prices_carry_the_tower_price_discount()
    {
        var b = new MenuBattle(store: s => s.SetString(PrefsKeys.utilitySave, "020000"));
        b.TapSpot(0);
        b.Settle();
        // These are the full prices less 4 %, rounded to the nearest whole number: 130 gives 124.8
        // and so 125, 120 gives 115.2 and so 115.
        Assert.Equal(new[] { "96", "125", "115", "144" }, b.Menu.priceText.Select(t => t.Text));
    }

    [Fact]
    public void Hovering_a_build_button_draws_that_kinds_level_one_range_around_the_spot()
    {
        var b = new MenuBattle();
        b.TapSpot(0);
        b.Settle();
        var preview = b.Menu.GetComponent<BuildRangePreview>()!;
        // The pointer moves without pressing, so nothing is bought; the frames that follow let the
        // hover be noticed.
        b.Input.MovePointer(b.ScreenOf(b.Slot("BuildPanel", "BuildShoot")));
        b.Run(2);
        Assert.Equal(TowerType.Shoot, preview.previewed);
        Assert.True(preview.marker!.ActiveSelf);
        Assert.Equal(new Vector2(-30f, 10f), preview.marker.Transform.Position2D);
        // The level's range times the scale is a diameter, so it is halved for the circle.
        Assert.Equal(1.5f * TowerTemplates.RangeScale / 2f, preview.circle!.Radius, 0.001f);

        b.Input.MovePointer(b.ScreenOf(b.Slot("BuildPanel", "BuildMagic")));
        b.Run(2);
        Assert.Equal(1.75f * TowerTemplates.RangeScale / 2f, preview.circle.Radius, 0.001f);

        b.Input.MovePointer(new Vector2(1800f, 100f));
        b.Run(2);
        Assert.False(preview.marker.ActiveSelf);
        Assert.Null(preview.previewed);
    }

    [Fact]
    public void A_ring_that_would_stick_out_of_the_screen_is_moved_back_in()
    {
        var b = new MenuBattle();
        b.TapSpot(2); // near the bottom-right corner of the field
        b.Settle();
        var rect = b.Panel("BuildPanel").GetComponent<RectTransform>()!;
        var canvas = rect.Canvas!;
        var r = rect.CanvasRect;
        // The gap is given in world units. The view is twice the orthographic size high, so this
        // factor turns it into canvas units: with a canvas height of 1080 and a size of 45, one
        // world unit is 12.
        var gap = MenuAnchor.EdgeGap * canvas.Size.Y / (2f * b.Camera.OrthographicSize);
        // Both edges are checked, since a spot in the corner pushes the ring out to the right and
        // at the bottom.
        Assert.Equal(canvas.Size.X - gap, r.XMax, 0.5f);
        Assert.Equal(gap, r.Y, 0.5f);
        b.Tap(new Vector2(200f, 200f));
        b.Settle();
        Assert.False(b.Panel("BuildPanel").ActiveSelf);
    }

    [Fact]
    public void The_open_ring_follows_its_spot_when_the_view_zooms()
    {
        var b = new MenuBattle();
        b.TapSpot(1);
        b.Settle();
        b.Input.MovePointer(new Vector2(200f, 900f));
        // A frame after each notch lets it be read before the next one arrives.
        for (var i = 0; i < 4; i++) { b.Input.Wheel(1f); b.Run(); }
        b.Run(30);
        // Makes sure the view really has zoomed in; without that, the ring would match its spot
        // even if it did not follow.
        Assert.True(b.Camera.OrthographicSize < 45f);
        var spot = b.ScreenOf(b.Towers.listEmptyTower[1].positionEmpty);
        Assert.Equal(spot.X, PanelCentre(b, "BuildPanel").X, 0.5f);
        Assert.Equal(spot.Y, PanelCentre(b, "BuildPanel").Y, 0.5f);
        Assert.True(b.Menu.isBuildMenuOpen);
    }

    [Fact]
    public void A_ring_near_the_top_stays_below_the_battle_bar()
    {
        var b = new MenuBattle(spots: new[] { new Vector2(-40f, 44f) });
        var tower = b.BuildArcher();
        // A tap on a built tower opens NormalPanel instead of the build ring, and it is placed by
        // the same rules.
        b.TapTower(tower);
        b.Settle();
        var rect = b.Panel("NormalPanel").GetComponent<RectTransform>()!;
        var canvas = rect.Canvas!;
        var gap = MenuAnchor.EdgeGap * canvas.Size.Y / (2f * b.Camera.OrthographicSize);
        // Canvas heights grow upwards, so the bar's lower edge is the canvas height less the
        // margin and the bar itself.
        var barBottom = canvas.Size.Y - (BattleHudBuilder.Margin + BattleHudBuilder.BarHeight);
        // The upgrade button, which reaches above the ring, ends a gap below the bar.
        var upgrade = b.Slot("NormalPanel", "Upgrade").GetComponent<RectTransform>()!;
        Assert.Equal(barBottom - gap, upgrade.CanvasRect.YMax, 0.5f);
        Assert.True(rect.CanvasRect.YMax < barBottom);

        // Its tooltip has no room above it under the bar, so it shows beneath.
        b.Input.MovePointer(upgrade.ScreenRect.Center);
        b.Run(2);
        // The tooltip is not part of the menu's own object but is looked up under its parent.
        var tooltip = b.Menu.GameObject.Transform.Parent!.GameObject.Find("Tooltip")!.GetComponent<RectTransform>()!;
        Assert.True(tooltip.CanvasRect.YMax < upgrade.CanvasRect.Y);
    }
}
