using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>The level file behind a scene name ("level3", "screenshot.level3.won"), checked before a window opens,
/// so a bad file on the command line is reported as text instead of as a failed start.</summary>
public static class LevelSceneCheck
{
    /// <summary>Null when the scene is not built from a level file; else every problem of its file (empty when good).</summary>
    public static List<LevelError>? problems(string assetsRoot, string scene)
    {
        var name = scene.StartsWith(SceneNames.screenshotPrefix, StringComparison.Ordinal) ? scene[SceneNames.screenshotPrefix.Length..] : scene;
        var dot = name.IndexOf('.');
        if (dot >= 0) name = name[..dot];
        var catalog = new LevelCatalog(assetsRoot);
        if (!CampaignScenes.Names.Contains(name) && !catalog.Names.Contains(name)) return null;
        try
        {
            catalog.Load(name);
            return new List<LevelError>();
        }
        catch (LevelDataException e)
        {
            return e.Errors.ToList();
        }
    }
}
