/*
 * Checks that the battle's labels, their fonts and the language buttons follow the chosen
 * language. ShellFixture opens a battle over a key store; the language comes from the stored
 * "Language" number, from the settings row or straight from LanguageManager, and the tests then
 * read UiText objects by name. Values outside the known languages show English and highlight no
 * button. The endless score line is written through setEndlessText, which the last test calls
 * again after a language change.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Localization;

public sealed class GameWordsTests : IDisposable
{
    /// <summary>
    /// Kept in a field so that Dispose can close the battle even when an assertion fails.
    /// </summary>
    private ShellFixture? _fx;

    public void Dispose() => _fx?.Dispose();

    private static UiText Text(ShellFixture fx, string name) => fx.Obj(name).GetComponent<UiText>()!;

    [Fact]
    public void The_battle_starts_in_english_with_the_normal_fonts()
    {
        var fx = _fx = new ShellFixture().Open();
        Assert.Equal("WAVE", Text(fx, "waveText").Text);
        Assert.Equal("LANGUAGE:", Text(fx, "languageText").Text);
        Assert.Equal("DO YOU WANT TO EXIT?", Text(fx, "confirmText").Text);
        Assert.Equal(FontNames.Normal, Text(fx, "waveText").FontName);
    }

    [Fact]
    public void Choosing_japanese_in_the_pause_settings_relabels_the_whole_battle_at_once()
    {
        var fx = _fx = new ShellFixture().Open();
        fx.Press(Key.Escape);
        fx.Pause.enableWindowSettings();
        // Gives the settings window half a second to open before its row is used.
        fx.RunSeconds(0.5f);
        var row = fx.Get<LanguageManagerUI>("GameManager");
        row.chooseJapanese();

        Assert.Equal(10, fx.Store.GetInt("Language"));
        Assert.Equal("ウェーブ", Text(fx, "waveText").Text);
        Assert.Equal(FontNames.Cjk, Text(fx, "waveText").FontName);
        Assert.Equal("言語：", Text(fx, "languageText").Text);
        // The font depends on the label as well as the language: this one gets NormalMenu in
        // Japanese, while Turkish, in the next test, gives it Cjk.
        Assert.Equal(FontNames.NormalMenu, Text(fx, "languageText").FontName);
        Assert.Equal("終了しますか？", Text(fx, "confirmText").Text);
        Assert.Equal(FontNames.Cjk, Text(fx, "confirmText").FontName);
        // Both end windows have an object called bannerText, so the search starts from the window
        // and not from the whole scene.
        Assert.Equal("敗北", fx.Match.loseWindow!.FindDeep("bannerText")!.GetComponent<UiText>()!.Text);
        Assert.Equal("勝利", fx.Match.winWindow!.FindDeep("bannerText")!.GetComponent<UiText>()!.Text);
        // A button's index equals its language number: 10 is Japanese and opaque, the others are
        // dimmed to 0.68.
        for (var i = 0; i < row.buttonsImage.Count; i++)
            Assert.Equal(i == 10 ? 1f : 0.68f, row.buttonsImage[i].Color.A, 3);
    }

    [Fact]
    public void Turkish_takes_the_table_s_other_font_for_the_language_label()
    {
        var fx = _fx = new ShellFixture().Open();
        LanguageManager.dajInstancja(fx.World)!.setActualLanguage(Languages.Turkish);
        Assert.Equal("DİL:", Text(fx, "languageText").Text);
        Assert.Equal(FontNames.Cjk, Text(fx, "languageText").FontName);
        Assert.Equal(FontNames.Normal, Text(fx, "waveText").FontName);
    }

    [Fact]
    public void A_language_set_outside_the_settings_row_moves_its_highlight_too()
    {
        var fx = _fx = new ShellFixture().Open();
        var row = fx.Get<LanguageManagerUI>("GameManager");
        LanguageManager.dajInstancja(fx.World)!.setActualLanguage(Languages.Polish);
        for (var i = 0; i < row.buttonsImage.Count; i++)
            Assert.Equal(i == (int)Languages.Polish ? 1f : 0.68f, row.buttonsImage[i].Color.A, 3);
    }

    [Theory]
    [InlineData(11)]
    [InlineData(-1)]
    public void An_unknown_language_shows_english_with_the_normal_fonts_and_highlights_no_button(int value)
    {
        var fx = _fx = new ShellFixture().Open();
        // Japanese comes first, so that English labels afterwards prove a change and not just the
        // starting state.
        LanguageManager.dajInstancja(fx.World)!.setActualLanguage(Languages.Japanien);
        LanguageManager.dajInstancja(fx.World)!.setActualLanguage((Languages)value);
        Assert.Equal("WAVE", Text(fx, "waveText").Text);
        Assert.Equal(FontNames.Normal, Text(fx, "waveText").FontName);
        Assert.Equal(FontNames.NormalMenu, Text(fx, "confirmText").FontName);
        // The store gets 0, not the 11 or -1 that was asked for.
        Assert.Equal(0, fx.Store.GetInt("Language"));

        // The second half opens a battle over a store that already holds 11, so the fallback must
        // work on reading too, with no setActualLanguage call from the test.
        var store = new MemoryStore();
        store.SetInt("Language", 11);
        _fx = new ShellFixture(store).Open();
        Assert.Equal("WAVE", Text(_fx, "waveText").Text);
        var row = _fx.Get<LanguageManagerUI>("GameManager");
        Assert.All(row.buttonsImage, b => Assert.Equal(0.68f, b.Color.A, 3));
    }

    [Fact]
    public void A_stored_language_labels_a_new_battle_from_its_first_frame()
    {
        var store = new MemoryStore();
        store.SetInt("Language", 4);
        var fx = _fx = new ShellFixture(store);
        // One frame and no Open call: the labels must already be Polish, which is number 4.
        fx.Run(1);
        Assert.Equal("FALA", Text(fx, "waveText").Text);
        Assert.Equal("KONIEC GRY?", Text(fx, "confirmText").Text);
    }

    [Fact]
    public void The_endless_score_line_follows_the_language()
    {
        var fx = _fx = new ShellFixture().Open();
        var words = fx.Get<GameWords>("GameManager");
        var score = fx.World.CreateObject("score").AddComponent(new UiText());
        words.scoreText = score;
        // The number goes straight after the translated text, so the space before 12 belongs to
        // the English row; the Chinese one has none.
        words.setEndlessText(12);
        Assert.Equal("YOUR SCORE: 12", score.Text);
        LanguageManager.dajInstancja(fx.World)!.setActualLanguage(Languages.Chinese);
        words.setEndlessText(7);
        Assert.Equal("你的得分：7", score.Text);
        // Chinese takes the face with simplified forms; Japanese keeps the CJK face.
        Assert.Equal(FontNames.CjkChinese, score.FontName);
        LanguageManager.dajInstancja(fx.World)!.setActualLanguage(Languages.Japanien);
        words.setEndlessText(7);
        Assert.Equal(FontNames.Cjk, score.FontName);
    }
}
