using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The row of eleven language buttons in the settings: the stored language highlighted.</summary>
public sealed class LanguageManagerUI : Component
{
    public List<UiImage> buttonsImage = new();
    public SoundMenuManager? soundMenuManager;

    private LanguageManager? _languages;

    protected override void Start()
    {
        soundMenuManager ??= SoundMenuManager.dajInstancja(World);
        // Follow every change of language, not only the ones made through this row.
        _languages = LanguageManager.dajInstancja(World);
        if (_languages != null) _languages.changedLanguage += onChangedLanguage;
        checkSprites();
    }

    protected override void OnDestroy()
    {
        if (_languages != null) _languages.changedLanguage -= onChangedLanguage;
    }

    private void onChangedLanguage(object? sender, LanguageEevent e) => checkSprites();

    /// <summary>The button of the stored language at full strength; a stored value with no button highlights none.</summary>
    public void checkSprites()
    {
        var stored = World.Store.GetInt(PrefsKeys.Language, 0);
        for (var i = 0; i < buttonsImage.Count; i++)
            buttonsImage[i].Color = buttonsImage[i].Color.WithAlpha(i == stored ? 1f : 0.68f);
    }

    public void chooseEnglish() => choose(Languages.English);
    public void chooseDeutch() => choose(Languages.Deutch);
    public void chooseChinese() => choose(Languages.Chinese);
    public void chooseRussian() => choose(Languages.Russian);
    public void choosePolish() => choose(Languages.Polish);
    public void chooseFrance() => choose(Languages.France);
    public void chooseSpanish() => choose(Languages.Spanish);
    public void choosePortugal() => choose(Languages.Portugal);
    public void chooseTurkish() => choose(Languages.Turkish);
    public void chooseUkrainien() => choose(Languages.Ukrainien);
    public void chooseJapanese() => choose(Languages.Japanien);

    /// <summary>Picks a language by its button index (the row's buttons are wired through this).</summary>
    public void choose(Languages language)
    {
        soundMenuManager?.playTapSound();
        var manager = LanguageManager.dajInstancja(World);
        if (manager != null) manager.setActualLanguage(language);
        else checkSprites();
    }
}
