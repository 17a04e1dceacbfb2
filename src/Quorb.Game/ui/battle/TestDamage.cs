using Quorb.Engine;

namespace Quorb.Game;

/// <summary>A trigger area that deals 20 damage to every zombie that enters it (for trying things out).</summary>
public sealed class TestDamage : Component, ITriggerListener
{
    public const float Damage = 20f;

    public void OnTriggerEnter(Collider2D other)
    {
        if (!other.GameObject.CompareTag(Enemy.EnemyTag)) return;
        var enemy = other.GameObject.GetComponent<Enemy>();
        if (enemy != null && !enemy.returnIsDeath()) enemy.damage(Damage);
    }

    public void OnTriggerExit(Collider2D other) { }
}
