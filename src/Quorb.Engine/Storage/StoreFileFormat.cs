using System.Text;
using System.Text.Json;

namespace Quorb.Engine;

/// <summary>
/// The store's file: <c>{"version":1,"ints":{"key":1},"texts":{"key":"text"}}</c>, keys sorted so saves diff well.
/// A file whose frame is wrong (not JSON, no version, no "ints" or "texts") is damaged as a whole; a single bad
/// value inside a good frame is only that key's loss, so one stray edit never wipes the rest of the progress.
/// </summary>
internal static class StoreFileFormat
{
    public const int Version = 1;

    public static byte[] Write(Dictionary<string, int> ints, Dictionary<string, string> texts)
    {
        using var buffer = new MemoryStream();
        // The writer buffers its output, so its block must close, flushing it, before the stream
        // is copied to an array.
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("version", Version);
            w.WriteStartObject("ints");
            foreach (var key in Sorted(ints.Keys)) w.WriteNumber(key, ints[key]);
            w.WriteEndObject();
            w.WriteStartObject("texts");
            foreach (var key in Sorted(texts.Keys)) w.WriteString(key, texts[key]);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>
    /// Fills the two maps from the file's bytes. Returns null when the frame is sound, else what is wrong with it
    /// (the maps are then to be dropped). Keys whose values cannot be used are left out and described in
    /// <paramref name="badKeys"/>.
    /// </summary>
    public static string? Read(ReadOnlySpan<byte> bytes, Dictionary<string, int> ints, Dictionary<string, string> texts,
        List<string> badKeys)
    {
        var bom = Encoding.UTF8.Preamble;
        if (bytes.StartsWith(bom)) bytes = bytes[bom.Length..];
        try
        {
            using var doc = JsonDocument.Parse(bytes.ToArray());
            return ReadRoot(doc.RootElement, ints, texts, badKeys);
        }
        catch (JsonException e)
        {
            return "not valid JSON: " + e.Message;
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or FormatException or DecoderFallbackException)
        {
            // Text the JSON reader takes but cannot turn into .NET text (bad UTF-8, a lone surrogate escape).
            return "unreadable text: " + e.Message;
        }
    }

    private static string? ReadRoot(JsonElement root, Dictionary<string, int> ints, Dictionary<string, string> texts,
        List<string> badKeys)
    {
        if (root.ValueKind != JsonValueKind.Object) return "the top level is not an object";
        if (!root.TryGetProperty("version", out var v) || v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out var version))
            return "no version number";
        if (version != Version) return $"unknown version {version}";
        if (!root.TryGetProperty("ints", out var intsEl) || intsEl.ValueKind != JsonValueKind.Object) return "no \"ints\" object";
        if (!root.TryGetProperty("texts", out var textsEl) || textsEl.ValueKind != JsonValueKind.Object) return "no \"texts\" object";

        var twice = new HashSet<string>(StringComparer.Ordinal);
        foreach (var p in intsEl.EnumerateObject())
        {
            if (!TryName(p, "ints", badKeys, out var name)) continue;
            if (p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetInt32(out var n))
                badKeys.Add($"ints.{name} is not a whole number");
            else if (!ints.TryAdd(name, n)) twice.Add(name);
        }
        foreach (var p in textsEl.EnumerateObject())
        {
            if (!TryName(p, "texts", badKeys, out var name)) continue;
            if (p.Value.ValueKind != JsonValueKind.String) { badKeys.Add($"texts.{name} is not a text"); continue; }
            if (!TryText(p.Value, out var text)) { badKeys.Add($"texts.{name} is not valid text"); continue; }
            if (ints.ContainsKey(name)) twice.Add(name);
            else if (!texts.TryAdd(name, text)) twice.Add(name);
        }
        // Which of two values was meant cannot be known: the key reads as its default.
        foreach (var name in twice)
        {
            ints.Remove(name);
            texts.Remove(name);
            badKeys.Add($"'{name}' appears more than once");
        }
        return null;
    }

    private static bool TryName(JsonProperty p, string section, List<string> badKeys, out string name)
    {
        try
        {
            name = p.Name;
            return true;
        }
        catch (InvalidOperationException)
        {
            name = "";
            badKeys.Add($"a key in {section} is not valid text");
            return false;
        }
    }

    private static bool TryText(JsonElement e, out string text)
    {
        try
        {
            text = e.GetString()!;
            return true;
        }
        catch (InvalidOperationException)
        {
            text = "";
            return false;
        }
    }

    private static List<string> Sorted(IEnumerable<string> keys)
    {
        var list = new List<string>(keys);
        // Ordinal order is the same under every culture: "B" sorts before "a".
        list.Sort(StringComparer.Ordinal);
        return list;
    }
}
