/*
 * Collects the zombie kinds named in the waves of the levels that load, then asks the sprite
 * library for each set those kinds use. Missing sets are added to the caller's problems list,
 * while the returned string is just a summary.
 */
using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>The zombies pass of the content check: every kind a wave of a level names has all its animation sets.</summary>
public static class ZombieArtCheck
{
    public static string check(string assetsRoot, SpriteLibrary library, List<string> problems)
    {
        // A set drops repeats, so a kind used in many waves is checked once, and sorting keeps the
        // report's order stable.
        var kinds = new SortedSet<TypPotwora>();
        foreach (var name in new LevelCatalog(assetsRoot).Names)
        {
            var level = LevelLoader.TryLoad(Path.Combine(assetsRoot, "levels", name + ".json"), new List<LevelError>());
            if (level == null) continue; // the levels pass reports it
            foreach (var wave in level.Waves)
                foreach (var line in wave.wave) kinds.Add(line.type);
        }
        foreach (var kind in kinds)
            foreach (var set in setsOf(kind))
                if (!library.HasSet(set)) problems.Add($"{kind}: the animation set '{set}' is not in the shipped art");
        // Counts the kinds checked, including those with missing sets; it says nothing about
        // success.
        return $"{kinds.Count} zombie kind(s) in the waves";
    }

    public static IEnumerable<string> setsOf(TypPotwora kind)
    {
        // As an iterator, this looks up the row only when the caller starts enumerating.
        var r = ZombieAnimations.returnSprites(kind);
        yield return r.sideSet;
        yield return r.downSet;
        if (r.upSet != null) yield return r.upSet;
        if (r.attackSet != null) yield return r.attackSet;
        yield return r.deathSet;
        yield return r.standingSprite;
        if (r.idleSet != null) yield return r.idleSet;
    }
}
