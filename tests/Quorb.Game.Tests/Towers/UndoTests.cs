/*
 * Checks that the last build or sale can be taken back, by a direct call or by Ctrl+Z, and when it
 * cannot. battle() sets up a fight with a TowerUndo wired to its towers; each test then makes a
 * deal, lets frames pass and asks undo() to reverse it or whyNot() for the reason against it. A
 * reversal has to put gold, spot and tower list back together, and a refusal must leave gold and
 * tower as they were.
 */
using System.Numerics;
using Quorb.Engine;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Towers;

public sealed class UndoTests
{
    /// <summary>
    /// Sets the archers' tree to 4, which opens Special_1 after Lv3, and runs one frame so that the
    /// added components are in step before the first deal.
    /// </summary>
    private static (TowerBattle b, TowerUndo undo, BattleTally tally) battle(int gold = 1000)
    {
        var b = new TowerBattle(gold: gold, store: s => s.SetInt(PrefsKeys.levelShooter, 4));
        var tally = b.Towers.GameObject.Parent!.AddComponent(new BattleTally());
        var undo = b.Towers.GameObject.AddComponent(new TowerUndo { towers = b.Towers });
        b.Run(1);
        return (b, undo, tally);
    }

    /// <summary>
    /// Control goes down one frame before Z, so it is already held when Z arrives. Both keys are
    /// released at the end, so that no later frame sees them down.
    /// </summary>
    private static void ctrlZ(TowerBattle b)
    {
        b.Host.Input.PressKey(Key.LeftControl);
        b.Run(1);
        b.Host.Input.PressKey(Key.Z);
        b.Run(1);
        b.Host.Input.ReleaseKey(Key.Z);
        b.Host.Input.ReleaseKey(Key.LeftControl);
        b.Run(1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Taking_back_a_build_returns_its_price_and_frees_the_spot(bool byKeys)
    {
        var (b, undo, _) = battle();
        var spot = b.Towers.listEmptyTower[0];
        var tower = b.Build();
        Assert.Equal(880, b.Money.returnDolars());
        if (byKeys) ctrlZ(b);
        else Assert.True(undo.undo());
        b.Run(1);
        Assert.Equal(1000, b.Money.returnDolars());
        // The books are cleared as well: the price does not stay as spent, nor does its return
        // count as earned.
        Assert.Equal((0, 0), (b.Money.goldSpent, b.Money.goldEarned));
        Assert.False(tower.IsAlive);
        Assert.Empty(b.Towers.listaTowerActive);
        Assert.True(spot.GameObject.ActiveSelf);
        // Once taken back there is nothing more to take back.
        Assert.False(undo.undo());
    }

    [Fact]
    public void Taking_back_a_sale_returns_the_refund_and_stands_the_tower_again_at_its_level()
    {
        // The build and two upgrades cost 120 + 200 + 260 = 580, so 2000 gold leaves plenty.
        var (b, undo, _) = battle(gold: 2000);
        var tower = b.Build(0, TowerType.Shoot);
        b.Run(2);
        Assert.True(b.Towers.upgradeTower(tower));
        Assert.True(b.Towers.upgradeTower(tower));
        b.Run(2);
        var beforeSale = b.Money.returnDolars();
        Assert.True(b.Towers.sellTower(tower));
        b.Run(1);
        // Even at Lv3 the refund is 60, and that is the sum the undo has to take away again.
        Assert.Equal(beforeSale + 60, b.Money.returnDolars());
        Assert.True(undo.undo());
        b.Run(3);
        Assert.Equal(beforeSale, b.Money.returnDolars());
        // The tower is looked up anew from the list, because the sold object is not the one to
        // rely on.
        var back = Assert.Single(b.Towers.listaTowerActive);
        Assert.Equal((TowerType.Shoot, LevelTower.Lv3, 0), (back.returnTowerType(), back.returnTowerLevel(), back.returnLocationIndex()));
        Assert.Equal(b.Towers.listEmptyTower[0].positionEmpty, back.Transform.Position);
        Assert.False(b.Towers.listEmptyTower[0].GameObject.ActiveSelf);
        // Its range is that of its level, not of a fresh level-1 tower.
        Assert.True(b.Towers.upgradeTower(back));
        Assert.Equal(LevelTower.Special_1, back.returnTowerLevel());
    }

    /// <summary>
    /// The first text picks the case in the switch below, the second is the reason expected for it.
    /// An upgrade gives undoNothing because the build is then no longer the last deal.
    /// </summary>
    public static TheoryData<string, string> Refusals => new()
    {
        { "window passed", "undoTooLate" },
        { "tower fired", "undoTooLate" },
        { "zombie hit elsewhere", "undoTooLate" },
        { "upgraded since", "undoNothing" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_build_cannot_be_taken_back_once_the_battle_has_moved_on(string what, string reason)
    {
        var (b, undo, _) = battle();
        var feedback = b.Towers.GameObject.AddComponent(new RefusalFeedback());
        undo.feedback = feedback;
        var tower = b.Build();
        switch (what)
        {
            case "window passed":
                b.RunSeconds(TowerUndo.WindowSeconds + 0.1f);
                break;
            case "tower fired":
                b.Zombie(new Vector2(0f, 8f), TypPotwora.lv19);
                // Waits for the first arrow, for up to 10 seconds, so the shot itself is what has
                // happened before the undo is tried.
                b.Host.RunUntil(() => b.Count<Arrow>() > 0, TowerBattle.Dt, 10f);
                break;
            case "zombie hit elsewhere":
                // The zombie is far from the tower and is hit by the test, so the tower itself
                // need not have fired for the undo to be refused.
                b.Zombie(new Vector2(80f, 0f)).damage(1f, TowerType.Boom);
                break;
            case "upgraded since":
                Assert.True(b.Towers.upgradeTower(tower));
                break;
        }
        // The gold is read after the event, since the upgrade case has paid for a level by then.
        var gold = b.Money.returnDolars();
        Assert.False(undo.undo());
        b.Run(1);
        Assert.Equal(gold, b.Money.returnDolars());
        Assert.True(tower.IsAlive);
        Assert.Equal(reason, feedback.lastReason);
    }

    [Fact]
    public void A_sale_cannot_be_taken_back_when_its_refund_is_spent_or_its_spot_is_built_on()
    {
        // 120 gold pays for exactly one archer, so after the sale only the refund of 60 is left.
        var (b, undo, _) = battle(gold: 120);
        var tower = b.Build();
        Assert.True(b.Towers.sellTower(tower));
        b.Run(1);
        Assert.Equal(60, b.Money.returnDolars());
        // Spending 1 leaves 59, one short of the refund that would have to be given back.
        b.Money.buy(1);
        Assert.Equal("noGold", undo.whyNot());
        b.Money.addDolars(200);
        // Building on the spot again is a new deal; the sale is no longer the last one.
        b.Build();
        Assert.Single(b.Towers.listaTowerActive);
        // Null means nothing stands in the way: the deal in question is now the second build, and
        // its undo must not bring the sold tower back.
        Assert.Null(undo.whyNot());
        Assert.True(undo.undo());
        b.Run(1);
        Assert.Empty(b.Towers.listaTowerActive);
    }
}
