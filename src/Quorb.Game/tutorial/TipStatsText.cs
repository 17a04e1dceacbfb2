using System.Globalization;

namespace Quorb.Game;

/// <summary>The seven lines of a tip card's statistics: hit points, damage range, attack speed, speed, armour,
/// resistance and gold, each after its label.</summary>
public static class TipStatsText
{
    public static readonly string[] Labels = { "health", "damage", "attackSpeed", "speed", "armor", "resist", "gold" };

    public static string of(TextTable words, Languages language, float hp, int damageMin, int damageMax, float attackSpeed,
        float speed, float armor, float resist, int gold)
    {
        string label(int i) => words.text(Labels[i], language);
        return string.Join("\n",
            label(0) + number(hp),
            label(1) + whole(damageMin) + "-" + whole(damageMax),
            label(2) + number(attackSpeed),
            label(3) + number(speed),
            label(4) + number(armor),
            label(5) + number(resist),
            label(6) + whole(gold));
    }

    /// <summary>A decimal number without trailing zeros (3.5, 0.2, 23).</summary>
    public static string number(float value) => value.ToString(CultureInfo.InvariantCulture);

    public static string whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
