using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Keeps a battle button's tooltip (the <see cref="TooltipText"/> on its element) in the current language: a row
/// of the key-hint table, first letter raised, and the key that does the same.
/// </summary>
public sealed class KeyTooltipWords : LanguageWords
{
    public string row = "";
    public string key = "";

    private TooltipText _tip = null!;

    protected override string tableName => KeyHintWords.TableName;

    protected override void Awake()
    {
        base.Awake();
        _tip = GetComponent<TooltipText>() ?? GameObject.AddComponent<TooltipText>();
        _tip.key = key;
        loadTexts(Languages.English);
    }

    /// <summary>Puts a tooltip with its key-hint row on a button.</summary>
    public static KeyTooltipWords attach(GameObject button, string row, string key) =>
        button.AddComponent(new KeyTooltipWords { row = row, key = key });

    public override void loadTexts(Languages language)
    {
        var text = table.text(row, language);
        _tip.text = text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];
    }
}
