using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>Which zombie kinds a campaign level brings for the first time: those its waves send that no earlier
/// campaign level sends, in the order they first come.</summary>
public static class NewZombieKinds
{
    /// <summary>Every kind the waves of a level name, each once, in the order of first appearance.</summary>
    public static List<TypPotwora> inWaves(LevelData level)
    {
        var kinds = new List<TypPotwora>();
        foreach (var wave in level.Waves)
        foreach (var line in wave.wave)
            if (!kinds.Contains(line.type)) kinds.Add(line.type);
        return kinds;
    }

    /// <summary>The campaign number of a scene ("level7" → 7), or 0 for any other scene.</summary>
    public static int campaignNumber(string scene)
    {
        for (var n = 1; n <= (int)Levels.Level16 + 1; n++)
            if (scene == SceneNames.level(n)) return n;
        return 0;
    }

    /// <summary>The kinds a campaign level introduces; none outside the campaign (endless, test and other levels).</summary>
    public static List<TypPotwora> of(LevelCatalog catalog, LevelData level)
    {
        var number = campaignNumber(level.Scene);
        if (level.IsEndless || number == 0) return new List<TypPotwora>();
        var met = new HashSet<TypPotwora>();
        for (var i = 1; i < number; i++)
        {
            var earlier = SceneNames.level(i);
            if (!catalog.Contains(earlier)) continue;
            met.UnionWith(inWaves(catalog.Load(earlier)));
        }
        return inWaves(level).Where(k => !met.Contains(k)).ToList();
    }
}
