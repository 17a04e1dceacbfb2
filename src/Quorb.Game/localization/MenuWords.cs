/*
 * Fills the menu's labels from one text table, all in a single font picked per language. The base
 * class loads the table in Awake, then calls loadTexts from Start and on each language change.
 * Widgets therefore have to be assigned or added to the lists before Start, or they keep their old
 * text until loadTexts runs again.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The main menu's and the settings panel's fixed labels in the current language.</summary>
public sealed class MenuWords : LanguageWords
{
    public const string TableName = "MenuWords";

    public UiText? languageText;
    public UiText? startCampaingText;
    public UiText? endlessText;
    public UiText? selectDifficultyText;
    /// <summary>Other places that say the same as <see cref="selectDifficultyText"/> (the difficulty panel's heading).</summary>
    public List<UiText> difficultyHeadings = new();
    public List<UiText> easyText = new();
    public List<UiText> mediumText = new();
    public List<UiText> hardText = new();
    public UiText? resetText;
    public UiText? resetAreYouSureText;
    public UiText? creditsText;

    protected override string tableName => TableName;

    public override void loadTexts(Languages language)
    {
        // Chinese gives "cjk-zh", Japanese "cjk" and the other languages "sans-bold".
        var font = fontFor(language, FontNames.NormalMenu, FontNames.Cjk);
        set(languageText, "languageText", language, font);
        set(startCampaingText, "startCampaingText", language, font);
        set(endlessText, "endlessText", language, font);
        set(selectDifficultyText, "selectDifficultyText", language, font);
        foreach (var t in difficultyHeadings) set(t, "selectDifficultyText", language, font);
        foreach (var t in easyText) set(t, "easyText", language, font);
        foreach (var t in mediumText) set(t, "mediumText", language, font);
        foreach (var t in hardText) set(t, "hardText", language, font);
        set(resetText, "resetText", language, font);
        set(resetAreYouSureText, "resetAreYouSureText", language, font);
        set(creditsText, "creditsText", language, font);
    }

    private void set(UiText? text, string row, Languages language, string font)
    {
        // Returning before the lookup means a row absent from the table throws only when a widget
        // is there to show it.
        if (text == null) return;
        text.Text = table.text(row, language);
        text.FontName = font;
    }
}
