namespace Quorb.Engine;

/// <summary>Two touching areas, the one with the lower id first; pairs sort by (A.Id, B.Id).</summary>
internal readonly struct ContactPair
{
    public readonly Collider2D A;
    public readonly Collider2D B;

    public ContactPair(Collider2D x, Collider2D y)
    {
        if (x.Order < y.Order) { A = x; B = y; }
        else { A = y; B = x; }
    }

    public static int Compare(ContactPair x, ContactPair y)
    {
        var c = x.A.Order.CompareTo(y.A.Order);
        return c != 0 ? c : x.B.Order.CompareTo(y.B.Order);
    }

    /// <summary>Sorts by (A.Id, B.Id); one cached delegate, so a sort allocates nothing.</summary>
    public static readonly Comparison<ContactPair> ById = Compare;
}
