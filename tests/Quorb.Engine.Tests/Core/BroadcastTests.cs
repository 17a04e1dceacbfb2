namespace Quorb.Engine.Tests.Core;

/// <summary>A broadcast behaves like the event it backs, without copying its handler list on subscribe.</summary>
public class BroadcastTests
{
    [Fact]
    public void Handlers_hear_in_subscription_order_and_a_removal_takes_the_last_equal_one()
    {
        var heard = new List<string>();
        var b = new Broadcast<int>();
        EventHandler<int> a = (_, n) => heard.Add("a" + n);
        b.Add(a);
        b.Add((_, n) => heard.Add("b" + n));
        b.Add(a);
        b.Invoke(null, 1);
        b.Remove(a);
        b.Invoke(null, 2);
        Assert.Equal(new[] { "a1", "b1", "a1", "a2", "b2" }, heard);
    }

    [Fact]
    public void A_broadcast_is_fixed_when_it_starts_like_a_delegate_list()
    {
        var heard = new List<string>();
        var b = new Broadcast<int>();
        EventHandler<int>? late = (_, _) => heard.Add("late");
        EventHandler<int>? second = (_, _) => heard.Add("second");
        b.Add((_, _) =>
        {
            heard.Add("first");
            b.Remove(second);
            b.Add(late);
        });
        b.Add(second);
        b.Invoke(null, 0);
        Assert.Equal(new[] { "first", "second" }, heard);
        heard.Clear();
        b.Invoke(null, 0);
        Assert.Equal(new[] { "first", "late" }, heard);
    }

    [Fact]
    public void Subscribing_and_unsubscribing_among_thousands_allocates_nothing()
    {
        var b = new Broadcast<int>();
        var handlers = Enumerable.Range(0, 3000).Select(i => (EventHandler<int>)((_, _) => { })).ToArray();
        foreach (var h in handlers) b.Add(h);
        b.Remove(handlers[10]);
        b.Add(handlers[10]);
        b.Invoke(null, 0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 500; i++)
        {
            b.Remove(handlers[i]);
            b.Add(handlers[i]);
        }
        b.Invoke(null, 0);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(3000, b.Count);
    }
}
