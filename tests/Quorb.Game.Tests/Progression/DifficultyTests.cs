/*
 * Checks how a battle reads the stored difficulty and which record keys belong to the level being
 * played. Build puts LevelDifficulty and GameInformation on one object: the first passes on the
 * stored number, the second turns it into a value a battle can use.
 */
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Progression;

public class DifficultyTests
{
    /// <summary>
    /// The callback assigns info while the fixture is being built, so it is set before the tuple is
    /// returned.
    /// </summary>
    private static (SceneFixture fx, GameInformation info) Build(MemoryStore? store = null)
    {
        GameInformation? info = null;
        var fx = new SceneFixture((w, _) =>
        {
            var go = w.CreateObject("gameInformation");
            var difficulty = go.AddComponent(new LevelDifficulty());
            info = go.AddComponent(new GameInformation { levelDifficulty = difficulty });
        }, store);
        return (fx, info!);
    }

    [Fact]
    public void A_missing_difficulty_is_stored_as_medium()
    {
        var (fx, info) = Build();
        Assert.Equal(1, fx.Store.GetInt("difficulty"));
        Assert.Equal(1, info.returnActualDifficulty());
        // The lookup by world must find the same instance, since other code reaches it that way.
        Assert.Same(info, GameInformation.dajInstancja(fx.World));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(5, 1)]
    [InlineData(-3, 1)]
    public void The_battle_reads_stored_difficulties_outside_0_to_2_as_medium(int stored, int expected)
    {
        var store = new MemoryStore();
        store.SetInt("difficulty", stored);
        var (_, info) = Build(store);
        // The raw value stays visible here, even 5 or -3. The mapping to medium, 1, happens in
        // GameInformation and does not rewrite what LevelDifficulty reports.
        Assert.Equal(stored, info.levelDifficulty!.returnActualDifficulty());
        Assert.Equal(expected, info.returnActualDifficulty());
        Assert.Equal(expected, info.returnActualDifficultyInt());
    }

    [Fact]
    public void Record_keys_follow_the_level_being_played()
    {
        var (_, info) = Build();
        info.setActualLevel(Levels.Level16);
        Assert.Equal("Level16", info.returnActualPrefs());
        Assert.Equal("Level2", info.returnNextPrefs());
        // The endless level uses the record key of level 1.
        info.setActualLevel(Levels.EndlessLevel);
        Assert.Equal("Level1", info.returnActualPrefs());
    }
}
