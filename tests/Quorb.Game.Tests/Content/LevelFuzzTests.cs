/*
 * Damages shipped level files at random and checks that the loader gives either data without
 * errors or errors without data, and never throws. Each round overwrites one file in a private
 * temporary folder, which Dispose removes.
 */
using Quorb.Engine.Headless;
using Quorb.Game.Content;

namespace Quorb.Game.Tests.Content;

/// <summary>Seeded random damage to a shipped level file: each result loads or is refused with its messages.</summary>
public sealed class LevelFuzzTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quorb-levelfuzz-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    [Theory]
    [InlineData("level3.json", 3)]
    [InlineData("testLevel.json", 4)]
    public void Mutations_of_a_real_level_load_or_are_refused_with_a_message(string file, int seed)
    {
        Directory.CreateDirectory(_dir);
        var original = File.ReadAllBytes(Path.Combine(RepoPaths.Assets(), "levels", file));
        // The fixed seed and the single Random shared by all rounds give the same damage in each
        // run, so a failure can be repeated.
        var random = new Random(seed);
        var path = Path.Combine(_dir, file);
        var refused = 0;
        for (var n = 0; n < 300; n++)
        {
            File.WriteAllBytes(path, ByteMutator.Mutate(original, random));
            var errors = new List<LevelError>();
            var data = LevelLoader.TryLoad(path, errors);
            if (data != null) { Assert.Empty(errors); continue; }
            refused++;
            Assert.NotEmpty(errors);
            Assert.All(errors, e =>
            {
                Assert.Equal(file, e.File);
                Assert.StartsWith("$", e.Path);
                Assert.False(string.IsNullOrWhiteSpace(e.Message));
            });
        }
        // At least one refusal is required; otherwise a mutator that changed nothing would pass
        // unnoticed.
        Assert.InRange(refused, 1, 300);
    }
}
