using SkiaSharp;

namespace Quorb.ArtGen.Draw;

/// <summary>Puts the pen's previous matrix back when disposed.</summary>
internal sealed class PenRestore : IDisposable
{
    private readonly Pen _pen;
    private readonly SKMatrix _old;

    public PenRestore(Pen pen, SKMatrix old)
    {
        _pen = pen;
        _old = old;
    }

    public void Dispose() => _pen.Matrix = _old;
}
