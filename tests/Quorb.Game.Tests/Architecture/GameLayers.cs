using System.Text;
using System.Text.RegularExpressions;

namespace Quorb.Game.Tests.Architecture;

/// <summary>
/// The layers of the game's folders, lowest first, and a check of the type references between them: a file may
/// use the types of its own layer and of the layers below, never of a layer above. Types are read from the source
/// (every game type lives in one namespace, so the folder is the only thing that tells the layers apart).
/// </summary>
internal static partial class GameLayers
{
    /// <summary>Folder (relative to src/Quorb.Game, subfolders included) → layer.</summary>
    public static readonly IReadOnlyDictionary<string, int> Layer = new Dictionary<string, int>(StringComparer.Ordinal)
    {
        // Shared plumbing: frame loops, the pause seam, taps, scene names, wave records, registries, the gold.
        ["core"] = 0,
        // Level files, text-free tables, their readers and checks.
        ["content"] = 1,
        // Services every layer above may call: sounds, texts, the player's stored progress, the interface kit.
        ["audio"] = 2,
        ["localization"] = 2,
        ["progression"] = 2,
        ["ui/kit"] = 2,
        ["enemies"] = 3,
        ["towers"] = 4,
        ["fighters"] = 4,
        ["skills"] = 4,
        // The battle menu's pieces (tower buttons, closing touches, tooltips) sit with the towers they serve.
        ["ui/battle"] = 4,
        ["match"] = 5,
        ["menus"] = 6,
        ["endless"] = 6,
        ["services"] = 6,
        ["tutorial"] = 6,
        ["scenes"] = 7,
        // Developer tools: the autoplayer and the screenshot and debug scenes.
        ["autoplay"] = 8,
        ["scenes/debug"] = 8,
    };

    /// <summary>The edges that go up on purpose, file → folder, each with its reason.</summary>
    public static readonly IReadOnlyDictionary<(string file, string folder), string> Allowed =
        new Dictionary<(string, string), string>
        {
            [("scenes/GameScenes.cs", "scenes/debug")] = "the one table of scenes registers the developer's scenes too",
        };

    public sealed record Edge(string File, string Type, string TypeFolder, string Why);

    /// <summary>The layer of a folder: that of its longest listed prefix, or null for a folder nobody placed.</summary>
    public static int? layerOf(string folder)
    {
        string? best = null;
        foreach (var key in Layer.Keys)
            if ((folder == key || folder.StartsWith(key + "/", StringComparison.Ordinal)) && (best == null || key.Length > best.Length))
                best = key;
        return best == null ? null : Layer[best];
    }

    /// <summary>Every reference that goes up a layer, and every file in a folder with no layer.</summary>
    public static List<Edge> violations(IReadOnlyList<(string path, string text)> files)
    {
        var code = files.Select(f => (f.path, folder: folderOf(f.path), text: CodeText.strip(f.text))).ToList();
        var owner = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (_, folder, text) in code)
            foreach (System.Text.RegularExpressions.Match m in Declaration().Matches(text))
            {
                var name = m.Groups[1].Value;
                // A partial type belongs to its lowest part: the upper parts only add to it.
                if (!owner.TryGetValue(name, out var had) || (layerOf(folder) ?? int.MaxValue) < (layerOf(had) ?? int.MaxValue))
                    owner[name] = folder;
            }

        var found = new List<Edge>();
        foreach (var (path, folder, text) in code)
        {
            var mine = layerOf(folder);
            if (mine == null)
            {
                found.Add(new Edge(path, "", folder, $"the folder '{folder}' has no layer: place it in {nameof(GameLayers)}.{nameof(Layer)}"));
                continue;
            }
            var body = EnumBody().Replace(text, "{}");
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var name in references(body))
            {
                if (!seen.Add(name) || !owner.TryGetValue(name, out var theirs) || theirs == folder) continue;
                var their = layerOf(theirs);
                if (their == null || their <= mine || Allowed.ContainsKey((path, theirs))) continue;
                found.Add(new Edge(path, name, theirs, $"{folder} (layer {mine}) may not use {theirs} (layer {their})"));
            }
        }
        return found;
    }

    private static string folderOf(string path)
    {
        var i = path.LastIndexOf('/');
        return i < 0 ? "" : path[..i];
    }

    // A name used as a type: not a member after a dot, not a method call, but a constructor call is one.
    private static IEnumerable<string> references(string text)
    {
        foreach (System.Text.RegularExpressions.Match m in Used().Matches(text)) yield return m.Groups[1].Value;
        foreach (System.Text.RegularExpressions.Match m in Constructed().Matches(text)) yield return m.Groups[1].Value;
    }

    [GeneratedRegex(@"\b(?:class|struct|interface|enum|record)\s+(?!class\b|struct\b)([A-Za-z_]\w*)")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"(\benum\s+\w+[^{;]*)\{[^}]*\}")]
    private static partial Regex EnumBody();

    [GeneratedRegex(@"(?<![\.\w@])([A-Za-z_]\w*)\b(?!\s*\()")]
    private static partial Regex Used();

    [GeneratedRegex(@"\bnew\s+([A-Za-z_]\w*)\s*\(")]
    private static partial Regex Constructed();

    /// <summary>Source text without comments, strings and characters, so only code is searched.</summary>
    internal static class CodeText
    {
        public static string strip(string s)
        {
            var b = new StringBuilder(s.Length);
            var i = 0;
            while (i < s.Length)
            {
                var c = s[i];
                var next = i + 1 < s.Length ? s[i + 1] : '\0';
                if (c == '/' && next == '/') { while (i < s.Length && s[i] != '\n') i++; continue; }
                if (c == '/' && next == '*')
                {
                    var end = s.IndexOf("*/", i + 2, StringComparison.Ordinal);
                    i = end < 0 ? s.Length : end + 2;
                    continue;
                }
                if (c == '\'') { i = skipQuoted(s, i, '\'', verbatim: false); b.Append("' '"); continue; }
                if (c == '"' || (c is '@' or '$' && (next == '"' || next is '@' or '$' && i + 2 < s.Length && s[i + 2] == '"')))
                {
                    var verbatim = false;
                    while (s[i] != '"') { verbatim |= s[i] == '@'; i++; }
                    if (s.AsSpan(i).StartsWith("\"\"\"")) i = skipRaw(s, i);
                    else i = skipQuoted(s, i, '"', verbatim);
                    b.Append("\"\"");
                    continue;
                }
                b.Append(c);
                i++;
            }
            return b.ToString();
        }

        private static int skipQuoted(string s, int i, char quote, bool verbatim)
        {
            i++;
            while (i < s.Length)
            {
                if (!verbatim && s[i] == '\\') { i += 2; continue; }
                if (s[i] == quote)
                {
                    if (verbatim && i + 1 < s.Length && s[i + 1] == quote) { i += 2; continue; }
                    return i + 1;
                }
                i++;
            }
            return i;
        }

        private static int skipRaw(string s, int i)
        {
            var n = 0;
            while (i < s.Length && s[i] == '"') { n++; i++; }
            var fence = new string('"', n);
            var end = s.IndexOf(fence, i, StringComparison.Ordinal);
            return end < 0 ? s.Length : end + n;
        }
    }
}
