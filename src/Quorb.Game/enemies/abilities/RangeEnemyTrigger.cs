using Quorb.Engine;

namespace Quorb.Game;

/// <summary>lv13's rally area: collects the zombies that enter it while it is shown (never its own zombie).</summary>
public sealed class RangeEnemyTrigger : Component, ITriggerListener
{
    /// <summary>Radius of the rally, in the zombie's local units.</summary>
    public const float Radius = 14f;

    public List<Enemy> enemiesInRange = new(128);
    public Enemy? owner;

    protected override void OnEnable() => enemiesInRange.Clear();

    public List<Enemy> returnRangedEnemies() => enemiesInRange;

    public void OnTriggerEnter(Collider2D other)
    {
        var go = other.GameObject;
        if (!go.CompareTag(Enemy.EnemyTag)) return;
        var e = go.GetComponent<Enemy>();
        if (e != null && e != owner && !enemiesInRange.Contains(e)) enemiesInRange.Add(e);
    }

    public void OnTriggerExit(Collider2D other) { }
}
