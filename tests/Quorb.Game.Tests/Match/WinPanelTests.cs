/*
 * Wins a one-zombie level and follows the result along two paths: the store, which is written as
 * soon as the battle is won, and the panel, which plays the same result out over several seconds.
 * A test fills the store, damages the base to choose the star count, calls enableWinWindow and
 * then runs frames. Damage has to come before the win, because the stars are worked out from it.
 * Records are two-character strings: the first is 1 for an open level, the second is its stars, so
 * "12" is an open level with two stars.
 */
using Quorb.Engine.Headless;
using Quorb.Engine;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Match;

/// <summary>The win panel in a real level battle: stars from the damage taken, the record, the diamonds and the timing.</summary>
public sealed class WinPanelTests : IDisposable
{
    private LevelBattle? _battle;

    public void Dispose() => _battle?.Dispose();

    /// <summary>
    /// The store action is handed to the battle as its prepare step, so saved values are in place
    /// for the win to build on. The battle is also kept in the field so that Dispose can release it
    /// when a test fails halfway.
    /// </summary>
    private LevelBattle Battle(string level = "Level1", Action<IKeyValueStore>? store = null)
    {
        return _battle = new LevelBattle(LevelFixtures.Level(new[] { LevelFixtures.Wave(("lv1", 0, 0f)) }, level: level), prepare: store);
    }

    private static AnimatorWinPanel Panel(LevelBattle b) => b.World.Find("winWindow")!.GetComponent<AnimatorWinPanel>()!;

    private static HealthGameSystem Health(LevelBattle b) => b.World.ActiveScene.FindComponent<HealthGameSystem>()!;

    private static List<RewardBurst> Bursts(LevelBattle b)
    {
        var list = new List<RewardBurst>();
        b.World.ActiveScene.FindComponents(list);
        return list;
    }

    /// <summary>
    /// Counts the star objects that are switched on, which lags behind panel.stars while the
    /// animation plays.
    /// </summary>
    private static int ShownStars(AnimatorWinPanel panel) => panel.fullStarSlot.Count(s => s.ActiveSelf);

    /// <summary>Wins, then runs until the reward is paid and the buttons are up.</summary>
    private static void WinAndWait(LevelBattle b)
    {
        b.Match.enableWinWindow();
        var panel = Panel(b);
        // The buttons come up after the last counter step, so once they are active the stars, the
        // text and the top counter can all be read in their final state.
        b.RunUntil(() => panel.buttonAnimator!.GameObject.ActiveSelf, 10f);
    }

    /// <summary>
    /// The rows sit on the edges of the bands: 3 lost points still give three stars, 4 and 8 give
    /// two, and 9 gives one.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 3)]
    [InlineData(4, 2)]
    [InlineData(8, 2)]
    [InlineData(9, 1)]
    public void Stars_follow_the_hit_points_the_base_lost_and_each_star_pays_one_diamond(int lost, int stars)
    {
        // Starting from 5 diamonds tells adding from overwriting. With 4 points lost the win gives
        // 2 stars, so the panel reads "+2", the store holds 7 and the record becomes "12".
        var b = Battle(store: s => s.SetInt(PrefsKeys.diamonds, 5));
        Health(b).damagePlayer(lost);
        WinAndWait(b);

        var panel = Panel(b);
        Assert.Equal(stars, panel.stars);
        Assert.Equal(stars, ShownStars(panel));
        Assert.Equal("+" + stars, panel.diamondValue!.Text);
        Assert.Equal(5 + stars, b.Host.Store.GetInt(PrefsKeys.diamonds, -1));
        Assert.Equal("1" + stars, b.Host.Store.GetString("Level1", ""));
        // The counter at the top shows the new total.
        Assert.Equal((5 + stars).ToString(), b.World.Find("diamondsText")!.GetComponent<UiText>()!.Text);
    }

    [Fact]
    public void Diamonds_are_paid_once_per_win_even_when_the_record_already_holds_as_many_stars()
    {
        var b = Battle(store: s =>
        {
            // Level1 already has its three stars and Level2 is already open, so this win can
            // improve no record. Its three diamonds are still paid, taking 10 to 13.
            s.SetString("Level1", "13");
            s.SetString("Level2", "10");
            s.SetInt(PrefsKeys.diamonds, 10);
        });
        WinAndWait(b);
        // Checked before the extra five seconds, while the burst is still flying; without this the
        // later check would also pass if no burst had ever started.
        Assert.Contains(Bursts(b), x => x.IsAlive);
        b.RunSeconds(5f);

        Assert.Equal(13, b.Host.Store.GetInt(PrefsKeys.diamonds, -1));
        // The diamond burst flew when they were paid and has cleared itself away since.
        Assert.DoesNotContain(Bursts(b), x => x.IsAlive);
        Assert.Equal("13", b.Host.Store.GetString("Level1", ""));
        // The key must be absent, not zero: Level2 was open before, so no newly opened level was
        // counted.
        Assert.False(b.Host.Store.HasKey(PrefsKeys.levelToAdd));
    }

