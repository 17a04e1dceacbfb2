using System.Runtime.InteropServices;

namespace Quorb.Engine;

/// <summary>
/// The pairs of areas known to touch, kept as a partner array on each area (<see cref="ContactLists"/>), and delivery of enter/leave
/// notifications. A pass hands in only what changed: leaves go out first, then enters, each in (lower id, higher
/// id) order, the lower-id side first. An area switched off leaves its pairs at once: first the pairs that were
/// already known before the latest pass, then the ones that met in it, each in id order. Notifications raised by
/// a listener while others are being delivered queue behind them, so every enter is matched by exactly one leave.
/// </summary>
internal sealed class TriggerContacts
{
    private readonly record struct TriggerEvent(ContactPair Pair, bool Enter);

    private readonly ContactLists _lists = new();

    /// <summary>Spare pair-list arrays one size up, made now.</summary>
    public void TopUp() => _lists.TopUp();
    private readonly List<TriggerEvent> _events = new();
    private readonly List<Removal> _removing = new();
    private bool _delivering;
    private int _pass;

    /// <summary>Touching pairs known now.</summary>
    public int Count { get; private set; }

    /// <summary>Takes a pass's changes (any order; sorted here) and notifies them.</summary>
    public void Update(int pass, List<ContactPair> leaving, List<ContactPair> entering)
    {
        _pass = pass;
        CollectionsMarshal.AsSpan(leaving).Sort(ContactPair.ById);
        CollectionsMarshal.AsSpan(entering).Sort(ContactPair.ById);
        for (var i = 0; i < leaving.Count; i++)
        {
            var p = leaving[i];
            if (_lists.Unlink(p.A, p.B)) Count--;
            _events.Add(new TriggerEvent(p, false));
        }
        for (var i = 0; i < entering.Count; i++) _events.Add(new TriggerEvent(entering[i], true));
        Deliver();
    }

    /// <summary>An area was switched off: every pair it was in leaves now.</summary>
    public void Remove(Collider2D c)
    {
        if (c.ContactCount == 0)
        {
            // Touches nothing now, but its array goes back for the next area to use.
            _lists.Clear(c);
            return;
        }
        var entries = c.Contacts;
        for (var i = 0; i < c.ContactCount; i++)
            _removing.Add(new Removal(new ContactPair(c, entries[i].Other), entries[i].Since == _pass));
        Count -= c.ContactCount;
        _lists.Clear(c);
        CollectionsMarshal.AsSpan(_removing).Sort(Removal.InKnownOrder);
        for (var i = 0; i < _removing.Count; i++) _events.Add(new TriggerEvent(_removing[i].Pair, false));
        _removing.Clear();
        Deliver();
    }

    /// <summary>An area was switched on.</summary>
    public void Add(Collider2D c) => _lists.Prepare(c);

    // Looks in the shorter list: a zombie touches a few ranges, a range may hold hundreds of zombies.
    public bool Contains(Collider2D a, Collider2D b) => _lists.Has(a, b);

    private void Deliver()
    {
        if (_delivering) return;
        _delivering = true;
        try
        {
            for (var i = 0; i < _events.Count; i++)
            {
                var (pair, enter) = _events[i];
                if (enter)
                {
                    // Switched off by an earlier listener before this enter went out: it never touched.
                    if (!pair.A.Registered || !pair.B.Registered) continue;
                    _lists.Link(pair.A, pair.B, _pass);
                    Count++;
                }
                Notify(pair.A, pair.B, enter);
                Notify(pair.B, pair.A, enter);
            }
        }
        finally
        {
            _events.Clear();
            _delivering = false;
        }
    }

    /// <summary>Calls the listeners on <paramref name="self"/>'s object, unless that object is destroyed or dying.</summary>
    private static void Notify(Collider2D self, Collider2D other, bool enter)
    {
        var go = self.GameObject;
        if (!go.IsAlive || go.IsDestroyPending) return;
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not ITriggerListener listener || comps[i].Destroyed) continue;
            if (enter) listener.OnTriggerEnter(other);
            else listener.OnTriggerExit(other);
            if (!go.IsAlive || go.IsDestroyPending) return;
        }
    }

    /// <summary>A pair leaving with its switched-off area, and whether it met in the latest pass.</summary>
    private readonly record struct Removal(ContactPair Pair, bool Recent)
    {
        public static readonly Comparison<Removal> InKnownOrder = (x, y) =>
            x.Recent != y.Recent ? (x.Recent ? 1 : -1) : ContactPair.Compare(x.Pair, y.Pair);
    }
}
