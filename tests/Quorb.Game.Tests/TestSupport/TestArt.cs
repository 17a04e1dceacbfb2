using System.Text;
using Quorb.Engine;

namespace Quorb.Game.Tests.TestSupport;

/// <summary>
/// A throw-away assets folder whose atlas holds every sprite set the battle names, each with a chosen number of
/// frames, so animation tests can tell frames apart without the generated art.
/// </summary>
internal sealed class TestArt : IDisposable
{
    private const string Png8x8 =
        "iVBORw0KGgoAAAANSUhEUgAAAAgAAAAICAYAAADED76LAAAAD0lEQVR4nGP4TwAwjAwFAIS1/wF0QtmAAAAAAElFTkSuQmCC";

    public TestArt(Func<string, int>? frames = null)
    {
        Root = Directory.CreateTempSubdirectory("quorb-art-").FullName;
        var sprites = Path.Combine(Root, "sprites");
        Directory.CreateDirectory(sprites);
        Directory.CreateDirectory(Path.Combine(Root, "levels"));
        // The battle interface reads its text tables; they come from the real assets.
        var texts = Path.Combine(AssetPaths.FindAssetsRoot(), "texts");
        Directory.CreateDirectory(Path.Combine(Root, "texts"));
        if (Directory.Exists(texts))
            foreach (var f in Directory.GetFiles(texts)) File.Copy(f, Path.Combine(Root, "texts", Path.GetFileName(f)));
        File.WriteAllBytes(Path.Combine(sprites, "test_0.png"), Convert.FromBase64String(Png8x8));
        var names = ZombieAnimations.allSetNames().Concat(new[]
        {
            ArtNames.zombieShadow, ArtNames.hpBarBack, ArtNames.hpBarFill, ArtNames.bloodSplash, ArtNames.gate,
            ArtNames.dolarIcon, "Boss2Effect",
        }).Concat(AbilityArt.allSetNames()).Concat(new[]
        {
            ZombieFighters.walkSet, ZombieFighters.attackSet, ZombieFighters.deathSet, ZombieFighters.idleSet,
        }).Concat(FighterSetNames()).Distinct().ToList();
        var regions = new StringBuilder();
        var sets = new StringBuilder();
        foreach (var name in names)
        {
            var n = frames?.Invoke(name) ?? (name == ArtNames.gate ? 3 : 4);
            var frameNames = new List<string>();
            for (var i = 0; i < n; i++)
            {
                var region = $"{name}__{i}";
                frameNames.Add($"\"{region}\"");
                if (regions.Length > 0) regions.Append(",\n");
                regions.Append($"\"{region}\": {{ \"page\": 0, \"x\": 0, \"y\": 0, \"w\": 8, \"h\": 8, \"pivot\": [0.5, 0], \"ppu\": 2 }}");
            }
            if (sets.Length > 0) sets.Append(",\n");
            sets.Append($"\"{name}\": [{string.Join(", ", frameNames)}]");
        }
        File.WriteAllText(Path.Combine(sprites, "test.json"),
            $"{{ \"pages\": [\"test_0.png\"], \"regions\": {{ {regions} }}, \"sets\": {{ {sets} }} }}");
    }

    public string Root { get; }

    /// <summary>The fighters' sets of every level, so squads animate with countable frames too.</summary>
    private static IEnumerable<string> FighterSetNames()
    {
        for (var set = 1; set <= 6; set++)
        {
            yield return FighterLevels.walkSet(set);
            yield return FighterLevels.attackSet(set);
            yield return FighterLevels.deathSet(set);
            yield return FighterLevels.idleSet(set);
        }
        yield return FighterLevels.shotFlash;
        yield return FighterLevels.rallyFlag;
    }

    /// <summary>The frame index of a sprite made here ("Name__3" → 3), or -1.</summary>
    public static int FrameOf(Sprite? sprite)
    {
        if (sprite == null) return -1;
        var i = sprite.Name.LastIndexOf("__", StringComparison.Ordinal);
        return i < 0 ? -1 : int.Parse(sprite.Name.AsSpan(i + 2));
    }

    /// <summary>The set a sprite made here belongs to ("Name__3" → "Name").</summary>
    public static string? SetOf(Sprite? sprite)
    {
        if (sprite == null) return null;
        var i = sprite.Name.LastIndexOf("__", StringComparison.Ordinal);
        return i < 0 ? sprite.Name : sprite.Name[..i];
    }

    public void Dispose()
    {
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }
}
