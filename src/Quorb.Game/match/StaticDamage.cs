using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Class-wide access to the base's hit points, taken from the record on its own object.</summary>
public sealed class StaticDamage : Component
{
    public static HealthGameSystem? healthSystem;

    protected override void Awake() => healthSystem = GetComponent<HealthGameSystem>();

    protected override void OnDestroy()
    {
        if (healthSystem != null && healthSystem.GameObject == GameObject) healthSystem = null;
    }

    public static void damagePlayer(float value)
    {
        if (healthSystem is { IsAlive: true } h) h.damagePlayer(value);
    }
}
