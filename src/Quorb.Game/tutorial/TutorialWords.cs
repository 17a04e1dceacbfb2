using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The texts of a tutorial, set once when the scene starts in the language of that moment: the continue hint, the
/// question and its confirmation with their answer buttons (long tutorial), and the page texts in page order (the
/// long tutorial's twelve, the skills page, or the endless mode's page).
/// </summary>
public sealed class TutorialWords : Component
{
    public const string TableName = "TutorialWords";
    public const int LongPageCount = 12;

    public bool isLongVersion;
    public bool isEndlessMode;
    public UiText? tapToPlay;
    /// <summary>The question and the confirmation.</summary>
    public List<UiText> tutorialButons = new();
    public List<UiText> tutorialPages = new();
    /// <summary>The answers: yes and no to the question, yes and back on the confirmation.</summary>
    public List<UiText> answerButtons = new();

    public string buttonNormalFont = FontNames.Normal;
    public string buttonChineseFont = FontNames.Cjk;
    public string buttonRussianFont = FontNames.Normal;
    public string buttonJapaneseFont = FontNames.Cjk;
    public string pagesNormalFont = FontNames.Normal;
    public string pagesChineseFont = FontNames.Cjk;

    private TextTable _table = null!;

    protected override void Awake() => _table = TextTableLoader.load(World.AssetsRoot, TableName);

    protected override void Start() =>
        loadTexts((Languages)(LanguageManager.dajInstancja(World)?.returnActualLanguage() ?? World.Store.GetInt(PrefsKeys.Language, 0)));

    public string buttonFont(Languages language) => language switch
    {
        Languages.Chinese => FontNames.forLanguage(language, buttonChineseFont),
        Languages.Japanien => buttonJapaneseFont,
        Languages.Russian or Languages.Polish or Languages.France or Languages.Portugal or Languages.Turkish or Languages.Ukrainien
            => buttonRussianFont,
        _ => buttonNormalFont,
    };

    public string pagesFont(Languages language) =>
        language is Languages.Chinese or Languages.Japanien ? FontNames.forLanguage(language, pagesChineseFont) : pagesNormalFont;

    /// <summary>The page texts of a variant in a language, in page order.</summary>
    public static IReadOnlyList<string> pageTexts(TextTable table, bool isLongVersion, bool isEndlessMode, Languages language)
    {
        if (isEndlessMode) return new[] { table.text("endless.1", language) };
        if (!isLongVersion) return new[] { table.text("short.1", language) };
        var pages = new string[LongPageCount];
        for (var i = 0; i < LongPageCount; i++) pages[i] = table.text("long." + (i + 1), language);
        return pages;
    }

    public void loadTexts(Languages language)
    {
        set(tapToPlay, _table.text("hint", language), pagesFont(language));
        if (isLongVersion && !isEndlessMode)
        {
            string[] buttons = { "question", "confirm" };
            for (var i = 0; i < tutorialButons.Count && i < buttons.Length; i++)
                set(tutorialButons[i], _table.text(buttons[i], language), buttonFont(language));
            string[] answers = { "yes", "no", "yes", "back" };
            for (var i = 0; i < answerButtons.Count && i < answers.Length; i++)
                set(answerButtons[i], _table.text(answers[i], language), buttonFont(language));
        }
        var texts = pageTexts(_table, isLongVersion, isEndlessMode, language);
        for (var i = 0; i < tutorialPages.Count && i < texts.Count; i++) set(tutorialPages[i], texts[i], pagesFont(language));
    }

    private static void set(UiText? text, string value, string font)
    {
        if (text == null) return;
        text.Text = value;
        text.FontName = font;
    }
}
