using Quorb.Engine;
using Quorb.Engine.Headless;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>
/// The --check-content command: small passes over what the game ships (levels and the expected campaign set,
/// text tables in every language, the pictures and sounds the code names, the animation sets of every zombie kind
/// a wave calls). Prints each pass with its problems; exit code 0 only when every pass is clean.
/// </summary>
public static class ContentCheck
{
    /// <summary>One pass: its name and what it does, given the assets folder, the art and a list for problems.</summary>
    public delegate string Pass(string assetsRoot, SpriteLibrary art, List<string> problems);

    public static IReadOnlyList<(string name, Pass pass)> passes { get; } = new (string, Pass)[]
    {
        ("levels", (root, _, p) => LevelCheck.check(root, p, CampaignScenes.Names)),
        ("texts", (root, _, p) => TextTableCheck.check(root, p)),
        ("sprites", (root, art, p) => ArtReferenceCheck.check(root, art, p)),
        ("zombies", (root, art, p) => ZombieArtCheck.check(root, art, p)),
        ("sounds", (root, _, p) => SoundFileCheck.check(root, p)),
    };

    /// <summary>Runs every pass (and <paramref name="extra"/> ones, e.g. the desktop's checks of sound files).</summary>
    public static int Run(string assetsRoot, TextWriter output, IEnumerable<(string name, Pass pass)>? extra = null)
    {
        var art = new SpriteLibrary(new HeadlessRenderer(), Path.Combine(assetsRoot, "sprites"));
        var failed = 0;
        foreach (var (name, pass) in passes.Concat(extra ?? Array.Empty<(string, Pass)>()))
        {
            var problems = new List<string>();
            string summary;
            try { summary = pass(assetsRoot, art, problems); }
            catch (SpriteAtlasException e)
            {
                problems.AddRange(e.Errors);
                summary = "the atlases cannot be read";
            }
            foreach (var p in problems) output.WriteLine($"{name}: {p}");
            output.WriteLine(problems.Count == 0 ? $"{name}: {summary}, all good" : $"{name}: {summary}, {problems.Count} problem(s)");
            if (problems.Count > 0) failed++;
        }
        output.WriteLine(failed == 0 ? "content check: all good" : $"content check: {failed} pass(es) failed");
        return failed == 0 ? 0 : 1;
    }
}
