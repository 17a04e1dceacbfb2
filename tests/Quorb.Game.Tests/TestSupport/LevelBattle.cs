/*
 * Runs a level given as JSON text through the game's own level scene code. The constructor writes
 * the text into a temporary assets folder, registers the scenes from that folder, fills the store
 * and loads the scene named after the file. Spawner and Button are reached through Waves, while
 * Match and Money are looked up in the world on each read. Dispose deletes the folder.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;
using Quorb.Game.Content;

namespace Quorb.Game.Tests.TestSupport;

/// <summary>The real level battle scene, built headless from a level file written into a throw-away assets folder.</summary>
internal sealed class LevelBattle : IDisposable
{
    public const float Dt = 1f / 60f;

    /// <summary>
    /// Created before the constructor body runs; it also makes the "levels" folder that the JSON is
    /// written into.
    /// </summary>
    private readonly TestArt _art = new();

    /// <param name="prepare">Writes the player's stored state before the scene comes up.</param>
    public LevelBattle(string json, string scene = "fixtureLevel", Difficulty difficulty = Difficulty.Hard,
        Action<IKeyValueStore>? prepare = null)
    {
        // The file name must equal the scene name, since that name is loaded below.
        File.WriteAllText(Path.Combine(_art.Root, "levels", scene + ".json"), json);
        var scenes = new SceneRegistry();
        BattleLevelScene.Register(scenes, _art.Root);
        Host = new HeadlessHost(scenes, _art.Root, seed: 99);
        Host.Store.SetInt(PrefsKeys.difficulty, (int)difficulty);
        Host.Store.SetInt(PrefsKeys.levelFighter, 1);
        // Called after the defaults are stored, so a test can overwrite the difficulty or fighter
        // level.
        prepare?.Invoke(Host.Store);
        Host.World.LoadSceneNow(scene);
        Host.Run(2, Dt);
        Waves = Host.World.ActiveScene.FindComponent<LevelWaves>()!;
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public LevelWaves Waves { get; }
    public Quorb.Game.Enemies Spawner => Waves.enemies;
    public WaveButton Button => Waves.buttonWave;
    public MatchControl Match => MatchControl.dajInstancja(World)!;
    public MoneySystem Money => StaticMoney.returnMoneySystem(World)!;

    /// <summary>
    /// Builds a new list on each call, leaving out components that are no longer alive.
    /// </summary>
    public List<Enemy> Zombies()
    {
        var list = new List<Enemy>();
        World.ActiveScene.FindComponents(list);
        return list.Where(e => e.IsAlive).ToList();
    }

    public void Run(int frames) => Host.Run(frames, Dt);

    public void RunSeconds(float seconds) => Host.Run((int)MathF.Round(seconds / Dt), Dt);

    public int RunUntil(Func<bool> condition, float maxSeconds = 60f) => Host.RunUntil(condition, Dt, maxSeconds);

    /// <summary>
    /// Loops over the separate list from Zombies(), so deaths can't disturb it, and skips zombies
    /// already dying so they aren't hit again.
    /// </summary>
    public void KillAll()
    {
        foreach (var z in Zombies())
            if (!z.returnIsDeath()) z.damage(100000f);
    }

    public void Dispose() => _art.Dispose();
}
