/*
 * Checks that a purchase the game turns down leaves gold and towers alone and tells the player
 * why. Clicks and keys go through the real menu of a MenuBattle, and the result is read from its
 * RefusalFeedback, which keeps the last reason and a running count.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game.Tests.Towers;

public sealed class RefusalTests
{
    private static RefusalFeedback feedback(MenuBattle b) => b.Menu.refusal!;

    [Fact]
    public void A_build_the_gold_does_not_cover_is_refused_with_a_shake_and_the_reason()
    {
        var b = new MenuBattle(gold: 100);
        b.TapSpot(0);
        b.Settle();
        var slot = b.Slot("BuildPanel", "BuildShoot").GetComponent<RectTransform>()!;
        // The resting position is noted before the click, because the shake moves the slot itself.
        var home = slot.AnchoredPosition;
        b.Click(slot.GameObject);
        Assert.Empty(b.Towers.listaTowerActive);
        Assert.Equal(100, b.Money.returnDolars());
        Assert.Equal("noGold", feedback(b).lastReason);
        Assert.NotEqual(home, slot.AnchoredPosition); // shaking
        b.Run(30);
        Assert.Equal(home, slot.AnchoredPosition); // and back where it belongs
        // The key does the same.
        b.Key(Key.Digit1);
        Assert.Equal(2, feedback(b).count);
    }

    [Theory]
    [InlineData(1, 1000, "upgradeLocked")]
    [InlineData(3, 100, "noGold")]
    public void An_upgrade_that_cannot_be_bought_says_why_by_click_and_by_key(int tree, int goldAfterBuild, string reason)
    {
        var b = new MenuBattle(gold: 1000, shootTree: tree);
        var tower = b.BuildArcher();
        // Gold is set after the tower is paid for. With tree 1 the upgrade is locked although 1000
        // is at hand; with tree 3 it is open but 100 is too little.
        b.Money.setDolars(goldAfterBuild);
        b.TapTower(tower);
        b.Settle();
        b.Click(b.Slot("NormalPanel", "Upgrade"));
        Assert.Equal(LevelTower.Lv1, tower.returnTowerLevel());
        Assert.Equal(reason, feedback(b).lastReason);
        b.Key(Key.U);
        // One refusal from the click and one from the key.
        Assert.Equal(2, feedback(b).count);
        Assert.Equal(goldAfterBuild, b.Money.returnDolars());
    }
}
