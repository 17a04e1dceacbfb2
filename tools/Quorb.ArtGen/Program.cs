/*
 * Parses the options, then draws each selected atlas into its own AtlasBuilder, writes it and, if
 * asked, adds its review sheets. Names given with --only are checked before any drawing starts, so
 * a misspelt one writes nothing. Verification runs once, after the last write, and is handed the
 * output folder rather than the builders. The exit code is 0 on success or help, 1 for bad input
 * data or a failed check, and 2 for a usage error.
 */
using Quorb.ArtGen.Core;

namespace Quorb.ArtGen;

/// <summary>Command line: draws every atlas, writes it, checks what it wrote.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        string? outDir = null, sheetDir = null;
        int zoom = 1;
        var only = new List<string>();
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--out" when i + 1 < args.Length:
                    outDir = args[++i];
                    break;
                case "--contact-sheet" when i + 1 < args.Length:
                    sheetDir = args[++i];
                    break;
                // The value is only peeked at here and consumed by i++ below. If it does not parse
                // or lies outside 1 to 4, as in "--sheet-zoom 5", the guard fails and the option
                // ends in the default branch with exit code 2.
                case "--sheet-zoom" when i + 1 < args.Length && int.TryParse(args[i + 1], out var z) && z is >= 1 and <= 4:
                    zoom = z;
                    i++;
                    break;
                case "--only" when i + 1 < args.Length:
                    only.Add(args[++i]);
                    break;
                case "--help" or "-h":
                    PrintHelp();
                    return 0;
                default:
                    Console.Error.WriteLine($"Unknown or incomplete option '{args[i]}'.");
                    PrintHelp();
                    return 2;
            }
        }
        outDir ??= DefaultOut();
        var generators = GeneratorRegistry.All();
        // The comparison is case-sensitive, and the selection in the loop below relies on the same
        // exact match.
        var unknown = only.Where(o => generators.All(g => g.AtlasName != o)).ToList();
        if (unknown.Count > 0)
        {
            Console.Error.WriteLine($"No atlas named {string.Join(", ", unknown)}; known: {string.Join(", ", generators.Select(g => g.AtlasName))}.");
            return 2;
        }
        foreach (var generator in generators.Where(g => only.Count == 0 || only.Contains(g.AtlasName)))
        {
            var atlas = new AtlasBuilder(generator.AtlasName);
            try
            {
                generator.Generate(atlas);
            }
            catch (InvalidDataException e)
            {
                // Bad input data (a level file the field painter reads): say which and where, write nothing.
                Console.Error.WriteLine($"{generator.AtlasName}: {e.Message}");
                // Leaves before verification; atlases finished earlier in the loop stay on disk.
                return 1;
            }
            AtlasWriter.Write(atlas, outDir);
            Console.WriteLine($"{generator.AtlasName}: {atlas.Frames.Count} regions, {atlas.Sets.Count} sets");
            if (sheetDir != null)
            {
                ContactSheetWriter.Write(atlas, sheetDir, zoom);
                LineupWriter.Write(atlas, sheetDir);
            }
        }
        var errors = AtlasVerifier.Verify(outDir);
        foreach (var error in errors)
        {
            Console.Error.WriteLine(error);
        }
        if (errors.Count > 0)
        {
            return 1;
        }
        Console.WriteLine($"Atlases written to {Path.GetFullPath(outDir)} and checked.");
        return 0;
    }

    /// <summary>
    /// Walks up from the current directory to the nearest folder holding Quorb.sln, so the tool can
    /// be started from any subfolder of the repository. When the root is passed without a match,
    /// the path stays relative to the current directory.
    /// </summary>
    private static string DefaultOut()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Quorb.sln")))
            {
                return Path.Combine(dir.FullName, "assets", "sprites");
            }
        }
        return Path.Combine("assets", "sprites");
    }

    private static void PrintHelp()
    {
        Console.WriteLine("Quorb.ArtGen: draws the game's sprite atlases.");
        Console.WriteLine("  --out DIR            where atlas pages and indexes go (default: assets/sprites of the repository)");
        Console.WriteLine("  --contact-sheet DIR  also write labelled review sheets, one per group");
        Console.WriteLine("  --sheet-zoom N       draw the review sheets N times larger (1-4)");
        Console.WriteLine("  --only ATLAS         draw only this atlas (repeatable)");
    }
}
