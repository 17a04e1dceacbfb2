namespace Quorb.Game;

/// <summary>The titles of the tower levels, as the upgrade tree names them: the ordinary levels and the three
/// branches of each kind. A boosted level is its branch's title with the boost count ("SNIPER +2").</summary>
public static class TowerTitles
{
    private static readonly string[][] Titles =
    {
        new[] { "WORKERS", "BEATERS", "KNIGHT", "LUMBERJACK", "DEFENDER", "BADASS" },
        new[] { "HUNTER", "CROSSBOWMAN", "AXEMAN", "SNIPER", "MINIGUNNER", "ASSASSIN" },
        new[] { "DIVINER", "ELECTRICIAN", "WANDERER", "OLD MAN", "GRAVEDIGGER", "REX" },
        new[] { "STUDENT", "BLASTING", "SOLDIER", "FLAMETHROWER", "BALKAN GUY", "TRAPPER" },
    };

    /// <summary>The title of a level of a kind; <paramref name="branch"/> names the boosted levels.</summary>
    public static string title(TowerType kind, LevelTower level, LevelTower branch = LevelTower.Special_1)
    {
        var row = Titles[(int)kind is >= 0 and < 4 ? (int)kind : 1];
        var v = (int)level;
        if (v is >= (int)LevelTower.Bosted_1 and <= (int)LevelTower.Bosted_3)
            return row[(int)branch is >= 3 and <= 5 ? (int)branch : 3] + " +" + (v - (int)LevelTower.Bosted_1 + 1);
        return row[v is >= 0 and <= 5 ? v : 0];
    }
}
