/*
 * Plays through the tower menu as a player would, with taps, clicks, keys and pointer moves on a
 * MenuBattle, and reads the result from the panels, the button controllers, the tooltip and the
 * tower's own flags. A test usually builds an archer for 120 gold, taps it to open its panel and
 * lets the menu settle before it looks. Panels and hover change over frames, so Settle or Run
 * stands between an input and checks on them. Gold and tree state are chosen at the start, so that
 * each refusal has one cause.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game.Tests.Towers;

/// <summary>A built tower's panels: range, upgrade, sale, tooltips, closing and hover.</summary>
public sealed class TowerMenuTests
{
    [Fact]
    public void After_a_build_straight_through_the_towers_the_first_panel_the_player_opens_stays_open()
    {
        // The autoplayer builds without showing the build panel; its close must not wait for the panel's first show.
        var b = new MenuBattle();
        Assert.True(b.Towers.buildTower(b.Menu, b.Towers.listEmptyTower[0], TowerType.Shoot));
        b.Settle();
        // Spot 0 is taken by the tower just built, so the panel is opened on the next free one.
        b.TapSpot(1);
        b.Settle();
        Assert.True(b.Menu.isBuildMenuOpen);
        // The open flag and the panel's object are checked separately: a late close could switch
        // off the object after the menu had been marked open.
        Assert.True(b.Panel("BuildPanel").ActiveSelf);
    }

    [Fact]
    public void Tapping_a_tower_toggles_its_range_and_its_panel()
    {
        var b = new MenuBattle();
        var tower = b.BuildArcher();
        b.TapTower(tower);
        b.Settle();
        Assert.True(b.Menu.isNormalMenuOpen);
        Assert.True(tower.towerRange.isMarkerShown());
        Assert.Same(tower, b.Menu.returnActualTower());

        // A second tap on the same tower is the closing half of the toggle.
        b.TapTower(tower);
        b.Settle();
        Assert.False(b.Panel("NormalPanel").ActiveSelf);
        Assert.False(tower.towerRange.isMarkerShown());
        // The tower keeps its own record of range and menu beside what is on screen, and both must
        // return to Disabled together with the marker and the panel.
        Assert.Equal(RangeEnable.Disabled, tower.rangeEnable);
        Assert.Equal(MenuEnable.Disabled, tower.menuEnable);

        b.TapTower(tower);
        b.Settle();
        b.Tap(new Vector2(1700f, 980f)); // outside: the panel closes and the tower drops its range with it
        b.Settle();
        Assert.False(b.Panel("NormalPanel").ActiveSelf);
        Assert.False(tower.towerRange.isMarkerShown());
        Assert.Equal(RangeEnable.Disabled, tower.rangeEnable);
    }

    [Fact]
    public void Opening_another_towers_panel_hides_the_range_of_the_one_before()
    {
        var b = new MenuBattle();
        var first = b.BuildArcher(0);
        var second = b.BuildArcher(1);
        b.TapTower(first);
        b.Settle();
        // The second tower is tapped while the first one's panel is still open, so the menu has to
        // switch over without a closing tap in between.
        b.TapTower(second);
        b.Settle();
        Assert.False(first.towerRange.isMarkerShown());
        Assert.True(second.towerRange.isMarkerShown());
        Assert.Same(second, b.Menu.returnActualTower());
        // The menu remembers the tower it came from as well as the one it now shows.
        Assert.Same(first, b.Menu.returnPreviousTower());
        Assert.True(b.Menu.isNormalMenuOpen);
    }

    [Fact]
    public void The_upgrade_button_dims_with_too_little_gold_and_comes_back_by_itself_when_the_gold_reaches_the_price()
    {
        // 270 gold less 120 for the archer leaves 150, which is 50 short of the upgrade's 200.
        var b = new MenuBattle(gold: 120 + 150);
        var tower = b.BuildArcher();
        b.TapTower(tower);
        b.Settle();
        var slot = b.Slot("NormalPanel", "Upgrade");
        var controller = slot.GetComponent<ButtonController>()!;
        Assert.Equal("200", controller.priceText!.Text);
        Assert.False(controller.buttonButton!.ActiveSelf);
        Assert.Equal(Buttons.CannotBuyColor, controller.buttonImage!.Color);
        // Too little gold only dims the button; the padlock is kept for a level the tree does not
        // allow.
        Assert.False(controller.padlock!.ActiveSelf);
        // A click on the dimmed button must go nowhere, so the level is checked right after it.
        b.Click(slot);
        Assert.Equal(LevelTower.Lv1, tower.returnTowerLevel());

        b.Money.addDolars(49); // 199: not yet
        Assert.False(controller.buttonButton.ActiveSelf);
        // 199 + 1 = 200 equals the price, and that is enough. No frame is run in between, so the
        // button has to react to the change of gold itself.
        b.Money.addDolars(1);
        Assert.True(controller.buttonButton.ActiveSelf);
        Assert.Equal(ButtonController.ColorOn, controller.buttonImage.Color);

        b.Click(slot);
        b.Settle();
        Assert.Equal(LevelTower.Lv2, tower.returnTowerLevel());
        // The upgrade took the whole 200, which leaves nothing towards the next price.
        Assert.Equal(0, b.Money.returnDolars());
        // The panel stays open on the next level, whose price the gold no longer covers.
        Assert.True(b.Menu.isNormalMenuOpen);
        Assert.Equal("260", controller.priceText.Text);
        Assert.False(controller.buttonButton.ActiveSelf);
    }

    [Fact]
    public void A_closed_panel_stops_watching_the_gold()
    {
        // Ten gold remain after the build, so the button starts out dimmed and watching.
        var b = new MenuBattle(gold: 120 + 10);
        var tower = b.BuildArcher();
        b.TapTower(tower);
        b.Settle();
        var controller = b.Slot("NormalPanel", "Upgrade").GetComponent<ButtonController>()!;
        Assert.True(controller.refresh);
        b.TapTower(tower);
        b.Settle();
        Assert.False(controller.refresh);
        // 510 gold would cover the 200, so a button still listening would light up here.
        b.Money.addDolars(500);
        Assert.False(controller.buttonButton!.ActiveSelf);
    }

    [Theory]
    [InlineData(1, LevelTower.Lv1)]
    [InlineData(3, LevelTower.Lv3)]
    public void Where_the_tree_allows_no_further_level_the_button_is_padlocked_without_price_or_refresh(int tree, LevelTower level)
    {
        // With 5000 gold the price cannot be what holds the upgrade back; only the tree can.
        var b = new MenuBattle(gold: 5000, shootTree: tree);
        var tower = b.BuildArcher();
        tower.levelUp(level);
        b.TapTower(tower);
        b.Settle();
        var controller = b.Slot("NormalPanel", "Upgrade").GetComponent<ButtonController>()!;
        Assert.True(controller.padlock!.ActiveSelf);
        Assert.False(controller.buttonButton!.ActiveSelf);
        Assert.Equal("", controller.priceText!.Text);
        Assert.False(controller.refresh);
        // The key has to respect the padlock just as the button does.
        b.Key(Key.U);
        Assert.Equal(level, tower.returnTowerLevel());
    }

    [Fact]
    public void U_upgrades_and_a_sale_by_key_asks_once_before_it_sells()
    {
        var b = new MenuBattle(gold: 1000);
        var tower = b.BuildArcher();
        b.TapTower(tower);
        b.Settle();
        b.Key(Key.U);
        Assert.Equal(LevelTower.Lv2, tower.returnTowerLevel());
        // The gold is read after the upgrade, so the sale further down is measured by itself.
        var gold = b.Money.returnDolars();

        var keys = b.Menu.GetComponent<TowerMenuKeys>()!;
        // The first press only arms the sale and shows the sell tip as its question.
        b.Key(Key.S);
        Assert.True(tower.IsAlive);
        Assert.True(keys.isSellArmed);
        Assert.Same(b.Menu.normalSellTip, b.Menu.GameObject.Transform.Parent!.GameObject.Find("Tooltip")!.GetComponent<MenuTooltip>()!.shown);
        // Seconds divided by the frame time give whole frames, cut down by the cast; the two extra
        // frames carry the run past the limit.
        b.Run((int)(TowerMenuKeys.ConfirmSeconds / MenuBattle.Dt) + 2); // the question lapses
        Assert.False(keys.isSellArmed);
        // Since the question has lapsed, this press counts as a first one again and only the next
        // one sells.
        b.Key(Key.S);
        Assert.True(tower.IsAlive);
        b.Key(Key.S);
        b.Settle();
        Assert.False(tower.IsAlive);
        // The refund is 60, half of the 120 paid for the build; the 200 spent on the upgrade does
        // not raise it.
        Assert.Equal(gold + 60, b.Money.returnDolars());
        Assert.True(b.Towers.listEmptyTower[0].GameObject.ActiveSelf);
        Assert.Null(b.Menu.returnActualTower());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_sell_button_and_S_arm_alike_and_the_second_press_sells(bool firstByMouse, bool secondByMouse)
    {
        var b = new MenuBattle(gold: 1000);
        var tower = b.BuildArcher();
        b.TapTower(tower);
        b.Settle();
        var keys = b.Menu.GetComponent<TowerMenuKeys>()!;
        // Sends one press through the chosen device, so that mouse and key can be mixed within a
        // single sale. Two key presses in a row are left to the test above.
        void press(bool mouse)
        {
            if (mouse) b.Click(b.Slot("NormalPanel", "Sell"));
            else b.Key(Key.S);
        }
        press(firstByMouse);
        // The sale must still be armed after settling, so the settling time has to stay below
        // ConfirmSeconds.
        b.Settle();
        Assert.True(tower.IsAlive);
        Assert.True(keys.isSellArmed);
        Assert.Equal(TowerMenuKeys.SellArmedColor, b.Slot("NormalPanel", "Sell").GetComponent<UiImage>()!.Color);
        Assert.Equal(1000 - 120, b.Money.returnDolars());
        press(secondByMouse);
        b.Settle();
        Assert.False(tower.IsAlive);
        Assert.Equal(1000 - 120 + 60, b.Money.returnDolars());
        Assert.False(b.Panel("NormalPanel").ActiveSelf);
        // A new tower can be built after the sale, and the single entry shows that the sold one
        // has left the active list.
        b.BuildArcher();
        Assert.Single(b.Towers.listaTowerActive);
    }

    [Fact]
    public void A_guard_told_to_close_only_the_menu_leaves_the_towers_range_shown()
    {
        var b = new MenuBattle();
        var tower = b.BuildArcher();
        b.TapTower(tower);
        b.Settle();
        // The guard is told to close only the menu before the outside tap comes; without this, the
        // same tap takes the range away too.
        b.Menu.buttonsUI!.setDisableOnlyUI(true, true);
        b.Tap(new Vector2(1700f, 980f));
        b.Settle();
        Assert.False(b.Panel("NormalPanel").ActiveSelf);
        Assert.True(tower.towerRange.isMarkerShown());
        Assert.Equal(MenuEnable.Disabled, tower.menuEnable);
        // The setting is used up by the one closing and does not carry over to the next.
        Assert.False(b.Menu.normalSellMenuDisableUI!.onlyUI);
    }

    [Fact]
    public void Tooltips_name_the_kind_or_level_and_the_key()
    {
        var b = new MenuBattle(gold: 1000);
        // The tooltip does not sit under the menu object but is looked up from the menu's parent.
        var tooltip = b.Menu.GameObject.Transform.Parent!.GameObject.Find("Tooltip")!.GetComponent<MenuTooltip>()!;
        b.TapSpot(0);
        b.Settle();
        // The pointer only rests on the button here; two frames let the hover pass notice it
        // before the label is read.
        b.Input.MovePointer(b.ScreenOf(b.Slot("BuildPanel", "BuildMagic")));
        b.Run(2);
        Assert.Equal(("DIVINER", "3"), (tooltip.label!.Text, tooltip.keyLabel!.Text));
        b.Input.MovePointer(b.ScreenOf(b.Slot("BuildPanel", "BuildShoot")));
        b.Run(2);
        Assert.Equal(("HUNTER", "1"), (tooltip.label.Text, tooltip.keyLabel.Text));
        b.Click(b.Slot("BuildPanel", "BuildShoot"));
        b.Settle();

        var tower = b.Towers.listaTowerActive[0];
        b.TapTower(tower);
        b.Settle();
        b.Input.MovePointer(b.ScreenOf(b.Slot("NormalPanel", "Upgrade")));
        b.Run(2);
        // For an upgrade the label names the level to come, not the one the tower has.
        Assert.Equal(("CROSSBOWMAN", "U"), (tooltip.label.Text, tooltip.keyLabel.Text));
        b.Input.MovePointer(b.ScreenOf(b.Slot("NormalPanel", "Sell")));
        b.Run(2);
        // For a sale the label is the refund, 60 gold, in place of a name.
        Assert.Equal(("+60", "S"), (tooltip.label.Text, tooltip.keyLabel.Text));
        b.Input.MovePointer(new Vector2(1800f, 1000f));
        b.Run(2);
        // With the pointer off the buttons no tip may remain.
        Assert.Null(tooltip.shown);
    }

    [Fact]
    public void A_right_click_closes_the_open_panels_and_drops_the_towers_range()
    {
        var b = new MenuBattle();
        // The archer goes on spot 1, which leaves spot 0 free for the build panel in the second
        // half.
        var tower = b.BuildArcher(1);
        b.TapTower(tower);
        b.Settle();
        // The right button is pressed on Sell itself, to show that it closes the panel and neither
        // arms nor sells the tower beneath it.
        b.Input.PressSecondary(b.ScreenOf(b.Slot("NormalPanel", "Sell")));
        b.Run();
        b.Settle();
        Assert.True(tower.IsAlive);
        Assert.False(b.Panel("NormalPanel").ActiveSelf);
        Assert.False(tower.towerRange.isMarkerShown());
        Assert.Equal(MenuEnable.Disabled, tower.menuEnable);

        b.TapSpot(0);
        b.Settle();
        b.Input.PressSecondary(new Vector2(900f, 500f));
        b.Run();
        b.Settle();
        Assert.False(b.Panel("BuildPanel").ActiveSelf);
    }

    [Fact]
    public void The_fighter_panel_prices_the_upgrade_from_the_barracks_row_and_offers_no_rally_without_a_rally_area()
    {
        var b = new MenuBattle(gold: 1000);
        var tower = b.BuildArcher();
        // The fighter panel is opened directly for an archer tower, so the price shows which row
        // is read: 180 here, against the 200 in the archer's own panel.
        b.Menu.showMenuSellfighter(tower.Transform.Position, tower);
        b.Settle();
        Assert.True(b.Menu.isFighterMenuOpen);
        var controller = b.Slot("FighterPanel", "Upgrade").GetComponent<ButtonController>()!;
        Assert.Equal("180", controller.priceText!.Text);
        Assert.True(controller.buttonButton!.ActiveSelf);
        // This tower has no rally area, so the button is hidden, not dimmed.
        Assert.False(b.Slot("FighterPanel", "Rally").ActiveSelf);
        Assert.Equal("60", b.Menu.fighterSellText!.Text);
    }

    [Fact]
    public void A_spot_or_tower_under_the_mouse_glows_but_not_through_the_menu()
    {
        var b = new MenuBattle();
        var hover = b.Menu.GetComponent<TapHover>()!;
        var spot = b.Towers.listEmptyTower[1];
        b.Input.MovePointer(b.ScreenOf(spot.positionEmpty));
        b.Run(2);
        Assert.Same(spot, hover.hovered);
        Assert.True(hover.glow!.ActiveSelf);
        // The glow must sit on the hovered spot; X is compared with a small tolerance because it
        // passes through float arithmetic.
        Assert.Equal(spot.positionEmpty.X, hover.glow.Transform.Position.X, 0.001f);

        var tower = b.BuildArcher(0);
        // The pointer is aimed 4 units above the tower's base, so the tower must react over its
        // body and not only at its foot.
        b.Input.MovePointer(b.ScreenOf(tower.Transform.Position + new Vector3(0f, 4f, 0f)));
        b.Run(2);
        Assert.Same(tower, hover.hovered);

        // Here the pointer is over neither a spot nor a tower, and both the reference and the glow
        // have to be dropped.
        b.Input.MovePointer(new Vector2(1800f, 150f));
        b.Run(2);
        Assert.Null(hover.hovered);
        Assert.False(hover.glow.ActiveSelf);

        // With the spot's ring open, the pointer on one of its buttons highlights nothing below.
        b.TapSpot(1);
        b.Settle();
        b.Input.MovePointer(b.ScreenOf(b.Slot("BuildPanel", "BuildShoot")));
        b.Run(2);
        Assert.Null(hover.hovered);
    }

    [Fact]
    public void A_wizard_offers_its_trees_branch_by_name_and_a_flamethrower_gets_the_fighter_panel_with_its_rally_button()
    {
        // The third digit of 0054 is the wizards' branch and the fourth the bombers': 5 leads to
        // Special_2 and 4 to Special_1.
        var b = new MenuBattle(gold: 5000, store: s =>
        {
            s.SetInt(PrefsKeys.levelMagic, 5);
            s.SetInt(PrefsKeys.levelBoomer, 4);
            s.SetString(PrefsKeys.actualSpec, "0054");
        });
        var tooltip = b.Menu.GameObject.Transform.Parent!.GameObject.Find("Tooltip")!.GetComponent<MenuTooltip>()!;
        b.TapSpot(0);
        b.Settle();
        b.Key(Key.Digit3);
        b.Settle();
        var wizard = b.Towers.listaTowerActive[^1];
        // The levels up to Lv3 are applied directly; only the step to the special goes through the
        // menu.
        wizard.levelUp(LevelTower.Lv2);
        wizard.levelUp(LevelTower.Lv3);
        b.TapTower(wizard);
        b.Settle();
        b.Input.MovePointer(b.ScreenOf(b.Slot("NormalPanel", "Upgrade")));
        b.Run(2);
        Assert.Equal("GRAVEDIGGER", tooltip.label!.Text);
        Assert.Equal("330", b.Slot("NormalPanel", "Upgrade").GetComponent<ButtonController>()!.priceText!.Text);
        b.Key(Key.U);
        b.Settle();
        Assert.Equal(LevelTower.Special_2, wizard.returnTowerLevel());
        // The panel stays open after an upgrade, so it is closed here before the next spot is
        // tapped.
        b.Input.PressSecondary(new Vector2(900f, 500f));
        b.Run();
        b.Settle();

        b.TapSpot(1);
        b.Settle();
        b.Key(Key.Digit4);
        b.Settle();
        var bomber = b.Towers.listaTowerActive[^1];
        bomber.levelUp(LevelTower.Lv2);
        bomber.levelUp(LevelTower.Lv3);
        // The flamethrower is Special_1 of the bomber, the level that moves it from the normal
        // panel to the fighter panel.
        bomber.levelUp(LevelTower.Special_1);
        b.TapTower(bomber);
        b.Settle();
        Assert.True(b.Menu.isFighterMenuOpen);
        Assert.True(b.Slot("FighterPanel", "Rally").ActiveSelf);
        b.Input.MovePointer(b.ScreenOf(b.Slot("FighterPanel", "Upgrade")));
        b.Run(2);
        // After a special the next step is a boost, and the tip names the special with the number
        // of that boost.
        Assert.Equal("FLAMETHROWER +1", tooltip.label!.Text);
    }
}
