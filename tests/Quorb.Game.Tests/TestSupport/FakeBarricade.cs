/*
 * Takes blows until its hit points reach zero or less, then falls and releases the zombies that
 * hold had tied to it. Tests read blows for the damage received, blow by blow.
 */
using Quorb.Engine;

namespace Quorb.Game.Tests.TestSupport;

/// <summary>A barricade reduced to its hit points and condition, falling the way the skill's barricade does.</summary>
internal sealed class FakeBarricade : Component, IBarricade
{
    public float hp = 80f;
    public readonly List<float> blows = new();
    public readonly List<Enemy> held = new();
    public blockadeStatus status = blockadeStatus.nice;

    public void damage(float damage)
    {
        blows.Add(damage);
        hp -= damage;
        if (hp <= 0f) fall();
    }

    public blockadeStatus returnStatus() => status;

    public void hold(Enemy enemy)
    {
        held.Add(enemy);
        enemy.setlockade(this);
        enemy.setAttackBlockade(true);
    }

    public void fall()
    {
        status = blockadeStatus.destroy;
        foreach (var e in held)
        {
            // Zombies that are gone or dying are skipped, because setting them to Walking would
            // overwrite their death status.
            if (!e.IsAlive || e.returnIsDeath()) continue;
            e.setAttackBlockade(false);
            e.setStatus(StatusPotwora.Walking);
        }
    }
}
