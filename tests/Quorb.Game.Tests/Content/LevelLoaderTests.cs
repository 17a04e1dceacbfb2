/*
 * Feeds LevelLoader.TryParse the text of LevelFiles.Valid, whole or bent by text replacement, and
 * checks what comes back. Parse is the way in: it gives the loader an empty error list and returns
 * that list beside the data. A good document yields data and no errors; a refused one yields null
 * data and errors whose Path starts at the JSON root, $. Several tests guard limits that keep a
 * mistyped number from stalling the check or the battle. The last test leaves the loader aside and
 * calls RoadGeometry directly.
 */
using System.Numerics;
using Quorb.Game.Content;

namespace Quorb.Game.Tests.Content;

public class LevelLoaderTests
{
    /// <summary>
    /// The JSON comes from memory, so the file name is only a label: it starts each printed error,
    /// and without its extension it serves as the scene name.
    /// </summary>
    private static (LevelData? data, List<LevelError> errors) Parse(string json, string file = "level1.json")
    {
        var errors = new List<LevelError>();
        var data = LevelLoader.TryParse(file, Path.GetFileNameWithoutExtension(file), json, errors);
        return (data, errors);
    }

    [Fact]
    public void Reads_every_section_of_a_valid_level()
    {
        var (data, errors) = Parse(LevelFiles.Valid);
        Assert.Empty(errors);
        Assert.NotNull(data);
        Assert.Equal(Levels.TestLevel, data.Level);
        Assert.Equal(new Vector2(178, 100), data.FieldSize);
        Assert.Equal(2, data.Roads.Count);
        // Points have two numbers in the file and three in the data, so [0, 10] arrives as (0, 10,
        // 0). The first index is the road, the second the point on it.
        Assert.Equal(new Vector3(0, 10, 0), data.Roads[1][1]);
        Assert.Equal(1, data.StageSize);
        // The document says nothing of a boss level or of the gate's size, so this line and the
        // next pin the values used for absent fields: false, and 8 by 8.
        Assert.False(data.IsBossLevel);
        Assert.Equal(new Vector2(8, 8), data.Gate.Size);
        Assert.True(data.BuildSpots[0].EnemyUp);
        Assert.Equal(2, data.BuildSpots[0].WhereIsRoad);
        Assert.Equal(2, data.WaveButtons[1].rotation);
        Assert.Equal(new Vector3(0, 450, 0), data.WaveButtons[1].position);
        var first = data.Waves[0].wave;
        Assert.Equal(TypPotwora.lv2, first[1].type);
        Assert.Equal(1, first[1].location);
        // Zero is a legal time and must arrive as zero; among the cases below only a negative one,
        // -1, is refused for being too small.
        Assert.Equal(0f, first[1].time);
    }

