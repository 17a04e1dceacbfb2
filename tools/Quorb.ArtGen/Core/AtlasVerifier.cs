/*
 * Checks the atlas indexes in a folder against their page pictures and returns the problems as
 * text; an empty list means none were found. Verify goes through the JSON files and hands each to
 * VerifyAtlas, which reads pages, then regions, then sets, as each step needs the one before. The
 * error list and the table of claimed names are shared by all files.
 */
using System.Text.Json;

namespace Quorb.ArtGen.Core;

/// <summary>Re-reads the written indexes and reports every region outside its page, empty set or clashing name.</summary>
public static class AtlasVerifier
{
    public static List<string> Verify(string outDir)
    {
        var errors = new List<string>();
        // Maps each name to the file that claimed it first. Regions and sets of all atlases share
        // this one table, so a name may be used only once among them.
        var owners = new Dictionary<string, string>(StringComparer.Ordinal);
        // Sorted so that the messages come in the same order on each run and the same file counts
        // as the first owner of a name.
        foreach (var path in Directory.GetFiles(outDir, "*.json").OrderBy(p => p, StringComparer.Ordinal))
        {
            var file = Path.GetFileName(path);
            try
            {
                using var doc = JsonDocument.Parse(File.ReadAllText(path));
                VerifyAtlas(outDir, file, doc.RootElement, owners, errors);
            }
            catch (Exception e) when (e is JsonException or InvalidDataException or KeyNotFoundException or InvalidOperationException or IOException)
            {
                // A file that cannot be read or lacks a property ends its own check here. Errors
                // already found in it are kept, and the next file is still checked.
                errors.Add($"{file}: {e.Message}");
            }
        }
        return errors;
    }

    private static void VerifyAtlas(string outDir, string file, JsonElement root,
        Dictionary<string, string> owners, List<string> errors)
    {
        // Indexed by page number, so it needs one entry for each page listed.
        var sizes = new List<(int W, int H)>();
        foreach (var page in root.GetProperty("pages").EnumerateArray())
        {
            var pagePath = Path.Combine(outDir, page.GetString() ?? "");
            if (!File.Exists(pagePath))
            {
                errors.Add($"{file}: page '{page.GetString()}' is missing");
                // The empty size keeps later pages at their right index. Regions on the missing
                // page are then reported as outside it too.
                sizes.Add((0, 0));
                continue;
            }
            sizes.Add(PngFile.Size(pagePath));
        }
        var regions = new HashSet<string>(StringComparer.Ordinal);
        foreach (var region in root.GetProperty("regions").EnumerateObject())
        {
            Claim(region.Name, file, owners, errors);
            // Recorded before the region is checked, so a set that uses a faulty region does not
            // cause a second error.
            regions.Add(region.Name);
            var r = region.Value;
            int page = r.GetProperty("page").GetInt32();
            int x = r.GetProperty("x").GetInt32(), y = r.GetProperty("y").GetInt32();
            int w = r.GetProperty("w").GetInt32(), h = r.GetProperty("h").GetInt32();
            if (page < 0 || page >= sizes.Count)
            {
                errors.Add($"{file}: regions.{region.Name}.page {page} does not exist");
                // Without a page there is no size to compare with, so the remaining checks of this
                // region are skipped.
                continue;
            }
            var (pw, ph) = sizes[page];
            // Touching the edge is allowed: on a page 256 wide, x = 200 with w = 56 ends at 256
            // and fits, while w = 57 does not.
            if (w <= 0 || h <= 0 || x < 0 || y < 0 || x + w > pw || y + h > ph)
            {
                errors.Add($"{file}: regions.{region.Name} ({x},{y} {w}×{h}) lies outside its {pw}×{ph} page");
            }
            if (r.GetProperty("ppu").GetInt32() <= 0)
            {
                errors.Add($"{file}: regions.{region.Name}.ppu must be positive");
            }
            var pivot = r.GetProperty("pivot");
            // Only the count is checked here. A pivot that is not an array makes GetArrayLength
            // throw, which Verify reports for the file.
            if (pivot.GetArrayLength() != 2)
            {
                errors.Add($"{file}: regions.{region.Name}.pivot needs two numbers");
            }
        }
        foreach (var set in root.GetProperty("sets").EnumerateObject())
        {
            Claim(set.Name, file, owners, errors);
            int count = 0;
            foreach (var name in set.Value.EnumerateArray())
            {
                count++;
                // Only regions of the same file count, so a set cannot borrow a picture from
                // another atlas.
                if (!regions.Contains(name.GetString() ?? ""))
                {
                    errors.Add($"{file}: sets.{set.Name} names unknown region '{name.GetString()}'");
                }
            }
            if (count == 0)
            {
                errors.Add($"{file}: sets.{set.Name} is empty");
            }
        }
    }

    private static void Claim(string name, string file, Dictionary<string, string> owners, List<string> errors)
    {
        // The first owner stays in the table, so each later clash names that same file, which may
        // also be the current one.
        if (owners.TryGetValue(name, out var other))
        {
            errors.Add($"{file}: '{name}' is already a region or set of {other}");
            return;
        }
        owners[name] = file;
    }
}
