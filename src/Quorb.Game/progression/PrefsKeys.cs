namespace Quorb.Game;

/// <summary>Every key the game keeps in the player's key-value store, spelled exactly as stored.</summary>
public static class PrefsKeys
{
    // Campaign progress. Level records are "Level1" … "Level16" (see LevelKeys).
    public const string LevelPrefix = "Level";
    public const string levelToAdd = "levelToAdd";
    public const string difficulty = "difficulty";
    public const string EndStory = "EndStory";
    public const string story = "story";

    // Currency and upgrades.
    public const string diamonds = "diamonds";
    public const string levelFighter = "levelFighter";
    public const string levelShooter = "levelShooter";
    public const string levelMagic = "levelMagic";
    public const string levelBoomer = "levelBoomer";
    public const string actualSpec = "actualSpec";
    public const string utilitySave = "utilitySave";
    public const string upgradesCount = "upgradesCount";
    public const string mustAgainSaveAchievement = "mustAgainSaveAchievement";

    // Settings.
    public const string Language = "Language";
    public const string sound = "sound";
    public const string music = "music";
    public const string ads = "ads";
    public const string policy = "policy";

    // Flow flags.
    public const string backToMenu = "backToMenu";
    public const string rateus = "rateus";
    public const string endlesstutorial = "endlesstutorial";
    public const string addedToNewsletter = "addedToNewsletter";

    // Endless mode and leaderboard.
    public const string score = "score";
    public const string mustadd = "mustadd";
    public const string nick = "nick";

    // Achievements.
    public const string kills = "kills";
    public const string killsToAdd = "killsToAdd";
    public const string firstWin = "firstWin";
    public const string firstLose = "firstLose";
    /// <summary>The zombie kinds met in battle, one digit per kind in TypPotwora order ("1" met).</summary>
    public const string metZombies = "metZombies";

    // Desktop settings.
    /// <summary>Overall loudness of the music and of the effects, 0 to 100.</summary>
    public const string musicVolume = "musicVolume";
    public const string effectsVolume = "effectsVolume";
    /// <summary>1 while the game fills the screen.</summary>
    public const string fullscreen = "fullscreen";
    /// <summary>The window's size when it was last closed, as "WIDTHxHEIGHT".</summary>
    public const string windowSize = "windowSize";
    /// <summary>0 when a battle should go on while the window is in the background; pausing is the default.</summary>
    public const string pauseOnFocusLoss = "pauseOnFocusLoss";
    /// <summary>0 when blasts should not shake the battle's view; shaking is the default.</summary>
    public const string screenShake = CameraShake.SettingKey;

    /// <summary>The tree-state keys of the four tower types, in <see cref="TowerType"/> order.</summary>
    public static readonly string[] TowerTreeKeys = { levelFighter, levelShooter, levelMagic, levelBoomer };

    /// <summary>What "actualSpec" and "utilitySave" hold before anything was bought.</summary>
    public const string EmptySpec = "0000";
    public const string EmptyUtility = "000000";
}
