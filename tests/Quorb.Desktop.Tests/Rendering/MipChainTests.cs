using Quorb.Desktop.Rendering;

namespace Quorb.Desktop.Tests.Rendering;

/// <summary>Mipmaps made on the CPU must match what the driver makes: the same levels, filtered as a linear blit.</summary>
public class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 2)]
    [InlineData(2048, 1086, 12)]
    [InlineData(1086, 2048, 12)]
    [InlineData(4095, 3, 12)]
    public void ChainRunsDownToOneTexel(int w, int h, int levels) => Assert.Equal(levels, MipChain.LevelCount(w, h));

    [Fact]
    public void EvenSidesAverageEachTwoByTwoBlockPerChannel()
    {
        // 4×2, two channels: the left block averages to (25, 100) rounded, the right one to (3, 255).
        byte[] src =
        [
            10, 100, 20, 100, 0, 255, 4, 255,
            30, 100, 40, 100, 2, 255, 6, 255,
        ];
        var dst = new byte[4];
        MipChain.Halve(src, 4, 2, dst, 2, 1, 2);
        Assert.Equal(new byte[] { 25, 100, 3, 255 }, dst);
    }

    [Fact]
    public void OddSideSamplesBetweenTheNearestTexels()
    {
        // A 3×1 row becomes 1×1: the centre of the new texel is the old middle texel's centre.
        byte[] src = [0, 90, 200];
        var dst = new byte[1];
        MipChain.Halve(src, 3, 1, dst, 1, 1, 1);
        Assert.Equal(90, dst[0]);

        // 5 → 2: centres at 0.75 and 3.25, so weights of a quarter towards the neighbour.
        byte[] row = [0, 100, 200, 40, 80];
        var two = new byte[2];
        MipChain.Halve(row, 5, 1, two, 2, 1, 1);
        Assert.Equal(new byte[] { 75, 50 }, two);
    }
}
