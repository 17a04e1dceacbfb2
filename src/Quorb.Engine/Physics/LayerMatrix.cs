namespace Quorb.Engine;

/// <summary>Which object layers (0..31) may touch each other; every pair may at first.</summary>
public sealed class LayerMatrix
{
    private readonly uint[] _rows = new uint[32];

    public LayerMatrix() => Array.Fill(_rows, uint.MaxValue);

    public void Set(int a, int b, bool collide)
    {
        Check(a);
        Check(b);
        // Scenes set the same pairs again as their parts wake; only a real change costs the trigger pass a full look.
        if (Get(a, b) == collide) return;
        Version++;
        if (collide)
        {
            _rows[a] |= 1u << b;
            _rows[b] |= 1u << a;
        }
        else
        {
            _rows[a] &= ~(1u << b);
            _rows[b] &= ~(1u << a);
        }
    }

    public bool Get(int a, int b) => (_rows[a & 31] & (1u << (b & 31))) != 0;

    /// <summary>The layers layer <paramref name="a"/> may touch, one bit each.</summary>
    internal uint Row(int a) => _rows[a & 31];

    /// <summary>Counts the changes, so the trigger pass knows when every pair must be looked at again.</summary>
    internal int Version { get; private set; }

    private static void Check(int layer)
    {
        // The unsigned cast turns negatives into huge values, so one comparison rejects both ends.
        if ((uint)layer > 31) throw new ArgumentOutOfRangeException(nameof(layer), layer, "layers are 0..31");
    }
}
