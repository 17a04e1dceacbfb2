using System.Globalization;
using System.Text;

namespace Quorb.Desktop.Text;

/// <summary>
/// The font files picked last time, kept in the data folder so a start does not ask fontconfig again and read every
/// candidate font through. It holds while the machine's font set looks the same: the font and fontconfig folders
/// unchanged (installing a font rewrites fontconfig's cache folder) and each picked file the same size and age.
/// </summary>
internal static class FontChoiceCache
{
    public const string FileName = "fonts.cache";
    private const string Header = "quorb-fonts 1";

    /// <summary>The picked files, or null when there is no cache, it is damaged or the fonts changed since.</summary>
    public static FontChoice? Read(string path)
    {
        try
        {
            if (!File.Exists(path)) return null;
            var lines = File.ReadAllLines(path, Encoding.UTF8);
            if (lines.Length < 2 || lines[0] != Header || lines[1] != "folders " + FoldersStamp()) return null;
            string? sans = null, bold = null, chinese = null;
            var cjk = new List<string>();
            foreach (var line in lines.Skip(2))
            {
                var parts = line.Split('\t');
                if (parts.Length != 3 || FileStamp(parts[1]) != parts[2]) return null;
                switch (parts[0])
                {
                    case "sans": sans = parts[1]; break;
                    case "bold": bold = parts[1]; break;
                    case "cjk": cjk.Add(parts[1]); break;
                    case "chinese": chinese = parts[1]; break;
                    default: return null;
                }
            }
            return new FontChoice(sans, bold, cjk, chinese);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    /// <summary>Keeps the choice for the next start; a folder that cannot be written to just means no cache.</summary>
    public static void Write(string path, FontChoice choice)
    {
        var entries = new List<(string kind, string? file)> { ("sans", choice.Sans), ("bold", choice.SansBold) };
        entries.AddRange(choice.Cjk.Select(f => ("cjk", (string?)f)));
        entries.Add(("chinese", choice.Chinese));
        var text = new StringBuilder().Append(Header).Append('\n').Append("folders ").Append(FoldersStamp()).Append('\n');
        foreach (var (kind, file) in entries)
        {
            if (file == null) continue;
            if (file.Contains('\n') || file.Contains('\t')) return;
            text.Append(kind).Append('\t').Append(file).Append('\t').Append(FileStamp(file)).Append('\n');
        }
        try
        {
            if (Path.GetDirectoryName(path) is not { } folder || !Directory.Exists(folder)) return;
            var temp = path + ".tmp";
            File.WriteAllText(temp, text.ToString(), new UTF8Encoding(false));
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    // A collection's face ("file.ttc#2") is stamped by its file.
    private static string FileStamp(string font)
    {
        var info = new FileInfo(FontFace.SplitFaceIndex(font, out _));
        return info.Exists ? string.Create(CultureInfo.InvariantCulture, $"{info.Length}:{info.LastWriteTimeUtc.Ticks}") : "missing";
    }

    private static string FoldersStamp()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } d ? d : Path.Combine(home, ".local", "share");
        var cacheHome = Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } c ? c : Path.Combine(home, ".cache");
        string[] folders =
        [
            "/etc/fonts", "/etc/fonts/conf.d", "/var/cache/fontconfig", "/usr/share/fonts", "/usr/local/share/fonts",
            Path.Combine(home, ".fonts"), Path.Combine(dataHome, "fonts"), Path.Combine(cacheHome, "fontconfig"),
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
        ];
        var stamp = new StringBuilder();
        foreach (var folder in folders)
        {
            if (folder.Length == 0) continue;
            var info = new DirectoryInfo(folder);
            stamp.Append(info.Exists ? info.LastWriteTimeUtc.Ticks.ToString(CultureInfo.InvariantCulture) : "-").Append(';');
        }
        return stamp.ToString();
    }
}
