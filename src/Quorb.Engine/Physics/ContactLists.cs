namespace Quorb.Engine;

/// <summary>
/// Every area's list of the areas it touches, as doubly linked nodes in one shared pool. A pair is two nodes, one in
/// each list, that know each other, so parting a zombie from a range that holds hundreds walks only the zombie's
/// short list. The pool only grows to the most pairs ever known at once, so a steady battle allocates nothing.
/// </summary>
internal sealed class ContactLists
{
    private struct Node
    {
        public Collider2D? Other;
        public int Since;
        public int Next;
        public int Prev;
        public int Twin;
    }

    private Node[] _nodes = new Node[512];
    private int _used;
    private int _free = -1;

    /// <summary>First node of an area's list, or -1.</summary>
    public static int First(Collider2D c) => c.ContactHead;

    public int Next(int node) => _nodes[node].Next;

    public Collider2D Other(int node) => _nodes[node].Other!;

    /// <summary>The pass in which the pair met.</summary>
    public int Since(int node) => _nodes[node].Since;

    public void Link(Collider2D a, Collider2D b, int since)
    {
        var na = Take();
        var nb = Take();
        Put(a, na, b, since, nb);
        Put(b, nb, a, since, na);
    }

    /// <summary>Parts a pair; false when it was not known.</summary>
    public bool Unlink(Collider2D a, Collider2D b)
    {
        var (self, other) = a.ContactCount <= b.ContactCount ? (a, b) : (b, a);
        var n = Find(self, other);
        if (n < 0) return false;
        var twin = _nodes[n].Twin;
        Cut(self, n);
        Cut(other, twin);
        return true;
    }

    /// <summary>Parts the node's pair from the other side only, and frees the node (the caller empties its own list).</summary>
    public void UnlinkOther(Collider2D self, int node)
    {
        var other = _nodes[node].Other!;
        Cut(other, _nodes[node].Twin);
        Release(node);
    }

    public bool Has(Collider2D a, Collider2D b) =>
        a.ContactCount <= b.ContactCount ? Find(a, b) >= 0 : Find(b, a) >= 0;

    private int Find(Collider2D self, Collider2D other)
    {
        for (var n = self.ContactHead; n >= 0; n = _nodes[n].Next)
            if (ReferenceEquals(_nodes[n].Other, other)) return n;
        return -1;
    }

    private void Put(Collider2D self, int n, Collider2D other, int since, int twin)
    {
        var head = self.ContactHead;
        _nodes[n] = new Node { Other = other, Since = since, Next = head, Prev = -1, Twin = twin };
        if (head >= 0) _nodes[head].Prev = n;
        self.ContactHead = n;
        self.ContactCount++;
    }

    private void Cut(Collider2D self, int n)
    {
        ref var node = ref _nodes[n];
        if (node.Prev >= 0) _nodes[node.Prev].Next = node.Next;
        else self.ContactHead = node.Next;
        if (node.Next >= 0) _nodes[node.Next].Prev = node.Prev;
        self.ContactCount--;
        Release(n);
    }

    private int Take()
    {
        if (_free >= 0)
        {
            var n = _free;
            _free = _nodes[n].Next;
            return n;
        }
        if (_used == _nodes.Length) Array.Resize(ref _nodes, _used * 2);
        return _used++;
    }

    private void Release(int n)
    {
        _nodes[n] = new Node { Next = _free };
        _free = n;
    }
}
