using System.Buffers;

namespace Quorb.Engine;

/// <summary>
/// An event for many listeners whose subscribe and unsubscribe copy nothing: a multicast delegate copies its whole
/// invocation list on every += and -=, which with thousands of listeners (every zombie, shot and effect hears the
/// pause) made garbage on each spawn and destroy. Back an event's add and remove with it and it behaves like a
/// plain event: handlers run in subscription order, remove takes the last equal handler away, a handler added
/// during a broadcast first hears the next one and a handler removed during it still hears this one.
/// </summary>
public sealed class Broadcast<TArgs>
{
    private readonly List<EventHandler<TArgs>> _handlers;

    public Broadcast() => _handlers = new();

    /// <summary>Room for <paramref name="capacity"/> handlers made up front, so the first subscriptions allocate nothing.</summary>
    public Broadcast(int capacity) => _handlers = new(capacity);

    /// <summary>How many handlers are subscribed.</summary>
    public int Count => _handlers.Count;

    public void Add(EventHandler<TArgs>? handler)
    {
        if (handler != null) _handlers.Add(handler);
    }

    public void Remove(EventHandler<TArgs>? handler)
    {
        if (handler == null) return;
        var i = _handlers.LastIndexOf(handler);
        if (i >= 0) _handlers.RemoveAt(i);
    }

    /// <summary>Calls every handler subscribed now, in subscription order.</summary>
    public void Invoke(object? sender, TArgs args)
    {
        var count = _handlers.Count;
        if (count == 0) return;
        // The handlers of this broadcast are fixed before the first runs (a pooled copy, so nothing is allocated).
        var running = ArrayPool<EventHandler<TArgs>>.Shared.Rent(count);
        try
        {
            _handlers.CopyTo(running);
            for (var i = 0; i < count; i++) running[i](sender, args);
        }
        finally
        {
            Array.Clear(running, 0, count);
            ArrayPool<EventHandler<TArgs>>.Shared.Return(running);
        }
    }
}
