using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Quorb.Desktop.Text;

/// <summary>
/// Draws and measures text for the three faces with a per-glyph fallback chain: each codepoint comes from the
/// first font of the face's chain that has it, and a codepoint no font has is drawn as an empty box.
/// Atlases are built when first needed: a font gets one only once a face whose chain reaches it is drawn or measured
/// at that size, holding the codepoints registered so far (<see cref="AddCodepoints"/>). A codepoint nobody
/// registered first asks <see cref="Unregistered"/> for more texts (the host adds the chosen language's), then the
/// atlases that change are rebuilt on the spot, so text is never measured or drawn without its glyphs.
/// </summary>
internal sealed class TextRenderer : IDisposable
{
    public const int Sans = 1, SansBold = 2, Cjk = 3, CjkChinese = 4;
    private const float MissingAdvance = 0.6f, PendingAdvance = 0.5f;

    // Two rasterised sizes: small text from the small atlas stays crisp, large text from the large one stays sharp.
    private static readonly int[] TierSizes = [24, 64];
    private const float SmallTierMaxSize = 32f;

    private readonly List<FontSlot>[] _tiers = [new(), new()];
    private readonly int[][] _chains = new int[5][];
    private readonly Dictionary<int, GlyphEntry>[][] _glyphs = new Dictionary<int, GlyphEntry>[2][];
    private readonly HashSet<int> _codepoints = new();
    // Faces drawn or measured so far, per size tier: only the fonts of their chains get atlases.
    private readonly bool[][] _used = [new bool[5], new bool[5]];
    // The codepoints each slot's atlas holds now, per tier; null before its first build.
    private readonly int[]?[][] _holds = new int[]?[2][];
    private bool _dirty;

    private readonly Host.StartupTrace _trace;

    public TextRenderer(FontChoice choice, Func<string, FontFace?> open, Action<string> log, Host.StartupTrace? trace = null)
    {
        _trace = trace ?? Host.StartupTrace.Off;
        int SlotOf(string? path)
        {
            if (path == null) return -1;
            var slots = _tiers[0];
            for (var i = 0; i < slots.Count; i++)
                if (slots[i].Face?.Path == path) return i;
            var face = open(path);
            if (face == null) { log($"font '{path}' could not be read; skipping it"); return -1; }
            for (var t = 0; t < _tiers.Length; t++) _tiers[t].Add(new FontSlot(face, TierSizes[t]));
            return slots.Count - 1;
        }

        var sans = SlotOf(choice.Sans);
        var bold = SlotOf(choice.SansBold);
        var cjk = choice.Cjk.Select(SlotOf).Where(i => i >= 0).ToArray();
        var chinese = SlotOf(choice.Chinese);
        // raylib's own font: ASCII when nothing else is installed
        for (var t = 0; t < _tiers.Length; t++) _tiers[t].Add(new FontSlot(null, TierSizes[t]));
        var builtIn = _tiers[0].Count - 1;

        _chains[Sans] = Chain([sans, bold, .. cjk, builtIn]);
        _chains[SansBold] = Chain([bold, sans, .. cjk, builtIn]);
        _chains[Cjk] = Chain([.. cjk, sans, bold, builtIn]);
        _chains[CjkChinese] = Chain([chinese, .. cjk, sans, bold, builtIn]);
        _chains[0] = _chains[Sans];
        for (var t = 0; t < _glyphs.Length; t++)
        {
            _holds[t] = new int[]?[_tiers[t].Count];
            _glyphs[t] = new Dictionary<int, GlyphEntry>[_chains.Length];
            for (var f = 0; f < _chains.Length; f++) _glyphs[t][f] = new Dictionary<int, GlyphEntry>();
        }
        if (sans < 0) log("no Latin font found; install fonts-dejavu-core or set QUORB_FONT");
        if (cjk.Length == 0) log("no Chinese/Japanese font found; install fonts-droid-fallback or set QUORB_FONT_CJK");
        AddCodepoints(" !\"#$%&'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[\\]^_`abcdefghijklmnopqrstuvwxyz{|}~");
    }

