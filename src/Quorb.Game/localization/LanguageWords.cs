using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Base of the components that label widgets from one text table and relabel them when the language
/// changes.</summary>
public abstract class LanguageWords : Component
{
    private TextTable _table = null!;
    private LanguageManager? _manager;

    /// <summary>The file name of the table under assets/texts/, without ".json".</summary>
    protected abstract string tableName { get; }

    protected TextTable table => _table;

    /// <summary>The language now chosen; English while the scene has no language manager.</summary>
    protected Languages actualLanguage => (Languages)(_manager?.returnActualLanguage() ?? 0);

    protected override void Awake() => _table = TextTableLoader.load(World.AssetsRoot, tableName);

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

    /// <summary>Sets every widget's text and font for a language.</summary>
    public abstract void loadTexts(Languages language);

    /// <summary>The font of plain labels: the CJK face for Chinese and Japanese, else the given one.</summary>
    protected static string fontFor(Languages language, string normal, string cjk) =>
        language is Languages.Chinese or Languages.Japanien ? FontNames.forLanguage(language, cjk) : normal;
}
