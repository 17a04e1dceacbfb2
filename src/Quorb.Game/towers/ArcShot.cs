namespace Quorb.Game;

/// <summary>How high and how fast an arrow arcs for the distances between its launch point and its target.</summary>
public static class ArcShot
{
    private static readonly float[] Columns = { 0f, 1.5f, 3f, 6f, 10f, 13f, 16f, 19f, 22f, 25f, 27f };

    // Band 1's cell from 22 to 25 is 300 on purpose: such an arrow lands within a few frames.
    private static readonly float[][] Speeds =
    {
        new[] { 15f, 15f, 18f, 25f, 25f, 30f, 33f, 34f, 36f, 40f, 45f },
        new[] { 1f, 2f, 7f, 10f, 12f, 15f, 20f, 25f, 300f, 40f, 45f },
        new[] { 0.5f, 1f, 4f, 10f, 14f, 20f, 30f, 35f, 36f, 40f, 45f },
    };

    /// <summary>Height band by vertical distance: 9 and more → band 2 (height 15), 5 to 9 → band 1 (5), else band 0 (0.5).</summary>
    public static void returnHeightSpeed(float yDistance, float xDistance, out float height, out float speed)
    {
        var dy = MathF.Abs(yDistance);
        var dx = MathF.Abs(xDistance);
        int band;
        if (dy >= 9f) { band = 2; height = 15f; }
        else if (dy >= 5f) { band = 1; height = 5f; }
        else { band = 0; height = 0.5f; }
        speed = returnSpeed(band, dx);
    }

    /// <summary>Horizontal speed by band and horizontal distance (each column from its lower bound, inclusive).</summary>
    public static float returnSpeed(int indexHeight, float xDistance)
    {
        var row = Speeds[Math.Clamp(indexHeight, 0, 2)];
        var column = 0;
        for (var i = Columns.Length - 1; i >= 0; i--)
        {
            if (xDistance < Columns[i]) continue;
            column = i;
            break;
        }
        return row[column];
    }
}
