/*
 * Turns one atlas index JSON file into an AtlasIndex, adding each problem as a line of text to the
 * caller's error list. Read parses the file and ReadRoot passes the pages, regions and sets, in
 * that order, to their own methods, which fill the index. A file that can't be read or parsed
 * gives null, but a bad entry only adds an error while the rest is still read. A returned index
 * can therefore be incomplete, and only the error list tells whether it is.
 */
using System.Numerics;
using System.Text.Json;

namespace Quorb.Engine;

/// <summary>Reads and checks the structure of one atlas index JSON; problems go to an error list.</summary>
internal sealed class AtlasIndexReader
{
    /// <summary>
    /// The caller's own list, only ever added to here, so messages from several files can gather in
    /// it; the file name prefix tells them apart.
    /// </summary>
    private readonly List<string> _errors;
    private readonly string _file;

    private AtlasIndexReader(string file, List<string> errors)
    {
        _file = file;
        _errors = errors;
    }

    /// <summary>The parsed index, or null when the file could not be read at all.</summary>
    public static AtlasIndex? Read(string path, List<string> errors)
    {
        var file = Path.GetFileName(path);
        var reader = new AtlasIndexReader(file, errors);
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.Add($"{file}: cannot read the file: {e.Message}");
            return null;
        }
        try
        {
            using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            // The path is made absolute first, so a bare file name still yields a real folder;
            // GetDirectoryName gives null only for a root. The index takes strings and numbers,
            // never a JsonElement, because the document is disposed on return.
            var index = new AtlasIndex(file, Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
            reader.ReadRoot(doc.RootElement, index);
            return index;
        }
        catch (JsonException e)
        {
            // The exception counts lines and columns from 0, hence the + 1. The column counts
            // bytes, so it runs ahead of the visible column after non-ASCII text.
            errors.Add($"{file}: line {(e.LineNumber ?? 0) + 1}, column {(e.BytePositionInLine ?? 0) + 1}: not valid JSON: {FirstSentence(e.Message)}");
            return null;
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or FormatException)
        {
            // Well-formed JSON holding something no index can: a lone surrogate in a name, a number of the wrong kind.
            errors.Add($"{file}: unreadable index: {FirstSentence(e.Message)}");
            return null;
        }
    }

    private void Error(string path, string message) => _errors.Add($"{_file}: {path}: {message}");

    /// <summary>
    /// Pages must be read before regions, since ReadRegion checks page numbers against the count of
    /// pages already in the index. Sets are optional, so their absence is no error.
    /// </summary>
    private void ReadRoot(JsonElement root, AtlasIndex index)
    {
        if (root.ValueKind != JsonValueKind.Object) { Error("$", "the index must be a JSON object"); return; }
        if (!root.TryGetProperty("pages", out var pages)) Error("$.pages", "missing (a list of PNG file names)");
        else ReadPages(pages, index);
        if (!root.TryGetProperty("regions", out var regions)) Error("$.regions", "missing (an object of named regions)");
        else ReadRegions(regions, index);
        if (root.TryGetProperty("sets", out var sets)) ReadSets(sets, index);
    }

    private void ReadPages(JsonElement pages, AtlasIndex index)
    {
        if (pages.ValueKind != JsonValueKind.Array) { Error("$.pages", "must be a list of PNG file names"); return; }
        var i = 0;
        foreach (var page in pages.EnumerateArray())
        {
            var path = JsonPaths.Index("$.pages", i++);
            var name = page.ValueKind == JsonValueKind.String ? page.GetString()! : null;
            // Pages are plain names next to the index: a path could reach outside the sprites folder.
            if (string.IsNullOrWhiteSpace(name)) Error(path, "must be a PNG file name");
            else if (!AtlasIndex.IsPlainFileName(name))
                Error(path, $"'{name}' must be a plain file name in the same folder");
            // Refused entries are added too, because regions refer to pages by position: dropping
            // entry 0 would shift each later page down by one and cause false page errors.
            index.Pages.Add(name ?? "");
        }
        if (i == 0) Error("$.pages", "the list is empty");
    }

