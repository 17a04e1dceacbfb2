using Quorb.Engine;
using Quorb.Game;

namespace Quorb.Desktop.Text;

/// <summary>
/// Registers the shipped texts a language at a time: English (every table's fallback) and the language the player
/// chose before the first frame, another language when text of it is first asked for. A language nobody picks
/// costs no glyphs; all of one costs a single atlas build.
/// </summary>
internal sealed class LanguageGlyphs(Task<IReadOnlyDictionary<string, List<string>>> texts, IKeyValueStore store, Action<string> add)
{
    private readonly HashSet<string> _registered = new(StringComparer.Ordinal);

    /// <summary>The table keys every shipped text sits under, one per language.</summary>
    public static IReadOnlyCollection<string> LanguageKeys => Enum.GetNames<Languages>();

    /// <summary>Registers the texts of the language saved now (and English and the texts of no language, once).</summary>
    public void RegisterChosen()
    {
        Register("");
        Register(nameof(Languages.English));
        // The game saves a choice before it shows a single text of it.
        Register(((Languages)new SavedState(store).readLanguage()).ToString());
    }

    private void Register(string language)
    {
        if (!_registered.Add(language)) return;
        if (texts.GetAwaiter().GetResult().TryGetValue(language, out var strings))
            foreach (var s in strings) add(s);
    }
}