    // Each case changes the valid file in one place and names the error it must produce.
    [Theory]
    [InlineData("\"type\": \"lv3\"", "\"type\": \"lv99\"", "$.waves[1].entries[0].type: unknown zombie kind 'lv99'")]
    [InlineData("\"type\": \"lv3\"", "\"type\": \"3\"", "$.waves[1].entries[0].type: unknown zombie kind '3'")]
    [InlineData("\"location\": 0, \"time\": 1", "\"location\": 4, \"time\": 1", "$.waves[0].entries[0].location: no road number 4 (the level has 2)")]
    [InlineData("\"time\": 0.5", "\"time\": -1", "$.waves[1].entries[0].time: must not be negative")]
    [InlineData("\"time\": 0.5", "\"time\": \"soon\"", "$.waves[1].entries[0].time: expected a number, found the text 'soon'")]
    [InlineData("\"level\": \"TestLevel\"", "\"level\": \"Level99\"", "$.level: unknown level 'Level99'")]
    [InlineData("[[-95, 0], [0, 0], [90, 0]]", "[[-95, 0]]", "$.roads[0].points: a road needs at least two points")]
    [InlineData("[[-95, 0], [0, 0], [90, 0]]", "[[-95, 0], [0, 0, 1]]", "$.roads[0].points[1]: expected a point [x, y], found a list of 3")]
    [InlineData("[[-95, 0], [0, 0], [90, 0]]", "[[-150, 0], [0, 0]]", "$.roads[0].points[0]: (-150, 0) lies outside the field")]
    [InlineData("\"stageSize\": 1", "\"stageSize\": 5", "$.stageSize: must be 0, 1 or 2, found 5")]
    [InlineData("\"stageSize\": 1", "\"stagesize\": 1", "$.stagesize: unknown field")]
    [InlineData("\"rotation\": 2", "\"rotation\": 7", "$.waveButtons[1].rotation: direction code must be 0 to 3, found 7")]
    [InlineData("{ \"position\": [0, 450], \"rotation\": 2 }", "", "$.waveButtons: no entry for road 1, where wave 1 begins")]
    [InlineData("{ \"entries\": [ { \"type\": \"lv3\", \"location\": 1, \"time\": 0.5 } ] }", "{ \"entries\": [] }", "$.waves[1].entries: a wave needs at least one entry")]
    [InlineData("\"gate\": { \"position\": [80, 0] },", "", "$.gate: missing required field")]
    [InlineData("\"theme\": \"meadow\"", "\"theme\": \"\"", "$.background.theme: must not be empty")]
    [InlineData("[[0, 60], [0, 10], [90, 0]]", "[[0, 60], [0, 10], [60, 40]]", "$.roads[1].points: the road never passes through the gate at (80, 0)")]
    [InlineData("\"type\": \"lv3\"", "\"type\": \"boss3\"", "$.waves[1].entries[0].type: 'boss3' walks the boss road, and this level has none")]
    // Kind names are exact: no flag lists, no spaces, no other case.
    [InlineData("\"type\": \"lv3\"", "\"type\": \"lv2, lv3\"", "$.waves[1].entries[0].type: unknown zombie kind 'lv2, lv3'")]
    [InlineData("\"type\": \"lv3\"", "\"type\": \"lv1,boss1\"", "$.waves[1].entries[0].type: unknown zombie kind 'lv1,boss1'")]
    [InlineData("\"type\": \"lv3\"", "\"type\": \"lv2 \"", "$.waves[1].entries[0].type: unknown zombie kind 'lv2 '")]
    [InlineData("\"type\": \"lv3\"", "\"type\": \"LV3\"", "$.waves[1].entries[0].type: unknown zombie kind 'LV3'")]
    [InlineData("\"level\": \"TestLevel\"", "\"level\": \"Level1, Level2\"", "$.level: unknown level 'Level1, Level2'")]
    // Places that make no battle: a spot on a road or on another spot, a road that does not move.
    [InlineData("\"position\": [-40, 12]", "\"position\": [-40, 2]", "$.buildSpots[0].position: (-40, 2) lies on road 0")]
    [InlineData("\"position\": [-40, 12]", "\"position\": [3, 30]", "$.buildSpots[0].position: (3, 30) lies on road 1")]
    [InlineData("\"isTutorial\": false } ]", "\"isTutorial\": false }, { \"position\": [-38, 14] } ]", "$.buildSpots[1].position: stands on build spot 0")]
    [InlineData("\"whereIsRoad\": 2", "\"whereIsRoad\": 40", "$.buildSpots[0].whereIsRoad: side code must be 0 to 4, found 40")]
    [InlineData("[[-95, 0], [0, 0], [90, 0]]", "[[80, 0], [80, 0]]", "$.roads[0].points[1]: the same point as the one before")]
    [InlineData("\"rotation\": 2 } ]", "\"rotation\": 2 }, { \"position\": [0, 0], \"rotation\": 2 } ]", "$.waveButtons[2]: no road number 2 (the level has 2)")]
    [InlineData("[0, 450]", "[0, 4500]", "$.waveButtons[1].position: (0, 4500) lies off the interface canvas")]
    // Upper limits: a typo must not make a battle that never ends or a check that never returns.
    [InlineData("\"time\": 0.5", "\"time\": 3e38", "$.waves[1].entries[0].time: at most 120 seconds")]
    [InlineData("\"time\": 0.5", "\"time\": 1e39", "$.waves[1].entries[0].time: number out of range")]
    [InlineData("\"width\": 178", "\"width\": 1e12", "$.field.width: at most 1000")]
    [InlineData("\"location\": 0, \"time\": 1", "\"location\": 2147483647, \"time\": 1", "$.waves[0].entries[0].location: no road number 2147483647 (the level has 2)")]
    [InlineData("\"location\": 0, \"time\": 1", "\"location\": -1, \"time\": 1", "$.waves[0].entries[0].location: no road number -1 (the level has 2)")]
    [InlineData("\"stageSize\": 1", "\"stageSize\": 1, \"bossIndex\": 100000", "$.bossIndex: must be 0 to 99, found 100000")]
    // Text that is JSON but not Unicode.
    [InlineData("\"theme\": \"meadow\"", "\"theme\": \"mea\\ud800dow\"", "$.background.theme: the text is not valid Unicode")]
    [InlineData("\"type\": \"lv3\"", "\"type\": \"\\udc00\"", "$.waves[1].entries[0].type: the text is not valid Unicode")]
    [InlineData("\"stageSize\": 1", "\"stageSize\": 1, \"\\ud800\": 1", "$: a field name is not valid Unicode text")]
    [InlineData("\"level\": \"TestLevel\"", "\"level\": 7", "$.level: expected a text, found the number 7")]
    public void Reports_the_file_the_path_and_the_problem(string find, string replace, string expected)
    {
        // The build spot cases lie a few units off, not exactly on the obstacle: (-40, 2) is 2
        // from road 0, (3, 30) is 3 from the upright part of road 1, and (-38, 14) is about 2.8
        // from spot 0. The untouched spot at (-40, 12) keeps 12 from road 0 and is accepted.
        var json = LevelFiles.Valid.Replace(find, replace);
        // Replace returns the text unchanged when it finds nothing. Without this check, an edit to
        // LevelFiles.Valid that made a case's search text stale would show up only as a missing
        // error.
        Assert.NotEqual(LevelFiles.Valid, json);
        if (replace.Length == 0) json = json.Replace(",\n      \n", "\n").Replace("}, ]", "} ]");
        // The two huge times take different ways out: 3e38 still fits a float, whose largest value
        // is about 3.4e38, and meets the 120 second limit, while 1e39 does not fit and is reported
        // as out of range.
        var (data, errors) = Parse(json);
        Assert.Null(data);
        // One change can break several rules, so the list is searched for the expected error: a
        // road cut to end at (0, 0) also no longer reaches the gate at (80, 0). Matching only the
        // start leaves room for a longer message.
        Assert.Contains(errors, e => e.ToString().StartsWith("level1.json: " + expected, StringComparison.Ordinal));
    }

