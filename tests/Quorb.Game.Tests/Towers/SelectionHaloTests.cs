/*
 * Checks that closing a tower's menu also removes its range marker and its hover glow, whichever
 * way the menu is closed. One tower is opened with a tap, closed in the manner the theory row
 * names, and then checked once the menu has settled.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game.Tests.Towers;

public sealed class SelectionHaloTests
{
    [Theory]
    [InlineData("the tower again")]
    [InlineData("outside")]
    [InlineData("right click")]
    [InlineData("another spot")]
    public void When_a_towers_menu_closes_its_range_and_its_glow_go_too(string how)
    {
        var b = new MenuBattle(gold: 1000);
        var tower = b.BuildArcher(0);
        // The glow is fetched once from the menu's TapHover and watched through the whole test.
        var glow = b.Menu.GetComponent<TapHover>()!.glow!;
        b.TapTower(tower);
        b.Settle();
        Assert.True(b.Menu.isNormalMenuOpen);
        Assert.True(tower.towerRange.isMarkerShown());
        Assert.True(glow.ActiveSelf); // the pointer rests on the tower
        switch (how)
        {
            case "the tower again": b.TapTower(tower); break;
            case "outside": b.Tap(new Vector2(1700f, 980f)); break;
            case "right click": b.Input.PressSecondary(new Vector2(1700f, 980f)); b.Run(2); break;
            case "another spot": b.TapSpot(2); break;
        }
        b.Settle();
        Assert.False(b.Menu.isNormalMenuOpen);
        Assert.False(tower.towerRange.isMarkerShown());
        // The glow may rightly be lit over something else, such as the other spot, so it counts as
        // left behind only while the tower is the hovered object.
        var overTower = b.Menu.GetComponent<TapHover>()!.hovered == tower;
        Assert.False(overTower && glow.ActiveSelf);
        // Leaving the tower and coming back shows the glow again: a click would open it.
        if (how != "the tower again") return;
        // The pointer has to leave first, since this case ended with it still resting on the
        // tower.
        b.Input.MovePointer(new Vector2(1700f, 980f));
        b.Run(2);
        b.Input.MovePointer(b.ScreenOf(tower.Transform.Position + new Vector3(0f, 4f, 0f)));
        b.Run(2);
        Assert.True(glow.ActiveSelf);
    }
}
