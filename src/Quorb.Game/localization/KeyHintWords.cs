using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The pause window's line of keys ("Esc resume · F speed · Space next wave") in the current language.</summary>
public sealed class KeyHintWords : LanguageWords
{
    public const string TableName = "KeyHintWords";
    private const string Gap = "      ";

    public UiText? keysText;
    public bool waveKey = true;

    public string normal = FontNames.Regular;
    public string chinese = FontNames.Cjk;

    protected override string tableName => TableName;

    public override void loadTexts(Languages language)
    {
        if (keysText == null) return;
        keysText.FontName = fontFor(language, normal, chinese);
        var line = "Esc  " + table.text("resume", language) + Gap + "F  " + table.text("speed", language);
        if (waveKey) line += Gap + "Space  " + table.text("nextWave", language);
        keysText.Text = line;
    }
}
