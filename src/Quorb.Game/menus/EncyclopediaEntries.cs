/*
 * Turns zombie kinds, tower kinds and levels into the text an encyclopedia page shows, and picks
 * the picture name of a tower building. Numbers are read from the stat, behaviour, battle and
 * price tables on each call and nothing is cached here, so the methods can be called in any order.
 * The wording comes from the sources given to the constructor: one table for labels and traits,
 * one for the zombie statistics lines, and the titles for tower names. Abilities take two steps: a
 * static method picks the row keys, then an instance method translates them into bullets.
 */
using System.Globalization;

namespace Quorb.Game;

/// <summary>What the encyclopedia says about a zombie kind or a tower level, in a language: names, statistics from
/// the game's tables and the abilities in words.</summary>
public sealed class EncyclopediaEntries
{
    /// <summary>
    /// EncyclopediaTitleWords reads its "title" row from this same table.
    /// </summary>
    public const string TableName = "EncyclopediaWords";

    public static readonly LevelTower[] TowerLevels =
        { LevelTower.Lv1, LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_1, LevelTower.Special_2, LevelTower.Special_3 };

    public static readonly TowerType[] TowerKinds = { TowerType.Fight, TowerType.Shoot, TowerType.Magic, TowerType.Boom };

    /// <summary>
    /// towerPicture indexes this by the numeric value of LevelTower, so the order must follow the
    /// enum's values.
    /// </summary>
    private static readonly string[] Ranks = { "Lv1", "Lv2", "Lv3", "Special_1", "Special_2", "Special_3" };

    public EncyclopediaEntries(TextTable words, TextTable tipWords, UpgradeTitles titles)
    {
        this.words = words;
        this.tipWords = tipWords;
        this.titles = titles;
    }

    public TextTable words { get; }
    public TextTable tipWords { get; }
    public UpgradeTitles titles { get; }

