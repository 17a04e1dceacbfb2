namespace Quorb.Engine;

/// <summary>A settled area in another's near list, as of one settling: once it changes, the entry is dead.</summary>
internal struct NearEntry
{
    public Collider2D Area;
    public int Gen;

    public readonly bool Live => Area.Settled && Area.SettledGen == Gen;
}
