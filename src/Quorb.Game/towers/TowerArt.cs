using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Looks up the towers' pictures; a picture not in the atlases yet is drawn without, and said once.</summary>
public static class TowerArt
{
    private static readonly HashSet<string> Reported = new();

    public static SpriteSet? set(World world, string name)
    {
        var library = world.GetSystem<SpriteLibrary>();
        if (library.SetCount == 0) return null;
        if (library.TryGetSet(name, out var found)) return found;
        lock (Reported)
            if (Reported.Add(name)) world.Log($"no sprite set '{name}' in '{library.Folder}': drawn without it");
        return null;
    }

    public static Sprite? sprite(World world, string name) => set(world, name) is { Count: > 0 } s ? s[0] : null;
}
