/*
 * Pins down the text and number formats of the saved game and what odd content reads as. The pure
 * helpers for level keys, level records and digit strings are tested on plain values; SavedState
 * is tested over a memory store. Reads must give a usable value for missing, malformed or wrongly
 * typed content, and writes must leave neighbouring digits alone. The reset test separates the
 * keys that count as progress from those that survive.
 */
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Progression;

public class SavedStateTests
{
    public static TheoryData<Levels, string, string> LevelKeyCases()
    {
        var data = new TheoryData<Levels, string, string>();
        // Walks the enum itself, so a level added later is tested too. Values are zero-based: 4
        // gives Level5 and Level6, 15 gives Level16 and Level2, and higher ones give Level1 and
        // Level2.
        foreach (var level in Enum.GetValues<Levels>())
        {
            var v = (int)level;
            var current = v <= 15 ? "Level" + (v + 1) : "Level1";
            var next = v <= 14 ? "Level" + (v + 2) : "Level2";
            data.Add(level, current, next);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(LevelKeyCases))]
    public void Every_level_has_its_record_key_and_next_key(Levels level, string current, string next)
    {
        Assert.Equal(current, LevelKeys.current(level));
        Assert.Equal(next, LevelKeys.next(level));
    }

    [Fact]
    public void Level_keys_of_values_outside_the_enum_fall_back_to_the_first_levels()
    {
        // Plain arithmetic would give "Level0" for -1 and "Level101" for 99, so both must be
        // caught by the fallback.
        Assert.Equal("Level1", LevelKeys.current((Levels)(-1)));
        Assert.Equal("Level2", LevelKeys.next((Levels)99));
    }

    [Theory]
    [InlineData("13", true, 3)]
    [InlineData("10", true, 0)]
    [InlineData("00", false, 0)]
    [InlineData("03", false, 3)]
    [InlineData("1", true, 0)]
    [InlineData("", false, 0)]
    [InlineData("x2", false, 2)]
    [InlineData("1x", true, 0)]
    [InlineData("21", true, 1)]
    [InlineData("-1", false, 1)]
    public void Level_values_read_digit_by_digit_and_malformed_ones_count_as_zero(string stored, bool unlocked, int stars)
    {
        var record = LevelRecord.parse(stored);
        Assert.Equal(unlocked, record.unlocked);
        Assert.Equal(stars, record.stars);
    }

    [Theory]
    [InlineData("000000", 4, 2, "000020")]
    [InlineData("0000", 3, 6, "0006")]
    [InlineData("123456", 0, 9, "923456")]
    [InlineData("0000", 1, 12, "0100")] // the first character of the number
    [InlineData("00", 3, 5, "0005")] // a short value is padded, the stored positions kept
    [InlineData("", 0, 3, "3")]
    public void Writing_a_digit_replaces_one_position_only(string stored, int index, int value, string expected) =>
        Assert.Equal(expected, DigitString.writeDigit(stored, index, value));

    [Theory]
    [InlineData("000020", 4, 2)]
    [InlineData("0000", 9, 0)]
    [InlineData("12a4", 2, -1)]
    [InlineData("", 0, 0)]
    public void Reading_a_digit_never_fails(string stored, int index, int expected) =>
        Assert.Equal(expected, DigitString.readDigit(stored, index));

