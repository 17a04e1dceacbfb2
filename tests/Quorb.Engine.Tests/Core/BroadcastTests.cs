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

    [Fact]
    public void A_broadcast_sent_from_one_of_its_handlers_reaches_every_handler_and_the_outer_one_goes_on()
    {
        var heard = new List<string>();
        var b = new Broadcast<int>();
        b.Add((_, n) =>
        {
            heard.Add("a" + n);
            if (n == 1) b.Invoke(null, 2);
        });
        b.Add((_, n) => heard.Add("b" + n));
        b.Invoke(null, 1);
        b.Invoke(null, 3);
        Assert.Equal(new[] { "a1", "a2", "b2", "b1", "a3", "b3" }, heard);
    }

    [Fact]
    public void One_made_with_room_allocates_nothing_for_its_first_handlers_and_broadcasts()
    {
        var b = new Broadcast<int>(4);
        var heard = 0;
        EventHandler<int> one = (_, _) => heard++, two = (_, _) => heard++;
        var before = GC.GetAllocatedBytesForCurrentThread();
        b.Add(one);
        b.Add(two);
        b.Invoke(null, 0);
        b.Remove(one);
        b.Invoke(null, 0);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(3, heard);
    }

    [Fact]
    public void A_broadcast_inside_its_own_allocates_nothing_once_warm_whatever_thread_runs_it()
    {
        var b = new Broadcast<int>(4);
        var depth = 0;
        b.Add((_, n) =>
        {
            if (n > 0) b.Invoke(null, n - 1);
            depth = Math.Max(depth, n);
        });
        b.Add((_, _) => { });
        b.Invoke(null, 2); // warm: one copy per depth

        // A shared pool would make its per-thread store on a thread's first use: a fresh thread shows it.
        long allocated = -1;
        var thread = new Thread(() =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            b.Invoke(null, 2);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        });
        thread.Start();
        thread.Join();
        Assert.Equal(0, allocated);
        Assert.Equal(2, depth);
    }
}
