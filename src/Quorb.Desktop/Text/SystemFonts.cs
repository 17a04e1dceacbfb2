/*
 * Turns fontconfig's answers into font paths and checks which characters those fonts contain. The
 * match and list methods each start one tool process through Run, which gives null on failure, and
 * they pass that on as null or an empty list. Covers goes through Open, whose cache lasts as long
 * as the instance and has no lock, so calls to them must not overlap.
 */
using System.Diagnostics;

namespace Quorb.Desktop.Text;

/// <summary>The real machine: asks fontconfig's command-line tools (no shell) and reads font files once.</summary>
internal sealed class SystemFonts : IFontSystem
{
    private static readonly TimeSpan ToolTimeout = TimeSpan.FromSeconds(5);
    /// <summary>
    /// A null value records a font that failed to load, so it is not tried again.
    /// </summary>
    private readonly Dictionary<string, FontFace?> _faces = new(StringComparer.Ordinal);

    public string? Match(string pattern)
    {
        // fc-match names its closest font even when nothing fits the pattern, so a result does not
        // prove a glyph is present.
        var output = Run("fc-match", "-f", "%{file}", pattern);
        var path = output?.Trim();
        return string.IsNullOrEmpty(path) ? null : path;
    }

    public IReadOnlyList<string> ListForLanguage(string language)
    {
        var output = Run("fc-list", "--format", "%{file}\n", ":lang=" + language);
        if (output == null) return [];
        var files = new List<string>();
        foreach (var raw in output.Split('\n'))
        {
            // Older fontconfig prints "path: " even with a format; keep only the path.
            var line = raw.Trim().TrimEnd(':').Trim();
            // A collection file is listed once per face; its path is kept once, in first-seen
            // order.
            if (line.Length > 0 && !files.Contains(line)) files.Add(line);
        }
        return files;
    }

    public IReadOnlyList<FontListing> ListFaces(string language)
    {
        var output = Run("fc-list", "--format", "%{file}\t%{index}\t%{family}\n", ":lang=" + language);
        if (output == null) return [];
        var faces = new List<FontListing>();
        foreach (var line in output.Split('\n'))
        {
            var parts = line.Split('\t');
            // Skips the empty piece after the final newline; "a.ttc\t1\tFoo" gives face 1 of
            // a.ttc.
            if (parts.Length < 3 || parts[0].Length == 0 || !int.TryParse(parts[1], out var index)) continue;
            faces.Add(new FontListing(parts[0], index, parts[2]));
        }
        return faces;
    }

    /// <summary>
    /// The path may carry a face index, which is split off because the file on disk lacks it.
    /// </summary>
    public bool FileExists(string path) => File.Exists(FontFace.SplitFaceIndex(path, out _));

    public bool Covers(string path, ReadOnlySpan<int> codepoints)
    {
        var face = Open(path);
        if (face == null) return false;
        foreach (var cp in codepoints)
            if (!face.Has(cp)) return false;
        return true;
    }

    /// <summary>The parsed font, read once per path; null when it is not a usable font.</summary>
    public FontFace? Open(string path)
    {
        if (_faces.TryGetValue(path, out var face)) return face;
        face = FontFace.TryLoad(path, out _);
        _faces[path] = face;
        return face;
    }

    private static string? Run(string tool, params string[] args)
    {
        try
        {
            var psi = new ProcessStartInfo(tool)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
                CreateNoWindow = true,
            };
            foreach (var a in args) psi.ArgumentList.Add(a);
            using var p = Process.Start(psi);
            if (p == null) return null;
            // Both pipes are drained before the wait, since a tool blocked on a full pipe would
            // never exit.
            var read = p.StandardOutput.ReadToEndAsync();
            p.StandardError.ReadToEndAsync();
            if (!p.WaitForExit(ToolTimeout)) { try { p.Kill(); } catch (InvalidOperationException) { } return null; }
            return p.ExitCode == 0 ? read.Result : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null; // no fontconfig on this machine
        }
    }
}
