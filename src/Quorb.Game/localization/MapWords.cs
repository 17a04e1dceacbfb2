/*
 * Labels up to three optional map widgets from one text table, when the component starts and again
 * on each language change, both through the inherited call to loadTexts.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The level map's texts: the upgrade hint, its "tap to continue" and the rate question.</summary>
public sealed class MapWords : LanguageWords
{
    public const string TableName = "MapWords";

    public UiText? tutorialSkillText;
    public UiText? tapToContinue;
    public UiText? rateUsText;

    protected override string tableName => TableName;

    public override void loadTexts(Languages language)
    {
        var font = fontFor(language, FontNames.Regular, FontNames.Cjk);
        foreach (var (text, row) in new[] { (tutorialSkillText, "tutorialSkillText"), (tapToContinue, "tapToContinue"), (rateUsText, "rateUsText") })
        {
            if (text == null) continue;
            text.Text = table.text(row, language);
            // The rate question takes the bold menu face and the other two the regular one; in
            // Chinese all three get "cjk-zh".
            text.FontName = row == "rateUsText" ? fontFor(language, FontNames.NormalMenu, FontNames.Cjk) : font;
        }
    }
}
