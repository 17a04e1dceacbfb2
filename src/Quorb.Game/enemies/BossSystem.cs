using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The separate road that the bosses of a boss level circle.</summary>
public sealed class BossSystem : Component
{
    public List<Transform> roadBoss = new();
    public List<Vector3> roadBossVector = new();

    protected override void Start()
    {
        roadBossVector = new List<Vector3>(roadBoss.Count);
        foreach (var marker in roadBoss) roadBossVector.Add(marker.Position);
        roadBoss.Clear();
    }

    public IReadOnlyList<Vector3> returnBossRoad()
    {
        // A boss spawned on the scene's first frame may ask before Start has run.
        if (roadBoss.Count > 0) Start();
        return roadBossVector;
    }
}
