using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Keeps a button's tooltip on a row of the upgrade table in the current language, with its key.</summary>
public sealed class UpgradeTooltipWords : Component, IUpdate
{
    public string row = "";
    public string key = "";
    public UpgradeWords? words;

    private TooltipText _tip = null!;
    private Languages _shown = (Languages)(-1);

    protected override void Awake()
    {
        _tip = GetComponent<TooltipText>() ?? GameObject.AddComponent<TooltipText>();
        _tip.key = key;
    }

    // Cheap: a comparison per frame, a new text only when the language changed.
    public void Update(Frame frame)
    {
        if (words == null || words.language == _shown) return;
        _shown = words.language;
        var text = words.text(row, _shown);
        _tip.text = text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..].ToLowerInvariant();
    }
}
