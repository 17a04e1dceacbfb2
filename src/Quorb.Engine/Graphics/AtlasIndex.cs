using System.Numerics;

namespace Quorb.Engine;

/// <summary>One atlas index file as read from disk, before its pages are loaded.</summary>
internal sealed class AtlasIndex(string fileName, string folder)
{
    public string FileName { get; } = fileName;
    public string Folder { get; } = folder;
    public List<string> Pages { get; } = new();
    public List<AtlasRegionEntry> Regions { get; } = new();
    public List<AtlasSetEntry> Sets { get; } = new();

    /// <summary>Whether a page name is a plain file name of the index's own folder; a path could reach outside it.</summary>
    public static bool IsPlainFileName(string name) =>
        !string.IsNullOrWhiteSpace(name) && name == Path.GetFileName(name) && !name.Contains('/') && !name.Contains('\\') && name != "..";
}

/// <summary>A region entry of an atlas index; pixel values as written in the file.</summary>
internal readonly record struct AtlasRegionEntry(
    string Name, int Page, int X, int Y, int Width, int Height, Vector2 Pivot, float PixelsPerUnit, Vector4 Border);

/// <summary>A named frame list of an atlas index.</summary>
internal sealed record AtlasSetEntry(string Name, string[] Frames);
