/*
 * Covers what a won level writes to the store. A level record is two digits, the unlocked flag and
 * then the stars, so "13" is an unlocked level with three stars. Each test seeds records, calls
 * LevelRecords and reads the raw text back, along with the levelToAdd counter that grows when a
 * win opens something new.
 */
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Progression;

public class LevelRecordsTests
{
    private readonly MemoryStore _store = new();
    /// <summary>
    /// Builds a new SavedState on each access, so results carry over between calls through the
    /// store alone.
    /// </summary>
    private SavedState State => new(_store);

    [Fact]
    public void First_win_of_level1_on_a_fresh_install()
    {
        LevelRecords.openFirstLevel(State);
        LevelRecords.recordWin(State, Levels.Level1, 3);
        Assert.Equal("13", _store.GetString("Level1"));
        Assert.Equal("10", _store.GetString("Level2"));
        Assert.Equal(1, _store.GetInt(PrefsKeys.levelToAdd));

        // A weaker repeat keeps the better result, and Level2 is already open, so the counter
        // stays at 1.
        LevelRecords.recordWin(State, Levels.Level1, 1);
        Assert.Equal("13", _store.GetString("Level1"));
        Assert.Equal("10", _store.GetString("Level2"));
        Assert.Equal(1, _store.GetInt(PrefsKeys.levelToAdd));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("00")]
    [InlineData("03")]
    public void Winning_unlocks_a_locked_or_missing_next_level(string? next)
    {
        _store.SetString("Level3", "11");
        if (next != null) _store.SetString("Level4", next);
        LevelRecords.recordWin(State, Levels.Level3, 2);
        Assert.Equal("12", _store.GetString("Level3"));
        Assert.Equal("10", _store.GetString("Level4"));
        Assert.Equal(1, _store.GetInt(PrefsKeys.levelToAdd));
    }

    [Fact]
    public void An_unlocked_next_level_keeps_its_stars()
    {
        _store.SetString("Level3", "13");
        _store.SetString("Level4", "12");
        // Starting from 5 shows that a win which unlocks nothing leaves the counter alone.
        _store.SetInt(PrefsKeys.levelToAdd, 5);
        LevelRecords.recordWin(State, Levels.Level3, 2);
        Assert.Equal("13", _store.GetString("Level3"));
        Assert.Equal("12", _store.GetString("Level4"));
        Assert.Equal(5, _store.GetInt(PrefsKeys.levelToAdd));
    }

    [Fact]
    public void Winning_level16_notes_the_end_of_the_campaign_only()
    {
        _store.SetString("Level16", "10");
        // Level2 is the fallback next key of Level16. Seeding it with "12" shows that the final
        // win does not touch it, though the counter still rises from 2 to 3.
        _store.SetString("Level2", "12");
        _store.SetInt(PrefsKeys.levelToAdd, 2);
        LevelRecords.recordWin(State, Levels.Level16, 3);
        Assert.Equal("13", _store.GetString("Level16"));
        Assert.Equal(1, _store.GetInt(PrefsKeys.EndStory));
        Assert.Equal(3, _store.GetInt(PrefsKeys.levelToAdd));
        Assert.Equal("12", _store.GetString("Level2"));
    }

    [Fact]
    public void Unlock_all_opens_every_level_with_one_star()
    {
        LevelRecords.unlockAll(State);
        for (var n = 1; n <= 16; n++) Assert.Equal("11", _store.GetString("Level" + n));
    }
}
