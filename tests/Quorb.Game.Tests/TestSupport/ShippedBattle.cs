/*
 * Loads a campaign level by name from the repository's shipped assets and steps it headless. Both
 * the campaign scenes and the battle level scenes are registered before the load, and the store is
 * filled before the host is made. The fixed seed gives each run the same random start. Nothing is
 * written to the assets, so there is no folder to remove.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.TestSupport;

/// <summary>A campaign level with the shipped art, registered and built as the game does.</summary>
internal sealed class ShippedBattle
{
    public const float Dt = 1f / 60f;

    /// <param name="firstFrames">Frames run after the build; 0 leaves every component unstarted.</param>
    public ShippedBattle(string level = "level1", int firstFrames = 2)
    {
        var scenes = new SceneRegistry();
        CampaignScenes.Register(scenes);
        BattleLevelScene.Register(scenes, RepoPaths.Assets());
        var store = new MemoryStore();
        // Medium here, where the other battle helpers default to Hard; expected numbers don't
        // carry over between them.
        store.SetInt(PrefsKeys.difficulty, (int)Difficulty.Medium);
        store.SetInt(PrefsKeys.levelFighter, 1);
        Host = new HeadlessHost(scenes, RepoPaths.Assets(), seed: 5, store: store);
        World.LoadSceneNow(level);
        Run(firstFrames);
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public MatchControl Match => MatchControl.dajInstancja(World)!;
    public MoneySystem Money => StaticMoney.returnMoneySystem(World)!;
    /// <summary>
    /// Searched for in the active scene on each read, so Spawner repeats that search too.
    /// </summary>
    public LevelWaves Waves => World.ActiveScene.FindComponent<LevelWaves>()!;
    public Quorb.Game.Enemies Spawner => Waves.enemies;
    public Quorb.Game.Towers Towers => World.ActiveScene.FindComponent<Quorb.Game.Towers>()!;

    public void Run(int frames) => Host.Run(frames, Dt);

    public int ZombiesInGame() => Spawner.returnEnemiesInGame();
}
