namespace Quorb.Engine;

/// <summary>
/// Broad phase: a uniform grid of square cells, each holding a linked list of the areas whose bounds touch it.
/// Rebuilt from scratch each time; after the first builds it reuses its storage and allocates nothing.
/// </summary>
internal sealed class UniformGrid
{
    /// <summary>Areas spanning more cells than this are kept aside and tested against everything.</summary>
    public const int MaxCellsPerArea = 64;

    private const int CellLimit = 1 << 28;

    private readonly Dictionary<long, int> _heads = new();
    private Collider2D[] _items = new Collider2D[256];
    private int[] _next = new int[256];
    private int _count;
    private float _inverseCell = 1f / 8f;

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
        _heads.Clear();
        Array.Clear(_items, 0, _count);
        _count = 0;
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

    /// <summary>First entry of a cell, or -1.</summary>
    public int Head(int cx, int cy) => _heads.TryGetValue(Key(cx, cy), out var e) ? e : -1;

    public int Next(int entry) => _next[entry];

    public Collider2D Item(int entry) => _items[entry];

    public void Add(int cx, int cy, Collider2D c)
    {
        if (_count == _items.Length)
        {
            Array.Resize(ref _items, _count * 2);
            Array.Resize(ref _next, _count * 2);
        }
        var key = Key(cx, cy);
        _next[_count] = _heads.TryGetValue(key, out var head) ? head : -1;
        _items[_count] = c;
        _heads[key] = _count;
        _count++;
    }

    private static long Key(int cx, int cy) => ((long)cx << 32) | (uint)cy;
}