    private static int[] Chain(int[] slots) => slots.Where(s => s >= 0).Distinct().ToArray();

    public static int FaceId(string name) => name switch
    {
        "sans-bold" => SansBold,
        "cjk" => Cjk,
        "cjk-zh" => CjkChinese,
        _ => Sans,
    };

    /// <summary>Registers every codepoint of <paramref name="text"/>; atlases grow at the next frame boundary.</summary>
    public void AddCodepoints(string text)
    {
        var span = text.AsSpan();
        while (!span.IsEmpty)
        {
            Rune.DecodeFromUtf16(span, out var rune, out var used);
            span = span[used..];
            if (rune.Value >= 32 && _codepoints.Add(rune.Value)) _dirty = true;
        }
    }

    /// <summary>Called with a codepoint nobody registered, before the atlases grow for it: a chance to register
    /// the texts that will follow it, so they cost one build instead of one each.</summary>
    public Action? Unregistered { get; set; }

    /// <summary>False while the window is still opening: text is measured already, but raylib's own font (the
    /// last resort) only exists once the window does.</summary>
    public bool WindowOpen { get; set; } = true;

    private bool _builtInLater;

    /// <summary>Builds what registered codepoints still need; called between frames.</summary>
    public void ApplyPending()
    {
        if (_builtInLater && WindowOpen)
        {
            _builtInLater = false;
            _dirty = true;
        }
        if (_dirty) Build();
    }

    private void Build()
    {
        _dirty = false;
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        // Only atlases whose codepoints changed are drawn again, all of them on the thread pool at once; each
        // picture is uploaded (which needs the GL context) when it is first drawn from.
        var jobs = new List<(int tier, int slot, int[] codepoints)>();
        for (var t = 0; t < _tiers.Length; t++)
        {
            var lists = CodepointsPerSlot(t);
            for (var i = 0; i < lists.Length; i++)
            {
                if ((_holds[t][i] ?? []).AsSpan().SequenceEqual(lists[i])) continue;
                if (_tiers[t][i].Face == null && !WindowOpen) _builtInLater = true;
                else jobs.Add((t, i, lists[i]));
            }
        }
        if (jobs.Count == 0) return;
        var drawn = new FontSlot.Rasterised?[jobs.Count];
        Parallel.For(0, jobs.Count, i =>
        {
            var one = System.Diagnostics.Stopwatch.GetTimestamp();
            var (t, slot, codepoints) = jobs[i];
            drawn[i] = _tiers[t][slot].Rasterise(codepoints);
            _trace.Span($"rasterised {System.IO.Path.GetFileName(_tiers[t][slot].Face?.Path ?? "built-in")} at {TierSizes[t]} px, {codepoints.Length} glyphs", one);
        });
        foreach (var (job, i) in jobs.Select((j, i) => (j, i)))
        {
            _tiers[job.tier][job.slot].Load(drawn[i]);
            _holds[job.tier][job.slot] = job.codepoints;
        }
        for (var t = 0; t < _tiers.Length; t++) FillGlyphs(t);
        _trace.Span($"glyph atlases built ({_codepoints.Count} codepoints, {jobs.Count} atlases)", started);
    }

    private int[][] CodepointsPerSlot(int tier)
    {
        var slots = _tiers[tier];
        var perSlot = new HashSet<int>[slots.Count];
        for (var i = 0; i < perSlot.Length; i++) perSlot[i] = new HashSet<int>();
        foreach (var cp in _codepoints)
            for (var face = 1; face < _chains.Length; face++)
            {
                if (!_used[tier][face]) continue;
                var slot = FirstHaving(slots, _chains[face], cp);
                if (slot >= 0) perSlot[slot].Add(cp);
            }
        var lists = new int[slots.Count][];
        for (var i = 0; i < slots.Count; i++)
        {
            lists[i] = perSlot[i].ToArray();
            Array.Sort(lists[i]);
        }
        return lists;
    }

