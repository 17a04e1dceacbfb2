using System.Runtime.InteropServices;

namespace Quorb.Engine;

/// <summary>
/// The pairs of areas known to touch, kept as a partner list on each area (nodes of one shared pool, so a
/// steady battle allocates nothing), and delivery of enter/leave
/// notifications. A pass hands in only what changed: leaves go out first, then enters, each in (lower id, higher
/// id) order, the lower-id side first. An area switched off leaves its pairs at once: first the pairs that were
/// already known before the latest pass, then the ones that met in it, each in id order. Notifications raised by
/// a listener while others are being delivered queue behind them, so every enter is matched by exactly one leave.
/// </summary>
internal sealed class TriggerContacts
{
    private readonly record struct TriggerEvent(ContactPair Pair, bool Enter);

    /// <summary>One partner in an area's list, with the pass in which the two met; all lists share one pool.</summary>
    private struct Node
    {
        public Collider2D? Other;
        public int Since;
        public int Next;
    }

    private Node[] _nodes = new Node[256];
    private int _used;
    private int _free = -1;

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
            Unlink(p.A, p.B);
            Unlink(p.B, p.A);
            Count--;
            _events.Add(new TriggerEvent(p, false));
        }
        for (var i = 0; i < entering.Count; i++) _events.Add(new TriggerEvent(entering[i], true));
        Deliver();
    }

    /// <summary>An area was switched off: every pair it was in leaves now.</summary>
    public void Remove(Collider2D c)
    {
        if (c.ContactCount == 0) return;
        for (var n = c.ContactHead; n >= 0;)
        {
            var node = _nodes[n];
            Unlink(node.Other!, c);
            _removing.Add(new Removal(new ContactPair(c, node.Other!), node.Since == _pass));
            Release(n);
            n = node.Next;
        }
        Count -= c.ContactCount;
        c.ContactHead = -1;
        c.ContactCount = 0;
        CollectionsMarshal.AsSpan(_removing).Sort(Removal.InKnownOrder);
        for (var i = 0; i < _removing.Count; i++) _events.Add(new TriggerEvent(_removing[i].Pair, false));
        _removing.Clear();
        Deliver();
    }

    public bool Contains(Collider2D a, Collider2D b)
    {
        // Look in the shorter list: a zombie touches a few ranges, a range may hold hundreds of zombies.
        return a.ContactCount <= b.ContactCount ? Has(a, b) : Has(b, a);
    }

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
                    Link(pair.A, pair.B);
                    Link(pair.B, pair.A);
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

    /// <summary>First node of an area's partner list, or -1; walk on with <see cref="NextOf"/>.</summary>
    public int FirstOf(Collider2D c) => c.ContactHead;

    public int NextOf(int node) => _nodes[node].Next;

    public Collider2D OtherOf(int node) => _nodes[node].Other!;

    private void Link(Collider2D self, Collider2D other)
    {
        int n;
        if (_free >= 0)
        {
            n = _free;
            _free = _nodes[n].Next;
        }
        else
        {
            if (_used == _nodes.Length) Array.Resize(ref _nodes, _used * 2);
            n = _used++;
        }
        _nodes[n] = new Node { Other = other, Since = _pass, Next = self.ContactHead };
        self.ContactHead = n;
        self.ContactCount++;
    }

    private void Unlink(Collider2D self, Collider2D other)
    {
        var prev = -1;
        for (var n = self.ContactHead; n >= 0; prev = n, n = _nodes[n].Next)
        {
            if (!ReferenceEquals(_nodes[n].Other, other)) continue;
            if (prev < 0) self.ContactHead = _nodes[n].Next;
            else _nodes[prev].Next = _nodes[n].Next;
            Release(n);
            self.ContactCount--;
            return;
        }
    }

    private void Release(int n)
    {
        _nodes[n] = new Node { Next = _free };
        _free = n;
    }

    private bool Has(Collider2D self, Collider2D other)
    {
        for (var n = self.ContactHead; n >= 0; n = _nodes[n].Next)
            if (ReferenceEquals(_nodes[n].Other, other)) return true;
        return false;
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
