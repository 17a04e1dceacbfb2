/*
 * Pins down what the utility upgrades cost in diamonds and what their bought levels give in
 * battle. Levels travel as a string with one digit for each utility: most cases hand that string
 * straight to fromDigits, and the last one lets an UpgradeSystem load it from a MemoryStore first.
 * The expected numbers are literals, so a change of balance has to be made here as well.
 */
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Progression;

public class UtilityBonusesTests
{
    [Theory]
    // type, level 1, level 2, level 3 prices in diamonds
    [InlineData(UtilityType.GameHP, 3, 4, 5)]
    [InlineData(UtilityType.TowerPrice, 5, 7, 10)]
    [InlineData(UtilityType.DynamiteTime, 3, 4, 5)]
    [InlineData(UtilityType.DynamiteDamage, 4, 6, 7)]
    [InlineData(UtilityType.BlockadeTime, 4, 5, 6)]
    [InlineData(UtilityType.BlockadeDamage, 4, 5, 7)]
    public void Prices_of_the_three_buttons(UtilityType type, int p1, int p2, int p3)
    {
        Assert.Equal(new[] { p1, p2, p3 }, new[] { UtilityBonuses.price(type, 1), UtilityBonuses.price(type, 2), UtilityBonuses.price(type, 3) });
        // Any other level is priced as the first button.
        Assert.Equal(p1, UtilityBonuses.price(type, 0));
        Assert.Equal(p1, UtilityBonuses.price(type, 7));
    }

    /// <summary>
    /// The level still counts after the fallback: 4 is the second GameHP price, where the first
    /// would be 3.
    /// </summary>
    [Fact]
    public void An_unknown_utility_is_priced_as_GameHP() =>
        Assert.Equal(4, UtilityBonuses.price((UtilityType)9, 2));

    /// <summary>
    /// A digit's place picks the utility and its value the level. "312" gives hit points level 3
    /// (0.15), tower price level 1 (0.02) and TNT charge level 2 (41), and leaves the rest at base
    /// values.
    /// </summary>
    [Theory]
    // digits, hp fraction, price fraction, TNT charge, TNT damage, barricade charge, barricade health
    [InlineData("000000", 0f, 0f, 45f, 60f, 50f, 80f)]
    [InlineData("111111", 0.05f, 0.02f, 43f, 70f, 48f, 100f)]
    [InlineData("222222", 0.10f, 0.04f, 41f, 85f, 46f, 120f)]
    [InlineData("333333", 0.15f, 0.06f, 39f, 95f, 44f, 140f)]
    [InlineData("000010", 0f, 0f, 45f, 60f, 48f, 80f)]     // blockade time only
    [InlineData("001000", 0f, 0f, 43f, 60f, 50f, 80f)]     // TNT time only
    [InlineData("312", 0.15f, 0.02f, 41f, 60f, 50f, 80f)]  // short text: missing places are 0
    [InlineData("9x-?78", 0f, 0f, 45f, 60f, 50f, 80f)]     // out of range and non-digits give nothing
    public void Bonuses_by_stored_digits(string digits, float hp, float discount, float tntCharge, float tntDamage,
        float barricadeCharge, float barricadeHealth)
    {
        var b = UtilityBonuses.fromDigits(digits);
        // Floats are compared without a tolerance, so a bonus computed with different rounding
        // fails here.
        Assert.Equal(hp, b.gameHpFraction);
        Assert.Equal(discount, b.towerPriceFraction);
        Assert.Equal(tntCharge, b.dynamiteChargeTime);
        Assert.Equal(tntDamage, b.dynamiteDamage);
        Assert.Equal(barricadeCharge, b.blockadeChargeTime);
        Assert.Equal(barricadeHealth, b.blockadeHealth);
    }

    [Fact]
    public void Reads_the_levels_an_upgrade_store_holds()
    {
        var store = new MemoryStore();
        // Written before the scene is built, so the component finds its levels on starting. The 2
        // stands in the fifth place, blockade time.
        store.SetString("utilitySave", "000020");
        store.SetInt("levelFighter", 1);
        UpgradeSystem? up = null;
        var fx = new SceneFixture((w, _) => up = w.CreateObject("upgrades").AddComponent(new UpgradeSystem()), store);
        fx.Run(1);
        var b = UtilityBonuses.of(up);
        Assert.Equal(2, b.level(UtilityType.BlockadeTime));
        Assert.Equal(46f, b.blockadeChargeTime);
        Assert.Equal(45f, b.dynamiteChargeTime);
        // With no upgrade system the base values apply.
        Assert.Equal(80f, UtilityBonuses.of(null).blockadeHealth);
    }
}
