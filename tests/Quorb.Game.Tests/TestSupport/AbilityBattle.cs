using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game.Tests.TestSupport;

/// <summary>What the ability tests add to a small battle: zombies placed and held, fighters with bodies the
/// zombies' areas and blasts can find.</summary>
internal static class AbilityBattle
{
    /// <summary>A battle with countable test art on the default road (−60 → 0 → 60 along y = 0).</summary>
    public static BattleHarness Create(Vector3[]? bossRoad = null) => new(new BattleSetup { WithArt = true, BossRoad = bossRoad });

    /// <summary>A zombie of a kind at a point of the road, heading for the road's middle point.</summary>
    public static Enemy Place(this BattleHarness b, TypPotwora kind, float x, float y = 0f, bool standStill = false)
    {
        var e = b.Spawn(kind);
        e.Transform.Position = new Vector3(x, y, 0f);
        e.singleEnemy.setIndex(x < 0f ? 1 : 2);
        if (standStill) e.singleEnemy.speed = 0f;
        return e;
    }

    /// <summary>A stand-in fighter with a body on the fighters' layer.</summary>
    public static FakeFighter BodyFighter(this BattleHarness b, Vector3 at, float hp = 1000f)
    {
        var f = b.AddFighter(at, hp);
        f.GameObject.Layer = FighterLayers.FighterLayer;
        f.GameObject.AddComponent(new CircleCollider2D { Radius = FighterTemplates.BodyRadius });
        return f;
    }

    /// <summary>Puts a fighter into a zombie's first slot, as a squad does, and lets the zombie close in.</summary>
    public static void Engage(this Enemy e, IFighter f)
    {
        if (f is FakeFighter fake) fake.marked = e;
        e.battlePrepare(f, StatusPotwora.WalkToFighter);
    }
}
