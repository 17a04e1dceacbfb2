/*
 * Measures managed memory allocated while settled scenes are updated and drawn. Open loads a scene
 * and runs it past its start, each test brings it into the state of interest, and AssertQuiet
 * warms it up once more before measuring. One stray allocation in any measured frame fails the
 * test.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Scenes;

/// <summary>The battle interface and the chooser, drawn every frame, allocate nothing once they have settled.</summary>
[Collection(Quorb.Game.Tests.TestSupport.AllocationCollection.Name)]
public sealed class InterfaceAllocationTests
{
    private const float Dt = 1f / 60f;

    private static HeadlessHost Open(string scene)
    {
        var registry = new SceneRegistry();
        GameScenes.Register(registry);
        var host = new HeadlessHost(registry, assetsRoot: RepoPaths.Assets(), store: new MemoryStore());
        host.World.LoadSceneNow(scene);
        // Drawing is on here as well, so that first-use allocations of the draw path are over
        // before measuring.
        host.Run(150, Dt, draw: true);
        return host;
    }

    private static void AssertQuiet(HeadlessHost host)
    {
        // Two seconds of warm-up absorb what the latest state change allocates, such as opening
        // the pause window.
        host.Run(120, Dt, draw: true);
        var allocated = new List<long>();
        for (var w = 0; w < 3; w++)
        {
            // The counter covers the current thread only, so work on other threads is not seen.
            // The list may grow in Add, but that happens after one reading is taken and before the
            // next begins.
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Run(60, Dt, draw: true);
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.All(allocated, a => Assert.Equal(0, a));
    }

    [Fact]
    public void A_level_waiting_for_its_first_wave_and_its_pause_window_allocate_nothing()
    {
        var host = Open("testLevel");
        AssertQuiet(host);
        MatchControl.dajInstancja(host.World)!.pauseController!.enablePause();
        AssertQuiet(host);
    }

    [Fact]
    public void A_level_counting_down_to_its_next_wave_at_double_speed_allocates_nothing()
    {
        var host = Open("testLevel");
        var waves = host.World.ActiveScene.FindComponent<LevelWaves>()!;
        var zombies = new List<Enemy>();
        waves.buttonWave.clickButton();
        // The first wave is cut down as it comes, so only the countdown to the second one is left running.
        for (var i = 0; i < 60 * 60 && !(waves.statusResper == StatusResper.Wait && waves.actualWaveIndex == 0); i++)
        {
            // Runs for at most 3600 frames, one minute of host time. Zombies already dying are
            // skipped, and the list is cleared before the next search so that no old entries are
            // hit again.
            host.World.ActiveScene.FindComponents(zombies);
            foreach (var z in zombies) if (z.returnStatus() is not (StatusPotwora.PreDeath or StatusPotwora.Death)) z.healthSystem.damage(1e6f);
            zombies.Clear();
            host.Run(1, Dt, draw: true);
        }
        // Tells a real countdown apart from a loop that merely reached its frame limit.
        Assert.Equal(StatusResper.Wait, waves.statusResper);
        MatchControl.dajInstancja(host.World)!.speedGameController!.changeGameSpeed();
        AssertQuiet(host);
        // AssertQuiet runs 300 frames, or 5 seconds of host time, and the doubled speed uses up
        // the countdown faster. A timer at zero would mean that the wrong state was measured.
        Assert.True(waves.timer > 0f, "the second wave came before the check ended");
    }

    [Fact]
    public void The_win_panel_at_rest_allocates_nothing()
    {
        var host = Open("testLevel");
        MatchControl.dajInstancja(host.World)!.enableWinWindow();
        // Six seconds let the panel finish its entrance; active buttons confirm it.
        host.Run(360, Dt, draw: true);
        Assert.True(host.World.Find("buttons")!.ActiveSelf);
        AssertQuiet(host);
    }

    [Fact]
    public void The_level_chooser_allocates_nothing()
    {
        var host = Open(SceneNames.levelChooser);
        AssertQuiet(host);
    }
}
