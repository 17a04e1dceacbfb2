/*
 * Parses the command line, then writes stems and stops, only checks an existing folder, or renders
 * everything first and then checks it. A full run goes in a fixed order: WAV files, the index that
 * names them, then OutputCheck on the folder. The exit code is 0 for success, 1 when a render or
 * the check fails, and 2 for a bad argument.
 */
using System.Collections.Concurrent;
using Quorb.SoundGen;
using Quorb.SoundGen.Effects;
using Quorb.SoundGen.Music;
using Quorb.SoundGen.Synth;
using Quorb.SoundGen.Wav;

string? outDir = null;
bool checkOnly = false;
string? stemsDir = null;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        // Without a following value the guard fails, so a trailing --out reaches the default case
        // and exits with 2. ++i consumes the value, which would otherwise be read as an option.
        case "--out" when i + 1 < args.Length:
            outDir = args[++i];
            break;
        case "--stems" when i + 1 < args.Length:
            stemsDir = args[++i];
            break;
        case "--check":
            checkOnly = true;
            break;
        case "--help" or "-h":
            Console.WriteLine("Quorb.SoundGen: synthesises the game's sound effects and music.");
            Console.WriteLine("  --out DIR     where the WAV files and sounds.json go (default: assets/audio of the repository)");
            Console.WriteLine("  --check       only check the files already in the output folder");
            Console.WriteLine("  --stems DIR   write every music part on its own and print its level");
            return 0;
        default:
            Console.Error.WriteLine($"Unknown argument '{args[i]}'. Usage: Quorb.SoundGen [--out DIR] [--check] [--stems DIR] [--help]");
            return 2;
    }
}

// Returns before the output folder is resolved, so --stems overrides --out and --check.
if (stemsDir is not null)
{
    StemWriter.Write(stemsDir, MusicCatalog.All);
    return 0;
}

outDir ??= RepositoryPaths.DefaultAudioFolder();
IReadOnlyList<EffectRecipe> effects = EffectCatalog.All;
IReadOnlyList<TrackRecipe> tracks = MusicCatalog.All;
Directory.CreateDirectory(outDir);

if (!checkOnly)
{
    var started = DateTime.UtcNow;
    // The casts give effects and tracks the same tuple type, which Concat needs.
    var work = effects.Select(e => (e.FileName, Render: (Func<AudioBuffer>)e.Build))
        .Concat(tracks.Select(t => (t.FileName, Render: (Func<AudioBuffer>)t.Render)))
        .ToList();
    // Workers add to this from several threads; catching per item lets the other sounds still
    // render.
    var failures = new ConcurrentBag<string>();
    // Each file is rendered independently, so rendering in parallel keeps the output deterministic.
    Parallel.ForEach(work, item =>
    {
        try
        {
            WavWriter.Write(Path.Combine(outDir, item.FileName), item.Render());
        }
        catch (Exception ex)
        {
            failures.Add($"{item.FileName}: {ex.Message}");
        }
    });
    if (!failures.IsEmpty)
    {
        // The bag has no useful order, so sorting keeps the error list stable between runs.
        foreach (var failure in failures.OrderBy(f => f, StringComparer.Ordinal)) Console.Error.WriteLine(failure);
        return 1;
    }
    File.WriteAllBytes(Path.Combine(outDir, SoundIndexWriter.FileName), SoundIndexWriter.Encode(effects, tracks));
    Console.WriteLine($"Wrote {work.Count} sounds to {outDir} in {(DateTime.UtcNow - started).TotalSeconds:F1} s.");
}

return OutputCheck.Run(outDir, effects, tracks) ? 0 : 1;
