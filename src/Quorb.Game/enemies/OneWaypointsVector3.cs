using System.Numerics;

namespace Quorb.Game;

/// <summary>A road as world points in walking order; shared by every zombie that walks it.</summary>
public sealed class OneWaypointsVector3
{
    public List<Vector3> roadVector = new();
}
