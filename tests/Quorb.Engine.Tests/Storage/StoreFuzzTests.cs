/*
 * Damages the bytes of a sound save again and again and opens a store on each result. A round
 * passes if loading logs at most one line and the store can still save a value that a new store
 * reads back. Rounds share one folder and target path, so each overwrites the last and clears its
 * set-aside files.
 */
using Quorb.Engine.Headless;

namespace Quorb.Engine.Tests.Storage;

/// <summary>Seeded random damage to a save as the game writes it: every result loads, salvages or goes aside.</summary>
public sealed class StoreFuzzTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quorb-fuzz-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    /// <summary>
    /// Saves through the store itself, so the mutations start from its current format, with
    /// numbers, texts and non-ASCII letters.
    /// </summary>
    private string RealSave()
    {
        var path = Path.Combine(_dir, "seed.json");
        var s = new JsonFileStore(path);
        s.SetInt("diamonds", 37);
        s.SetInt("Language", 3);
        s.SetInt("sound", 1);
        s.SetInt("levelToAdd", 4);
        s.SetString("level1", "13");
        s.SetString("level2", "12");
        s.SetString("level3", "10");
        s.SetString("upgradesShoot", "2100");
        s.SetString("nick", "Zażółć 日本");
        s.Save();
        return path;
    }

    [Fact]
    public void Three_hundred_mutations_of_a_real_save_never_throw()
    {
        Directory.CreateDirectory(_dir);
        var original = File.ReadAllBytes(RealSave());
        // The fixed seed repeats the same random sequence on each run.
        var random = new Random(1313);
        var target = Path.Combine(_dir, "store.json");
        var setAside = 0;
        for (var n = 0; n < 300; n++)
        {
            File.WriteAllBytes(target, ByteMutator.Mutate(original, random));
            var log = new List<string>();
            var store = new JsonFileStore(target, log.Add);
            Assert.True(log.Count <= 1, $"mutation {n}: {log.Count} log lines");
            if (store.SetAsidePath != null) setAside++;
            // Whatever came back, the game can play on and save.
            store.SetInt("fresh", n);
            store.Save();
            Assert.Equal(n, new JsonFileStore(target).GetInt("fresh"));
            foreach (var f in Directory.GetFiles(_dir, "store.json.damaged-*")) File.Delete(f);
        }
        // At least one round must set a file aside, or the damage was too mild to test anything.
        Assert.InRange(setAside, 1, 300);
    }
}
