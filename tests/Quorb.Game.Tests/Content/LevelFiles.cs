/*
 * Supplies the one valid level document that the loader tests alter by text replacement before
 * they parse it.
 */
namespace Quorb.Game.Tests.Content;

/// <summary>Small level JSON documents for loader tests: a valid base that each case bends one way.</summary>
internal static class LevelFiles
{
    /// <summary>
    /// The tests search for exact pieces of this text, so spacing and field order matter. Both
    /// roads pass the gate at (80, 0): the second is at y of about 1.1 there. Wave 1 opens on road
    /// 1, so both wave buttons are needed.
    /// </summary>
    public const string Valid = """
    {
      "level": "TestLevel",
      "field": { "width": 178, "height": 100 },
      "roads": [
        { "points": [[-95, 0], [0, 0], [90, 0]] },
        { "points": [[0, 60], [0, 10], [90, 0]] }
      ],
      "buildSpots": [ { "position": [-40, 12], "enemyUp": true, "whereIsRoad": 2, "isTutorial": false } ],
      "gate": { "position": [80, 0] },
      "background": { "seed": 3, "theme": "meadow" },
      "stageSize": 1,
      "waveButtons": [ { "position": [-800, 0], "rotation": 1 }, { "position": [0, 450], "rotation": 2 } ],
      "waves": [
        { "entries": [ { "type": "lv1", "location": 0, "time": 1 }, { "type": "lv2", "location": 1, "time": 0 } ] },
        { "entries": [ { "type": "lv3", "location": 1, "time": 0.5 } ] }
      ]
    }
    """;
}
