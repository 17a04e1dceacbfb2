using Quorb.Engine;

namespace Quorb.Game;

/// <summary>boss1's charge area (a child, switched on only while it charges): every fighter and barricade it
/// touches takes a roll of the charge's damage.</summary>
public sealed class BossSystemTrigger : Component, ITriggerListener
{
    public const float Radius = 4f;

    public CircleCollider2D colider2D = null!;
    public int damageMin, damageMax;

    protected override void Awake() => AbilityLayers.configure(World.GetSystem<Physics2D>());

    public void Setup(int damageMin, int damageMax)
    {
        this.damageMin = damageMin;
        this.damageMax = damageMax;
    }

    public void changeTriggerState(bool newState) => colider2D.Enabled = newState;

    public void OnTriggerEnter(Collider2D other)
    {
        var go = other.GameObject;
        if (go.CompareTag(Enemy.FighterTag))
        {
            var f = go.GetComponent<IFighter>();
            if (AbilityLayers.isStanding(f)) f!.damage(AbilityLayers.roll(World, damageMin, damageMax));
        }
        else if (go.CompareTag(AbilityLayers.BarricadeTag))
        {
            var b = go.GetComponentInParent<IBarricade>();
            b?.damage(AbilityLayers.roll(World, damageMin, damageMax));
        }
    }

    public void OnTriggerExit(Collider2D other) { }
}
