using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The pause window's line of keys ("Esc resume · F speed · Space next wave") in the current language.</summary>
public sealed class KeyHintWords : Component
{
    public const string TableName = "KeyHintWords";
    private const string Gap = "      ";

    public UiText? keysText;
    public bool waveKey = true;

    public string normal = FontNames.Regular;
    public string chinese = FontNames.Cjk;

    private TextTable _table = null!;
    private LanguageManager? _manager;

    protected override void Awake() => _table = TextTableLoader.load(World.AssetsRoot, TableName);

    protected override void Start()
    {
        _manager = LanguageManager.dajInstancja();
        if (_manager != null) _manager.changedLanguage += KeyHintWords_changedLanguage;
        loadTexts((Languages)(_manager?.returnActualLanguage() ?? 0));
    }

    protected override void OnDestroy()
    {
        if (_manager != null) _manager.changedLanguage -= KeyHintWords_changedLanguage;
        _manager = null;
    }

    private void KeyHintWords_changedLanguage(object? sender, LanguageEevent e) => loadTexts(e.newLanguage);

    public void loadTexts(Languages language)
    {
        if (keysText == null) return;
        keysText.FontName = language is Languages.Chinese or Languages.Japanien ? chinese : normal;
        var line = "Esc  " + _table.text("resume", language) + Gap + "F  " + _table.text("speed", language);
        if (waveKey) line += Gap + "Space  " + _table.text("nextWave", language);
        keysText.Text = line;
    }
}
