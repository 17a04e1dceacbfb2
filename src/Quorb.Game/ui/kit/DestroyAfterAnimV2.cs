using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Removes its own object from the scene once it is hidden (its animation ends by hiding it).</summary>
public sealed class DestroyAfterAnimV2 : Component
{
    protected override void OnDisable()
    {
        if (GameObject.IsAlive) World.Destroy(GameObject);
    }
}
