using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Base of the components that show something in the chosen language and show it again when the
/// language changes.</summary>
public abstract class LanguageFollower : Component
{
    private LanguageManager? _manager;

    /// <summary>The language now chosen; English while the scene has no language manager.</summary>
    protected Languages actualLanguage => (Languages)(_manager?.returnActualLanguage() ?? 0);

    protected override void Start()
    {
        _manager = LanguageManager.dajInstancja(World);
        if (_manager != null) _manager.changedLanguage += onChangedLanguage;
        loadTexts(actualLanguage);
    }

    protected override void OnDestroy()
    {
        if (_manager != null) _manager.changedLanguage -= onChangedLanguage;
        _manager = null;
    }

    private void onChangedLanguage(object? sender, LanguageEevent e) => loadTexts(e.newLanguage);

    /// <summary>Shows everything in a language.</summary>
    public abstract void loadTexts(Languages language);
}
