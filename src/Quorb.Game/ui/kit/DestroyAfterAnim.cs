using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Removes its parent object from the scene once its own object is hidden (its animation ends by hiding it).</summary>
public sealed class DestroyAfterAnim : Component
{
    protected override void OnDisable()
    {
        // A root has no parent to take: it removes itself instead.
        var target = Transform.Parent?.GameObject ?? GameObject;
        if (target.IsAlive) World.Destroy(target);
    }
}
