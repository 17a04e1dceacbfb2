namespace Quorb.Engine;

/// <summary>
/// Broad phase: a uniform grid of square cells, each holding, per object layer, a chain of the areas whose bounds
/// touch it. Cells are found through an open hash table on flat arrays (no dictionary), so a field of any size
/// costs only its areas; filing by layer lets a lookup skip the layers that cannot touch. Rebuilt from scratch
/// each time; once its arrays have grown to the crowd it allocates nothing.
/// </summary>
internal sealed class UniformGrid
{
    /// <summary>Areas spanning more cells than this are kept aside and tested against everything.</summary>
    public const int MaxCellsPerArea = 64;

    private const int CellLimit = 1 << 28;

    private struct Entry
    {
        public Collider2D Item;
        public int Next;
        public int X;
        public int Y;
        public int Layer;
    }

    private int[] _heads = NewHeads(1024);
    private Entry[] _entries = new Entry[256];
    private int _count;
    // Entries taken out by Remove, chained through Next, for Add to use again.
    private int _free = -1;
    private float _inverseCell = 1f / 8f;

    /// <summary>The layers that have at least one area filed, one bit each.</summary>
    public uint Layers { get; private set; }

    public float CellSize
    {
        get => 1f / _inverseCell;
        set
        {
            if (!float.IsFinite(value) || value <= 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, "cell size must be a positive number");
            _inverseCell = 1f / value;
        }
    }

    public void Clear()
    {
        if (_count > 0)
        {
            Array.Fill(_heads, -1);
            Array.Clear(_entries, 0, _count);
        }
        _count = 0;
        _free = -1;
        Layers = 0;
    }

    /// <summary>Room for at least <paramref name="entries"/> filed cells, grown now rather than by the add that
    /// would overflow it (the caller picks a frame that may allocate).</summary>
    public void Reserve(int entries)
    {
        if (entries <= _entries.Length) return;
        var size = (int)Math.Min(System.Numerics.BitOperations.RoundUpToPowerOf2((uint)entries), 1u << 30);
        Array.Resize(ref _entries, size);
        if (_heads.Length < size) Rehash(size);
    }

    public int CellOf(float v) => (int)Math.Clamp(MathF.Floor(v * _inverseCell), -CellLimit, CellLimit);

    public void Range(in WorldShape s, out int x0, out int y0, out int x1, out int y1)
    {
        x0 = CellOf(s.Min.X);
        y0 = CellOf(s.Min.Y);
        x1 = CellOf(s.Max.X);
        y1 = CellOf(s.Max.Y);
    }

    public static bool IsLarge(int x0, int y0, int x1, int y1) =>
        (long)(x1 - x0 + 1) * (y1 - y0 + 1) > MaxCellsPerArea;

    /// <summary>First entry of a cell on a layer, or -1.</summary>
    public int First(int cx, int cy, int layer) => Seek(_heads[Slot(cx, cy, layer)], cx, cy, layer);

    /// <summary>The entry after <paramref name="entry"/> in the same cell and layer, or -1.</summary>
    public int Next(int entry, int cx, int cy, int layer) => Seek(_entries[entry].Next, cx, cy, layer);

    public Collider2D Item(int entry) => _entries[entry].Item;

    public void Add(int cx, int cy, int layer, Collider2D c)
    {
        layer &= 31;
        int index;
        if (_free >= 0)
        {
            index = _free;
            _free = _entries[index].Next;
        }
        else
        {
            if (_count == _entries.Length) Array.Resize(ref _entries, _count * 2);
            // Keep the table at least as long as the entries, so chains stay short.
            if (_count >= _heads.Length) Rehash(_heads.Length * 2);
            index = _count++;
        }
        var slot = Slot(cx, cy, layer);
        ref var e = ref _entries[index];
        e.Item = c;
        e.X = cx;
        e.Y = cy;
        e.Layer = layer;
        e.Next = _heads[slot];
        _heads[slot] = index;
        Layers |= 1u << layer;
    }

    /// <summary>Takes <paramref name="c"/> out of one cell on a layer (a grid kept from pass to pass); false when it
    /// was not filed there. The layer's bit stays set: a lookup on an empty layer only finds nothing.</summary>
    public bool Remove(int cx, int cy, int layer, Collider2D c)
    {
        layer &= 31;
        var slot = Slot(cx, cy, layer);
        var prev = -1;
        for (var e = _heads[slot]; e >= 0; prev = e, e = _entries[e].Next)
        {
            ref var entry = ref _entries[e];
            if (!ReferenceEquals(entry.Item, c) || entry.X != cx || entry.Y != cy || entry.Layer != layer) continue;
            if (prev < 0) _heads[slot] = entry.Next;
            else _entries[prev].Next = entry.Next;
            entry = default;
            entry.Next = _free;
            _free = e;
            return true;
        }
        return false;
    }

    private int Seek(int e, int cx, int cy, int layer)
    {
        while (e >= 0)
        {
            ref var entry = ref _entries[e];
            if (entry.X == cx && entry.Y == cy && entry.Layer == layer) return e;
            e = entry.Next;
        }
        return -1;
    }

    private void Rehash(int size)
    {
        _heads = NewHeads(size);
        for (var i = 0; i < _count; i++)
        {
            ref var e = ref _entries[i];
            if (e.Item == null) continue; // free, chained through Next
            var slot = Slot(e.X, e.Y, e.Layer);
            e.Next = _heads[slot];
            _heads[slot] = i;
        }
    }

    private int Slot(int cx, int cy, int layer)
    {
        var h = (uint)cx * 0x9E3779B1u ^ (uint)cy * 0x85EBCA77u ^ (uint)layer * 0xC2B2AE3Du;
        h ^= h >> 15;
        return (int)(h & (uint)(_heads.Length - 1));
    }

    private static int[] NewHeads(int size)
    {
        var heads = new int[size];
        Array.Fill(heads, -1);
        return heads;
    }
}
