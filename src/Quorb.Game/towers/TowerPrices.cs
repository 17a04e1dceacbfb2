namespace Quorb.Game;

/// <summary>Build, upgrade and sell prices of the four tower kinds, with the tower-price discount.</summary>
public static class TowerPrices
{
    /// <summary>The discount fraction bought in the upgrade tree: level 1 → 2 %, 2 → 4 %, 3 → 6 %, else none.</summary>
    public static float percentUpgradedBonus(int towerPriceUtilityLevel) =>
        UtilityBonuses.towerPriceFractionAt(towerPriceUtilityLevel);

    /// <summary>Base build price.</summary>
    public static int returnPriceSwitch(TowerType type) => type switch
    {
        TowerType.Shoot => 120,
        TowerType.Magic => 150,
        TowerType.Boom => 130,
        _ => 100,
    };

    /// <summary>Base price of buying <paramref name="levelTower"/> (the level the tower goes to).</summary>
    public static int returnTowerUpgradePriceSwitch(TowerType towerType, LevelTower levelTower)
    {
        int[] row = towerType switch
        {
            TowerType.Fight => FightUpgrades,
            TowerType.Magic => MagicUpgrades,
            TowerType.Boom => BoomUpgrades,
            _ => ShootUpgrades,
        };
        return levelTower switch
        {
            LevelTower.Lv2 => row[0],
            LevelTower.Lv3 => row[1],
            LevelTower.Special_1 or LevelTower.Special_2 or LevelTower.Special_3 => row[2],
            LevelTower.Bosted_1 => row[3],
            LevelTower.Bosted_2 => row[4],
            LevelTower.Bosted_3 => row[5],
            // Lv1 is never bought as an upgrade; it costs what building does.
            _ => returnPriceSwitch(towerType),
        };
    }

    /// <summary>A price after the discount: p − adder × p in single precision, halves to even.</summary>
    public static int applyDiscount(int price, float adder)
    {
        if (adder <= 0f) return price;
        var discounted = price - adder * price;
        return (int)MathF.Round(discounted, MidpointRounding.ToEven);
    }

    public static int returnPrice(TowerType type, float adder) => applyDiscount(returnPriceSwitch(type), adder);

    public static int returnTowerUpgradePrice(TowerType type, LevelTower levelTower, float adder) =>
        applyDiscount(returnTowerUpgradePriceSwitch(type, levelTower), adder);

    /// <summary>Half the discounted build price, halves to even; upgrades are not refunded.</summary>
    public static int returnSellPrice(TowerType type, float adder) =>
        (int)MathF.Round(returnPrice(type, adder) / 2f, MidpointRounding.ToEven);

    private static readonly int[] FightUpgrades = { 180, 240, 330, 350, 380, 400 };
    private static readonly int[] ShootUpgrades = { 200, 260, 350, 380, 400, 420 };
    private static readonly int[] MagicUpgrades = { 200, 250, 330, 350, 380, 400 };
    private static readonly int[] BoomUpgrades = { 190, 240, 320, 350, 380, 400 };
}