    [Fact]
    public void Broken_json_names_the_line()
    {
        // The inner brace closes the field object and the outer one stays open. Text that is not
        // JSON has no inner path to report, so the error sits at the root and the message gives
        // the line.
        var (data, errors) = Parse("{\n  \"level\": \"TestLevel\",\n  \"field\": {\n}");
        Assert.Null(data);
        var e = Assert.Single(errors);
        Assert.Equal("$", e.Path);
        Assert.Contains("line", e.Message);
    }

    [Theory]
    [InlineData("[ { \"type\": \"boss1\", \"location\": 0, \"time\": 1 } ]", "$.waves[1].entries: the last wave of a boss level needs the boss and at least one escort")]
    [InlineData("[ { \"type\": \"lv1\", \"location\": 0, \"time\": 1 }, { \"type\": \"lv1\", \"location\": 0, \"time\": 1 } ]", "$.waves[1].entries[0].type: the last wave of a boss level must open with a boss, found 'lv1'")]
    public void Boss_levels_need_a_boss_and_an_escort_in_the_last_wave(string lastEntries, string expected)
    {
        // Turns the valid document into a boss level with a boss road and then swaps its last
        // wave, so that only that wave is wrong. One case has a boss but no escort, the other has
        // two zombies and no boss at the front.
        var json = LevelFiles.Valid
            .Replace("\"stageSize\": 1,", "\"stageSize\": 1, \"isBossLevel\": true, \"bossRoad\": { \"points\": [[0, 0], [20, 20]] },")
            .Replace("[ { \"type\": \"lv3\", \"location\": 1, \"time\": 0.5 } ]", lastEntries);
        var (_, errors) = Parse(json);
        Assert.Contains(errors, e => e.ToString() == "level1.json: " + expected);
    }

