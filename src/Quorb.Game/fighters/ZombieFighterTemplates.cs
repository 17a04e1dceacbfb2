using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The raised-zombie squad (a child of its Magic tower) and the body of one raised zombie.</summary>
public static class ZombieFighterTemplates
{
    public static Template squad(World world) => new("ZombieFighters", root => root.AddComponent(new ZombieFighters()));

    /// <summary>A fighter body; its looks and values come from the squad when it rises.</summary>
    public static Template fighter(World world) => FighterTemplates.fighter(world, "ZombieFighter");
}
