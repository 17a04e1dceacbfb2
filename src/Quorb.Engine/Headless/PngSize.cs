/*
 * Checks the first four signature bytes, then takes width and height from fixed offsets; short,
 * foreign or unreadable files give (0, 0).
 */
namespace Quorb.Engine.Headless;

/// <summary>Reads a PNG's pixel size from its header without decoding it.</summary>
public static class PngSize
{
    public static (int width, int height) Read(string path)
    {
        try
        {
            var head = new byte[24];
            using var f = File.OpenRead(path);
            if (f.Read(head, 0, 24) < 24) return (0, 0);
            if (head[0] != 0x89 || head[1] != (byte)'P' || head[2] != (byte)'N' || head[3] != (byte)'G') return (0, 0);
            // Joins four bytes, highest first: 0, 0, 1, 0 gives 256.
            int Big(int o) => head[o] << 24 | head[o + 1] << 16 | head[o + 2] << 8 | head[o + 3];
            return (Big(16), Big(20));
        }
        catch (IOException) { return (0, 0); }
        catch (UnauthorizedAccessException) { return (0, 0); }
    }
}
