/*
 * Produces the JSON text of a level for schedule tests. Wave makes the entries of one wave, and
 * Level joins the waves into a complete file with two roads, a gate at x = 88, two wave buttons
 * and, on request, a boss.
 */
using System.Globalization;
using System.Text;

namespace Quorb.Game.Tests.TestSupport;

/// <summary>Level files for schedule tests, built from a list of waves.</summary>
internal static class LevelFixtures
{
    /// <summary>Two long roads through a tall gate at the right edge, so zombies live long enough to be counted.</summary>
    public static string Level(IEnumerable<(string type, int road, float time)[]> waves, bool boss = false, int bossIndex = 0,
        string level = "Level1")
    {
        var w = new StringBuilder();
        foreach (var wave in waves)
        {
            // The separator goes in front of each wave but the first, so the array has no trailing
            // comma.
            if (w.Length > 0) w.Append(",\n");
            w.Append("{ \"entries\": [");
            // Times are written with the invariant culture: 1.5f must become 1.5, since a decimal
            // comma would break the JSON.
            w.Append(string.Join(", ", wave.Select(e =>
                $"{{ \"type\": \"{e.type}\", \"location\": {e.road}, \"time\": {e.time.ToString(CultureInfo.InvariantCulture)} }}")));
            w.Append("] }");
        }
        // The text ends with its own comma because it is placed between two members of the object.
        // Without a boss it is empty and bossIndex is ignored.
        var bossPart = boss ? "\"isBossLevel\": true, \"bossIndex\": " + bossIndex + ", \"bossRoad\": { \"points\": [[-20, 20], [20, 20], [20, -20], [-20, -20]] }," : "";
        // With two dollar signs, single braces are plain JSON and double braces insert a value.
        return $$"""
        {
          "level": "{{level}}",
          "field": { "width": 178, "height": 100 },
          "roads": [
            { "points": [[-95, 30], [-60, 30], [-30, 30], [0, 30], [30, 30], [60, 30], [95, 30]] },
            { "points": [[-95, -30], [-60, -30], [-30, -30], [0, -30], [30, -30], [60, -30], [95, -30]] }
          ],
          "gate": { "position": [88, 0], "size": [4, 64] },
          "background": { "seed": 1, "theme": "meadow" },
          {{bossPart}}
          "stageSize": 1,
          "waveButtons": [ { "position": [-820, 320], "rotation": 1 }, { "position": [-820, -320], "rotation": 0 } ],
          "waves": [ {{w}} ]
        }
        """;
    }

    /// <summary>
    /// Lets a test write Wave(("A", 0, 0.5f), ("B", 1, 2f)) without spelling out the array type; no
    /// arguments give a wave with no entries.
    /// </summary>
    public static (string, int, float)[] Wave(params (string, int, float)[] entries) => entries;
}
