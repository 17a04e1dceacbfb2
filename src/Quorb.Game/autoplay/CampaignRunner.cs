using System.Globalization;
using System.Text.RegularExpressions;
using Quorb.Engine;
using Quorb.Engine.Headless;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>
/// Plays the campaign headless from a fresh save: level 1, 2, 3 … over every campaign level file, in order, one
/// world and one save throughout. Before each battle it opens the upgrade menu and spends the diamonds won so far
/// through the menu's own buttons (<see cref="UpgradeShopper"/>); after each win it waits for the panel to pay them.
/// </summary>
public static class CampaignRunner
{
    /// <summary>The campaign level files of the assets folder ("level1", "level2", …), by number.</summary>
    public static List<string> levels(string assetsRoot) =>
        new LevelCatalog(assetsRoot).Names
            .Select(n => (name: n, m: Regex.Match(n, "^level([0-9]+)$")))
            .Where(x => x.m.Success)
            .OrderBy(x => int.Parse(x.m.Groups[1].Value, CultureInfo.InvariantCulture))
            .Select(x => x.name).ToList();

    /// <summary>Plays every level (or the first <paramref name="count"/>); <paramref name="line"/> gets one line per
    /// level as it ends.</summary>
    public static CampaignResult run(Difficulty difficulty, int seed, string? assetsRoot = null, Action<string>? line = null, int? count = null)
    {
        var root = assetsRoot ?? AssetPaths.FindAssetsRoot();
        var names = levels(root);
        if (count is { } n) names = names.Take(n).ToList();
        var store = new MemoryStore();
        var host = new HeadlessHost(AutoplayRunner.scenes(root), root, seed, store);
        var result = new CampaignResult { Levels = names.Count };
        foreach (var level in names)
        {
            var shopper = new UpgradeShopper();
            shop(host, shopper);
            var r = AutoplayRunner.play(host, new AutoplayOptions { Level = level, Difficulty = difficulty, Seed = seed, Store = store },
                collectReward: true);
            if (r.Won) result.Won++;
            result.Stars += r.Stars;
            result.Results.Add(r);
            var diamonds = store.GetInt(PrefsKeys.diamonds, 0);
            var bought = shopper.bought.Count == 0 ? "nothing" : string.Join(", ", shopper.bought);
            line?.Invoke($"{r.describe()}; bought before: {bought}; diamonds now {diamonds}");
        }
        result.DiamondsLeft = store.GetInt(PrefsKeys.diamonds, 0);
        return result;
    }

    private static void shop(HeadlessHost host, UpgradeShopper shopper)
    {
        host.World.LoadSceneNow(UpgradeMenuScene.Name);
        host.Run(2, AutoplayOptions.FrameTime);
        var menu = host.World.ActiveScene.FindComponent<UpgradeSystemUI>()
            ?? throw new InvalidOperationException("the upgrade menu scene has no menu");
        shopper.spend(host.World, menu);
    }
}
