namespace Quorb.Engine;

/// <summary>
/// Reads every "*.json" atlas index in a folder, loads its pages through the backend and builds the sprites and
/// sprite sets. Names are unique across all files. Any problem throws one <see cref="SpriteAtlasException"/>
/// listing them all, each with its file and JSON path.
/// </summary>
public static class SpriteAtlasLoader
{
    /// <summary>Loads a folder; a missing folder or one without index files gives empty content.</summary>
    public static SpriteAtlasContent LoadFolder(string folder, IRenderBackend renderer)
    {
        var files = Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*.json", SearchOption.TopDirectoryOnly)
            : Array.Empty<string>();
        // Sorted so errors and duplicate reports come out the same on every machine.
        Array.Sort(files, StringComparer.Ordinal);
        return LoadFiles(files, renderer);
    }

    public static SpriteAtlasContent LoadFiles(IReadOnlyList<string> indexFiles, IRenderBackend renderer)
    {
        var errors = new List<string>();
        var sprites = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        var regionFile = new Dictionary<string, string>(StringComparer.Ordinal);
        var sets = new Dictionary<string, SpriteSet>(StringComparer.Ordinal);
        var setFile = new Dictionary<string, string>(StringComparer.Ordinal);
        var indexes = new List<AtlasIndex>();

        // The index files are parsed side by side (the biggest hold thousands of regions); their errors and
        // everything after keep the files' order.
        var read = new (AtlasIndex? index, List<string> errors)[indexFiles.Count];
        Parallel.For(0, indexFiles.Count, i =>
        {
            var fileErrors = new List<string>();
            read[i] = (AtlasIndexReader.Read(indexFiles[i], fileErrors), fileErrors);
        });
        foreach (var (index, fileErrors) in read)
        {
            errors.AddRange(fileErrors);
            if (index == null) continue;
            indexes.Add(index);
            var pages = LoadPages(index, renderer, errors);
            foreach (var r in index.Regions)
            {
                var where = $"{index.FileName}: {JsonPaths.Member("$.regions", r.Name)}";
                if (regionFile.TryGetValue(r.Name, out var other)) { errors.Add($"{where}: region name already used in {other}"); continue; }
                regionFile[r.Name] = index.FileName;
                if (r.Page >= pages.Length) continue; // reported by the reader
                var page = pages[r.Page];
                if (!page.IsValid) continue; // reported with the page
                if (page.Width > 0 && page.Height > 0 && ((long)r.X + r.Width > page.Width || (long)r.Y + r.Height > page.Height))
                {
                    errors.Add($"{where}: region {r.X},{r.Y} {r.Width}x{r.Height} lies outside page {r.Page} " +
                               $"('{index.Pages[r.Page]}', {page.Width}x{page.Height})");
                    continue;
                }
                sprites[r.Name] = new Sprite(r.Name, page, new RectF(r.X, r.Y, r.Width, r.Height), r.Pivot, r.PixelsPerUnit, r.Border);
            }
        }

        // Sets after all regions: a set may use a region from another file.
        foreach (var index in indexes)
        {
            foreach (var s in index.Sets)
            {
                var path = JsonPaths.Member("$.sets", s.Name);
                var where = $"{index.FileName}: {path}";
                if (setFile.TryGetValue(s.Name, out var other)) { errors.Add($"{where}: set name already used in {other}"); continue; }
                setFile[s.Name] = index.FileName;
                if (regionFile.TryGetValue(s.Name, out var regionIn) && !(s.Frames.Length == 1 && s.Frames[0] == s.Name))
                {
                    errors.Add($"{where}: set name is also the name of a region (in {regionIn}), whose one-frame set it would hide");
                    continue;
                }
                var frames = new Sprite[s.Frames.Length];
                var ok = true;
                for (var i = 0; i < frames.Length; i++)
                {
                    if (sprites.TryGetValue(s.Frames[i], out var sprite)) frames[i] = sprite;
                    else
                    {
                        ok = false;
                        if (!regionFile.ContainsKey(s.Frames[i]))
                            errors.Add($"{index.FileName}: {JsonPaths.Index(path, i)}: unknown region '{s.Frames[i]}'");
                    }
                }
                if (ok) sets[s.Name] = new SpriteSet(s.Name, frames);
            }
        }

        if (errors.Count > 0) throw new SpriteAtlasException(errors);
        foreach (var sprite in sprites.Values)
            if (!sets.ContainsKey(sprite.Name)) sets[sprite.Name] = new SpriteSet(sprite.Name, new[] { sprite });
        return new SpriteAtlasContent(sprites, sets, indexes.Count);
    }

    private static TextureHandle[] LoadPages(AtlasIndex index, IRenderBackend renderer, List<string> errors)
    {
        var handles = new TextureHandle[index.Pages.Count];
        for (var i = 0; i < handles.Length; i++)
        {
            var name = index.Pages[i];
            if (!AtlasIndex.IsPlainFileName(name)) continue; // reported by the reader
            var file = Path.Combine(index.Folder, name);
            if (!File.Exists(file)) { errors.Add($"{index.FileName}: {JsonPaths.Index("$.pages", i)}: page file '{name}' not found"); continue; }
            handles[i] = renderer.LoadTexture(file);
            if (!handles[i].IsValid) errors.Add($"{index.FileName}: {JsonPaths.Index("$.pages", i)}: page file '{name}' is not a readable PNG");
        }
        return handles;
    }
}
