/*
 * Checks the diamond counter: how it starts, spends, stores and announces its amount, and what the
 * label shows. Scene wires a DiamondSystem, the static access point and a label in one small
 * scene, and returns the system and the label for direct calls. The store is the reference for the
 * amount: the system writes there before raising changedAmount and reads it again when asked. Sums
 * stop at the ends of the int range, while the label has a narrower range of its own.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Progression;

public sealed class DiamondSystemTests
{
    /// <summary>
    /// Builds the scene on the given store, or on the fixture's own when none is passed, as with a
    /// first start.
    /// </summary>
    private static (SceneFixture fx, DiamondSystem system, UiText text) Scene(MemoryStore? store = null)
    {
        // Filled in by the callback below, which has run by the time the method returns; hence the
        // null-forgiving marks there.
        DiamondSystem? system = null;
        UiText? text = null;
        var fx = new SceneFixture((world, _) =>
        {
            var go = world.CreateObject("Diamonds");
            system = go.AddComponent(new DiamondSystem());
            go.AddComponent(new StaticDiamonds());
            var canvas = UiObjects.CreateCanvas(world, "Canvas");
            text = UiObjects.CreateStretched(world, "amount", canvas.GameObject).AddText("", 20f);
            go.AddComponent(new DiamondSystemUI { diamondSystem = system, textValue = text });
        }, store);
        // One frame lets the components start, which is when the stored amount reaches the system
        // and the label.
        fx.Run(1);
        return (fx, system!, text!);
    }

    [Fact]
    public void A_first_start_stores_zero_and_a_later_one_takes_the_stored_amount()
    {
        var (fresh, system, text) = Scene();
        Assert.Equal(0, system.actualDiamonds);
        // The zero is really written: reading the key with a default could not show the
        // difference.
        Assert.True(fresh.Store.HasKey(PrefsKeys.diamonds));
        Assert.Equal("0", text.Text);

        var store = new MemoryStore();
        store.SetInt(PrefsKeys.diamonds, 42);
        var (_, again, shown) = Scene(store);
        Assert.Equal(42, again.actualDiamonds);
        Assert.Equal("42", shown.Text);
    }

    [Fact]
    public void Buying_exactly_what_is_owned_is_allowed_and_leaves_zero_on_screen()
    {
        var store = new MemoryStore();
        store.SetInt(PrefsKeys.diamonds, 3);
        var (_, system, text) = Scene(store);
        // tryBuy answers whether the amount is enough and takes nothing, so the 3 diamonds are
        // still there for buy.
        Assert.True(system.tryBuy(3));
        Assert.False(system.tryBuy(4));
        system.buy(3);
        Assert.Equal(0, store.GetInt(PrefsKeys.diamonds, -1));
        Assert.Equal("0", text.Text);
    }

    [Fact]
    public void Every_change_is_stored_before_it_is_announced()
    {
        var (fx, system, text) = Scene();
        var seen = new List<(int announced, int stored)>();
        // Reads the store inside the event handler, so the pairs match only if the write comes
        // before the announcement.
        system.changedAmount += (_, e) => seen.Add((e.newValue, fx.Store.GetInt(PrefsKeys.diamonds, -1)));

        StaticDiamonds.addDiamonds(fx.World, 10);
        system.buy(4);
        system.setDiamonds(0);

        // From zero, adding 10 gives 10, spending 4 leaves 6, and the last call sets 0, with one
        // announcement for each.
        Assert.Equal(new[] { (10, 10), (6, 6), (0, 0) }, seen);
        Assert.Equal("0", text.Text);
    }

    [Fact]
    public void An_amount_written_elsewhere_is_read_again_when_asked()
    {
        var (fx, system, _) = Scene();
        // Written past the system, whose own copy is then out of date; returnActualDiamonds must
        // fetch the 7 and the next addition must build on it, giving 8.
        fx.Store.SetInt(PrefsKeys.diamonds, 7);
        Assert.Equal(7, system.returnActualDiamonds());
        system.addDiamonds(1);
        Assert.Equal(8, fx.Store.GetInt(PrefsKeys.diamonds, -1));
    }

    // The counter holds at the ends instead of wrapping round; the panel never shows a minus or a second line.
    [Theory]
    [InlineData(int.MaxValue, 3, int.MaxValue, "9999999")]
    [InlineData(int.MaxValue - 1, 3, int.MaxValue, "9999999")]
    [InlineData(2_000_000_000, 2_000_000_000, int.MaxValue, "9999999")]
    [InlineData(5, 3, 8, "8")]
    [InlineData(-40, 3, -37, "0")]
    [InlineData(int.MinValue, -5, int.MinValue, "0")]
    public void Diamonds_saturate_and_are_shown_clamped(int stored, int added, int expected, string shown)
    {
        var store = new MemoryStore();
        store.SetInt(PrefsKeys.diamonds, stored);
        var (fx, system, text) = Scene(store);
        // Two billion twice is 4,000,000,000, above the int limit of 2,147,483,647, so the store
        // keeps the limit and the label its own top of 9999999. Clamping at zero is for display
        // alone: -40 plus 3 is stored as -37 and shown as 0.
        system.addDiamonds(added);
        Assert.Equal(expected, fx.Store.GetInt(PrefsKeys.diamonds));
        Assert.Equal(shown, text.Text);
    }

    [Fact]
    public void Spending_from_the_bottom_of_the_range_does_not_wrap_to_a_fortune()
    {
        var store = new MemoryStore();
        store.SetInt(PrefsKeys.diamonds, int.MinValue + 1);
        var (fx, system, _) = Scene(store);
        // Taking 10 from one above the minimum would wrap to a huge positive number in plain int
        // arithmetic; the result must rest at the minimum.
        system.buy(10);
        Assert.Equal(int.MinValue, fx.Store.GetInt(PrefsKeys.diamonds));
    }

    [Fact]
    public void The_unlock_counter_stops_at_its_top()
    {
        var store = new MemoryStore();
        store.SetInt(PrefsKeys.levelToAdd, int.MaxValue);
        // increment returns the new value, which stays at the maximum instead of turning negative.
        Assert.Equal(int.MaxValue, new SavedState(store).increment(PrefsKeys.levelToAdd));
    }
}
