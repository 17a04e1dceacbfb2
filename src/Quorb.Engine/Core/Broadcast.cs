namespace Quorb.Engine;

/// <summary>
/// An event for many listeners whose subscribe and unsubscribe copy nothing: a multicast delegate copies its whole
/// invocation list on every += and -=, which with thousands of listeners (every zombie, shot and effect hears the
/// pause) made garbage on each spawn and destroy. Back an event's add and remove with it and it behaves like a
/// plain event: handlers run in subscription order, remove takes the last equal handler away, a handler added
/// during a broadcast first hears the next one and a handler removed during it still hears this one. A broadcast
/// keeps its own copy of the handlers for the run, and one more per level of a broadcast inside its own, so whether it
/// allocates never hangs on a shared pool (whose per-thread store is made on each thread's first use and emptied
/// after collections).
/// </summary>
public sealed class Broadcast<TArgs>
{
    private readonly List<EventHandler<TArgs>> _handlers;
    private EventHandler<TArgs>[] _running;
    private bool _invoking;
    // Copies for broadcasts inside this one's handlers, one per depth, kept for the next time.
    private EventHandler<TArgs>[]?[] _nested = [];
    private int _depth;

    public Broadcast()
    {
        _handlers = new();
        _running = [];
    }

    /// <summary>Room for <paramref name="capacity"/> handlers made up front, so the first subscriptions and
    /// broadcasts allocate nothing.</summary>
    public Broadcast(int capacity)
    {
        _handlers = new(capacity);
        _running = new EventHandler<TArgs>[capacity];
    }

    /// <summary>How many handlers are subscribed.</summary>
    public int Count => _handlers.Count;

    public void Add(EventHandler<TArgs>? handler)
    {
        if (handler != null) _handlers.Add(handler);
    }

    public void Remove(EventHandler<TArgs>? handler)
    {
        if (handler == null) return;
        // Compared by hand: the list's own search makes the delegate type's default comparer on its first use.
        for (var i = _handlers.Count - 1; i >= 0; i--)
            if (_handlers[i] == handler)
            {
                _handlers.RemoveAt(i);
                return;
            }
    }

    /// <summary>Calls every handler subscribed now, in subscription order.</summary>
    public void Invoke(object? sender, TArgs args)
    {
        var count = _handlers.Count;
        if (count == 0) return;
        // The handlers of this broadcast are fixed before the first runs.
        if (_invoking)
        {
            InvokeNested(sender, args, count);
            return;
        }
        if (_running.Length < count) _running = new EventHandler<TArgs>[_handlers.Capacity];
        var running = _running;
        _handlers.CopyTo(running);
        _invoking = true;
        try
        {
            for (var i = 0; i < count; i++) running[i](sender, args);
        }
        finally
        {
            _invoking = false;
            Array.Clear(running, 0, count);
        }
    }

    // A handler broadcast again: the outer run still walks its copy, so this one gets the copy of its depth.
    private void InvokeNested(object? sender, TArgs args, int count)
    {
        var depth = _depth++;
        if (_nested.Length <= depth) Array.Resize(ref _nested, depth + 1);
        var running = _nested[depth];
        if (running == null || running.Length < count) _nested[depth] = running = new EventHandler<TArgs>[_handlers.Capacity];
        try
        {
            _handlers.CopyTo(running);
            for (var i = 0; i < count; i++) running[i](sender, args);
        }
        finally
        {
            Array.Clear(running, 0, count);
            _depth--;
        }
    }
}
