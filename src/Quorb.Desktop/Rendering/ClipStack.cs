using Quorb.Engine;
using Raylib_cs;

namespace Quorb.Desktop.Rendering;

/// <summary>Nested clip rectangles as scissor boxes: each push is intersected with the one below it.</summary>
internal sealed class ClipStack
{
    private readonly RectF[] _stack = new RectF[64];
    private int _depth;

    public void Push(RectF rect)
    {
        if (_depth > 0) rect = Intersect(_stack[_depth - 1], rect);
        if (_depth < _stack.Length) _stack[_depth] = rect;
        _depth++;
        Apply(rect);
    }

    public void Pop()
    {
        if (_depth == 0) return;
        _depth--;
        if (_depth == 0) Raylib.EndScissorMode();
        else Apply(_stack[Math.Min(_depth, _stack.Length) - 1]);
    }

    /// <summary>Drops clips left open at the end of a frame, so one forgotten pop cannot blank the next frames.</summary>
    public void Reset()
    {
        if (_depth > 0) Raylib.EndScissorMode();
        _depth = 0;
    }

    private static void Apply(RectF r)
    {
        var x = (int)MathF.Floor(r.X);
        var y = (int)MathF.Floor(r.Y);
        var w = Math.Max(0, (int)MathF.Ceiling(r.XMax) - x);
        var h = Math.Max(0, (int)MathF.Ceiling(r.YMax) - y);
        Raylib.BeginScissorMode(x, y, w, h);
    }

    private static RectF Intersect(RectF a, RectF b)
    {
        var x = MathF.Max(a.X, b.X);
        var y = MathF.Max(a.Y, b.Y);
        var xMax = MathF.Min(a.XMax, b.XMax);
        var yMax = MathF.Min(a.YMax, b.YMax);
        return new RectF(x, y, MathF.Max(0, xMax - x), MathF.Max(0, yMax - y));
    }
}
