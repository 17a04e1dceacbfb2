using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The scene's holder of the level being played and the way to the difficulty; tells the sound manager
/// which track the scene starts with.</summary>
public sealed class GameInformation : Component
{
    public LevelDifficulty? levelDifficulty;
    public bool isMenu;
    public Levels actualLevel;

    public static GameInformation? dajInstancja(World world) => world.Slots.Get<GameInformation>();

    protected override void Awake() => World.Slots.Set(this);

    protected override void Start() => SoundMenuManager.dajInstancja(World)?.setMusic(isMenu);

    protected override void OnDestroy()
    {
        World.Slots.Clear(this);
    }

    public bool returnIsMenu() => isMenu;

    public void setActualLevel(Levels level) => actualLevel = level;

    public Levels returnActualLevel() => actualLevel;

    /// <summary>The difficulty the battle uses: the stored one when it is 0 to 2, otherwise Medium.</summary>
    public int returnActualDifficulty() =>
        SavedState.clampDifficulty(levelDifficulty?.returnActualDifficulty() ?? (int)Difficulty.Medium);

    public int returnActualDifficultyInt() => returnActualDifficulty();

    public string returnActualPrefs() => LevelKeys.current(actualLevel);

    public string returnNextPrefs() => LevelKeys.next(actualLevel);
}
