namespace Quorb.Game;

/// <summary>The advert break card's words (assets/texts/AdBreakWords.json): its title, the player's hint and the
/// zombie's number; the statistics' labels are the tips' own.</summary>
public static class AdBreakWords
{
    public const string TableName = "AdBreakWords";

    /// <summary>The number a kind is shown with: 1 to 19, the three kinds of 20 as 20-1 to 20-3, bosses 1 to 3.</summary>
    public static string number(TypPotwora kind) => kind switch
    {
        < TypPotwora.lv20v1 => ((int)kind + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
        TypPotwora.lv20v1 => "20-1",
        TypPotwora.lv20v2 => "20-2",
        TypPotwora.lv20v3 => "20-3",
        TypPotwora.boss1 => "1",
        TypPotwora.boss2 => "2",
        _ => "3",
    };
}
