using Quorb.Engine;

namespace Quorb.Game;

/// <summary>A road as laid out in the scene: its point markers in walking order.</summary>
public sealed class OneWaypoints
{
    public List<Transform> road = new();
}
