using System.Numerics;

namespace Quorb.Game.Tests.Core;

public class WaypointWalkerTests
{
    private static readonly Vector3[] Road = { new(0, 0, 0), new(10, 0, 0), new(10, 10, 5) };

    // position, index before, loop → index after, still on the road
    [Theory]
    [InlineData(5f, 0f, 1, false, 1, true)]     // far from point 1: keeps heading for it
    [InlineData(9f, 0f, 1, false, 2, true)]     // within reach: next point
    [InlineData(10f, 9f, 2, false, 2, false)]   // past the last point: the road has ended (depth ignored)
    [InlineData(10f, 9f, 2, true, 0, true)]     // a looping walker heads for the first point again
    public void A_walker_moves_on_within_reach_and_loops_or_ends_past_the_last_point(float x, float y, int index, bool loop,
        int expectedIndex, bool expectedOnRoad)
    {
        var i = index;
        var onRoad = WaypointWalker.advance(new Vector3(x, y, 0f), Road, ref i, 2f, loop);
        Assert.Equal((expectedIndex, expectedOnRoad), (i, onRoad));
    }
}
