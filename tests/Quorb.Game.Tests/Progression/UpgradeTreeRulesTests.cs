namespace Quorb.Game.Tests.Progression;

public class UpgradeTreeRulesTests
{
    // O owned, B buyable, L locked, for buttons 1 to 6.
    [Theory]
    [InlineData(1, "OBLLLL")]
    [InlineData(2, "OOBLLL")]
    [InlineData(3, "OOOBBB")]
    [InlineData(4, "OOOOBB")]
    [InlineData(5, "OOOBOB")]
    [InlineData(6, "OOOBBO")]
    [InlineData(7, "OOOOOB")]
    [InlineData(8, "OOOOBO")]
    [InlineData(9, "OOOBOO")]
    [InlineData(10, "OOOOOO")]
    public void Tower_tree_buttons_by_state(int state, string looks)
    {
        var shown = string.Concat(Enumerable.Range(1, 6).Select(b => UpgradeTreeRules.towerLook(state, b).ToString()[0]));
        Assert.Equal(looks, shown);
    }

    [Theory]
    [InlineData(0, "BLL")]
    [InlineData(1, "OBL")]
    [InlineData(2, "OOB")]
    [InlineData(3, "OOO")]
    public void Utility_tree_buttons_by_level(int level, string looks) =>
        Assert.Equal(looks, string.Concat(Enumerable.Range(1, 3).Select(b => UpgradeTreeRules.utilityLook(level, b).ToString()[0])));

    [Theory]
    // bought, from state, new state
    [InlineData(4, 3, 4)] [InlineData(5, 3, 5)] [InlineData(6, 3, 6)]
    [InlineData(5, 4, 7)] [InlineData(6, 4, 8)]
    [InlineData(4, 5, 7)] [InlineData(6, 5, 9)]
    [InlineData(4, 6, 8)] [InlineData(5, 6, 9)]
    [InlineData(6, 7, 10)] [InlineData(5, 8, 10)] [InlineData(4, 9, 10)]
    [InlineData(4, 4, 4)] [InlineData(6, 10, 10)]   // already owned: nothing changes
    public void Specialisation_purchases(int bought, int from, int expected) =>
        Assert.Equal(expected, UpgradeTreeRules.checkSpecLevel(from, bought));

    [Theory]
    // stored state, stored chosen specialisation, valid state, valid specialisation
    [InlineData(1, 5, 1, 0)]     // a specialisation left from before a reset is ignored
    [InlineData(0, 0, 1, 0)]
    [InlineData(-4, 4, 1, 0)]
    [InlineData(15, 6, 10, 6)]
    [InlineData(6, 0, 6, 6)]     // owned S3 with nothing chosen: S3
    [InlineData(4, 6, 4, 4)]     // S3 chosen but only S1 owned
    [InlineData(9, -1, 9, 5)]    // not a digit: the first owned one
    [InlineData(8, 6, 8, 6)]
    public void Stored_state_reads_as_the_nearest_valid_one(int state, int spec, int validState, int validSpec)
    {
        var s = UpgradeTreeRules.validState(state);
        Assert.Equal(validState, s);
        Assert.Equal(validSpec, UpgradeTreeRules.validSpec(spec, s));
    }
}
