namespace Quorb.Engine;

/// <summary>
/// Every area's list of the areas it touches, kept in an array on the area itself. A pair is two entries, one in
/// each array, that know each other's index, so parting a zombie from a range that holds hundreds is two swaps.
/// An area's partners lie side by side in memory: a crowd's pass walks them without a cache miss per pair, which a
/// shared pool of linked nodes scattered over megabytes could not. Arrays come from and go back to size classes
/// kept in <see cref="SpareArrays{T}"/>, so a steady battle allocates nothing.
/// </summary>
internal sealed class ContactLists
{
    internal struct Entry
    {
        public Collider2D Other;
        /// <summary>Index of the twin entry in <see cref="Other"/>'s array.</summary>
        public int Twin;
        /// <summary>The pass in which the pair met.</summary>
        public int Since;
    }

    private const int FirstSize = 4;
    private readonly SpareArrays<Entry> _spare = new();

    /// <summary>Gives a newly switched-on area its first array, so the frame it is made on pays for it rather than
    /// the quiet frame on which it first touches something.</summary>
    public void Prepare(Collider2D c)
    {
        if (c.Contacts.Length == 0) c.Contacts = _spare.Take(FirstSize);
    }

    /// <summary>Spare arrays one size up for every area's list (see <see cref="SpareArrays{T}.TopUp"/>).</summary>
    public void TopUp() => _spare.TopUp(FirstSize);

    public void Link(Collider2D a, Collider2D b, int since)
    {
        var ia = Append(a, b, since);
        var ib = Append(b, a, since);
        a.Contacts[ia].Twin = ib;
        b.Contacts[ib].Twin = ia;
    }

    /// <summary>Parts a pair; false when it was not known.</summary>
    public bool Unlink(Collider2D a, Collider2D b)
    {
        var (self, other) = a.ContactCount <= b.ContactCount ? (a, b) : (b, a);
        var i = Find(self, other);
        if (i < 0) return false;
        var twin = self.Contacts[i].Twin;
        Cut(self, i);
        Cut(other, twin);
        return true;
    }

    /// <summary>Parts every pair of <paramref name="c"/> from the partners' side and gives its array back.</summary>
    public void Clear(Collider2D c)
    {
        var entries = c.Contacts;
        for (var i = 0; i < c.ContactCount; i++) Cut(entries[i].Other, entries[i].Twin);
        c.ContactCount = 0;
        Release(c);
    }

    public bool Has(Collider2D a, Collider2D b) =>
        a.ContactCount <= b.ContactCount ? Find(a, b) >= 0 : Find(b, a) >= 0;

    private static int Find(Collider2D self, Collider2D other)
    {
        var entries = self.Contacts;
        for (var i = 0; i < self.ContactCount; i++)
            if (ReferenceEquals(entries[i].Other, other)) return i;
        return -1;
    }

    private int Append(Collider2D self, Collider2D other, int since)
    {
        if (self.ContactCount == self.Contacts.Length) self.Contacts = _spare.Grow(self.Contacts, self.ContactCount, FirstSize);
        var i = self.ContactCount++;
        self.Contacts[i] = new Entry { Other = other, Since = since };
        return i;
    }

    /// <summary>Removes entry <paramref name="i"/> by moving the last one into its place and telling that one's twin.</summary>
    private static void Cut(Collider2D self, int i)
    {
        var entries = self.Contacts;
        var last = --self.ContactCount;
        if (i != last)
        {
            entries[i] = entries[last];
            entries[i].Other.Contacts[entries[i].Twin].Twin = i;
        }
        entries[last] = default;
    }

    private void Release(Collider2D c)
    {
        _spare.Give(c.Contacts);
        c.Contacts = Array.Empty<Entry>();
    }
}
