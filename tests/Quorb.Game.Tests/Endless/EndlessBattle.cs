/*
 * Gives the endless tests a running battle and short ways to drive it. The constructor prepares
 * the level copy and the store, loads the scene and looks up its EndlessRun, through which the
 * button, match and money are reached. Time moves only when a test steps frames, and Dispose
 * releases the assets folder.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Endless;

/// <summary>The real endless battle, built headless from the shipped level file in a throw-away assets folder.</summary>
internal sealed class EndlessBattle : IDisposable
{
    public const float Dt = 1f / 60f;

    private readonly TestArt _art = new();

    public EndlessBattle(Action<IKeyValueStore>? prepare = null, Action<string>? editLevel = null)
    {
        // The edit works on the copy and comes before the scene is loaded, so a test can change
        // the level without touching the shipped file.
        var level = Path.Combine(_art.Root, "levels", SceneNames.endlessMap + ".json");
        File.Copy(Path.Combine(RepoPaths.Assets(), "levels", SceneNames.endlessMap + ".json"), level);
        editLevel?.Invoke(level);
        var scenes = new SceneRegistry();
        EndlessScenes.Register(scenes);
        Host = new HeadlessHost(scenes, _art.Root, seed: 7);
        // Has to run before LoadSceneNow, so that values a test stores are there when the scene
        // starts.
        prepare?.Invoke(Host.Store);
        Host.World.LoadSceneNow(SceneNames.endlessMap);
        Host.Run(2, Dt);
        Run = Host.World.ActiveScene.FindComponent<EndlessRun>()!;
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public EndlessRun Run { get; }
    public WaveButton Button => Run.buttonWave;
    public MatchControl Match => Run.match!;
    public MoneySystem Money => Run.money!;

    public void Step(int frames) => Host.Run(frames, Dt);

    public void StepSeconds(float seconds) => Host.Run((int)MathF.Round(seconds / Dt), Dt);

    public int StepUntil(Func<bool> condition, float maxSeconds = 60f) => Host.RunUntil(condition, Dt, maxSeconds);

    public List<Enemy> Zombies()
    {
        // A fresh list is returned, so KillAll can loop over it while its damage changes the
        // scene.
        var list = new List<Enemy>();
        World.ActiveScene.FindComponents(list);
        return list.Where(e => e.IsAlive).ToList();
    }

    public void KillAll()
    {
        foreach (var z in Zombies())
            if (!z.returnIsDeath()) z.damage(100000f);
    }

    /// <summary>Calls the wave and waits until it has been spawned and the next one made (the button offered again).</summary>
    public void CallAndWaitForNext()
    {
        // The press turns the status to Resping at once, so the wait below cannot be satisfied by
        // the window that was just used.
        Button.clickButton();
        StepUntil(() => Run.statusResper == StatusResper.Wait && Button.isShown, 120f);
    }

    public void Dispose() => _art.Dispose();
}
