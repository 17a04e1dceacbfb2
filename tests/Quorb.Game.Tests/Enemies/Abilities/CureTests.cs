/*
 * Tests the lv17 healer: when it starts a cure, whom it heals, how often, and what stops it. Ward
 * sets up the common scene and hands back the running battle, which the calling test must dispose.
 * The healer's status shows when a cure begins, and the patients' hit points show each heal, since
 * the injured lv12 all start from exactly 100.
 */
using System.Numerics;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Enemies.Abilities;

public class CureTests
{
    // Five injured lv12 (200 hit points, 100 lost) around a standing healer, and an injured lv17 next to it.
    private static (BattleHarness b, Enemy healer, Enemy[] hurt, Enemy otherHealer) Ward()
    {
        var b = AbilityBattle.Create();
        var healer = b.Place(TypPotwora.lv17, -40f, standStill: true);
        // They stand at x -44, -42, -40, -38 and -36, spread evenly around the healer's own x of
        // -40.
        var hurt = Enumerable.Range(0, 5).Select(i => b.Place(TypPotwora.lv12, -44f + i * 2f, 4f, standStill: true)).ToArray();
        var other = b.Place(TypPotwora.lv17, -40f, -5f, standStill: true);
        b.Run(1);
        foreach (var e in hurt) e.damage(100f);
        other.damage(50f);
        other.timer = 1000f; // the other healer keeps walking
        return (b, healer, hurt, other);
    }

    [Fact]
    public void A_healer_among_five_injured_heals_four_of_them_one_every_one_and_a_half_seconds_never_another_healer()
    {
        var (b, healer, hurt, other) = Ward();
        // The battle arrives inside a tuple, so this extra variable is what disposes it at the end
        // of the test.
        using var _ = b;
        var healedAt = new Dictionary<Enemy, float>();
        var frame = 0;
        var started = b.RunUntil(() => healer.returnStatus() == StatusPotwora.Attack, 5f) * BattleHarness.Dt;
        Assert.InRange(started, 3.95f, 4.05f);
        // Heals are due at about 1.5, 3, 4.5 and 6 seconds from the start of the cure. Eight
        // seconds leaves room for a fifth at 7.5, which must not come.
        for (; frame < 8 * 60; frame++)
        {
            b.Run(1);
            foreach (var e in hurt)
                if (!healedAt.ContainsKey(e) && e.healthSystem.returnHP() > 100f) healedAt[e] = frame * BattleHarness.Dt;
        }

        Assert.Equal(4, healedAt.Count);
        var times = healedAt.Values.OrderBy(t => t).ToArray();
        Assert.InRange(times[0], 1.45f, 1.55f);
        for (var i = 1; i < 4; i++) Assert.InRange(times[i] - times[i - 1], 1.45f, 1.55f);
        // A single heal gives 40 to 59 points. Two on the same patient would give at least 80, so
        // this also rules out repeats.
        Assert.All(healedAt.Keys, e => Assert.InRange(e.healthSystem.returnHP() - 100f, 40f, 59f));
        Assert.Equal(other.healthSystem.returnMaxHp() - 50f, other.healthSystem.returnHP());
        Assert.Equal(StatusPotwora.Walking, healer.returnStatus());
    }

    [Fact]
    public void With_nobody_injured_the_healer_walks_on_at_once()
    {
        using var b = AbilityBattle.Create();
        var healer = b.Place(TypPotwora.lv17, -40f);
        b.Place(TypPotwora.lv12, -42f, 3f, standStill: true);
        var statuses = new List<StatusPotwora>();
        // Listening for changes catches even a brief Attack that looking only at the final status
        // would miss.
        healer.onStatusChanged += (_, e) => statuses.Add(e.statusPotwora);
        // Just past the four seconds after which a healer looks for patients.
        b.RunSeconds(4.2f);
        Assert.DoesNotContain(StatusPotwora.Attack, statuses);
        Assert.Equal(StatusPotwora.Walking, healer.returnStatus());
    }

    [Fact]
    public void A_patient_that_goes_is_skipped_a_pause_holds_the_cure_and_a_healer_that_dies_takes_its_sparkle()
    {
        var (b, healer, hurt, _) = Ward();
        using var __ = b;
        var cure = healer.GetComponent<CureSystem>()!;
        b.RunUntil(() => healer.returnStatus() == StatusPotwora.Attack, 5f);
        // The healer chooses its patients and their order, so the test reads them from its list.
        var first = cure.injureThey[0];
        var second = cure.injureThey[1];
        first.DeleteEnemy();
        b.Pause(true);
        // Twice the heal interval, so a cure that ignored the pause would already have reached the
        // second patient.
        b.RunSeconds(3f);
        Assert.Equal(100f, second.healthSystem.returnHP());
        b.Pause(false);
        b.RunSeconds(1.55f);
        Assert.Equal(1, cure.index); // the first entry's turn passed without a heal
        b.RunSeconds(1.5f);
        Assert.True(second.healthSystem.returnHP() > 100f);

        var sparkle = cure.spawnedEffectSprite!;
        Assert.True(sparkle.IsAlive);
        healer.damage(100000f);
        b.Run(1);
        Assert.False(sparkle.IsAlive);
        // Patients still at 100 could have been next. Three more seconds, two intervals, must
        // leave them unhealed.
        var third = hurt.Where(e => e.IsAlive && e.healthSystem.returnHP() == 100f).ToArray();
        b.RunSeconds(3f);
        Assert.All(third, e => Assert.Equal(100f, e.healthSystem.returnHP()));
    }
}
