/*
 * Pins build prices, refunds and upgrade prices to fixed numbers. The utility level is first
 * turned into a discount fraction by percentUpgradedBonus, and that fraction is then passed to the
 * price methods. Prices are whole numbers, so several rows are picked to land on a half and fix
 * the direction of rounding.
 */
namespace Quorb.Game.Tests.Towers;

public class TowerPricesTests
{
    /// <summary>
    /// The refund is half of the already rounded price, and halves go to the even number. Boom at
    /// level 2: 130 × 0.96 = 124.8, so 125, and half of that is 62.5, so 62. Shoot at level 2:
    /// 115.2 gives 115, and 57.5 gives 58.
    /// </summary>
    [Theory]
    // kind, utility level, build price, sell refund
    [InlineData(TowerType.Fight, 0, 100, 50)]
    [InlineData(TowerType.Shoot, 0, 120, 60)]
    [InlineData(TowerType.Magic, 0, 150, 75)]
    [InlineData(TowerType.Boom, 0, 130, 65)]
    [InlineData(TowerType.Fight, 1, 98, 49)]
    [InlineData(TowerType.Shoot, 1, 118, 59)]
    [InlineData(TowerType.Magic, 1, 147, 74)]   // 73.5 → 74
    [InlineData(TowerType.Boom, 1, 127, 64)]    // 63.5 → 64
    [InlineData(TowerType.Shoot, 2, 115, 58)]   // 57.5 → 58
    [InlineData(TowerType.Boom, 2, 125, 62)]    // 62.5 → 62
    [InlineData(TowerType.Magic, 3, 141, 70)]   // 70.5 → 70
    [InlineData(TowerType.Shoot, 3, 113, 56)]   // 56.5 → 56
    [InlineData(TowerType.Boom, 3, 122, 61)]
    public void Build_price_and_refund_follow_the_discount(TowerType type, int utilityLevel, int price, int refund)
    {
        var adder = TowerPrices.percentUpgradedBonus(utilityLevel);
        Assert.Equal(price, TowerPrices.returnPrice(type, adder));
        Assert.Equal(refund, TowerPrices.returnSellPrice(type, adder));
    }

    /// <summary>
    /// Levels outside the known range, such as -1 and 4, give no discount instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(-1, 0f)]
    [InlineData(0, 0f)]
    [InlineData(4, 0f)]
    [InlineData(2, 0.04f)]
    public void Discount_fraction_by_utility_level(int level, float expected) =>
        Assert.Equal(expected, TowerPrices.percentUpgradedBonus(level));

    /// <summary>
    /// The level is the one being bought, not the one the tower has, and these are prices before
    /// discount.
    /// </summary>
    [Theory]
    [InlineData(TowerType.Fight, LevelTower.Lv2, 180)]
    [InlineData(TowerType.Fight, LevelTower.Special_2, 330)]
    [InlineData(TowerType.Shoot, LevelTower.Lv3, 260)]
    [InlineData(TowerType.Shoot, LevelTower.Bosted_3, 420)]
    [InlineData(TowerType.Magic, LevelTower.Special_3, 330)]
    [InlineData(TowerType.Boom, LevelTower.Lv2, 190)]
    [InlineData(TowerType.Boom, LevelTower.Special_1, 320)]
    [InlineData(TowerType.Zombie, LevelTower.Lv2, 200)]   // any other kind takes the Shoot row
    public void Upgrade_prices_by_level_bought(TowerType type, LevelTower level, int expected) =>
        Assert.Equal(expected, TowerPrices.returnTowerUpgradePriceSwitch(type, level));

    [Fact]
    public void Upgrade_prices_take_the_same_discount()
    {
        var adder = TowerPrices.percentUpgradedBonus(2);
        Assert.Equal(250, TowerPrices.returnTowerUpgradePrice(TowerType.Shoot, LevelTower.Lv3, adder)); // 249.6
        Assert.Equal(200, TowerPrices.returnTowerUpgradePrice(TowerType.Magic, LevelTower.Lv2, 0f));
    }

    /// <summary>
    /// The fallback differs from the one for upgrades: an unlisted kind builds at a flat 100 but
    /// upgrades at the Shoot prices.
    /// </summary>
    [Fact]
    public void Any_other_kind_builds_for_100() =>
        Assert.Equal(100, TowerPrices.returnPriceSwitch(TowerType.Zombie));
}
