/*
 * Covers the ways out of the rally circle, each run as its own case from building the barracks to
 * reopening its menu. After leaving, three things must agree: the panel is closed, the circle and
 * range marker are hidden, and the tower's rangeEnable is Disabled.
 */
using System.Numerics;
using Quorb.Engine;
using Quorb.Game.Tests.TestSupport;
using Quorb.Game.Tests.Towers;

namespace Quorb.Game.Tests.Fighters;

/// <summary>Leaving the rally circle leaves the barracks unselected, so the next tap on it opens its menu.</summary>
public class RallyCloseTests
{
    public enum Leave { ExitButton, RightClick, TapOutside }

    [Theory]
    [InlineData(Leave.ExitButton)]
    [InlineData(Leave.RightClick)]
    [InlineData(Leave.TapOutside)]
    public void Leaving_the_rally_circle_drops_the_range_marker_and_the_next_tap_opens_the_menu(Leave how)
    {
        var b = new MenuBattle(gold: 1000);
        b.TapSpot(0);
        b.Settle();
        b.Click(b.Slot("BuildPanel", "BuildFight"));
        b.Settle();
        var tower = Assert.Single(b.Towers.listaTowerActive);
        b.TapTower(tower);
        b.Settle();
        b.Click(b.Slot("FighterPanel", "Rally"));
        b.Settle();
        Assert.True(b.Menu.isPositionMenuOpen);

        // The tap outside lands 50 units from the tower (40 across, 30 up), beyond the circle. A
        // tap inside it would set a rally point instead of leaving.
        if (how == Leave.ExitButton) b.Click(b.Menu.returnButtonExit()!);
        else if (how == Leave.TapOutside) b.Tap(b.ScreenOf(tower.Transform.Position + new Vector3(40f, 30f, 0f)));
        else
        {
            b.Input.PressSecondary(new Vector2(5f, 5f));
            b.Run(2);
        }
        b.Settle();

        Assert.False(b.Menu.isPositionMenuOpen);
        Assert.False(tower.returnSecondRange()!.ActiveInHierarchy);
        Assert.False(tower.towerRange.isMarkerShown());
        Assert.Equal(RangeEnable.Disabled, tower.rangeEnable);

        // One tap has to be enough. If the tower still counted as selected, this tap could be
        // spent on deselecting it.
        b.TapTower(tower);
        b.Settle();
        Assert.True(b.Menu.isFighterMenuOpen);
        Assert.True(tower.towerRange.isMarkerShown());
    }
}
