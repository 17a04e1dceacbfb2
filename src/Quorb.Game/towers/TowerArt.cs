using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Looks up the towers' pictures; a picture not in the atlases yet is drawn without, and said once.</summary>
public static class TowerArt
{
    // The names already said missing, once per world.
    private sealed class Reported : HashSet<string>
    {
        public Reported() : base(StringComparer.Ordinal) { }
    }

    public static SpriteSet? set(World world, string name)
    {
        var library = world.GetSystem<SpriteLibrary>();
        if (library.SetCount == 0) return null;
        if (library.TryGetSet(name, out var found)) return found;
        if (world.Slots.GetOrAdd(() => new Reported()).Add(name)) world.Log($"no sprite set '{name}' in '{library.Folder}': drawn without it");
        return null;
    }

    public static Sprite? sprite(World world, string name) => set(world, name) is { Count: > 0 } s ? s[0] : null;
}
