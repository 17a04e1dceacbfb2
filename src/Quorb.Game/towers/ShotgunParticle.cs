using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Keeps the minigun's muzzle flash on a moving point.</summary>
public sealed class ShotgunParticle : Component, IUpdate
{
    public Transform? position;

    public void setup(Transform point) => position = point;

    public void Update(Frame frame)
    {
        if (position != null && position.GameObject.IsAlive) Transform.Position = position.Position;
    }
}