    [Fact]
    public void A_win_records_better_stars_and_opens_the_next_level_once()
    {
        // Losing 5 points gives two stars, which lifts the record from "11" to "12". Level4 has no
        // record yet, so it is opened as "10" and levelToAdd goes to 1.
        var b = Battle("Level3", s => s.SetString("Level3", "11"));
        Health(b).damagePlayer(5);
        WinAndWait(b);

        var store = b.Host.Store;
        Assert.Equal("12", store.GetString("Level3", ""));
        Assert.Equal("10", store.GetString("Level4", ""));
        Assert.Equal(1, store.GetInt(PrefsKeys.levelToAdd, -1));
    }

    [Fact]
    public void A_worse_win_keeps_the_record_and_an_open_next_level_keeps_its_stars()
    {
        // Losing 10 points gives one star, less than the stored three. Level4 already has two
        // stars and must not be reset to "10", and levelToAdd stays at 4 because nothing new was
        // opened.
        var b = Battle("Level3", s =>
        {
            s.SetString("Level3", "13");
            s.SetString("Level4", "12");
            s.SetInt(PrefsKeys.levelToAdd, 4);
        });
        Health(b).damagePlayer(10);
        WinAndWait(b);

        var store = b.Host.Store;
        Assert.Equal(1, Panel(b).stars);
        Assert.Equal("13", store.GetString("Level3", ""));
        Assert.Equal("12", store.GetString("Level4", ""));
        Assert.Equal(4, store.GetInt(PrefsKeys.levelToAdd, -1));
    }

    [Fact]
    public void Stars_pop_in_a_third_of_a_second_apart_after_the_fade_and_the_counter_steps_a_tenth_apart()
    {
        var b = Battle();
        Health(b).damagePlayer(5);
        b.Match.enableWinWindow();
        var panel = Panel(b);
        b.RunUntil(() => panel.GameObject.ActiveSelf, 5f);
        var background = panel.backgroundImage!;
        // The star timing is measured from the end of the fade, so the background must first reach
        // its full alpha with no star showing.
        b.RunUntil(() => background.Color.A >= panel.startColorBackground.A, 3f);
        Assert.Equal(0, ShownStars(panel));

        // RunUntil gives the number of frames it ran, and multiplying by Dt turns that into
        // seconds. The range allows one frame either way, as a star can only appear on a frame
        // boundary.
        var first = b.RunUntil(() => ShownStars(panel) == 1, 2f) * LevelBattle.Dt;
        Assert.InRange(first, 0.35f - LevelBattle.Dt, 0.35f + LevelBattle.Dt);
        // Read on the very frame the star appears, when it is still between a tenth and a fifth of
        // its size; a second later it must have grown past 0.85.
        var firstScale = panel.fullStarSlot[0].Transform.LocalScale.X;
        Assert.InRange(firstScale, 0.1f, 0.2f);

        var second = b.RunUntil(() => ShownStars(panel) == 2, 2f) * LevelBattle.Dt;
        Assert.InRange(second, 0.35f - LevelBattle.Dt, 0.35f + LevelBattle.Dt);
        // The extra second would be long enough for a third star to pop in, so this also shows
        // that the sequence stops at two.
        b.RunSeconds(1f);
        Assert.Equal(2, ShownStars(panel));
        Assert.True(panel.fullStarSlot[0].Transform.LocalScale.X > 0.85f, "the star grows into place");

        // The counter reached "+2" meanwhile; replay it step by step on a fresh battle below.
        Assert.Equal("+2", panel.diamondValue!.Text);
    }

    [Fact]
    public void The_counter_counts_one_by_one_and_the_top_counter_catches_up_after_the_last_step()
    {
        var b = Battle(store: s => s.SetInt(PrefsKeys.diamonds, 0));
        Health(b).damagePlayer(5);
        b.Match.enableWinWindow();
        // The cast gives access to SaveCount, which shows that the values were saved and not
        // merely set. No frame has run since the win, so the payment cannot depend on the
        // animation.
        var store = (MemoryStore)b.Host.Store;
        // The win is in the store, saved, from the moment the battle is won.
        Assert.Equal(2, store.GetInt(PrefsKeys.diamonds, -1));
        Assert.Equal("12", store.GetString("Level1", ""));
        Assert.True(store.SaveCount > 0);
        var top = b.World.Find("diamondsText")!.GetComponent<UiText>()!;
        var panel = Panel(b);
        // Stops on the frame where the last star appears, before the counter has made its first
        // step.
        b.RunUntil(() => ShownStars(panel) == 2, 6f);
        Assert.Equal("+0", panel.diamondValue!.Text);

        // This one stays a frame count, at most 2, while the next is turned into seconds. The
        // second step may come up to two frames late but not before a tenth of a second.
        var toOne = b.RunUntil(() => panel.diamondValue.Text == "+1", 1f);
        var toTwo = b.RunUntil(() => panel.diamondValue.Text == "+2", 1f) * LevelBattle.Dt;
        Assert.InRange(toTwo, 0.1f, 0.1f + 2f * LevelBattle.Dt);
        Assert.True(toOne <= 2, "the first step comes at once");
        // The store has held 2 since the win, yet the top counter still reads 0 here; it changes
        // only once the panel's own count is done.
        Assert.Equal("0", top.Text);

        b.RunUntil(() => panel.buttonAnimator!.GameObject.ActiveSelf, 1f);
        Assert.Equal(2, store.GetInt(PrefsKeys.diamonds, -1));
        Assert.Equal("2", top.Text);
        Assert.Equal("+2", panel.diamondValue.Text);
    }
}
