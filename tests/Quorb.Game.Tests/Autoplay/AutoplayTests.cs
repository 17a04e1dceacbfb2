/*
 * Plays whole battles without a screen and checks their outcome. AutoplayRunner plays one level
 * from an AutoplayOptions and returns a result; CampaignRunner plays levels in a row, carrying
 * stars and bought upgrades from one battle to the next. The expected ranges depend on the game's
 * balance, so a change to prices, waves or tower strength can fail these tests without any error
 * in the runners. Most assertions pass describe() or the campaign's lines as their message, which
 * shows the battle that went wrong.
 */
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Autoplay;

public class AutoplayTests
{
    /// <summary>
    /// Each campaign level becomes a test case of its own, so a new name in CampaignScenes.Names is
    /// covered without a change here.
    /// </summary>
    public static TheoryData<string> CampaignLevels()
    {
        var data = new TheoryData<string>();
        foreach (var name in CampaignScenes.Names) data.Add(name);
        return data;
    }

    [Theory]
    [MemberData(nameof(CampaignLevels))]
    public void An_idle_player_loses_every_level_even_on_easy(string level)
    {
        var r = AutoplayRunner.run(new AutoplayOptions { Level = level, Difficulty = Difficulty.Easy, Idle = true });
        Assert.True(r.Ended);
        Assert.False(r.Won);
        Assert.Equal(0f, r.BaseHpLeft);
        Assert.Equal((0, 0, 0), (r.Stars, r.GoldSpent, r.TowersBuilt));
        // The first wave was called, the rest came by themselves until the base fell.
        Assert.InRange(r.WavesCalled, 2, r.WavesTotal);
        Assert.Equal(0, r.EarlyCalls);
    }

    [Fact]
    public void The_autoplayer_wins_the_first_level_on_easy_by_building_and_calling_early()
    {
        var r = AutoplayRunner.run(new AutoplayOptions { Level = "level1", Difficulty = Difficulty.Easy });
        Assert.True(r.Won, r.describe());
        Assert.InRange(r.Stars, 2, 3);
        Assert.Equal(r.WavesTotal, r.WavesCalled);
        Assert.True(r.TowersBuilt >= 3, r.describe());
        Assert.Equal(0, r.Upgrades); // a fresh player's tower trees allow none
        // With no upgrades the gold went on towers alone, at 100 to 120 each: three towers must
        // have cost between 300 and 360.
        Assert.InRange(r.GoldSpent, r.TowersBuilt * 100, r.TowersBuilt * 120);
        Assert.True(r.EarlyCalls >= 1, r.describe());
        Assert.InRange(r.BaseHpLeft, 12f, 20f);
    }

    [Theory]
    [InlineData("level2")]
    [InlineData("level3")]
    public void The_autoplayer_wins_the_later_levels_on_easy(string level)
    {
        var r = AutoplayRunner.run(new AutoplayOptions { Level = level, Difficulty = Difficulty.Easy });
        Assert.True(r.Won, r.describe());
        Assert.Equal(0, r.Upgrades); // played from a fresh save: no tree allows an upgrade
    }

    [Fact]
    public void A_saved_tree_is_what_the_single_level_player_may_upgrade_to()
    {
        // The saved levels of the tower trees set how far a tower may be upgraded in battle. A
        // fresh store allows nothing, so without these two lines the run would end with 0
        // upgrades, as in the tests above.
        var store = new Quorb.Engine.Headless.MemoryStore();
        store.SetInt(PrefsKeys.levelFighter, 1);
        store.SetInt(PrefsKeys.levelShooter, 3);
        var r = AutoplayRunner.run(new AutoplayOptions { Level = "level3", Difficulty = Difficulty.Easy, Store = store });
        Assert.True(r.Won, r.describe());
        Assert.True(r.Upgrades >= 1, r.describe());
        // The run may read the player's save but must not change the tree level in it.
        Assert.Equal(3, store.GetInt(PrefsKeys.levelShooter));
    }

    [Fact]
    public void The_campaign_wins_the_first_levels_on_easy_buying_upgrades_between_battles()
    {
        var lines = new List<string>();
        // Three battles are the fewest that show the whole chain used below: win stars, buy
        // between battles, then upgrade a tower in a later one. The callback receives one line of
        // text per battle.
        var c = CampaignRunner.run(Difficulty.Easy, 1, line: lines.Add, count: 3);
        Assert.Equal(3, c.Levels);
        Assert.True(c.Won == 3, string.Join("\n", lines));
        Assert.Equal(3, lines.Count);
        Assert.StartsWith("level1 on Easy: won", lines[0]);
        Assert.Contains("bought before: nothing", lines[0]);
        // The stars paid diamonds, the diamonds bought a tree level, and the battle after it used the tower menu's upgrade.
        Assert.DoesNotContain("bought before: nothing", lines[2]);
        Assert.True(c.Results[2].Upgrades >= 1, lines[2]);
        var paid = c.Results.Sum(r => r.Stars);
        Assert.Equal(c.Stars, paid);
        Assert.Equal($"campaign: 3/3 levels won, {c.Stars} stars, {c.DiamondsLeft} diamonds left", c.summary());
    }

    [Fact]
    public void The_whole_campaign_is_won_on_easy_from_a_fresh_save()
    {
        var lines = new List<string>();
        // Without a count the runner goes through the entire campaign, so the number of levels
        // played is compared with the list of names.
        var c = CampaignRunner.run(Difficulty.Easy, 1, line: lines.Add);
        Assert.Equal(CampaignScenes.Names.Count, c.Levels);
        Assert.True(c.Won == c.Levels, string.Join("\n", lines));
    }

    [Fact]
    public void The_campaign_plays_each_battle_on_the_chosen_difficulty()
    {
        // Both runs get the same arguments apart from the difficulty and stop after one battle, so
        // the difference in base health comes from the difficulty.
        var easy = CampaignRunner.run(Difficulty.Easy, 1, count: 1).Results[0];
        var hard = CampaignRunner.run(Difficulty.Hard, 1, count: 1).Results[0];
        Assert.Equal(Difficulty.Hard, hard.Difficulty);
        Assert.True(hard.BaseHpLeft < easy.BaseHpLeft, $"easy: {easy.describe()}\nhard: {hard.describe()}");
    }

    [Fact]
    public void The_same_seed_plays_the_same_battle()
    {
        var options = new AutoplayOptions { Level = "level3", Difficulty = Difficulty.Medium, Seed = 7 };
        var a = AutoplayRunner.run(options);
        var b = AutoplayRunner.run(options);
        // WallTime is real elapsed time and differs between equal runs, so it is blanked on both
        // sides. Every other value in the comparison must match, which fails if the battle takes
        // chance from anything but the seed.
        Assert.Equal(a with { WallTime = default }, b with { WallTime = default });
    }

    [Fact]
    public void An_unknown_level_is_refused_with_the_known_ones()
    {
        var e = Assert.Throws<ArgumentException>(() => AutoplayRunner.run(new AutoplayOptions { Level = "level99" }));
        Assert.Contains("no level 'level99'", e.Message);
        Assert.Contains("level1", e.Message);
    }
}
