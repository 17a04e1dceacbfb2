/*
 * Wraps access to JSON elements so that a wrong value adds a LevelError to the caller's list
 * instead of throwing. The readers return true with the value, or false once the error is
 * recorded, which lets callers chain them with && and carry on elsewhere; Field alone can return
 * false silently, for an optional field. Object or Array must accept an element before Field,
 * CheckKeys or an enumeration touches it, since JsonElement throws on the wrong kind.
 * LevelValidator uses the same class to report broken rules.
 */
using System.Numerics;
using System.Text.Json;

namespace Quorb.Game.Content;

/// <summary>Reads typed values out of a JSON tree, reporting each mismatch with its path instead of throwing.</summary>
internal sealed class LevelJsonValues
{
    private readonly string _file;
    private readonly List<LevelError> _errors;

    public LevelJsonValues(string file, List<LevelError> errors)
    {
        _file = file;
        _errors = errors;
    }

    public void Error(string path, string message) => _errors.Add(new LevelError(_file, path, message));

    /// <summary>Reports every key of an object that is not one of <paramref name="allowed"/> (usually a typo).</summary>
    public void CheckKeys(JsonElement obj, string path, params string[] allowed)
    {
        // An allowed key written twice is not reported, and Field then sees the last one, as
        // TryGetProperty does.
        foreach (var p in obj.EnumerateObject())
        {
            // Decoding a name with a lone surrogate throws, so there is no name to put in the path
            // and the parent's path is reported instead.
            if (!TryName(p, out var name)) { Error(path, "a field name is not valid Unicode text"); continue; }
            if (System.Array.IndexOf(allowed, name) < 0)
                Error($"{path}.{name}", $"unknown field (expected one of: {string.Join(", ", allowed)})");
        }
    }

    public bool Object(JsonElement e, string path)
    {
        if (e.ValueKind == JsonValueKind.Object) return true;
        Error(path, $"expected an object, found {Describe(e)}");
        return false;
    }

    public bool Array(JsonElement e, string path)
    {
        if (e.ValueKind == JsonValueKind.Array) return true;
        Error(path, $"expected a list, found {Describe(e)}");
        return false;
    }

    /// <summary>The named field of an object; a missing required field is reported.</summary>
    public bool Field(JsonElement obj, string name, string path, bool required, out JsonElement value)
    {
        // Null counts as missing: "bossRoad": null is the same as leaving it out, and a required
        // field set to null is reported. On false the value must not be read.
        if (obj.TryGetProperty(name, out value) && value.ValueKind != JsonValueKind.Null) return true;
        if (required) Error($"{path}.{name}", "missing required field");
        return false;
    }

    public bool Number(JsonElement e, string path, out float value)
    {
        value = 0f;
        if (e.ValueKind != JsonValueKind.Number || !e.TryGetDouble(out var d))
        {
            Error(path, $"expected a number, found {Describe(e)}");
            return false;
        }
        value = (float)d;
        // A number such as 1e39 fits a double but becomes infinity as a float, so the check comes
        // after the cast. The infinite value stays in the out parameter, so only the result tells
        // whether it may be used.
        if (float.IsFinite(value)) return true;
        Error(path, "number out of range");
        return false;
    }

    public bool Int(JsonElement e, string path, out int value)
    {
        value = 0;
        // The kind is tested first because TryGetInt32 throws on anything but a number. It refuses
        // 2.5, 3.0 and 3000000000 alike.
        if (e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out value)) return true;
        Error(path, $"expected a whole number, found {Describe(e)}");
        return false;
    }

    public bool Bool(JsonElement e, string path, out bool value)
    {
        value = false;
        if (e.ValueKind is JsonValueKind.True or JsonValueKind.False)
        {
            value = e.GetBoolean();
            return true;
        }
        Error(path, $"expected true or false, found {Describe(e)}");
        return false;
    }

    public bool String(JsonElement e, string path, out string value)
    {
        value = "";
        if (e.ValueKind == JsonValueKind.String)
        {
            if (TryText(e, out value)) return true;
            Error(path, "the text is not valid Unicode (a lone surrogate or broken UTF-8)");
            return false;
        }
        Error(path, $"expected a text, found {Describe(e)}");
        return false;
    }

    private static bool TryText(JsonElement e, out string value)
    {
        try
        {
            value = e.GetString() ?? "";
            return true;
        }
        catch (InvalidOperationException)
        {
            value = "";
            return false;
        }
    }

    private static bool TryName(JsonProperty p, out string name)
    {
        try
        {
            name = p.Name;
            return true;
        }
        catch (InvalidOperationException)
        {
            name = "";
            return false;
        }
    }

    /// <summary>A point written as [x, y].</summary>
    public bool Point(JsonElement e, string path, out Vector2 value)
    {
        value = Vector2.Zero;
        if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() != 2)
        {
            Error(path, $"expected a point [x, y], found {Describe(e)}");
            return false;
        }
        // A single & reads both coordinates even if the first fails, so ["a", "b"] gives two
        // errors, at [0] and [1].
        var ok = Number(e[0], $"{path}[0]", out var x) & Number(e[1], $"{path}[1]", out var y);
        value = new Vector2(x, y);
        return ok;
    }

    /// <summary>
    /// Words the "found" half of error messages; a three-number point reads "a list of 3" and null
    /// reads "nothing". Text goes through TryText so that describing a bad value cannot throw.
    /// </summary>
    public static string Describe(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => $"a list of {e.GetArrayLength()}",
        JsonValueKind.String => TryText(e, out var text) ? $"the text '{text}'" : "a text that is not valid Unicode",
        JsonValueKind.Number => $"the number {e.GetRawText()}",
        JsonValueKind.True or JsonValueKind.False => e.GetRawText(),
        _ => "nothing",
    };
}
