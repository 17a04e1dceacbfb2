using System.Reflection;
using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>The sprites pass of the content check: every picture name the code uses is in the shipped atlases.</summary>
public static class ArtReferenceCheck
{
    /// <summary>The classes that hold picture names as constants: static classes named "…Art", "…ArtNames" or
    /// "…Sprites", so a new one is checked without being listed. Constants starting with "_" are family suffixes.</summary>
    public static IEnumerable<Type> nameTables() =>
        typeof(ArtReferenceCheck).Assembly.GetTypes()
            .Where(t => t is { IsAbstract: true, IsSealed: true, IsNested: false }
                        && (t.Name.EndsWith("Art", StringComparison.Ordinal) || t.Name.EndsWith("ArtNames", StringComparison.Ordinal)
                            || t.Name.EndsWith("Sprites", StringComparison.Ordinal)))
            .OrderBy(t => t.Name, StringComparer.Ordinal);

    public static string check(string assetsRoot, SpriteLibrary library, List<string> problems)
    {
        var names = referenced(assetsRoot).ToList();
        foreach (var (name, from) in names)
            if (!present(library, name)) problems.Add($"{from}: '{name}' is not in the shipped art");
        return $"{names.Count} picture name(s) the code uses";
    }

    /// <summary>Every picture name with where it comes from.</summary>
    public static IEnumerable<(string name, string from)> referenced(string assetsRoot)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var table in nameTables())
            foreach (var f in table.GetFields(BindingFlags.Public | BindingFlags.Static))
            {
                if (!f.IsLiteral || f.FieldType != typeof(string)) continue;
                var name = (string)f.GetRawConstantValue()!;
                if (name.StartsWith('_') || !seen.Add(name)) continue;
                yield return (name, $"{table.Name}.{f.Name}");
            }
        foreach (var name in ZombieAnimations.allSetNames().Concat(AbilityArt.allSetNames()))
            if (seen.Add(name)) yield return (name, "zombie art");
        foreach (var a in AchievementCatalog.All)
            if (seen.Add(a.icon)) yield return (a.icon, $"achievement {a.id}");
        foreach (var scene in new LevelCatalog(assetsRoot).Names)
            yield return (BattleLevelScene.backgroundName(scene), $"{scene}.json background");
    }

    // A button family is drawn from its "_normal" picture.
    private static bool present(SpriteLibrary library, string name) =>
        library.HasSet(name) || library.HasSet(name + UiSprites.Normal);
}
