/*
 * Parses the text of a level file and maps it onto LevelData, leaving type checks to
 * LevelJsonValues so that a mismatch becomes a LevelError with its path and reading goes on. Read
 * is the way in: it parses the text, then a private instance walks the root and hands the larger
 * sections to helpers, which fall back to defaults or empty lists when a section is missing or
 * malformed. A non-null result therefore does not mean the file was good; the caller must compare
 * the error count before and after, as LevelLoader.TryParse does. Only the shape is judged here,
 * while ranges and links between sections are left to LevelValidator.
 */
using System.Numerics;
using System.Text.Json;

namespace Quorb.Game.Content;

/// <summary>Turns the JSON of a level file into <see cref="LevelData"/>, collecting shape errors with their paths.</summary>
internal sealed class LevelJsonReader
{
    /// <summary>
    /// Must name each key that ReadRoot and its helpers look up on the root: CheckKeys reports
    /// anything else as unknown, so a new section has to be added here as well.
    /// </summary>
    private static readonly string[] TopKeys =
    {
        "level", "field", "roads", "bossRoad", "buildSpots", "gate", "background", "stageSize", "isBossLevel",
        "bossIndex", "waves", "waveButtons", "props", "wavesPower",
    };

    private readonly LevelJsonValues _v;

    private LevelJsonReader(LevelJsonValues values) => _v = values;

    /// <summary>
    /// Returns null when the text cannot be parsed, the root is not an object or undecodable text
    /// slips past the value readers; each of these adds an error first. Other problems still give a
    /// LevelData, with defaults in the bad places.
    /// </summary>
    public static LevelData? Read(string file, string scene, string json, List<LevelError> errors)
    {
        var values = new LevelJsonValues(file, errors);
        JsonDocument doc;
        try
        {
            // The parser refuses comments and trailing commas by default, so level files can hold
            // them only because of these two options.
            doc = JsonDocument.Parse(json, new JsonDocumentOptions
            {
                CommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
            });
        }
        catch (JsonException ex)
        {
            values.Error("$", $"not valid JSON (line {ex.LineNumber + 1}, column {ex.BytePositionInLine + 1})");
            return null;
        }
        catch (ArgumentException)
        {
            // Text handed in by a tool with a lone surrogate cannot even become JSON bytes.
            values.Error("$", "the file is not valid Unicode text");
            return null;
        }
        // Elements are views into the document and die with it, so ReadRoot has to copy everything
        // into plain numbers, strings and vectors before this block ends.
        using (doc)
        {
            try
            {
                return new LevelJsonReader(values).ReadRoot(doc.RootElement, scene);
            }
            catch (InvalidOperationException)
            {
                // The value readers catch bad text where they meet it; this is the net for any they miss.
                values.Error("$", "the file holds text that is not valid Unicode");
                return null;
            }
        }
    }

