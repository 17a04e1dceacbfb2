/*
 * Checks that a battle replays identically from the same seed. Play runs the blast scene in a
 * fresh host and writes zombie positions, hit points and gold into one text, so two runs can be
 * compared as strings.
 */
using System.Globalization;
using System.Text;
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Towers;

public sealed class TowerDeterminismTests
{
    // Archer towers of every level, allies and bombs against a crowd: every damage roll comes from the scene's seed.
    private static string Play(int seed)
    {
        var scenes = new SceneRegistry();
        GameScenes.Register(scenes);
        var host = new HeadlessHost(scenes, AssetPaths.FindAssetsRoot(), seed: seed);
        host.World.LoadSceneNow(TowerScreenshotScenes.Blast);
        var state = new StringBuilder();
        var zombies = new List<Enemy>();
        // Sixteen samples 30 frames apart cover eight seconds, so a difference that later evens
        // out can still be caught.
        for (var step = 0; step < 16; step++)
        {
            host.Run(30, 1f / 60f);
            zombies.Clear();
            host.World.ActiveScene.FindComponents(zombies);
            foreach (var z in zombies.Where(z => z.IsAlive))
                state.Append(CultureInfo.InvariantCulture, $"{z.Transform.Position.X:0.000},{z.healthSystem.returnHP():0.###};");
            state.Append(CultureInfo.InvariantCulture, $"|{StaticMoney.returnMoneySystem(host.World)!.returnDolars()}\n");
        }
        return state.ToString();
    }

    [Fact]
    public void The_same_seed_gives_the_same_hits_and_another_seed_other_rolls()
    {
        var first = Play(8);
        Assert.Equal(first, Play(8));
        // A different seed must change the text; otherwise the equality above could hold just
        // because nothing random was recorded.
        Assert.NotEqual(first, Play(9));
    }
}
