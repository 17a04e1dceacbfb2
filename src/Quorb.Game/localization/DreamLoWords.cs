namespace Quorb.Game;

/// <summary>The leaderboard panel's texts: title, score and place labels, back; the title font per language.</summary>
public sealed class DreamLoWords : LanguageWords
{
    public const string TableName = "DreamLoWords";

    public string normalTitleFont = FontNames.Normal;
    public string normalFont = FontNames.Normal;
    public string extendedFont = FontNames.Cjk;

    protected override string tableName => TableName;

    // The panel takes its texts once, when it is made (setWords).
    public override void loadTexts(Languages language) { }

    /// <summary>Title, score label, place label and back, in that order.</summary>
    public string[] returnRankingTexts(Languages language) => new[]
    {
        table.text("title", language), table.text("score", language), table.text("position", language), table.text("back", language),
    };

    public string titleFont(Languages language) => language switch
    {
        Languages.Chinese or Languages.Japanien => extendedFont,
        Languages.Russian or Languages.Turkish or Languages.Ukrainien => normalFont,
        _ => normalTitleFont,
    };

    public string textFont(Languages language) => fontFor(language, normalFont, extendedFont);

    /// <summary>The language now chosen.</summary>
    public Languages language => actualLanguage;
}
