using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Base of the components that label widgets from one text table and relabel them when the language
/// changes.</summary>
public abstract class LanguageWords : LanguageFollower
{
    private TextTable _table = null!;

    /// <summary>The file name of the table under assets/texts/, without ".json".</summary>
    protected abstract string tableName { get; }

    protected TextTable table => _table;

    protected override void Awake() => _table = TextTableLoader.load(World.AssetsRoot, tableName);

    /// <summary>The font of plain labels: the CJK face for Chinese and Japanese, else the given one.</summary>
    protected static string fontFor(Languages language, string normal, string cjk) =>
        language is Languages.Chinese or Languages.Japanien ? FontNames.forLanguage(language, cjk) : normal;
}
