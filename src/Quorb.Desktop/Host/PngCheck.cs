using Raylib_cs;

namespace Quorb.Desktop.Host;

/// <summary>Tells a real screenshot from a failed one: the PNG must load and its pixels must not be one flat colour.</summary>
internal static unsafe class PngCheck
{
    /// <summary>Minimum standard deviation of pixel brightness (0..255) for a picture to count as drawn.</summary>
    public const double MinDeviation = 4.0;

    public static int Run(string path, TextWriter output)
    {
        if (!File.Exists(path)) { output.WriteLine($"{path}: no such file"); return 1; }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var image = Raylib.LoadImage(path);
        if (!Raylib.IsImageValid(image)) { output.WriteLine($"{path}: not a readable image"); return 1; }
        try
        {
            var colors = Raylib.LoadImageColors(image);
            var n = image.Width * image.Height;
            double sum = 0, sumSq = 0;
            for (var i = 0; i < n; i++)
            {
                var c = colors[i];
                var y = 0.299 * c.R + 0.587 * c.G + 0.114 * c.B;
                sum += y;
                sumSq += y * y;
            }
            Raylib.UnloadImageColors(colors);
            var mean = sum / n;
            var deviation = Math.Sqrt(Math.Max(0, sumSq / n - mean * mean));
            var ok = deviation >= MinDeviation;
            output.WriteLine($"{path}: {image.Width}x{image.Height}, brightness deviation {deviation:F1} — {(ok ? "ok" : "blank")}");
            return ok ? 0 : 1;
        }
        finally { Raylib.UnloadImage(image); }
    }
}
