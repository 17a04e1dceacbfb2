namespace Quorb.Desktop.Rendering;

/// <summary>
/// Decodes pages on worker threads ahead of their first draw, from hints (a sprite of the page was looked up).
/// A scene looks up far more than it first shows (hidden panels, a preview of every level), so the hints are
/// rationed: a few decodes at a time, a few decoded pages waiting at most, a hint not started within a second
/// dropped, and a decoded page not drawn within two seconds let go. The hints of the latest frame that gave any (a
/// scene just built) go first, each frame's in the order they came. A page drawn without a finished decode is
/// decoded on the spot. All calls come from one thread at a time.
/// </summary>
internal sealed class DecodeAhead<T>(Func<string, T> decode, Action<T> release)
{
    public int MaxRunning { get; init; } = 4;
    public int MaxWaiting { get; init; } = 10;
    public int HintFrames { get; init; } = 60;
    public int KeepFrames { get; init; } = 120;

    private sealed class Entry(string path, int frame)
    {
        public string Path { get; } = path;
        public int Frame { get; set; } = frame; // hinted, or finished once Done
        public Task<T>? Reading { get; set; }
        public bool Done { get; set; }
    }

    private readonly Dictionary<int, Entry> _entries = new();
    private readonly List<int> _order = new(); // hinted ids in the order the hints came
    private int _frame;

    /// <summary>Pages being decoded or decoded and not yet taken.</summary>
    public int Ahead { get; private set; }

    /// <summary>The page will probably be drawn soon.</summary>
    public void Hint(int id, string path)
    {
        if (_entries.ContainsKey(id)) return;
        _entries[id] = new Entry(path, _frame);
        _order.Add(id);
        Pump();
    }

    public bool IsStarted(int id) => _entries.TryGetValue(id, out var e) && e.Reading != null;

    /// <summary>The decoded page, waiting for a decode under way or decoding now; the caller owns the result.</summary>
    public T Take(int id, string path)
    {
        if (!_entries.Remove(id, out var e) || e.Reading == null)
        {
            _order.Remove(id);
            return decode(path);
        }
        _order.Remove(id);
        Ahead--;
        var image = e.Reading.GetAwaiter().GetResult();
        Pump();
        return image;
    }

    /// <summary>Once a frame: stale hints and pages are dropped, waiting hints started.</summary>
    public void NextFrame()
    {
        _frame++;
        for (var i = _order.Count - 1; i >= 0; i--)
        {
            var id = _order[i];
            var e = _entries[id];
            if (e.Reading == null)
            {
                if (_frame - e.Frame > HintFrames) Drop(i, id);
                continue;
            }
            if (!e.Done && e.Reading.IsCompleted)
            {
                e.Done = true;
                e.Frame = _frame;
            }
            if (e.Done && _frame - e.Frame > KeepFrames)
            {
                Drop(i, id);
                Ahead--;
                if (e.Reading.IsCompletedSuccessfully) release(e.Reading.Result);
            }
        }
        Pump();
    }

    private void Drop(int index, int id)
    {
        _order.RemoveAt(index);
        _entries.Remove(id);
    }

    private void Pump()
    {
        var running = 0;
        var newest = int.MinValue;
        foreach (var e in _entries.Values)
        {
            if (e.Reading is { IsCompleted: false }) running++;
            if (e.Reading == null) newest = Math.Max(newest, e.Frame);
        }
        // The newest frame's hints first, then the older ones.
        for (var pass = 0; pass < 2; pass++)
            foreach (var id in _order)
            {
                if (running >= MaxRunning || Ahead >= MaxWaiting) return;
                var e = _entries[id];
                if (e.Reading != null || (pass == 0) != (e.Frame == newest)) continue;
                var path = e.Path;
                e.Reading = Task.Run(() => decode(path));
                running++;
                Ahead++;
            }
    }

    /// <summary>Lets every decoded page go; those still decoding go when they finish.</summary>
    public void Clear()
    {
        foreach (var e in _entries.Values)
            e.Reading?.ContinueWith(t => release(t.Result), TaskContinuationOptions.OnlyOnRanToCompletion);
        _entries.Clear();
        _order.Clear();
        Ahead = 0;
    }
}