    [Fact]
    public void A_boss_level_without_a_boss_road_is_refused()
    {
        var json = LevelFiles.Valid.Replace("\"stageSize\": 1,", "\"stageSize\": 1, \"isBossLevel\": true,");
        var (_, errors) = Parse(json);
        // The last wave still holds a single lv3, which breaks the rules for boss waves too, so
        // other errors may stand beside this one.
        Assert.Contains(errors, e => e.Path == "$.bossRoad" && e.Message == "a boss level needs a boss road");
    }

    [Fact]
    public void A_road_of_huge_segments_is_refused_at_once_instead_of_hanging_the_check()
    {
        // The field is raised to 1000, the largest size allowed, and the road still runs far
        // outside it. Its segments are 6e9 units long, so any check that walked them in small
        // steps would take billions of steps; the bounds must be tested before such work begins.
        var json = LevelFiles.Valid
            .Replace("\"width\": 178, \"height\": 100", "\"width\": 1000, \"height\": 1000")
            .Replace("[[-95, 0], [0, 0], [90, 0]]", "[[-3e9, 1], [3e9, 1], [-3e9, 2], [3e9, 80]]");
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var (data, errors) = Parse(json);
        Assert.Null(data);
        Assert.Contains(errors, e => e.Path == "$.roads[0].points[0]" && e.Message.Contains("outside the field"));
        // Five seconds is generous for a slow machine, yet far too short for a walk along the
        // whole road.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), $"the check took {clock.Elapsed}");
    }

    [Fact]
    public void A_wave_of_a_hundred_thousand_zombies_is_refused()
    {
        // Each entry is valid by itself, so the number of entries is the only thing to refuse.
        // Single also requires that the oversized wave is reported once, at the list, and not
        // entry by entry.
        var entries = string.Join(", ", Enumerable.Repeat("{ \"type\": \"lv1\", \"location\": 0, \"time\": 0 }", 140_000));
        var json = LevelFiles.Valid.Replace("[ { \"type\": \"lv3\", \"location\": 1, \"time\": 0.5 } ]", "[ " + entries + " ]");
        var (data, errors) = Parse(json);
        Assert.Null(data);
        var e = Assert.Single(errors);
        Assert.Equal("$.waves[1].entries", e.Path);
        Assert.Contains("at most 500", e.Message);
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 0f, true)]    // crosses the gate
    [InlineData(-100f, 3.9f, 100f, 3.9f, true)] // grazes its top edge
    [InlineData(-100f, 4.1f, 100f, 4.1f, false)]
    [InlineData(0f, 100f, 0.5f, -100f, true)]   // steep, through it
    [InlineData(10f, 10f, 20f, 20f, false)]
    [InlineData(2f, 2f, 2f, 2f, true)]          // a point inside
    public void A_road_segment_reaches_the_gate_exactly_when_it_touches_its_box(float ax, float ay, float bx, float by, bool touches)
    {
        // The box is centred on the origin and reaches 4 units each way, like the default gate of
        // 8 by 8. The segment at y = 3.9 touches it although both ends are far outside, so testing
        // the ends is not enough. The one from (10, 10) to (20, 20) points straight at the centre
        // but stops short, so testing the endless line would be wrong. Equal ends make a single
        // point, which must work without dividing by its zero length.
        Assert.Equal(touches, RoadGeometry.SegmentTouchesBox(new Vector2(ax, ay), new Vector2(bx, by), Vector2.Zero, new Vector2(4f, 4f)));
    }
}
