/*
 * Plays the test level without a screen for 40 simulated seconds and writes a text trace with one
 * line per second: each living zombie's kind, position and hit points, then the gold and the
 * base's hit points. The test compares two traces from the same seed, then checks that the trace
 * holds enough action for the match to mean something.
 */
using System.Globalization;
using System.Text;
using Quorb.Engine;
using Quorb.Engine.Headless;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Match;

public class BattleDeterminismTests
{
    // The shipped test level calling its own waves: zombies walk, die at the gate, gold and hit points change.
    private static string Play(int seed)
    {
        var scenes = new SceneRegistry();
        GameScenes.Register(scenes);
        var host = new HeadlessHost(scenes, AssetPaths.FindAssetsRoot(), seed: seed);
        host.World.LoadSceneNow(ScreenshotScenes.Prefix + "testLevel");
        var state = new StringBuilder();
        var zombies = new List<Enemy>();
        for (var second = 0; second < 40; second++)
        {
            host.Run(60, 1f / 60f);
            zombies.Clear();
            host.World.ActiveScene.FindComponents(zombies);
            foreach (var z in zombies.Where(z => z.IsAlive))
                state.Append(CultureInfo.InvariantCulture, $"{z.returnType()}:{z.Transform.Position.X:0.000},{z.Transform.Position.Y:0.000},{z.healthSystem.returnHP()};");
            state.Append(CultureInfo.InvariantCulture, $"|{StaticMoney.returnMoneySystem(host.World)!.returnDolars()}|{StaticDamage.returnHealthSystem(host.World)!.returnHp()}\n");
        }
        return state.ToString();
    }

    [Fact]
    public void The_same_seed_plays_the_same_battle()
    {
        var first = Play(31);
        Assert.Equal(first, Play(31));
        // Something happened worth comparing: several kinds walked and the base was hit.
        Assert.True(first.Split(';').Select(e => e.Split(':')[0].Trim('\n', '|')).Distinct().Count() > 3);
        // The trace ends in a newline, so Split leaves an empty last element and ^2 is the final
        // second. Putting the newline back makes the check match a base of exactly 20.
        Assert.DoesNotContain("|20\n", first.Split('\n')[^2] + "\n");
    }
}
