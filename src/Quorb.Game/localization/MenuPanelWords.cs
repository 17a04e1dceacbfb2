using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The menu scene's other labels (buttons, settings rows, credits, story captions): each widget is bound to a
/// row of the table and relabelled when the language changes.</summary>
public sealed class MenuPanelWords : LanguageWords
{
    public const string TableName = "MenuPanelWords";

    private readonly List<(UiText Text, string Row, string Font)> _bound = new();
    private readonly List<(TooltipText Tip, string Row)> _tips = new();

    protected override string tableName => TableName;

    /// <summary>Labels <paramref name="text"/> with <paramref name="row"/> from now on.</summary>
    public UiText bind(UiText text, string row, string font = FontNames.NormalMenu)
    {
        _bound.Add((text, row, font));
        return text;
    }

    /// <summary>The tooltip of a button says <paramref name="row"/> from now on.</summary>
    public TooltipText bindTooltip(TooltipText tip, string row)
    {
        _tips.Add((tip, row));
        return tip;
    }

    /// <summary>A row's text in the current language, for texts built on the fly (tooltips).</summary>
    public string textOf(string row) => table.text(row, actualLanguage);

    public override void loadTexts(Languages language)
    {
        foreach (var (text, row, font) in _bound)
        {
            text.Text = table.text(row, language);
            text.FontName = fontFor(language, font, FontNames.Cjk);
        }
        foreach (var (tip, row) in _tips) tip.text = table.text(row, language);
    }
}