    private LevelData? ReadRoot(JsonElement root, string scene)
    {
        // Looking up a property on a root that is not an object throws InvalidOperationException,
        // which Read would then report as bad Unicode, so the kind is settled first.
        if (!_v.Object(root, "$")) return null;
        _v.CheckKeys(root, "$", TopKeys);

        // A missing or non-text level keeps TestLevel, while an unknown name leaves the enum's
        // default because TryParseName overwrites the variable. An error is recorded either way,
        // so LevelLoader does not hand out such a level.
        var level = Levels.TestLevel;
        if (_v.Field(root, "level", "$", true, out var lv) && _v.String(lv, "$.level", out var name)
            && !TryParseName(name, out level))
            _v.Error("$.level", $"unknown level '{name}' (expected Level1 … Level16, EndlessLevel or TestLevel)");

        var field = Vector2.Zero;
        if (_v.Field(root, "field", "$", true, out var f) && _v.Object(f, "$.field"))
        {
            _v.CheckKeys(f, "$.field", "width", "height");
            if (_v.Field(f, "width", "$.field", true, out var w)) _v.Number(w, "$.field.width", out field.X);
            if (_v.Field(f, "height", "$.field", true, out var h)) _v.Number(h, "$.field.height", out field.Y);
        }

        var roads = new List<IReadOnlyList<Vector3>>();
        if (_v.Field(root, "roads", "$", true, out var rs) && _v.Array(rs, "$.roads"))
        {
            var i = 0;
            // A malformed road still adds its (possibly empty) list, so positions here match those
            // in the file; waves, buttons and props refer to roads by that index.
            foreach (var r in rs.EnumerateArray()) roads.Add(ReadRoad(r, $"$.roads[{i++}]"));
        }

        IReadOnlyList<Vector3> bossRoad = System.Array.Empty<Vector3>();
        // Left out or null, the boss road stays empty, which LevelValidator takes to mean that the
        // level has none.
        if (_v.Field(root, "bossRoad", "$", false, out var br)) bossRoad = ReadRoad(br, "$.bossRoad");

        var spots = new List<LevelBuildSpot>();
        if (_v.Field(root, "buildSpots", "$", false, out var bs) && _v.Array(bs, "$.buildSpots"))
        {
            var i = 0;
            foreach (var s in bs.EnumerateArray())
            {
                // The counter moves on even for a rejected spot, so the paths of later errors keep
                // the index used in the file.
                var spot = ReadSpot(s, $"$.buildSpots[{i++}]");
                if (spot != null) spots.Add(spot);
            }
        }

        // Initializers run from top to bottom, so errors from the gate, background, waves, buttons
        // and props are added in this order, after those of the sections above.
        return new LevelData
        {
            Scene = scene,
            Level = level,
            FieldSize = field,
            Roads = roads,
            BossRoad = bossRoad,
            BuildSpots = spots,
            Gate = ReadGate(root),
            Background = ReadBackground(root),
            StageSize = OptionalInt(root, "stageSize", 2),
            IsBossLevel = OptionalBool(root, "isBossLevel", false),
            BossIndex = OptionalInt(root, "bossIndex", 0),
            Waves = ReadWaves(root),
            WavesPower = OptionalInt(root, "wavesPower", 0),
            WaveButtons = ReadButtons(root),
            Props = ReadProps(root),
        };
    }

    /// <summary>
    /// Unreadable points are reported and left out while the counter goes on: for [0,0], "x", [5,5]
    /// the error names points[1] and the road keeps two points. The file gives only x and y; z is
    /// set to 0.
    /// </summary>
    private IReadOnlyList<Vector3> ReadRoad(JsonElement road, string path)
    {
        var points = new List<Vector3>();
        if (!_v.Object(road, path)) return points;
        _v.CheckKeys(road, path, "points");
        if (!_v.Field(road, "points", path, true, out var ps) || !_v.Array(ps, $"{path}.points")) return points;
        var i = 0;
        foreach (var p in ps.EnumerateArray())
            if (_v.Point(p, $"{path}.points[{i++}]", out var xy)) points.Add(new Vector3(xy, 0f));
        return points;
    }

    /// <summary>
    /// A prop without a readable indexElement or position is dropped after its error; the other
    /// four fields have defaults.
    /// </summary>
    private IReadOnlyList<LevelProp> ReadProps(JsonElement root)
    {
        var props = new List<LevelProp>();
        if (!_v.Field(root, "props", "$", false, out var list) || !_v.Array(list, "$.props")) return props;
        var i = 0;
        foreach (var e in list.EnumerateArray())
        {
            var path = $"$.props[{i++}]";
            if (!_v.Object(e, path)) continue;
            _v.CheckKeys(e, path, "indexElement", "position", "countToThis", "pointSpawnEffect", "road", "waypoint");
            if (!_v.Field(e, "indexElement", path, true, out var ie) || !_v.Int(ie, $"{path}.indexElement", out var index)) continue;
            if (!_v.Field(e, "position", path, true, out var p) || !_v.Point(p, $"{path}.position", out var pos)) continue;
            // When pointSpawnEffect is left out, the effect happens where the prop stands.
            var spawn = pos;
            if (_v.Field(e, "pointSpawnEffect", path, false, out var sp)) _v.Point(sp, $"{path}.pointSpawnEffect", out spawn);
            // LevelPropCheck looks at road and waypoint only for the grave behaviour. With the
            // defaults, such a prop needs road 0 to have at least five points, since waypoint 4 is
            // the fifth.
            props.Add(new LevelProp(index, pos, OptionalInt(e, "countToThis", 1, path), spawn, OptionalInt(e, "road", 0, path),
                OptionalInt(e, "waypoint", 4, path)));
        }
        return props;
    }

