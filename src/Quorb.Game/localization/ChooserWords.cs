/*
 * Fills whichever chooser widgets have been assigned to the public fields. loadTexts picks one
 * font for the language, then set looks up each widget's row in the table and writes text and font
 * together. A widget assigned after that call keeps its old text until loadTexts runs again.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The level chooser's texts: title, the cards' "LEVEL" caption, the difficulty row and the developer
/// section, in the current language and with each language's font.</summary>
public sealed class ChooserWords : LanguageWords
{
    public const string TableName = "ChooserWords";

    public UiText? titleText;
    public List<UiText> levelTexts = new();
    public UiText? difficultyText;
    public UiText? easyText;
    public UiText? mediumText;
    public UiText? hardText;
    public UiText? developerText;
    public UiText? noLevelsText;
    public UiText? upgradesText;
    public UiText? endlessText;
    public TooltipText? upgradesTip;

    public string normal = FontNames.NormalMenu;
    public string chinese = FontNames.Cjk;

    protected override string tableName => TableName;

    public override void loadTexts(Languages language)
    {
        var font = fontFor(language, normal, chinese);
        set(titleText, "title", language, font);
        foreach (var t in levelTexts) set(t, "level", language, font);
        set(difficultyText, "difficulty", language, font);
        set(easyText, "easy", language, font);
        set(mediumText, "medium", language, font);
        set(hardText, "hard", language, font);
        set(developerText, "developer", language, font);
        set(noLevelsText, "noLevels", language, font);
        set(upgradesText, "upgrades", language, font);
        set(endlessText, "endless", language, font);
        if (upgradesTip != null)
        {
            // The tooltip reuses the button's row but keeps only the first character as written
            // and lowercases the rest, so "UPGRADES" would become "Upgrades". The length check
            // keeps t[0] from throwing on an empty text.
            var t = table.text("upgrades", language);
            upgradesTip.text = t.Length == 0 ? t : t[0] + t[1..].ToLowerInvariant();
        }
    }

    private void set(UiText? text, string row, Languages language, string font)
    {
        // Unassigned widgets are skipped, so a chooser without some of them still loads the
        // others.
        if (text == null) return;
        text.Text = table.text(row, language);
        text.FontName = font;
    }
}
