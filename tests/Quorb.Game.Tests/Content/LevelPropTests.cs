/*
 * Checks how LevelLoader.TryParse reads the "props" list of a level. Each test splices a props
 * array into the valid level JSON by text replacement and parses it with a fresh error list. The
 * good prop is compared as a whole record, the bad ones by the start of their error text.
 */
using Quorb.Game.Content;

namespace Quorb.Game.Tests.Content;

public sealed class LevelPropTests
{
    /// <summary>
    /// The splice depends on LevelFiles.Valid holding the exact text "stageSize": 1, since without
    /// a match Replace returns the level unchanged and the props never reach the loader.
    /// </summary>
    private static List<string> Problems(string props)
    {
        var json = LevelFiles.Valid.Replace("\"stageSize\": 1,", "\"stageSize\": 1, \"props\": " + props + ",");
        var errors = new List<LevelError>();
        LevelLoader.TryParse("level1.json", "level1", json, errors);
        return errors.Select(e => e.ToString()).ToList();
    }

    [Fact]
    public void A_well_made_prop_is_read_with_its_defaults()
    {
        var json = LevelFiles.Valid.Replace("\"stageSize\": 1,", "\"stageSize\": 1, \"props\": [ { \"indexElement\": 1, \"position\": [10, -20] } ],");
        var errors = new List<LevelError>();
        var level = LevelLoader.TryParse("level1.json", "level1", json, errors)!;
        Assert.Empty(errors);
        var at = new System.Numerics.Vector2(10, -20);
        // The JSON gives just the index and the position, so the third argument 1, the repeated
        // position, 0 and 4 must come from the loader.
        Assert.Equal(new LevelProp(1, at, 1, at, 0, 4), Assert.Single(level.Props));
    }

    [Theory]
    [InlineData("[ { \"indexElement\": 13, \"position\": [0, 0] } ]", "$.props[0].indexElement: must be 0 to 12, found 13")]
    [InlineData("[ { \"indexElement\": 2, \"position\": [0, 0], \"countToThis\": 0 } ]", "$.props[0].countToThis: must be 1 to 100, found 0")]
    [InlineData("[ { \"indexElement\": 5, \"position\": [0, 0], \"road\": 7 } ]", "$.props[0].road: no road number 7 (the level has 2)")]
    [InlineData("[ { \"indexElement\": 5, \"position\": [0, 0], \"waypoint\": 40 } ]", "$.props[0].waypoint: road 0 has no point 40")]
    [InlineData("[ { \"indexElement\": 1, \"position\": [0, 80] } ]", "$.props[0].position: (0, 80) lies outside the field")]
    [InlineData("[ { \"indexElement\": 1, \"position\": [0, 0], \"colour\": 3 } ]", "$.props[0].colour: unknown field")]
    [InlineData("[ { \"position\": [0, 0] } ]", "$.props[0].indexElement: missing")]
    public void A_bad_prop_is_named_by_its_path(string props, string expected)
    {
        // Contains with a prefix match lets the loader report further errors or add words after
        // the expected text.
        Assert.Contains(Problems(props), p => p.StartsWith("level1.json: " + expected, StringComparison.Ordinal));
    }
}
