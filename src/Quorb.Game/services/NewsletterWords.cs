namespace Quorb.Game;

/// <summary>The newsletter form's texts (assets/texts/NewsletterWords.json) and their fonts; relabels the open form
/// when the language changes.</summary>
public sealed class NewsletterWords : LanguageWords
{
    public const string TableName = "NewsletterWords";

    private static readonly string[] FormRows = { "title", "placeholder", "consent", "service", "bad", "good", "open", "back" };

    public UINewsletter? newsletter;

    protected override string tableName => TableName;

    /// <summary>The form's eight texts: title, address placeholder, consent box, service notice, the failure line, the
    /// success line, the open-panel button and the back button.</summary>
    public string[] GetNewsletterFormWords(Languages language) => FormRows.Select(r => table.text(r, language)).ToArray();

    public string text(string row, Languages language) => table.text(row, language);

    public override void loadTexts(Languages language) => newsletter?.loadTexts(language);

    /// <summary>The title font, also used by the consent box and the two buttons.</summary>
    public static string titleFont(Languages language) => language is Languages.Chinese or Languages.Japanien ? FontNames.cjkFor(language) : FontNames.Normal;

    /// <summary>The font of the service notice and of the result line.</summary>
    public static string smallFont(Languages language) => language switch
    {
        Languages.Chinese or Languages.Japanien => FontNames.cjkFor(language),
        Languages.Russian => FontNames.Normal,
        _ => FontNames.Regular,
    };

    /// <summary>The placeholder's and the typed address's font.</summary>
    public static string fieldFont(Languages language) => language is Languages.Chinese or Languages.Japanien ? FontNames.cjkFor(language) : FontNames.Normal;
}
