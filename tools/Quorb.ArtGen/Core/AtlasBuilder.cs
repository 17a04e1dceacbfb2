/*
 * Collects drawn frames, and the named sets that refer to them, for one atlas. Draw paints a
 * bitmap and hands it to Add, which registers the frame; Set then groups registered names, so
 * frames must be added before a set uses them. A bad or repeated name, an empty set or an unknown
 * region throws InvalidOperationException with the atlas name in front.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quorb.ArtGen.Core;

/// <summary>Collects the frames and named sets one generator produces for its atlas.</summary>
public sealed partial class AtlasBuilder
{
    private readonly List<ArtFrame> _frames = new();
    /// <summary>
    /// Holds the same frames as _frames: the list keeps the drawing order, the dictionary finds
    /// repeats and unknown names. Only Add may change them, and always both.
    /// </summary>
    private readonly Dictionary<string, ArtFrame> _byName = new(StringComparer.Ordinal);
    private readonly List<SpriteSet> _sets = new();
    /// <summary>
    /// Kept apart from the region names; a set that shares its name with a region is reported later
    /// by AtlasVerifier.
    /// </summary>
    private readonly HashSet<string> _setNames = new(StringComparer.Ordinal);

    public AtlasBuilder(string atlasName)
    {
        AtlasName = atlasName;
    }

    public string AtlasName { get; }

    /// <summary>
    /// A view of the live list, so it grows as more frames are added.
    /// </summary>
    public IReadOnlyList<ArtFrame> Frames => _frames;

    public IReadOnlyList<SpriteSet> Sets => _sets;

    /// <summary>Draws a frame on a fresh transparent canvas of the given size.</summary>
    public ArtFrame Draw(string name, int width, int height, float pivotX, float pivotY, int ppu, Action<SKCanvas> paint)
    {
        // The bitmap is not disposed here because the frame keeps it; only the canvas ends with
        // the block.
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
        }
        return Add(new ArtFrame(name, bitmap, pivotX, pivotY, ppu));
    }

    public ArtFrame Add(ArtFrame frame)
    {
        CheckName(frame.Name);
        // TryAdd runs before the list is touched, so a refused duplicate leaves both collections
        // as they were.
        if (!_byName.TryAdd(frame.Name, frame))
        {
            throw new InvalidOperationException($"{AtlasName}: region '{frame.Name}' is drawn twice");
        }
        _frames.Add(frame);
        return frame;
    }

    /// <summary>Names an ordered list of already drawn regions; group is the contact sheet it appears on.</summary>
    public void Set(string name, string group, IEnumerable<string> regions)
    {
        CheckName(name);
        // Copied once, so a lazy sequence is not run again and the set does not change with the
        // caller's list.
        var list = regions.ToList();
        if (list.Count == 0)
        {
            throw new InvalidOperationException($"{AtlasName}: set '{name}' has no frames");
        }
        foreach (var region in list)
        {
            if (!_byName.ContainsKey(region))
            {
                throw new InvalidOperationException($"{AtlasName}: set '{name}' names unknown region '{region}'");
            }
        }
        if (!_setNames.Add(name))
        {
            throw new InvalidOperationException($"{AtlasName}: set '{name}' is defined twice");
        }
        _sets.Add(new SpriteSet(name, group, list));
    }

    /// <summary>
    /// Passes on names only, so the frames must already have been added to this builder.
    /// </summary>
    public void Set(string name, string group, IEnumerable<ArtFrame> frames) =>
        Set(name, group, frames.Select(f => f.Name));

    private void CheckName(string name)
    {
        if (!NamePattern().IsMatch(name))
        {
            throw new InvalidOperationException($"{AtlasName}: '{name}' is not a valid sprite name (letters, digits, _)");
        }
    }

    /// <summary>
    /// Starts with a letter: "walk_01" passes, "1walk" and "_walk" do not.
    /// </summary>
    [GeneratedRegex("^[A-Za-z][A-Za-z0-9_]*$")]
    private static partial Regex NamePattern();
}
