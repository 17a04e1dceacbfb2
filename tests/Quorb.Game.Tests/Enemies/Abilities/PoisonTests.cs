/*
 * Checks the poison an lv14 leaves on a fighter: the health it takes, the tint it gives and how
 * both come to an end. Each test builds a Fight, whose constructor sets the two against each other
 * and logs the fighter's losses of health, then calls PoisonedAt to run the battle up to the
 * moment the poison takes hold. The waits that follow are counted from that moment. Disposing the
 * Fight disposes the battle under it.
 */
using Quorb.Engine;
using Quorb.Game.Tests.Fighters;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Enemies.Abilities;

public class PoisonTests
{
    // A barracks whose squad is kept idle, one sturdy fighter sent against a sturdy lv14 that strikes only once.
    private sealed class Fight : IDisposable
    {
        public readonly SquadBattle B = new();
        public readonly FighterController Fighter;
        public readonly Enemy Lv14;
        public readonly PoisonSystem Poison;
        public readonly List<(float t, float hit)> Ticks = new();
        private float _lastHp;

        public Fight()
        {
            var (_, squad) = B.Barracks();
            squad.go = false;
            Fighter = squad.fighterControllers[0];
            Fighter.healthSystem.Setup(5000f);
            Lv14 = B.Zombie(-6f, TypPotwora.lv14, standStill: true);
            Lv14.healthSystem.Setup(100000f);
            Lv14.singleEnemy.attackSpeed = 100f;
            B.Run(1);
            Poison = Lv14.GetComponent<PoisonSystem>()!;
            _lastHp = Fighter.returnHP();
            var frame = 0;
            B.Host.World.CreateObject("Clock").AddComponent(new FrameCounter(() => frame++));
            Fighter.healthSystem.onDamage += (_, _) =>
            {
                // Only a drop in health is logged, so a blow that deals zero leaves no entry. The
                // stored value moves on with each event, so an entry holds the loss since the
                // event before.
                var hp = Fighter.returnHP();
                if (hp < _lastHp) Ticks.Add((frame * SquadBattle.Dt, _lastHp - hp));
                _lastHp = hp;
            };
            Fighter.setEnemy(Lv14);
            Lv14.battlePrepare(Fighter, StatusPotwora.WalkToFighter);
            Fighter.changeStatus(StatusFighter.WalkToEnemy);
        }

        public void PoisonedAt() => B.RunUntil(() => Poison.poisonedFighter != null, 10f);

        public Color Tint => Fighter.returnActualColor();

        public void Dispose() => B.Dispose();
    }

    private sealed class FrameCounter(Action tick) : Component, IUpdate
    {
        public void Update(Frame frame) => tick();
    }

    [Fact]
    public void A_blow_tints_the_fighter_and_costs_it_four_ticks_of_40_to_59_one_a_second_then_the_tint_goes()
    {
        using var f = new Fight();
        var before = f.Tint;
        f.PoisonedAt();
        Assert.Empty(f.Ticks); // the blow itself deals nothing
        Assert.Equal((f.Poison.poisonedColor.R, f.Poison.poisonedColor.G, f.Poison.poisonedColor.B), (f.Tint.R, f.Tint.G, f.Tint.B));

        // Ticks fall about 1, 2, 3 and 4 s after the blow, so 4.5 s takes in all four. The 0.6 s
        // run further down ends at 5.1 s, just past the fifth second.
        f.B.RunSeconds(4.5f);
        Assert.Equal(4, f.Ticks.Count);
        Assert.All(f.Ticks, t => Assert.InRange(t.hit, 40f, 59f));
        for (var i = 1; i < 4; i++) Assert.InRange(f.Ticks[i].t - f.Ticks[i - 1].t, 0.98f, 1.04f);
        // The tint stays until the poison's fifth second runs out.
        Assert.NotEqual(before, f.Tint);
        f.B.RunSeconds(0.6f);
        Assert.Equal(4, f.Ticks.Count);
        Assert.Equal(before, f.Tint);
        Assert.Null(f.Poison.poisonedFighter);
    }

    [Fact]
    public void A_second_blow_within_the_four_ticks_starts_them_again()
    {
        using var f = new Fight();
        f.PoisonedAt();
        f.B.RunSeconds(2.5f);
        Assert.Equal(2, f.Ticks.Count);
        // Two ticks are done and two are left. A restart gives 2 + 4 = 6; an ignored blow would
        // give 4, and two poisons running side by side 8.
        f.Poison.poisonFighter(f.Fighter);
        f.B.RunSeconds(6f);
        Assert.Equal(6, f.Ticks.Count);
    }

    [Fact]
    public void A_pause_freezes_the_ticks_and_the_fighter_dying_or_the_lv14_going_gives_the_colour_back()
    {
        using var f = new Fight();
        var before = f.Tint;
        f.PoisonedAt();
        f.B.Pause(true);
        // Ticks would land in these 3 s if the countdown ran on. After the pause, 1.1 s is just
        // enough for the first one.
        f.B.RunSeconds(3f);
        Assert.Empty(f.Ticks);
        f.B.Pause(false);
        f.B.RunSeconds(1.1f);
        Assert.Single(f.Ticks);

        f.Lv14.DeleteEnemy();
        f.B.Run(2);
        Assert.Equal((before.R, before.G, before.B), (f.Tint.R, f.Tint.G, f.Tint.B));
        f.B.RunSeconds(3f);
        Assert.Single(f.Ticks);
    }

    [Fact]
    public void A_poisoned_fighter_that_dies_gets_its_colour_back_when_its_death_frames_end_and_takes_no_more_ticks()
    {
        using var f = new Fight();
        var before = f.Tint;
        f.PoisonedAt();
        f.Fighter.damage(5000f);
        f.B.RunUntil(() => f.Poison.poisonedFighter == null, 5f);
        Assert.Equal((before.R, before.G, before.B), (f.Tint.R, f.Tint.G, f.Tint.B));
        // The count is read after the death and compared with a later one, not with zero, because
        // the listener logs any loss of health and not just the poison's.
        var ticks = f.Ticks.Count;
        f.B.RunSeconds(4f);
        Assert.Equal(ticks, f.Ticks.Count);
    }
}
