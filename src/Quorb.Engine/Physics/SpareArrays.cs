namespace Quorb.Engine;

/// <summary>
/// Arrays handed back by areas that no longer need them, kept by power-of-two size for the next area to take, so
/// a steady battle's trigger pass allocates nothing. Taken arrays have exactly the size asked for (a power of two).
/// </summary>
internal sealed class SpareArrays<T>
{
    private readonly Stack<T[]>?[] _spare = new Stack<T[]>?[31];
    private readonly int[] _made = new int[31];
    // The largest size class ever taken, or -1.
    private int _largest = -1;

    /// <summary>
    /// Makes sure every size from <paramref name="firstSize"/> to one above the largest ever taken has a spare, so
    /// a list that outgrows its array finds a bigger one ready. Called on frames that make objects (which allocate
    /// anyway), it moves the growth of a crowd's lists off the quiet frames between.
    /// </summary>
    public void TopUp(int firstSize)
    {
        if (_largest < 0) return;
        var last = Math.Min(_largest + 1, _spare.Length - 1);
        for (var k = System.Numerics.BitOperations.Log2((uint)firstSize); k <= last; k++)
        {
            var spare = _spare[k] ??= new Stack<T[]>();
            if (spare.Count > 0) continue;
            spare.EnsureCapacity(++_made[k]);
            spare.Push(new T[1 << k]);
        }
    }

    public T[] Take(int size)
    {
        var k = System.Numerics.BitOperations.Log2((uint)size);
        if (k > _largest) _largest = k;
        var spare = _spare[k] ??= new Stack<T[]>();
        if (spare.Count > 0) return spare.Pop();
        // Room for every array of the size ever made, now, on the frame that pays for a new one anyway: giving
        // them back later never grows the stack.
        spare.EnsureCapacity(++_made[k]);
        return new T[size];
    }

    /// <summary>Takes one twice the size, copies the first <paramref name="count"/> items over and gives the old one back.</summary>
    public T[] Grow(T[] old, int count, int firstSize)
    {
        var bigger = Take(old.Length == 0 ? firstSize : old.Length * 2);
        Array.Copy(old, bigger, count);
        Give(old);
        return bigger;
    }

    /// <summary>Clears the array (so it holds on to nothing) and keeps it; an empty one is ignored.</summary>
    public void Give(T[] array)
    {
        if (array.Length == 0) return;
        Array.Clear(array);
        // Every array given back was taken here, so its stack exists and has room.
        _spare[System.Numerics.BitOperations.Log2((uint)array.Length)]!.Push(array);
    }
}
