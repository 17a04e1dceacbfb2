using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Autoplay;

public class AutoplayTests
{
    [Theory]
    [InlineData("level1")]
    [InlineData("level2")]
    [InlineData("level3")]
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
        Assert.True(r.Upgrades >= 1, r.describe()); // the archer tree bought with the earlier levels' diamonds is used
    }

    [Fact]
    public void The_same_seed_plays_the_same_battle()
    {
        var options = new AutoplayOptions { Level = "level3", Difficulty = Difficulty.Medium, Seed = 7 };
        var a = AutoplayRunner.run(options);
        var b = AutoplayRunner.run(options);
        Assert.Equal(a with { WallTime = default }, b with { WallTime = default });
    }

    [Fact]
    public void An_unknown_level_is_refused_with_the_known_ones()
    {
        var e = Assert.Throws<ArgumentException>(() => AutoplayRunner.run(new AutoplayOptions { Level = "level99" }));
        Assert.Contains("no level 'level99'", e.Message);
        Assert.Contains("level1", e.Message);
    }

    [Theory]
    [InlineData("level1", 1)]
    [InlineData("level2", 2)]
    [InlineData("level3", 3)]
    [InlineData("testLevel", 1)]
    public void The_campaign_player_owns_one_archer_tree_level_per_level_won(string level, int tree) =>
        Assert.Equal(tree, AutoplayRunner.campaignTree(level));
}