    private void FillGlyphs(int tier)
    {
        var slots = _tiers[tier];
        var glyphs = _glyphs[tier];
        for (var face = 1; face < _chains.Length; face++)
        {
            var dict = glyphs[face];
            dict.Clear();
            if (!_used[tier][face]) continue;
            var chain = _chains[face];
            var primary = chain.Length > 0 ? slots[chain[0]].BaselineFraction : 0.8f;
            foreach (var cp in _codepoints)
            {
                var slot = FirstHaving(slots, chain, cp);
                if (slot >= 0 && slots[slot].TryGetGlyph(slot, cp, out var e))
                {
                    // Line fonts up on one baseline: shift by the difference of their ascents.
                    var shift = (primary - slots[slot].BaselineFraction) * slots[slot].Font.BaseSize;
                    dict[cp] = new GlyphEntry(slot, e.Source, e.OffsetX, e.OffsetY + shift, e.Advance);
                }
                else dict[cp] = GlyphEntry.Missing;
            }
        }
    }

    private static int FirstHaving(List<FontSlot> slots, int[] chain, int cp)
    {
        foreach (var s in chain)
            if (slots[s].Has(cp)) return s;
        return -1;
    }

    public Vector2 Measure(ReadOnlySpan<char> text, float size, int face) =>
        new(Walk(text, Vector2.Zero, size, face, default, false), size);

    public void Draw(ReadOnlySpan<char> text, Vector2 position, float size, Raylib_cs.Color color, int face) =>
        Walk(text, new Vector2(MathF.Round(position.X), MathF.Round(position.Y)), size, face, color, true);

    // One loop for drawing and measuring, so the two always agree.
    private float Walk(ReadOnlySpan<char> text, Vector2 pen, float size, int face, Raylib_cs.Color color, bool draw)
    {
        if (face <= 0 || face >= _chains.Length) face = Sans;
        var tier = size <= SmallTierMaxSize ? 0 : 1;
        if (!_used[tier][face])
        {
            _used[tier][face] = true;
            _dirty = true;
        }
        if (_dirty) Build();
        var glyphs = _glyphs[tier][face];
        var slots = _tiers[tier];
        var width = 0f;
        while (!text.IsEmpty)
        {
            Rune.DecodeFromUtf16(text, out var rune, out var used);
            text = text[used..];
            var cp = rune.Value;
            if (cp < 32) continue;
            if (!glyphs.TryGetValue(cp, out var g))
            {
                if (!_codepoints.Contains(cp)) Unregistered?.Invoke();
                _codepoints.Add(cp);
                Build();
                if (!glyphs.TryGetValue(cp, out g))
                {
                    width += PendingAdvance * size;
                    continue;
                }
            }
            if (g.IsMissing)
            {
                if (draw)
                    Raylib.DrawRectangleLinesEx(new Rectangle(pen.X + width + 0.08f * size, pen.Y + 0.2f * size, 0.44f * size, 0.6f * size),
                        MathF.Max(1f, size * 0.05f), color);
                width += MissingAdvance * size;
                continue;
            }
            var slot = slots[g.Slot];
            var scale = size / slot.Font.BaseSize;
            // A space has a blank cell in the atlas; drawing it scaled lets the neighbour's edge bleed in as dots.
            if (draw && g.Source.Width > 0 && !Rune.IsWhiteSpace(rune))
            {
                var dest = new Rectangle(pen.X + width + g.OffsetX * scale, pen.Y + g.OffsetY * scale,
                    g.Source.Width * scale, g.Source.Height * scale);
                Raylib.DrawTexturePro(slot.Texture, g.Source, dest, Vector2.Zero, 0f, color);
            }
            width += g.Advance * scale;
        }
        return width;
    }

    public void Dispose()
    {
        foreach (var tier in _tiers)
            foreach (var s in tier) s.Unload();
    }
}
