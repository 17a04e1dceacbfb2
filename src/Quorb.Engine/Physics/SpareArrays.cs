namespace Quorb.Engine;

/// <summary>
/// Arrays handed back by areas that no longer need them, kept by power-of-two size for the next area to take, so
/// a steady battle's trigger pass allocates nothing. Taken arrays have exactly the size asked for (a power of two).
/// </summary>
internal sealed class SpareArrays<T>
{
    private readonly Stack<T[]>?[] _spare = new Stack<T[]>?[31];
    private readonly int[] _made = new int[31];

    public T[] Take(int size)
    {
        var k = System.Numerics.BitOperations.Log2((uint)size);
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
