/*
 * Answers lookups of tower damage, attack speed and range, and of fighter health, armor and
 * resist, from fixed tables held in memory. A query picks a row by tower kind, or one fixed row
 * for the fighter figures, and Col turns the level into the column. Nothing here changes after
 * loading, so calls need no order, and price or discount plays no part in the results.
 */
namespace Quorb.Game;

/// <summary>The tower values the permanent upgrade screen shows (a table of its own, a few cells differ from battle).</summary>
public sealed class TowerStats
{
    // Columns Lv1, Lv2, Lv3, Special_1, Special_2, Special_3; boosted levels answer the Lv1 column.
    private static readonly (int min, int max)[] DamageFight = { (2, 3), (4, 5), (6, 7), (10, 12), (8, 10), (12, 14) };
    private static readonly (int min, int max)[] DamageShoot = { (7, 9), (14, 18), (18, 24), (34, 40), (24, 32), (28, 36) };
    private static readonly (int min, int max)[] DamageMagic = { (10, 18), (18, 28), (24, 30), (36, 42), (26, 32), (40, 44) };
    private static readonly (int min, int max)[] DamageBoom = { (10, 16), (14, 20), (20, 26), (24, 28), (22, 28), (23, 27) };
    private static readonly float[] SpeedFight = { 1.2f, 1.2f, 1.2f, 1.2f, 1.2f, 1.2f };
    private static readonly float[] SpeedShoot = { 2.0f, 2.0f, 2.0f, 2.5f, 2.0f, 2.25f };
    private static readonly float[] SpeedMagic = { 3.0f, 1.75f, 1.75f, 2.0f, 5.0f, 3.0f };
    private static readonly float[] SpeedBoom = { 3.0f, 3.0f, 3.0f, 3.0f, 3.0f, 3.0f };
    private static readonly float[] RangeFight = { 1.0f, 1.0f, 1.0f, 1.0f, 1.0f, 1.0f };
    private static readonly float[] RangeShoot = { 1.5f, 1.75f, 1.75f, 2.0f, 1.75f, 1.75f };
    private static readonly float[] RangeMagic = { 1.75f, 1.9f, 1.9f, 2.0f, 1.9f, 1.9f };
    private static readonly float[] RangeBoom = { 1.75f, 1.75f, 1.75f, 1.9f, 1.9f, 1.9f };
    private static readonly float[] FighterHp = { 30, 80, 100, 200, 250, 150 };
    private static readonly float[] FighterArmor = { 0f, 0.1f, 0.2f, 0.2f, 0.2f, 0.15f };
    private static readonly float[] FighterResist = { 0f, 0f, 0.1f, 0.2f, 0.22f, 0.1f };

    /// <summary>
    /// Uses the enum's numeric value as the column, so the order of LevelTower and of the table
    /// cells must stay in step. Special_3 is the last column, 5; a higher value falls back to 0, so
    /// Bosted_2 reads the Lv1 cell. A row shorter than six cells would throw for the later levels.
    /// </summary>
    private static int Col(LevelTower level) => (int)level <= (int)LevelTower.Special_3 ? (int)level : 0;

    /// <summary>
    /// Both ends come from one cell: Magic at Special_2 reads column 4 and gives min 26, max 32. A
    /// kind without its own arm gets the Shoot row.
    /// </summary>
    public void returnTowerDamageSet(TowerType towerType, LevelTower levelTower, out int min, out int max)
    {
        var row = towerType switch
        {
            TowerType.Fight => DamageFight,
            TowerType.Magic => DamageMagic,
            TowerType.Boom => DamageBoom,
            _ => DamageShoot,
        };
        (min, max) = row[Col(levelTower)];
    }

    /// <summary>
    /// Boosting shows the Lv1 speed again: Shoot gives 2.5 at Special_1 but 2.0 at Bosted_1.
    /// </summary>
    public float returnTowerSpeedAttackSet(TowerType towerType, LevelTower levelTower) =>
        (towerType switch
        {
            TowerType.Fight => SpeedFight,
            TowerType.Magic => SpeedMagic,
            TowerType.Boom => SpeedBoom,
            _ => SpeedShoot,
        })[Col(levelTower)];

    public float returnTowerRangeSet(TowerType towerType, LevelTower levelTower) =>
        (towerType switch
        {
            TowerType.Fight => RangeFight,
            TowerType.Magic => RangeMagic,
            TowerType.Boom => RangeBoom,
            _ => RangeShoot,
        })[Col(levelTower)];

    /// <summary>
    /// The level alone picks the cell, so Lv3 gives 100.
    /// </summary>
    public float returnHpFighter(TowerType towerType, LevelTower levelTower) => FighterHp[Col(levelTower)];

    public float returnFighterArmor(TowerType towerType, LevelTower levelTower) => FighterArmor[Col(levelTower)];

    public float returnFighterResist(TowerType towerType, LevelTower levelTower) => FighterResist[Col(levelTower)];
}
