using Quorb.Engine;

namespace Quorb.Game;

/// <summary>A trigger area for trying things out: every zombie that walks into it takes 20 damage.</summary>
public sealed class TestDamage : Component, ITriggerListener
{
    public const float Damage = 20f;

    public void OnTriggerEnter(Collider2D other)
    {
        if (!other.GameObject.CompareTag(Enemy.EnemyTag)) return;
        other.GameObject.GetComponent<Enemy>()?.damage(Damage);
    }

    public void OnTriggerExit(Collider2D other) { }
}