    /// <summary>"Zombie 7", "Zombie 20 (2)", "Boss 1".</summary>
    public string zombieName(TypPotwora kind, Languages language)
    {
        var i = (int)ZombieStats.checkedKind(kind);
        // Bosses are tested first, because the next comparison would also take in a boss whose
        // value is at or above lv20v1. Subtracting boss1 and adding 1 makes boss1 itself read as
        // 1, which relies on the boss values being consecutive.
        if (ZombieStats.isBoss(kind)) return words.text("boss", language) + " " + (i - (int)TypPotwora.boss1 + 1).ToString(CultureInfo.InvariantCulture);
        // Values from lv20v1 up are variants of zombie 20: lv20v1 gives "20 (1)", the next value
        // "20 (2)".
        if (i >= (int)TypPotwora.lv20v1)
            return words.text("zombie", language) + " 20 (" + (i - (int)TypPotwora.lv20v1 + 1).ToString(CultureInfo.InvariantCulture) + ")";
        // Enum values count from 0, so value 6 reads as 7.
        return words.text("zombie", language) + " " + (i + 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The seven statistics lines of a kind, with its hit points at a difficulty.</summary>
    public string zombieStats(TypPotwora kind, Difficulty difficulty, Languages language)
    {
        var r = ZombieStats.row(kind);
        // Only the hit points depend on the difficulty; the other figures go in as the row holds
        // them.
        return TipStatsText.of(tipWords, language, ZombieStats.returnZombieHpChecked(r.hp, difficulty), r.damageMin, r.damageMax,
            r.attackSpeed, r.speed, r.armor, r.resist, r.gold);
    }

    /// <summary>The table rows that describe a kind's abilities and traits, in the order they are told.</summary>
    public static List<string> abilityRows(TypPotwora kind)
    {
        var rows = new List<string>();
        var behaviour = ZombieBehaviours.returnBehaviour(kind);
        var stats = ZombieStats.row(kind);
        // The key contains the enum member's name, so renaming a member means renaming its table
        // row too.
        if (behaviour.ability != ZombieAbility.none) rows.Add("ability." + behaviour.ability);
        if (!behaviour.attackFighters && !ZombieStats.isBoss(kind)) rows.Add("trait.passes");
        if (stats.playerDamage == 0) rows.Add("trait.harmless");
        if (stats.armor > 0f) rows.Add("trait.armor");
        if (stats.resist > 0f) rows.Add("trait.resist");
        if (stats.speed >= 10f) rows.Add("trait.fast");
        // Reached only when no ability or trait was added, so the list is never empty; a kind with
        // armour but no ability gets just "trait.armor".
        if (rows.Count == 0) rows.Add("ability." + ZombieAbility.none);
        return rows;
    }

    public string abilities(TypPotwora kind, Languages language) =>
        string.Join("\n", abilityRows(kind).Select(r => "• " + words.text(r, language)));

    public string difficultyLine(Difficulty difficulty, Languages language) =>
        words.text("difficulty", language) + words.text(difficulty switch
        {
            Difficulty.Easy => "easy",
            Difficulty.Hard => "hard",
            _ => "medium",
        }, language);

    public string towerKindName(TowerType kind, Languages language) => words.text("kind." + kind, language);

    public string towerTitle(TowerType kind, LevelTower level, Languages language) => titles.title(kind, level, language);

    /// <summary>A level's price: building it for Lv1, buying the upgrade to it for any other.</summary>
    public static int price(TowerType kind, LevelTower level) =>
        level == LevelTower.Lv1 ? TowerPrices.returnPriceSwitch(kind) : TowerPrices.returnTowerUpgradePriceSwitch(kind, level);

    /// <summary>Damage, attack speed, range (and the blast radius for bombers, the fighters' health for barracks) and price.</summary>
    public string towerStats(TowerType kind, LevelTower level, Languages language)
    {
        // No separator is added, so any colon or space must be part of the label's row.
        string line(string row, string value) => words.text(row, language) + value;
        var lines = new List<string>();
        if (kind == TowerType.Fight)
        {
            TowerBattleValues.returnFighterTowerStats(kind, level, out _, out _, out _, out var hp, out var attackSpeed, out var range,
                out var min, out var max);
            lines.Add(line("tDamage", TipStatsText.whole(min) + "-" + TipStatsText.whole(max)));
            lines.Add(line("tRate", TipStatsText.number(attackSpeed)));
            lines.Add(line("tRange", TipStatsText.number(range)));
            lines.Add(line("tHealth", TipStatsText.number(hp)));
        }
        else
        {
            TowerBattleValues.returnNormalTowerStats(kind, level, out var attackSpeed, out var range, out var min, out var max, out var area);
            lines.Add(line("tDamage", TipStatsText.whole(min) + "-" + TipStatsText.whole(max)));
            lines.Add(line("tRate", TipStatsText.number(attackSpeed)));
            lines.Add(line("tRange", TipStatsText.number(range)));
            // A bomber with a radius of 0 gets four lines, with a positive radius five.
            if (kind == TowerType.Boom && area > 0f) lines.Add(line("tArea", TipStatsText.number(area)));
        }
        // Above Lv1 this is the cost of that one upgrade, not the sum spent since building.
        lines.Add(line("tPrice", TipStatsText.whole(price(kind, level))));
        return string.Join("\n", lines);
    }

    /// <summary>The name of a tower level's building in the atlases (a sprite or a set).</summary>
    public static string towerPicture(TowerType kind, LevelTower level)
    {
        // The clamp keeps the index within the six ranks: a value of 7 would use entry 5.
        var i = Math.Clamp((int)level, 0, 5);
        return kind switch
        {
            TowerType.Fight => "fightTower_" + Ranks[i],
            TowerType.Magic => TowerArtNames.magicTower[i],
            TowerType.Boom => TowerArtNames.boomTower[i],
            _ => TowerArtNames.archerTower[i],
        };
    }
}
