/*
 * Packs rectangles into a fixed page by tracking only the skyline, the lower edge of what is
 * already placed, with y growing downwards. TryPlace tests each segment's left end through FitY,
 * takes the best spot and has Insert update the skyline. Placed rectangles never move, and room
 * covered by one is not used again.
 */
namespace Quorb.ArtGen.Core;

/// <summary>Bottom-left skyline packing of rectangles into one page; same input, same layout.</summary>
public sealed class SkylinePacker
{
    /// <summary>
    /// Segments run from left to right and cover 0..Width without gaps or overlaps; Y is the first
    /// free row below each. Insert has to keep this, since FitY walks neighbours by index.
    /// </summary>
    private readonly List<(int X, int Y, int W)> _sky = new();

    public SkylinePacker(int width, int height)
    {
        Width = width;
        Height = height;
        _sky.Add((0, 0, width));
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Right-most and bottom-most pixel used so far, to shrink the page to what it holds.</summary>
    public int UsedWidth { get; private set; }

    public int UsedHeight { get; private set; }

    public bool TryPlace(int w, int h, out int x, out int y)
    {
        int bestIndex = -1, bestTop = int.MaxValue, bestX = 0, bestY = 0, bestWaste = int.MaxValue;
        for (int i = 0; i < _sky.Count; i++)
        {
            int left = _sky[i].X;
            // Later segments start further right, so none of them can fit either.
            if (left + w > Width)
            {
                break;
            }
            int top = FitY(i, w, out int waste);
            if (top < 0 || top + h > Height)
            {
                continue;
            }
            // The spot whose lower edge ends highest wins, then the one that buries the least
            // area; on a full tie the leftmost stays.
            if (top + h < bestTop || (top + h == bestTop && waste < bestWaste))
            {
                bestIndex = i;
                bestTop = top + h;
                bestX = left;
                bestY = top;
                bestWaste = waste;
            }
        }
        x = bestX;
        y = bestY;
        if (bestIndex < 0)
        {
            return false;
        }
        Insert(bestIndex, x, y + h, w);
        UsedWidth = Math.Max(UsedWidth, x + w);
        UsedHeight = Math.Max(UsedHeight, y + h);
        return true;
    }

    private int FitY(int index, int w, out int waste)
    {
        int left = _sky[index].X, remaining = w, top = 0, i = index;
        while (remaining > 0)
        {
            // The rectangle would run past the right end of the page.
            if (i >= _sky.Count)
            {
                waste = 0;
                return -1;
            }
            top = Math.Max(top, _sky[i].Y);
            remaining -= _sky[i].W;
            i++;
        }
        waste = 0;
        for (int j = index; j < i; j++)
        {
            int segLeft = Math.Max(_sky[j].X, left);
            int segRight = Math.Min(_sky[j].X + _sky[j].W, left + w);
            waste += (top - _sky[j].Y) * (segRight - segLeft);
        }
        return top;
    }

    /// <summary>
    /// Lays the new segment over the old ones, dropping those it covers and shortening the one it
    /// cuts. On an empty 2048 page, a 108×58 rectangle leaves (0, 58, 108) and (108, 0, 1940).
    /// </summary>
    private void Insert(int index, int x, int y, int w)
    {
        _sky.Insert(index, (x, y, w));
        int right = x + w;
        for (int i = index + 1; i < _sky.Count;)
        {
            var seg = _sky[i];
            if (seg.X >= right)
            {
                break;
            }
            int segRight = seg.X + seg.W;
            if (segRight <= right)
            {
                _sky.RemoveAt(i);
                continue;
            }
            _sky[i] = (right, seg.Y, segRight - right);
            break;
        }
        // Joining neighbours of equal height gives later rectangles fewer starting points to test.
        for (int i = 0; i < _sky.Count - 1;)
        {
            if (_sky[i].Y == _sky[i + 1].Y)
            {
                _sky[i] = (_sky[i].X, _sky[i].Y, _sky[i].W + _sky[i + 1].W);
                _sky.RemoveAt(i + 1);
            }
            else
            {
                i++;
            }
        }
    }
}
