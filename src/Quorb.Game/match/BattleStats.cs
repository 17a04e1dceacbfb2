using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The figures of a finished battle for its result panel: waves survived, zombies killed, gold earned and spent, base
/// hit points lost, the time played, the damage each tower kind dealt, and the road most zombies got through.
/// </summary>
public sealed record BattleStats(int wavesSurvived, int wavesTotal, int zombiesKilled, int goldEarned, int goldSpent, int hitPointsLost,
    float seconds, float[] damageByKind, int leakiestRoad, string? leakSide = null)
{
    /// <summary>Reads the battle of a world as it stands; <paramref name="won"/> counts the last wave as survived.</summary>
    public static BattleStats read(World world, bool won)
    {
        var scene = world.ActiveScene;
        var schedule = scene.FindComponent<IWaveSchedule>();
        var called = schedule?.wavesCalled ?? 0;
        var total = schedule?.plannedWaves.Count ?? 0;
        var survived = won ? called : Math.Max(0, called - 1);
        var money = StaticMoney.returnMoneySystem(world);
        var lost = StaticDamage.returnHealthSystem(world)?.returnDamageAmount() ?? 0f;
        var tally = BattleTally.of(world);
        var kills = tally?.kills ?? 0;
        var damage = new float[BattleTally.KindCount];
        for (var k = 0; k < damage.Length; k++) damage[k] = tally?.damageBy((TowerType)k) ?? 0f;
        var leakiest = tally?.leakiestRoad() ?? -1;
        return new BattleStats(survived, total, kills, money?.goldEarned ?? 0, money?.goldSpent ?? 0, (int)MathF.Round(lost),
            tally?.playSeconds ?? 0f, damage, leakiest, sideOf(scene.FindComponent<Enemies>(), leakiest));
    }

    /// <summary>The edge of the field a road comes in from ("left", "top", "right", "bottom"), or null when another
    /// road comes in on the same edge (the tip then names the road by its number).</summary>
    public static string? sideOf(Enemies? enemies, int road)
    {
        var roads = Math.Max(enemies?.roads.Count ?? 0, enemies?.roadsVector3.Count ?? 0);
        if (enemies == null || road < 0 || road >= roads) return null;
        var side = sideOf(enemies.returnRoad(road));
        if (side == null) return null;
        for (var r = 0; r < roads; r++)
            if (r != road && sideOf(enemies.returnRoad(r)) == side) return null;
        return side;
    }

    private static string? sideOf(IReadOnlyList<System.Numerics.Vector3> road)
    {
        if (road.Count == 0) return null;
        // Measured against the field's half-width and half-height, so a corner entrance goes to its nearer edge.
        var x = road[0].X / 89f;
        var y = road[0].Y / CameraFit.FieldHalfHeight;
        if (MathF.Abs(x) >= MathF.Abs(y)) return x < 0f ? "left" : "right";
        return y > 0f ? "top" : "bottom";
    }

    /// <summary>"m:ss" (or "h:mm:ss" past an hour) of the time played.</summary>
    public static string clock(float seconds)
    {
        var s = (int)MathF.Max(0f, seconds);
        var ic = System.Globalization.CultureInfo.InvariantCulture;
        return s >= 3600
            ? string.Format(ic, "{0}:{1:00}:{2:00}", s / 3600, s / 60 % 60, s % 60)
            : string.Format(ic, "{0}:{1:00}", s / 60, s % 60);
    }
}
