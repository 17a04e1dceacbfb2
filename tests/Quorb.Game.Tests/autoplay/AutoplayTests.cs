/*
 * Runs whole battles without a screen through AutoplayRunner and checks the report, the refusal of
 * unknown levels and the small rules for stars and tree levels.
 */
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Autoplay;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other.
/// </summary>
[Collection(BattleCollection.Name)]
public class AutoplayTests
{
    [Fact]
    public void An_idle_player_loses_the_first_level_even_on_easy()
    {
        var r = AutoplayRunner.run(new AutoplayOptions { Level = "level1", Difficulty = Difficulty.Easy, Idle = true });
        Assert.True(r.Ended);
        Assert.False(r.Won);
        Assert.Equal(0f, r.BaseHpLeft);
        Assert.Equal((0, 0, 0), (r.Stars, r.GoldSpent, r.TowersBuilt));
        // The first wave was called, the rest came by themselves until the base fell.
        Assert.InRange(r.WavesCalled, 2, r.WavesTotal);
        // Waves that start by themselves count in WavesCalled but not as early calls.
        Assert.Equal(0, r.EarlyCalls);
    }

    [Fact]
    public void An_unknown_level_is_refused_with_the_known_ones()
    {
        var e = Assert.Throws<ArgumentException>(() => AutoplayRunner.run(new AutoplayOptions { Level = "level99" }));
        Assert.Contains("no level 'level99'", e.Message);
        Assert.Contains("level1", e.Message);
    }

    /// <summary>
    /// The rows sit on both sides of each limit: 3 lost still gives three stars and 4 gives two, 8
    /// gives two and 9 gives one.
    /// </summary>
    [Theory]
    [InlineData(0f, 3)]
    [InlineData(3f, 3)]
    [InlineData(4f, 2)]
    [InlineData(8f, 2)]
    [InlineData(9f, 1)]
    public void Stars_follow_the_hit_points_lost(float lost, int stars) => Assert.Equal(stars, AutoplayRunner.starsFor(lost));

    /// <summary>
    /// The first level already starts with tree level 1, and testLevel is treated the same way.
    /// </summary>
    [Theory]
    [InlineData("level1", 1)]
    [InlineData("level2", 2)]
    [InlineData("level3", 3)]
    [InlineData("testLevel", 1)]
    public void The_campaign_player_owns_one_archer_tree_level_per_level_won(string level, int tree) =>
        Assert.Equal(tree, AutoplayRunner.campaignTree(level));
}