    /// <summary>
    /// Null means the spot has no usable position; the error is already recorded and the caller
    /// leaves the spot out.
    /// </summary>
    private LevelBuildSpot? ReadSpot(JsonElement s, string path)
    {
        if (!_v.Object(s, path)) return null;
        _v.CheckKeys(s, path, "position", "enemyUp", "whereIsRoad", "isTutorial");
        if (!_v.Field(s, "position", path, true, out var p) || !_v.Point(p, $"{path}.position", out var pos)) return null;
        return new LevelBuildSpot(pos, OptionalBool(s, "enemyUp", false, path), OptionalInt(s, "whereIsRoad", 0, path),
            OptionalBool(s, "isTutorial", false, path));
    }

    /// <summary>
    /// Position is required but size is not. The default of 8 by 8 reaches 4 units to each side of
    /// the position, because LevelValidator treats the position as the centre.
    /// </summary>
    private LevelGate ReadGate(JsonElement root)
    {
        var gate = new LevelGate(Vector2.Zero, new Vector2(8f, 8f));
        if (!_v.Field(root, "gate", "$", true, out var g) || !_v.Object(g, "$.gate")) return gate;
        _v.CheckKeys(g, "$.gate", "position", "size");
        var pos = Vector2.Zero;
        if (_v.Field(g, "position", "$.gate", true, out var p)) _v.Point(p, "$.gate.position", out pos);
        var size = gate.Size;
        if (_v.Field(g, "size", "$.gate", false, out var sz)) _v.Point(sz, "$.gate.size", out size);
        return new LevelGate(pos, size);
    }

    private LevelBackground ReadBackground(JsonElement root)
    {
        // Both fields are required, so these starting values end up in a record only together with
        // an error.
        var seed = 0;
        var theme = "meadow";
        if (!_v.Field(root, "background", "$", true, out var b) || !_v.Object(b, "$.background"))
            return new LevelBackground(seed, theme);
        // The art generator owns this section and may read more fields from it.
        if (_v.Field(b, "seed", "$.background", true, out var s)) _v.Int(s, "$.background.seed", out seed);
        if (_v.Field(b, "theme", "$.background", true, out var t)) _v.String(t, "$.background.theme", out theme);
        return new LevelBackground(seed, theme);
    }

    private IReadOnlyList<oneWave> ReadWaves(JsonElement root)
    {
        var waves = new List<oneWave>();
        // Waves may be left out only if the wavesPower key is present, even with a null value.
        // Which of the two suits the level is decided later in LevelValidator.
        if (!_v.Field(root, "waves", "$", !root.TryGetProperty("wavesPower", out _), out var ws) || !_v.Array(ws, "$.waves")) return waves;
        var i = 0;
        foreach (var w in ws.EnumerateArray())
        {
            var path = $"$.waves[{i++}]";
            var wave = new oneWave();
            // Added before its content is checked, so a malformed wave stays in the list and later
            // waves keep their index.
            waves.Add(wave);
            if (!_v.Object(w, path)) continue;
            _v.CheckKeys(w, path, "entries");
            if (!_v.Field(w, "entries", path, true, out var es) || !_v.Array(es, $"{path}.entries")) continue;
            var j = 0;
            foreach (var e in es.EnumerateArray())
            {
                var line = ReadEntry(e, $"{path}.entries[{j++}]");
                if (line != null) wave.wave.Add(line);
            }
        }
        return waves;
    }

