using System.Collections.Concurrent;
using Quorb.Desktop.Rendering;

namespace Quorb.Desktop.Tests.Rendering;

/// <summary>Pages decoded ahead from hints: rationed, never lost, and let go when nothing draws them.</summary>
public class DecodeAheadTests
{
    private readonly ConcurrentQueue<string> _decoded = new();
    private readonly ConcurrentQueue<string> _released = new();

    private readonly ManualResetEventSlim _gate = new(false);

    // Decodes run until the gate opens, so the test sees them under way.
    private DecodeAhead<string> Make() => new(path =>
    {
        _gate.Wait(5000);
        _decoded.Enqueue(path);
        return "image of " + path;
    }, _released.Enqueue)
    { MaxRunning = 2, MaxWaiting = 3, HintFrames = 5, KeepFrames = 10 };

    [Fact]
    public void HintsBeyondTheRationWaitAndAPageDrawnFirstIsDecodedOnTheSpot()
    {
        var ahead = Make();
        for (var id = 1; id <= 5; id++) ahead.Hint(id, $"p{id}");
        Assert.True(ahead.IsStarted(1));
        Assert.True(ahead.IsStarted(2));
        Assert.False(ahead.IsStarted(3));
        _gate.Set();
        Assert.Equal("image of p5", ahead.Take(5, "p5"));
        Assert.Equal("image of p1", ahead.Take(1, "p1"));
        ahead.NextFrame();
        Assert.True(ahead.IsStarted(3));
        Assert.Equal("image of p3", ahead.Take(3, "p3"));
        // A page never hinted is decoded when it is drawn.
        Assert.Equal("image of p9", ahead.Take(9, "p9"));
    }

    [Fact]
    public void StaleHintsAreDroppedAndUndrawnPagesLetGo()
    {
        var ahead = new DecodeAhead<string>(path =>
        {
            _decoded.Enqueue(path);
            return "image of " + path;
        }, _released.Enqueue) { MaxRunning = 2, MaxWaiting = 3, HintFrames = 1000, KeepFrames = 1200 };
        for (var id = 1; id <= 6; id++) ahead.Hint(id, $"p{id}");
        // Frames go by until the third page got its turn (the first two finished).
        var frames = 0;
        while (!ahead.IsStarted(3) && frames < 900)
        {
            Thread.Sleep(2);
            ahead.NextFrame();
            frames++;
        }
        Assert.True(ahead.IsStarted(3));
        Assert.Equal(3, ahead.Ahead);
        Assert.False(ahead.IsStarted(4)); // three wait decoded or decoding: no more
        SpinWait.SpinUntil(() => _decoded.Count == 3, 5000);
        for (var f = 0; f < 2500; f++) ahead.NextFrame();
        // Pages 4 to 6 waited past their hint and were never read; 1 to 3 were read, kept a while, then let go.
        Assert.Equal(0, ahead.Ahead);
        Assert.Equal(["image of p1", "image of p2", "image of p3"], _released.Order());
        Assert.Equal(3, _decoded.Count);
        Assert.False(ahead.IsStarted(4));
    }

    [Fact]
    public void ANewScenesHintsGoBeforeTheOldOnes()
    {
        var ahead = Make();
        for (var id = 1; id <= 4; id++) ahead.Hint(id, $"old{id}"); // 1 and 2 start, 3 and 4 wait
        ahead.NextFrame();
        ahead.Hint(7, "new7");
        ahead.Hint(8, "new8");
        _gate.Set();
        Assert.Equal("image of old1", ahead.Take(1, "old1"));
        Assert.True(ahead.IsStarted(7));
        Assert.False(ahead.IsStarted(3));
        Assert.Equal("image of old2", ahead.Take(2, "old2"));
        Assert.True(ahead.IsStarted(8));
    }
}
