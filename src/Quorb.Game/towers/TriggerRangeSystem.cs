using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// A boost area: a zombie entering it is healed by half its maximum hit points and tinted; on leaving, its hit
/// points go back to what they were when it entered (damage taken inside is undone) and its tint is restored.
/// A zombie already boosted by another area is left alone.
/// </summary>
public sealed class TriggerRangeSystem : Component, ITriggerListener
{
    public Color boostColor = new(0.55f, 1f, 0.55f, 1f);
    public List<HealthSystem> boostedEnemies = new();

    private readonly List<Color> _savedTints = new();

    public void OnTriggerEnter(Collider2D other)
    {
        if (!other.GameObject.CompareTag(Enemy.EnemyTag)) return;
        var health = other.GameObject.GetComponent<HealthSystem>();
        if (health == null || health.returnIsBoosted()) return;
        health.setNormalHP();
        health.heal(health.returnMaxHp() * 0.5f);
        var animator = health.enemy?.returnAnimatorZombie();
        var tint = animator?.spriteRenderer.Color ?? Color.White;
        animator?.setColor(boostColor);
        boostedEnemies.Add(health);
        _savedTints.Add(tint);
    }

    public void OnTriggerExit(Collider2D other)
    {
        if (!other.GameObject.CompareTag(Enemy.EnemyTag)) return;
        var health = other.GameObject.GetComponent<HealthSystem>();
        if (health == null) return;
        var i = boostedEnemies.IndexOf(health);
        if (i < 0) return;
        if (health.returnIsBoosted() && health.enemy is { } enemy && !enemy.returnIsDeath()) release(i);
        else removeAt(i);
    }

    // The boost ends with the area: every zombie it still holds gets back the hit points it came in with,
    // the same as leaving, so a healer's death never costs its neighbours more than the boost gave them.
    protected override void OnDestroy()
    {
        for (var i = boostedEnemies.Count - 1; i >= 0; i--)
        {
            var health = boostedEnemies[i];
            if (health.IsAlive && health.enemy is { } enemy && enemy.IsAlive && !enemy.returnIsDeath()) release(i);
            else removeAt(i);
        }
    }

    private void release(int i)
    {
        var health = boostedEnemies[i];
        health.setActualHP();
        health.enemy?.returnAnimatorZombie()?.setColor(_savedTints[i]);
        removeAt(i);
    }

    private void removeAt(int i)
    {
        boostedEnemies.RemoveAt(i);
        _savedTints.RemoveAt(i);
    }
}
