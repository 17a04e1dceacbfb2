using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The achievements' titles and descriptions and the labels of their screen and toast
/// (assets/texts/AchievementWords.json): rows "title.ID", "desc.ID" and the screen's own.</summary>
public sealed class AchievementWords : LanguageWords
{
    public const string TableName = "AchievementWords";

    protected override string tableName => TableName;

    /// <summary>The language the texts were last loaded in.</summary>
    public Languages language { get; private set; }

    /// <summary>Raised after every change of language: the screen relabels what it shows.</summary>
    public event Action? relabel;

    public override void loadTexts(Languages language)
    {
        this.language = language;
        relabel?.Invoke();
    }

    public string text(string row) => table.text(row, language);

    public static string title(TextTable table, string id, Languages language) => table.text("title." + id, language);
    public static string description(TextTable table, string id, Languages language) => table.text("desc." + id, language);

    public TextTable words => table;

    /// <summary>The font of this table's texts in a language.</summary>
    public static string font(Languages language, string normal) =>
        language is Languages.Chinese or Languages.Japanien ? FontNames.cjkFor(language) : normal;
}
