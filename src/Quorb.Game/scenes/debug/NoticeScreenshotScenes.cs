using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>Screenshot scenes of what the player sees when content or the disk fails: the panel of a bad level file
/// and the level chooser right after a save that failed.</summary>
public static class NoticeScreenshotScenes
{
    public const string LevelError = ScreenshotScenes.Prefix + "levelError";
    public const string SaveFailed = ScreenshotScenes.Prefix + "saveFailed";

    // A level with the kinds of slips a level author makes.
    private const string BrokenLevel = """
    {
      "level": "Level2",
      "field": { "width": 178, "height": 100 },
      "roads": [ { "points": [[-100, 0], [-40, 0], [-40, 0], [90, 0]] } ],
      "buildSpots": [ { "position": [-20, 2] } ],
      "gate": { "position": [80, 0] },
      "background": { "seed": 1, "theme": "meadow" },
      "waveButtons": [ { "position": [-800, 0], "rotation": 1 } ],
      "waves": [ { "entries": [ { "type": "lv2", "location": 0, "time": 3e38 }, { "type": "lv1", "location": 4, "time": 1 } ] } ]
    }
    """;

    public static void Register(SceneRegistry r)
    {
        r.Register(LevelError, (world, _) =>
        {
            var errors = new List<LevelError>();
            LevelLoader.TryParse("level2.json", "level2", BrokenLevel, errors);
            LevelErrorPanel.show(world, errors);
        });
        // Run it with a data folder that cannot take the save (e.g. "store.json.tmp" made a folder).
        r.Register(SaveFailed, (world, scene) =>
        {
            SceneChooserScene.build(world, scene);
            world.CreateObject("SaveOnce").AddComponent(new SaveOnStart());
        });
    }

    private sealed class SaveOnStart : Component
    {
        protected override void Start() => World.Store.Save();
    }
}
