/*
 * Checks the rules that tie a level's values together, adding an error through v for each one
 * broken. LevelLoader runs it only on a level that was read without errors, so indexes here match
 * those in the file. Check covers the field, roads, spots, props, gate and buttons, then ends in
 * either CheckEndless or CheckWaves, whose demands on waves are opposite. CheckInField is shared
 * with LevelSpotCheck and LevelPropCheck, which pass a margin of 0, while roads and the gate get
 * OffFieldMargin.
 */
using System.Numerics;

namespace Quorb.Game.Content;

/// <summary>The rules a well-formed level must also keep: roads that exist, buttons for every wave's road, boss data.</summary>
internal static class LevelValidator
{
    /// <summary>How far outside the visible field a point may lie (zombies enter from off screen).</summary>
    public const float OffFieldMargin = 20f;

    public static void Check(LevelData level, LevelJsonValues v)
    {
        CheckSide(level.FieldSize.X, "$.field.width", v);
        CheckSide(level.FieldSize.Y, "$.field.height", v);

        if (level.Roads.Count == 0) v.Error("$.roads", "a level needs at least one road");
        if (level.Roads.Count > LevelLimits.MaxRoads)
            v.Error("$.roads", $"at most {LevelLimits.MaxRoads} roads, found {level.Roads.Count}");
        for (var i = 0; i < level.Roads.Count; i++)
        {
            CheckRoad(level, level.Roads[i], $"$.roads[{i}]", v);
            // A road that misses the gate lets every zombie walk off harmlessly.
            if (level.Roads[i].Count >= 2 && !ReachesGate(level.Roads[i], level.Gate))
                v.Error($"$.roads[{i}].points", $"the road never passes through the gate at ({level.Gate.Position.X}, {level.Gate.Position.Y})");
        }

        if (level.IsBossLevel && level.BossRoad.Count == 0)
            v.Error("$.bossRoad", "a boss level needs a boss road");
        // A boss road is checked whenever there is one, even in a level not marked as a boss
        // level, but it is not required to pass through the gate.
        if (level.BossRoad.Count > 0) CheckRoad(level, level.BossRoad, "$.bossRoad", v);

        LevelSpotCheck.Check(level, v);
        LevelPropCheck.Check(level, v);
        CheckInField(level, level.Gate.Position, "$.gate.position", v, OffFieldMargin);
        if (level.Gate.Size.X <= 0f || level.Gate.Size.Y <= 0f) v.Error("$.gate.size", "both sides must be above 0");
        else if (level.Gate.Size.X > level.FieldSize.X || level.Gate.Size.Y > level.FieldSize.Y)
            v.Error("$.gate.size", "must not be larger than the field");

        if (string.IsNullOrWhiteSpace(level.Background.Theme)) v.Error("$.background.theme", "must not be empty");
        if (level.StageSize is < 0 or > 2) v.Error("$.stageSize", $"must be 0, 1 or 2, found {level.StageSize}");
        if (level.BossIndex is < 0 or > LevelLimits.MaxBossIndex)
            v.Error("$.bossIndex", $"must be 0 to {LevelLimits.MaxBossIndex}, found {level.BossIndex}");

        for (var i = 0; i < level.WaveButtons.Count; i++)
        {
            var button = level.WaveButtons[i];
            var path = $"$.waveButtons[{i}]";
            // Button i serves road i, so a button beyond the last road is an error. Too few
            // buttons are judged in CheckEndless and CheckWaves, where the need differs.
            if (i >= level.Roads.Count) v.Error(path, $"no road number {i} (the level has {level.Roads.Count})");
            if (button.rotation is < 0 or > 3)
                v.Error($"{path}.rotation", $"direction code must be 0 to 3, found {button.rotation}");
            // Button positions are measured from the centre of the canvas, hence the absolute
            // values; a button exactly on the edge passes.
            if (MathF.Abs(button.position.X) > LevelLimits.CanvasHalfWidth || MathF.Abs(button.position.Y) > LevelLimits.CanvasHalfHeight)
                v.Error($"{path}.position", $"({button.position.X}, {button.position.Y}) lies off the interface canvas (±{LevelLimits.CanvasHalfWidth}, ±{LevelLimits.CanvasHalfHeight})");
        }

        // Either the flag or the level's name is enough to choose the endless rules.
        if (level.IsEndless || level.Level == Levels.EndlessLevel) CheckEndless(level, v);
        else CheckWaves(level, v);
    }

    /// <summary>Roads an endless battle draws its waves from, and so needs a wave-button place for each.</summary>
    public const int EndlessRoads = 9;

    private static void CheckEndless(LevelData level, LevelJsonValues v)
    {
        if (level.WavesPower < 2)
            v.Error("$.wavesPower", $"an endless level needs a first-wave budget of at least 2, found {level.WavesPower}");
        if (level.Waves.Count > 0) v.Error("$.waves", "an endless level makes up its waves and must list none");
        // The general limit on roads holds too, so an endless level has 9 to 16 of them.
        if (level.Roads.Count < EndlessRoads)
            v.Error("$.roads", $"an endless level needs {EndlessRoads} roads, found {level.Roads.Count}");
        if (level.WaveButtons.Count < EndlessRoads)
            v.Error("$.waveButtons", $"an endless level needs a wave-button place for each of its {EndlessRoads} roads, found {level.WaveButtons.Count}");
        if (level.IsBossLevel) v.Error("$.isBossLevel", "an endless level has no boss");
    }

