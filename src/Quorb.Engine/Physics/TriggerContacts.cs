using System.Runtime.InteropServices;

namespace Quorb.Engine;

/// <summary>
/// The pairs of areas known to touch, and delivery of enter/leave notifications. A pass compares the pairs
/// found now with the known ones: leaves go out first, then enters, each in (lower id, higher id) order, the
/// lower-id side first. An area switched off leaves its pairs at once. Notifications raised by a listener
/// while others are being delivered queue behind them, so every enter is matched by exactly one leave.
/// </summary>
internal sealed class TriggerContacts
{
    private readonly record struct TriggerEvent(ContactPair Pair, bool Enter);

    private List<ContactPair> _known = new();
    private List<ContactPair> _kept = new();
    private readonly List<ContactPair> _entering = new();
    private readonly List<TriggerEvent> _events = new();
    private bool _delivering;

    public int Count => _known.Count;

    /// <summary>Takes the pairs found by a pass (any order; sorted here) and notifies the differences.</summary>
    public void Update(List<ContactPair> found)
    {
        CollectionsMarshal.AsSpan(found).Sort(ContactPair.Comparison);
        CollectionsMarshal.AsSpan(_known).Sort(ContactPair.Comparison);
        _kept.Clear();
        _entering.Clear();
        int i = 0, j = 0;
        while (i < _known.Count || j < found.Count)
        {
            var cmp = i == _known.Count ? 1 : j == found.Count ? -1 : ContactPair.Compare(_known[i], found[j]);
            if (cmp < 0) _events.Add(new TriggerEvent(_known[i++], false));
            else if (cmp > 0) _entering.Add(found[j++]);
            else { _kept.Add(_known[i++]); j++; }
        }
        for (var k = 0; k < _entering.Count; k++) _events.Add(new TriggerEvent(_entering[k], true));
        _entering.Clear();
        (_known, _kept) = (_kept, _known);
        _kept.Clear();
        Deliver();
    }

    /// <summary>An area was switched off: every pair it was in leaves now.</summary>
    public void Remove(Collider2D c)
    {
        var w = 0;
        for (var r = 0; r < _known.Count; r++)
        {
            var p = _known[r];
            if (p.Involves(c)) _events.Add(new TriggerEvent(p, false));
            else _known[w++] = p;
        }
        if (w == _known.Count) return;
        _known.RemoveRange(w, _known.Count - w);
        Deliver();
    }

    public bool Contains(Collider2D a, Collider2D b)
    {
        var p = new ContactPair(a, b);
        foreach (var k in _known)
            if (ReferenceEquals(k.A, p.A) && ReferenceEquals(k.B, p.B)) return true;
        return false;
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
                    _known.Add(pair);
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
}
