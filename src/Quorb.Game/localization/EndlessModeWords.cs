namespace Quorb.Game;

/// <summary>The endless menu's texts: the internet note, the start and leaderboard buttons, both name forms and
/// their messages ("Nickname is already used"...), and the endless tutorial's page.</summary>
public sealed class EndlessModeWords : LanguageWords
{
    public const string TableName = "EndlessModeWords";

    /// <summary>Messages of <see cref="setInformation"/>, by number.</summary>
    public const int InternetProblem = 0, NameTaken = 1, Checking = 2, NameFree = 3, NameChanged = 4, NameTooLong = 5;

    public Quorb.Engine.UiText? internetInfoText;
    public Quorb.Engine.UiText? tapToText;
    public Quorb.Engine.UiText? startEndless;
    public Quorb.Engine.UiText? laderboard;
    /// <summary>The first-name form's prompt line, where its messages appear too.</summary>
    public Quorb.Engine.UiText? nickname;
    public Quorb.Engine.UiText? checkNickname;
    public Quorb.Engine.UiText? checkNicknameChangeMenu;
    public Quorb.Engine.UiText? changeNickname;
    /// <summary>The change-name form's prompt line, where its messages appear too.</summary>
    public Quorb.Engine.UiText? nicknameChangeMenu;

    public string normalMenuFont = FontNames.NormalMenu;
    public string normalFont = FontNames.Normal;
    public string chineseFont = FontNames.Cjk;

    protected override string tableName => TableName;

    public override void loadTexts(Languages language)
    {
        var menu = menuFont(language);
        var standard = fontFor(language, normalFont, chineseFont);
        set(internetInfoText, "internetInfo", standard, language);
        set(tapToText, "tapTo", standard, language);
        set(startEndless, "startEndless", menu, language);
        set(laderboard, "laderboard", menu, language);
        set(nickname, "nickname", standard, language);
        set(checkNickname, "checkNickname", standard, language);
        set(checkNicknameChangeMenu, "checkNickname", standard, language);
        set(changeNickname, "changeNickname", standard, language);
        set(nicknameChangeMenu, "nicknameChangeMenu", standard, language);
    }

    /// <summary>Puts message <paramref name="info"/> (0 to 5) into the prompt line of a form; other numbers are ignored.</summary>
    public void setInformation(bool isChangeNickMenu, int info)
    {
        if (info is < InternetProblem or > NameTooLong) return;
        var language = actualLanguage;
        set(isChangeNickMenu ? nicknameChangeMenu : nickname, "info" + info, fontFor(language, normalFont, chineseFont), language);
    }

    /// <summary>The text of message <paramref name="info"/> in a language (for checks and tests).</summary>
    public string returnInformation(int info, Languages language) => table.text("info" + info, language);

    private string menuFont(Languages language) => language switch
    {
        Languages.Chinese or Languages.Japanien => FontNames.forLanguage(language, chineseFont),
        Languages.Russian or Languages.Portugal or Languages.Turkish or Languages.Ukrainien => normalFont,
        _ => normalMenuFont,
    };

    private void set(Quorb.Engine.UiText? widget, string row, string font, Languages language)
    {
        if (widget == null) return;
        widget.Text = table.text(row, language);
        widget.FontName = font;
    }
}
