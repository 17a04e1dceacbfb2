using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Field;

/// <summary>The base's wall painted into the background: log runs from the gate's ends to the field's edges.</summary>
public static class BaseWall
{
    public static void Paint(SKCanvas canvas, FieldView view, LevelFile level, RoadNetwork roads, Rng rng)
    {
        var pen = new Pen(canvas, MathF.Max(1.1f, view.U(0.12f)));
        var wall = new Palisade(pen, view.Ppu);
        float half = level.GateSize.Y / 2;
        var top = view.Px(level.Gate.X, level.Gate.Y + half + 1.5f);
        var bottom = view.Px(level.Gate.X, level.Gate.Y - half - 1.5f);
        // Leave gaps where another road crosses the wall line: the gate only closes its own road.
        bool Crossed(float py) => roads.Distance(view.World(top.X, py)) < RoadNetwork.Width / 2 + 1.2f;
        using (var shade = Pen.Stroke(Tone.Alpha(new SKColor(30, 24, 40), 0.25f), view.U(3.2f)))
        {
            shade.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, view.U(0.6f));
            canvas.DrawLine(top.X + view.U(1.2f), -view.U(2), top.X + view.U(1.2f), top.Y, shade);
            canvas.DrawLine(bottom.X + view.U(1.2f), bottom.Y, bottom.X + view.U(1.2f), view.PixelHeight + view.U(6), shade);
        }
        wall.Run(top.X, -view.U(1), top.Y, 4.2f, rng, Crossed);
        wall.Run(bottom.X, bottom.Y, view.PixelHeight + view.U(5), 4.2f, rng, Crossed);
    }
}
