using Quorb.Engine;

namespace Quorb.Game;

/// <summary>A placed barricade as the zombies held at it see it.</summary>
public interface IBarricade
{
    Transform Transform { get; }

    /// <summary>False once its object has been destroyed.</summary>
    bool IsAlive { get; }

    /// <summary>A blow from a zombie.</summary>
    void damage(float damage);

    blockadeStatus returnStatus();
}
