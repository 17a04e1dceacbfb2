using System.Globalization;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The battle's texts: wave label, defeat and victory banners, the pause menu's language label, the exit
/// question and the endless score line, in the current language and with each language's fonts.</summary>
public sealed class GameWords : LanguageWords
{
    public const string TableName = "GameWords";

    public UiText? waveText;
    public UiText? languageText;
    public UiText? loseText;
    public UiText? winText;
    public UiText? confirmText;
    public UiText? scoreText;

    // Font names the renderer knows.
    public string normal = FontNames.Normal;
    public string normalMenu = FontNames.NormalMenu;
    public string chineseConfirm = FontNames.Cjk;
    public string chinese = FontNames.Cjk;

    protected override string tableName => TableName;

    public override void loadTexts(Languages language)
    {
        var words = returnAllWords(language);
        changeTexts(words);
    }

    /// <summary>The five rows (wave, defeat, victory, language, exit question); sets the screen widgets' fonts.</summary>
    public string[] returnAllWords(Languages language)
    {
        var (wave, label, confirm) = language switch
        {
            Languages.Chinese => (FontNames.forLanguage(language, chinese), normalMenu, normalMenu),
            Languages.Japanien => (chinese, normalMenu, chineseConfirm),
            Languages.Turkish => (normal, chinese, normalMenu),
            _ => (normal, normalMenu, normalMenu),
        };
        if (waveText != null) waveText.FontName = wave;
        if (languageText != null) languageText.FontName = label;
        if (confirmText != null) confirmText.FontName = confirm;
        return new[]
        {
            table.text("wave", language), table.text("defeat", language), table.text("victory", language),
            table.text("language", language), table.text("exitQuestion", language),
        };
    }

    /// <summary>The score row ("YOUR SCORE: "); sets the score widget's font.</summary>
    public string returnScoreWord(Languages language)
    {
        if (scoreText != null) scoreText.FontName = fontFor(language, normal, chinese);
        return table.text("score", language);
    }

    public void setEndlessText(int score)
    {
        if (scoreText != null) scoreText.Text = returnScoreWord(actualLanguage) + score.ToString(CultureInfo.InvariantCulture);
    }

    private void changeTexts(string[] words)
    {
        if (waveText != null) waveText.Text = words[0];
        if (loseText != null) loseText.Text = words[1];
        if (winText != null) winText.Text = words[2];
        if (languageText != null) languageText.Text = words[3];
        if (confirmText != null) confirmText.Text = words[4];
    }
}
