/*
 * Turns the store's two maps into UTF-8 JSON bytes and back, while JsonFileStore handles the disk.
 * Reading checks the envelope first, then the integers, then the texts, and stops at the first
 * problem it reports. Entries go straight into the caller's maps, which must start empty; a
 * reported problem can leave them partly filled, so JsonFileStore clears both before it sets the
 * file aside.
 */
using System.Text;
using System.Text.Json;

namespace Quorb.Engine;

/// <summary>
/// The store's file: <c>{"version":1,"ints":{"key":1},"texts":{"key":"text"}}</c>, keys sorted so saves diff well.
/// Reading is strict: anything else is reported as damaged with the reason.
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

    /// <summary>Fills the two maps from the file's bytes; returns null when all is well, else what is wrong.</summary>
    public static string? Read(ReadOnlySpan<byte> bytes, Dictionary<string, int> ints, Dictionary<string, string> texts)
    {
        // The JSON parser rejects a leading UTF-8 byte order mark, which some text editors add, so
        // it is cut off first.
        var bom = Encoding.UTF8.Preamble;
        if (bytes.StartsWith(bom)) bytes = bytes[bom.Length..];
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(bytes.ToArray());
        }
        catch (JsonException e)
        {
            return "not valid JSON: " + e.Message;
        }
        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return "the top level is not an object";
            if (!root.TryGetProperty("version", out var v) || !v.TryGetInt32(out var version)) return "no version number";
            if (version != Version) return $"unknown version {version}";
            if (!root.TryGetProperty("ints", out var intsEl) || intsEl.ValueKind != JsonValueKind.Object) return "no \"ints\" object";
            if (!root.TryGetProperty("texts", out var textsEl) || textsEl.ValueKind != JsonValueKind.Object) return "no \"texts\" object";
            foreach (var p in intsEl.EnumerateObject())
            {
                // The kind is tested first because TryGetInt32 throws on a non-number; it returns
                // false for 1.5 or 3000000000.
                if (p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetInt32(out var n))
                    return $"ints.{p.Name} is not a whole number";
                // Enumeration yields repeated names separately, so {"a":1,"a":2} fails here on the
                // second "a".
                if (!ints.TryAdd(p.Name, n)) return $"ints.{p.Name} appears twice";
            }
            foreach (var p in textsEl.EnumerateObject())
            {
                if (p.Value.ValueKind != JsonValueKind.String) return $"texts.{p.Name} is not a text";
                // Works only because the integers are already loaded; it keeps each key in one
                // map, as the store's setters do.
                if (ints.ContainsKey(p.Name)) return $"'{p.Name}' is both a number and a text";
                if (!texts.TryAdd(p.Name, p.Value.GetString()!)) return $"texts.{p.Name} appears twice";
            }
        }
        return null;
    }

    private static List<string> Sorted(IEnumerable<string> keys)
    {
        var list = new List<string>(keys);
        // Ordinal order is the same under every culture: "B" sorts before "a".
        list.Sort(StringComparer.Ordinal);
        return list;
    }
}
