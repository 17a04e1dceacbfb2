using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// No rule needs one zombie's body to notice another's (abilities use areas of their own), and a crowd's zombie
/// pairs grow with the square of its size, so the trigger pass never tests them. Who is drawn in front is the
/// renderer's sort by screen height.
/// </summary>
public static class ZombieLayers
{
    public static void configure(Physics2D physics) =>
        physics.SetLayerCollision(ZombieTemplates.EnemyLayer, ZombieTemplates.EnemyLayer, false);
}