    /// <summary>
    /// Reads all three fields even after one has failed, so a single pass reports each bad field of
    /// the entry; the entry is built only if all of them were good.
    /// </summary>
    private oneLine? ReadEntry(JsonElement e, string path)
    {
        if (!_v.Object(e, path)) return null;
        _v.CheckKeys(e, path, "type", "location", "time");
        var ok = true;
        var type = TypPotwora.lv1;
        if (_v.Field(e, "type", path, true, out var t) && _v.String(t, $"{path}.type", out var kind))
        {
            if (!TryParseName(kind, out type))
            {
                _v.Error($"{path}.type", $"unknown zombie kind '{kind}'");
                ok = false;
            }
        }
        else ok = false;
        var location = 0;
        // The &= operator evaluates its right side even when ok is already false, which keeps the
        // error reports complete; && in its place would skip them.
        ok &= _v.Field(e, "location", path, true, out var l) && _v.Int(l, $"{path}.location", out location);
        var time = 0f;
        ok &= _v.Field(e, "time", path, true, out var tm) && _v.Number(tm, $"{path}.time", out time);
        return ok ? new oneLine(type, location, time) : null;
    }

    /// <summary>
    /// A button belongs to the road with the same index, so a malformed entry is kept with default
    /// values instead of dropped, which would shift the later buttons onto other roads.
    /// </summary>
    private IReadOnlyList<oneButtonLocation> ReadButtons(JsonElement root)
    {
        var buttons = new List<oneButtonLocation>();
        if (!_v.Field(root, "waveButtons", "$", true, out var bs) || !_v.Array(bs, "$.waveButtons")) return buttons;
        var i = 0;
        foreach (var b in bs.EnumerateArray())
        {
            var path = $"$.waveButtons[{i++}]";
            var pos = Vector2.Zero;
            var rotation = 1;
            if (_v.Object(b, path))
            {
                _v.CheckKeys(b, path, "position", "rotation");
                if (_v.Field(b, "position", path, true, out var p)) _v.Point(p, $"{path}.position", out pos);
                if (_v.Field(b, "rotation", path, true, out var r)) _v.Int(r, $"{path}.rotation", out rotation);
            }
            buttons.Add(new oneButtonLocation(new Vector3(pos, 0f), rotation));
        }
        return buttons;
    }

    /// <summary>An enum member by its exact name: no numbers, no spaces, no "a, b" lists of flags.</summary>
    private static bool TryParseName<T>(string name, out T value) where T : struct, Enum
    {
        value = default;
        foreach (var known in Enum.GetNames<T>())
        {
            if (!string.Equals(known, name, StringComparison.Ordinal)) continue;
            // Parse only gets a string equal to a declared name, so it cannot throw or take a
            // number. The comparison is ordinal: "level1" does not match Level1.
            value = Enum.Parse<T>(known);
            return true;
        }
        return false;
    }

    /// <summary>
    /// A missing or null field gives the fallback silently; a value of the wrong type gives the
    /// fallback and an error. So "stageSize": "big" yields 2 and an error at $.stageSize.
    /// </summary>
    private int OptionalInt(JsonElement obj, string name, int fallback, string path = "$")
    {
        if (!_v.Field(obj, name, path, false, out var e)) return fallback;
        return _v.Int(e, $"{path}.{name}", out var v) ? v : fallback;
    }

    /// <summary>
    /// Follows the same rule as OptionalInt: only JSON true and false are taken, so 1 or the text
    /// "true" gives the fallback and an error.
    /// </summary>
    private bool OptionalBool(JsonElement obj, string name, bool fallback, string path = "$")
    {
        if (!_v.Field(obj, name, path, false, out var e)) return fallback;
        return _v.Bool(e, $"{path}.{name}", out var v) ? v : fallback;
    }
}