    private void ReadRegions(JsonElement regions, AtlasIndex index)
    {
        if (regions.ValueKind != JsonValueKind.Object) { Error("$.regions", "must be an object of named regions"); return; }
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var prop in regions.EnumerateObject())
        {
            var path = JsonPaths.Member("$.regions", prop.Name);
            // EnumerateObject yields repeated names one by one, so the first region of a name is
            // kept and later ones are reported.
            if (!seen.Add(prop.Name)) { Error(path, "region named twice in this file"); continue; }
            if (prop.Name.Length == 0) { Error(path, "a region needs a name"); continue; }
            var region = ReadRegion(prop.Name, prop.Value, path, index.Pages.Count);
            if (region != null) index.Regions.Add(region.Value);
        }
    }

    /// <summary>
    /// Reads all fields before giving up, so one run reports as many of a region's problems as it
    /// can. The helpers only ever turn ok to false, and any failure makes the result null.
    /// </summary>
    private AtlasRegionEntry? ReadRegion(string name, JsonElement r, string path, int pageCount)
    {
        if (r.ValueKind != JsonValueKind.Object) { Error(path, "must be an object"); return null; }
        var ok = true;
        var page = Int(r, "page", path, 0, ref ok);
        // With 2 pages, 0 and 1 pass and 2 is refused. With no pages the check is skipped, as the
        // missing or empty list has its own error.
        if (ok && pageCount > 0 && page >= pageCount)
        {
            Error(JsonPaths.Member(path, "page"), $"page {page} does not exist (the file lists {pageCount})");
            ok = false;
        }
        var x = Int(r, "x", path, 0, ref ok);
        var y = Int(r, "y", path, 0, ref ok);
        var w = Int(r, "w", path, 1, ref ok);
        var h = Int(r, "h", path, 1, ref ok);
        var pivot = Numbers(r, "pivot", path, 2, required: true, ref ok);
        var ppu = Number(r, "ppu", path, ref ok);
        // A null ppu doesn't match this pattern, so a value Number already refused isn't reported
        // twice.
        if (ppu is <= 0f) { Error(JsonPaths.Member(path, "ppu"), "must be above 0"); ok = false; }
        var border = Numbers(r, "border", path, 4, required: false, ref ok);
        if (border != null)
            for (var i = 0; i < 4; i++)
                if (border[i] < 0) { Error(JsonPaths.Index(JsonPaths.Member(path, "border"), i), "must not be negative"); ok = false; }
        // Entries 0 and 2 share the width, 1 and 3 the height. For w = 16, insets of 8 and 8 fit
        // exactly, while 9 and 8 make 17 and are refused. Needs ok, since a failed w or h may be 0
        // here.
        if (border != null && ok && (border[0] + border[2] > w || border[1] + border[3] > h))
        {
            Error(JsonPaths.Member(path, "border"), $"insets are larger than the {w}x{h} region");
            ok = false;
        }
        if (!ok) return null;
        // Pivot and ppu can't be null here: both are required, so a null would have cleared ok.
        return new AtlasRegionEntry(name, page, x, y, w, h, new Vector2(pivot![0], pivot[1]), ppu!.Value,
            border == null ? Vector4.Zero : new Vector4(border[0], border[1], border[2], border[3]));
    }

    /// <summary>
    /// A single bad frame drops its whole set, but the loop goes on to report the others. Frame
    /// names aren't looked up among the regions here.
    /// </summary>
    private void ReadSets(JsonElement sets, AtlasIndex index)
    {
        if (sets.ValueKind != JsonValueKind.Object) { Error("$.sets", "must be an object of named frame lists"); return; }
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var prop in sets.EnumerateObject())
        {
            var path = JsonPaths.Member("$.sets", prop.Name);
            if (!seen.Add(prop.Name)) { Error(path, "set named twice in this file"); continue; }
            if (prop.Value.ValueKind != JsonValueKind.Array) { Error(path, "must be a list of region names"); continue; }
            var frames = new List<string>();
            var ok = true;
            var i = 0;
            foreach (var f in prop.Value.EnumerateArray())
            {
                if (f.ValueKind != JsonValueKind.String || f.GetString()!.Length == 0)
                {
                    Error(JsonPaths.Index(path, i), "must be a region name");
                    ok = false;
                }
                else frames.Add(f.GetString()!);
                i++;
            }
            if (i == 0) { Error(path, "the set is empty"); ok = false; }
            if (ok) index.Sets.Add(new AtlasSetEntry(prop.Name, frames.ToArray()));
        }
    }

    /// <summary>
    /// Returns 0 for a missing or non-integer field, but the value itself when it is below min;
    /// callers must check ok before trusting it. 1.5 and 3000000000 both fail TryGetInt32.
    /// </summary>
    private int Int(JsonElement obj, string field, string path, int min, ref bool ok)
    {
        var p = JsonPaths.Member(path, field);
        if (!obj.TryGetProperty(field, out var v)) { Error(p, "missing"); ok = false; return 0; }
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out var n)) { Error(p, "must be a whole number"); ok = false; return 0; }
        if (n < min) { Error(p, $"must be at least {min}"); ok = false; }
        return n;
    }

    private float? Number(JsonElement obj, string field, string path, ref bool ok)
    {
        var p = JsonPaths.Member(path, field);
        if (!obj.TryGetProperty(field, out var v)) { Error(p, "missing"); ok = false; return null; }
        if (v.ValueKind != JsonValueKind.Number) { Error(p, "must be a number"); ok = false; return null; }
        var f = v.GetSingle();
        // A number too large for a float, such as 1e39, can arrive as infinity and is stopped
        // here.
        if (!float.IsFinite(f)) { Error(p, "must be a finite number"); ok = false; return null; }
        return f;
    }

    /// <summary>
    /// Null alone doesn't mean failure: an absent optional field returns null and leaves ok
    /// untouched. Stops at the first bad element.
    /// </summary>
    private float[]? Numbers(JsonElement obj, string field, string path, int count, bool required, ref bool ok)
    {
        var p = JsonPaths.Member(path, field);
        if (!obj.TryGetProperty(field, out var v))
        {
            if (required) { Error(p, "missing"); ok = false; }
            return null;
        }
        if (v.ValueKind != JsonValueKind.Array || v.GetArrayLength() != count)
        {
            Error(p, $"must be a list of {count} numbers");
            ok = false;
            return null;
        }
        var result = new float[count];
        var i = 0;
        foreach (var e in v.EnumerateArray())
        {
            if (e.ValueKind != JsonValueKind.Number || !float.IsFinite(e.GetSingle()))
            {
                Error(JsonPaths.Index(p, i), "must be a number");
                ok = false;
                return null;
            }
            result[i++] = e.GetSingle();
        }
        return result;
    }

    private static string FirstSentence(string message)
    {
        var cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        // "Bad value. Path: $.a" becomes "Bad value."; without the marker the message is kept
        // whole.
        return cut > 0 ? message[..cut] : message;
    }
}
