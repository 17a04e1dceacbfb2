/*
 * Plays the barracks through its menus as a player would: tap a spot, buy, tap the tower, open the
 * rally circle, and tap a new rally point. Input passes through MenuBattle's taps and clicks, and
 * Settle runs between steps so that a panel is ready before the next click.
 */
using System.Numerics;
using Quorb.Engine;
using Quorb.Game.Tests.TestSupport;
using Quorb.Game.Tests.Towers;

namespace Quorb.Game.Tests.Fighters;

public class BarracksMenuTests
{
    [Fact]
    public void The_barracks_is_built_from_the_menu_and_its_rally_button_lets_the_player_move_the_squad()
    {
        var b = new MenuBattle(gold: 1000);
        b.TapSpot(0);
        b.Settle();
        var slot = b.Slot("BuildPanel", "BuildFight");
        Assert.False(slot.Find("padlock")!.ActiveSelf);
        b.Click(slot);
        b.Settle();
        var tower = Assert.Single(b.Towers.listaTowerActive);
        Assert.Equal(TowerType.Fight, tower.returnTowerType());
        // The barracks costs 100 of the 1000 gold.
        Assert.Equal(900, b.Money.returnDolars());
        var squad = tower.GameObject.GetComponentInChildren<Quorb.Game.Fighters>()!;
        // Gives the fighters time to walk to their posts; they search only once there.
        b.Run(300);
        Assert.All(squad.fighterControllers, f => Assert.Equal(StatusFighter.Search, f.returnStatus()));

        b.TapTower(tower);
        b.Settle();
        Assert.True(b.Menu.isFighterMenuOpen);
        b.Click(b.Slot("FighterPanel", "Rally"));
        b.Settle();
        var circle = tower.returnSecondRange()!;
        Assert.True(circle.ActiveInHierarchy);
        Assert.True(b.Menu.isPositionMenuOpen);

        // Inside the circle, away from the tower and the rally panel.
        var target = tower.Transform.Position + new Vector3(-12f, -6f, 0f);
        b.Tap(b.ScreenOf(target));
        b.Run(2);
        var rally = squad.returnRallyPoint();
        // One decimal is enough, since the target is turned into a screen point and back by the
        // tap.
        Assert.Equal(target.X, rally.X, 1);
        Assert.Equal(target.Y, rally.Y, 1);
        // Only two frames have passed, so the whole squad must still be on its way to the new
        // point.
        Assert.All(squad.fighterControllers, f => Assert.Equal(StatusFighter.Comeback, f.returnStatus()));

        // The rally panel's exit closes it and hides the circle.
        b.Click(b.Menu.returnButtonExit()!);
        b.Settle();
        Assert.False(circle.ActiveInHierarchy);
        // Closing the panel must keep the chosen point, not undo it.
        Assert.Equal(target.X, squad.returnRallyPoint().X, 1);
    }
}
