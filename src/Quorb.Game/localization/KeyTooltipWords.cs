using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Keeps a battle button's tooltip (the <see cref="TooltipText"/> on its element) in the current language: a row
/// of the key-hint table, first letter raised, and the key that does the same.
/// </summary>
public sealed class KeyTooltipWords : Component
{
    public string row = "";
    public string key = "";

    private TooltipText _tip = null!;
    private TextTable _table = null!;
    private LanguageManager? _manager;

    protected override void Awake()
    {
        _table = TextTableLoader.load(World.AssetsRoot, KeyHintWords.TableName);
        _tip = GetComponent<TooltipText>() ?? GameObject.AddComponent<TooltipText>();
        _tip.key = key;
        show(Languages.English);
    }

    protected override void Start()
    {
        _manager = LanguageManager.dajInstancja(World);
        if (_manager != null) _manager.changedLanguage += changed;
        show((Languages)(_manager?.returnActualLanguage() ?? 0));
    }

    protected override void OnDestroy()
    {
        if (_manager != null) _manager.changedLanguage -= changed;
        _manager = null;
    }

    /// <summary>Puts a tooltip with its key-hint row on a button.</summary>
    public static KeyTooltipWords attach(GameObject button, string row, string key) =>
        button.AddComponent(new KeyTooltipWords { row = row, key = key });

    private void changed(object? sender, LanguageEevent e) => show(e.newLanguage);

    private void show(Languages language)
    {
        var text = _table.text(row, language);
        _tip.text = text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];
    }
}