    private static void CheckWaves(LevelData level, LevelJsonValues v)
    {
        if (level.Waves.Count == 0) v.Error("$.waves", "a level needs at least one wave");
        if (level.Waves.Count > LevelLimits.MaxWaves)
            v.Error("$.waves", $"at most {LevelLimits.MaxWaves} waves, found {level.Waves.Count}");
        for (var w = 0; w < level.Waves.Count; w++)
        {
            var wave = level.Waves[w].wave;
            // Skipping the rest matters here, because the button check at the end of the loop
            // reads wave[0].
            if (wave.Count == 0) { v.Error($"$.waves[{w}].entries", "a wave needs at least one entry"); continue; }
            if (wave.Count > LevelLimits.MaxEntriesPerWave)
            {
                v.Error($"$.waves[{w}].entries", $"at most {LevelLimits.MaxEntriesPerWave} entries in a wave, found {wave.Count}");
                continue;
            }
            for (var e = 0; e < wave.Count; e++)
            {
                var path = $"$.waves[{w}].entries[{e}]";
                var line = wave[e];
                if (line.location < 0 || line.location >= level.Roads.Count)
                    v.Error($"{path}.location", $"no road number {line.location} (the level has {level.Roads.Count})");
                if (line.time < 0f) v.Error($"{path}.time", "must not be negative");
                else if (line.time > LevelLimits.MaxEntryTime)
                    v.Error($"{path}.time", $"at most {LevelLimits.MaxEntryTime} seconds, found {line.time}");
                // The boss road must exist for such an entry, yet its location is still held to
                // the ordinary road numbers above.
                if (ZombieStats.isBoss(line.type) && level.BossRoad.Count == 0)
                    v.Error($"{path}.type", $"'{line.type}' walks the boss road, and this level has none");
            }
            // Only the road of the first entry needs a button. With 3 roads and 2 buttons, a wave
            // that begins on road 2 is reported, while one that begins on road 0 and uses road 2
            // later is not. A bad road number was already reported above, so it is passed over.
            var first = wave[0].location;
            if (first >= 0 && first < level.Roads.Count && first >= level.WaveButtons.Count)
                v.Error("$.waveButtons", $"no entry for road {first}, where wave {w} begins");
        }
        // Without waves the index of the last one would be -1, so the boss rules are left out; the
        // empty list has its own error.
        if (!level.IsBossLevel || level.Waves.Count == 0) return;
        var last = level.Waves.Count - 1;
        var lastWave = level.Waves[last].wave;
        if (lastWave.Count < 2)
            v.Error($"$.waves[{last}].entries", "the last wave of a boss level needs the boss and at least one escort");
        // An empty last wave reaches this point too, so the count is tested before the first entry
        // is read.
        if (lastWave.Count > 0 && !ZombieStats.isBoss(lastWave[0].type))
            v.Error($"$.waves[{last}].entries[0].type", $"the last wave of a boss level must open with a boss, found '{lastWave[0].type}'");
    }

    /// <summary>
    /// Tests the stretches between neighbouring points, so a road counts as reaching the gate even
    /// if none of its points lies inside. The box test takes half sizes: an 8 by 8 gate gives 4 and
    /// 4 around its position.
    /// </summary>
    private static bool ReachesGate(IReadOnlyList<Vector3> road, LevelGate gate)
    {
        var half = gate.Size * 0.5f;
        for (var i = 1; i < road.Count; i++)
            if (RoadGeometry.SegmentTouchesBox(RoadGeometry.Flat(road[i - 1]), RoadGeometry.Flat(road[i]), gate.Position, half))
                return true;
        return false;
    }

    private static void CheckSide(float side, string path, LevelJsonValues v)
    {
        if (side <= 0f) v.Error(path, "must be above 0");
        else if (side > LevelLimits.MaxFieldSide) v.Error(path, $"at most {LevelLimits.MaxFieldSide}, found {side}");
    }

    private static void CheckRoad(LevelData level, IReadOnlyList<Vector3> road, string path, LevelJsonValues v)
    {
        if (road.Count < 2) v.Error($"{path}.points", "a road needs at least two points");
        // An overlong road gets this one error and no check of its points, which keeps the report
        // short.
        if (road.Count > LevelLimits.MaxRoadPoints)
        {
            v.Error($"{path}.points", $"at most {LevelLimits.MaxRoadPoints} points, found {road.Count}");
            return;
        }
        for (var p = 0; p < road.Count; p++)
        {
            CheckInField(level, new Vector2(road[p].X, road[p].Y), $"{path}.points[{p}]", v, OffFieldMargin);
            // A zombie reaching a point heads for the next one; the same point twice would make it skip ahead.
            if (p > 0 && road[p] == road[p - 1]) v.Error($"{path}.points[{p}]", "the same point as the one before");
        }
    }

    /// <summary>
    /// The field is centred on the origin. A width of 100 allows x from -50 to 50 with no margin
    /// and from -70 to 70 with a margin of 20, edges included.
    /// </summary>
    internal static void CheckInField(LevelData level, Vector2 point, string path, LevelJsonValues v, float margin)
    {
        var hx = level.FieldSize.X * 0.5f + margin;
        var hy = level.FieldSize.Y * 0.5f + margin;
        // CheckSide has already reported a side of zero or less; returning here avoids a further
        // error for each point measured against it.
        if (level.FieldSize.X <= 0f || level.FieldSize.Y <= 0f) return;
        if (MathF.Abs(point.X) > hx || MathF.Abs(point.Y) > hy)
            v.Error(path, $"({point.X}, {point.Y}) lies outside the field (±{hx}, ±{hy})");
    }
}