    [Fact]
    public void Digit_writes_through_the_store_start_from_the_empty_text_and_keep_the_rest()
    {
        var state = new SavedState(new MemoryStore());
        // The key is still absent, so the text passed last is the starting point. The second write
        // must start from the stored "0006" instead, or the 6 would be lost.
        state.writeDigit(PrefsKeys.actualSpec, 3, 6, PrefsKeys.EmptySpec);
        Assert.Equal("0006", state.readText(PrefsKeys.actualSpec));
        state.writeDigit(PrefsKeys.actualSpec, 0, 4, PrefsKeys.EmptySpec);
        Assert.Equal("4006", state.readText(PrefsKeys.actualSpec));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 10)]
    [InlineData(11, 0)]
    [InlineData(-1, 0)]
    [InlineData(4, 4)]
    public void Stored_languages_outside_1_to_10_read_as_english(int stored, int expected)
    {
        var store = new MemoryStore();
        store.SetInt(PrefsKeys.Language, stored);
        Assert.Equal(expected, new SavedState(store).readLanguage());
    }

    [Fact]
    public void Keys_holding_the_wrong_type_read_as_their_absent_meaning()
    {
        var store = new MemoryStore();
        // Each key gets the type it should not hold: text for the language and the switch, a
        // number for the level. They read as language 0, sound on, and a locked level without
        // stars.
        store.SetString(PrefsKeys.Language, "Japanese");
        store.SetString(PrefsKeys.sound, "off");
        store.SetInt("Level3", 13);
        var state = new SavedState(store);
        Assert.Equal(0, state.readLanguage());
        Assert.True(state.readSwitchOn(PrefsKeys.sound));
        Assert.Equal(new LevelRecord(false, 0), state.readLevel("Level3"));
    }

    [Fact]
    public void Progress_reset_clears_progress_and_leaves_everything_else()
    {
        var store = new MemoryStore();
        var state = new SavedState(store);
        // Seeds values that differ from those expected after a reset, so a key the reset skips or
        // wrongly clears shows up below.
        store.SetInt(PrefsKeys.diamonds, 40);
        for (var n = 1; n <= 16; n++) store.SetString("Level" + n, "13");
        foreach (var key in PrefsKeys.TowerTreeKeys) store.SetInt(key, 9);
        store.SetString(PrefsKeys.utilitySave, "333333");
        store.SetString(PrefsKeys.actualSpec, "4560");
        store.SetInt(PrefsKeys.upgradesCount, 12);
        store.SetInt(PrefsKeys.score, 77);
        store.SetString(PrefsKeys.nick, "zed");
        store.SetInt(PrefsKeys.sound, 0);
        store.SetInt(PrefsKeys.music, 0);
        store.SetInt(PrefsKeys.Language, 4);
        store.SetInt(PrefsKeys.difficulty, 2);
        store.SetInt(PrefsKeys.story, 1);
        store.SetInt(PrefsKeys.EndStory, 1);
        store.SetInt(PrefsKeys.addedToNewsletter, 1);

        state.resetProgress();

        Assert.Equal(0, store.GetInt(PrefsKeys.diamonds));
        Assert.Equal("10", store.GetString("Level1"));
        for (var n = 2; n <= 16; n++) Assert.Equal("00", store.GetString("Level" + n));
        foreach (var key in PrefsKeys.TowerTreeKeys) Assert.Equal(1, store.GetInt(key));
        Assert.Equal("000000", store.GetString(PrefsKeys.utilitySave));
        // These keys are removed, not set to zero, so presence is what gets checked.
        Assert.False(store.HasKey(PrefsKeys.story));
        Assert.False(store.HasKey(PrefsKeys.EndStory));
        Assert.False(store.HasKey(PrefsKeys.addedToNewsletter));
        Assert.Equal("4560", store.GetString(PrefsKeys.actualSpec));
        Assert.Equal(12, store.GetInt(PrefsKeys.upgradesCount));
        Assert.Equal(77, store.GetInt(PrefsKeys.score));
        Assert.Equal("zed", store.GetString(PrefsKeys.nick));
        // The default of 1 differs from the stored 0, so a deleted switch would fail here.
        Assert.Equal(0, store.GetInt(PrefsKeys.sound, 1));
        Assert.Equal(0, store.GetInt(PrefsKeys.music, 1));
        Assert.Equal(4, store.GetInt(PrefsKeys.Language));
        Assert.Equal(2, store.GetInt(PrefsKeys.difficulty));
        Assert.True(store.SaveCount > 0, "utility changes are flushed");
    }
}
