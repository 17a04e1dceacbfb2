/*
 * Puts the privacy question into one optional label at start and after each language change, in
 * the regular face or, for Chinese and Japanese, a CJK one.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The privacy question shown at the very first start.</summary>
public sealed class PrivacyPolicyWords : LanguageWords
{
    public const string TableName = "PrivacyPolicyWords";

    public UiText? questionText;

    protected override string tableName => TableName;

    public override void loadTexts(Languages language)
    {
        if (questionText == null) return;
        questionText.Text = table.text("question", language);
        questionText.FontName = fontFor(language, FontNames.Regular, FontNames.Cjk);
    }
}
