using Quorb.Engine;

namespace Quorb.Game;

/// <summary>What every scene starts with: the sound manager (the game's first one stays in use) and the scene's
/// "GameManager" object with the language, the difficulty and the scene's facts.</summary>
public static class SceneManagers
{
    public sealed record Managers(GameObject manager, LevelDifficulty difficulty, GameInformation information);

    public static Managers create(World world, bool isMenu, Levels level = Levels.Level1)
    {
        world.CreateObject("SoundMenuManager").AddComponent(new SoundMenuManager());
        var manager = world.CreateObject("GameManager");
        manager.AddComponent(new LanguageManager());
        var difficulty = manager.AddComponent(new LevelDifficulty());
        var information = manager.AddComponent(new GameInformation { isMenu = isMenu, actualLevel = level, levelDifficulty = difficulty });
        return new Managers(manager, difficulty, information);
    }
}
