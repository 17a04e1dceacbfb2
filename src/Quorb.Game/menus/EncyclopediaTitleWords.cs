using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Names the way into the encyclopedia (a button's caption, its tooltip) in the current language.</summary>
public sealed class EncyclopediaTitleWords : LanguageWords
{
    public UiText? caption;
    public TooltipText? tip;

    protected override string tableName => EncyclopediaEntries.TableName;

    public override void loadTexts(Languages language)
    {
        var title = table.text("title", language);
        if (caption != null)
        {
            caption.Text = title;
            caption.FontName = fontFor(language, FontNames.NormalMenu, FontNames.Cjk);
        }
        if (tip != null) tip.text = title.Length == 0 ? title : title[0] + title[1..].ToLowerInvariant();
    }
}
