using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The pause window's key hint under its resume button ("Esc resume"), in the current language; the speed
/// and wave keys are named in the tooltips of their own buttons in the top bar.</summary>
public sealed class KeyHintWords : LanguageWords
{
    public const string TableName = "KeyHintWords";

    public UiText? keysText;
    public bool waveKey = true;

    public string normal = FontNames.Regular;
    public string chinese = FontNames.Cjk;

    protected override string tableName => TableName;

    public override void loadTexts(Languages language)
    {
        if (keysText == null) return;
        keysText.FontName = fontFor(language, normal, chinese);
        keysText.Text = "Esc  " + table.text("resume", language);
    }
}
