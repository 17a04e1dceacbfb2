using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The zombie card's texts (names of the kinds, stat labels, abilities in words) in the current language.</summary>
public sealed class ZombieCardWords
{
    public const string TableName = "ZombieCardWords";

    private readonly World _world;
    private readonly TextTable? _table;

    public ZombieCardWords(World world)
    {
        _world = world;
        var path = Path.Combine(TextTableLoader.folder(world.AssetsRoot), TableName + ".json");
        _table = File.Exists(path) ? TextTableLoader.loadFile(path) : null;
    }

    public Languages language => (Languages)(LanguageManager.dajInstancja(_world)?.returnActualLanguage() ?? 0);

    public string font => language is Languages.Chinese or Languages.Japanien ? FontNames.Cjk : FontNames.Normal;

    /// <summary>The row in the current language; the row's own name when the table is not there.</summary>
    public string text(string row) => _table != null && _table.has(row) ? _table.text(row, language) : row;

    public string name(TypPotwora kind) => text("name." + kind);
}
