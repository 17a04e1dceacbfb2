/*
 * Checks the fight between a zombie and the fighters sent against it: the timing of blows, who
 * stands in which slot, and what happens when either side dies. Most tests start from Engaged,
 * which pairs a zombie with fake fighters, the first as its opponent and the rest waiting in line;
 * they then run the battle or call the enemy directly and read its slots, its status and the hits
 * the fighters took. The last test uses a real squad instead and checks the order in which bodies
 * are drawn.
 */
using System.Numerics;
using Quorb.Engine;
using Quorb.Game.Tests.Fighters;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.ZombieTests;

public class EnemyFightTests
{
    /// <summary>
    /// Needs at least one fighter, since the first is handed to battlePrepare. The harness is
    /// returned undisposed, so each caller takes it over with a using of its own.
    /// </summary>
    private static (BattleHarness b, Enemy enemy, FakeFighter[] fighters) Engaged(TypPotwora kind, int count, float hp = 100f)
    {
        var b = new BattleHarness(new BattleSetup { WithArt = true });
        var enemy = b.Spawn(kind);
        var fighters = Enumerable.Range(0, count).Select(i => b.AddFighter(new Vector3(-48 + i, 1, 0), hp)).ToArray();
        // The pairing is made from both sides: each fighter marks the zombie here, and the zombie
        // is given its fighters below, in the order they are to take their turn.
        foreach (var f in fighters) f.marked = enemy;
        b.Run(1);
        enemy.battlePrepare(fighters[0], StatusPotwora.WalkToFighter);
        foreach (var f in fighters.Skip(1)) enemy.setSecondary(f);
        return (b, enemy, fighters);
    }

    [Fact]
    public void An_engaged_zombie_walks_up_strikes_after_its_attack_frames_and_again_after_its_interval()
    {
        var (b, enemy, f) = Engaged(TypPotwora.lv1, 1);
        using var _ = b;
        Assert.Equal(StatusPotwora.WalkToFighter, enemy.returnStatus());
        Assert.Equal(Prioritet.firstly, f[0].prioritet);
        b.RunUntil(() => enemy.returnStatus() == StatusPotwora.Attack, 10f);
        Assert.True(Vector3.Distance(enemy.Transform.Position, f[0].Transform.Position) < 3.2f);

        // Four attack frames of 0.3 s, the blow one interval after the last, dealt on the next frame.
        var frames = b.RunUntil(() => f[0].hits.Count == 1, 5f);
        // 4 × 0.3 s of frames and one interval more make 1.5 s; the upper limit leaves room for
        // about three battle frames.
        Assert.InRange(frames * BattleHarness.Dt, 1.5f, 1.56f);
        Assert.InRange(f[0].hits[0], 1f, 3f);
        Assert.Equal(StatusPotwora.Stay, enemy.returnStatus());

        frames = b.RunUntil(() => f[0].hits.Count == 2, 10f);
        // The second blow waits out the 1.6 s interval and then plays the 1.5 s of attack frames
        // again, 3.1 s in all.
        Assert.InRange(frames * BattleHarness.Dt, 1.6f + 1.5f, 1.6f + 1.5f + 0.08f);
    }

    [Fact]
    public void When_its_fighter_dies_the_next_in_line_takes_its_place()
    {
        var (b, enemy, f) = Engaged(TypPotwora.lv2, 3);
        using var _ = b;
        Assert.Equal(IloscFighter.three, enemy.returnFighterAmount());
        b.RunUntil(() => f[0].hits.Count == 1, 15f);
        // The kill comes right after a blow, so the whole interval still lies ahead; the change of
        // fighter must not shorten it.
        f[0].killFighter();

        var frames = b.RunUntil(() => enemy.returnStatus() == StatusPotwora.Attack, 5f);
        Assert.InRange(frames * BattleHarness.Dt, 1.35f, 1.45f); // lv2 waits 1.4 s between blows
        // The slots close up from the front, and the priorities move with them: the second becomes
        // the first, and the third the second.
        Assert.Same(f[1], enemy.fightersAttackers[0]);
        Assert.Same(f[2], enemy.fightersAttackers[1]);
        Assert.Null(enemy.fightersAttackers[2]);
        Assert.Equal((Prioritet.firstly, Prioritet.secondary), (f[1].prioritet, f[2].prioritet));
        b.RunUntil(() => f[1].hits.Count == 1, 5f);
        Assert.InRange(f[1].hits[0], 5f, 7f);
    }

    [Fact]
    public void A_zombie_whose_only_fighter_dies_walks_on()
    {
        var (b, enemy, f) = Engaged(TypPotwora.lv1, 1, hp: 2f);
        using var _ = b;
        // A blow takes 1 to 3, so a fighter with 2 health falls to the first or the second one.
        b.RunUntil(() => f[0].status == StatusFighter.Death, 30f);
        b.RunUntil(() => enemy.returnStatus() == StatusPotwora.Walking, 5f);
        var x = enemy.Transform.Position.X;
        b.RunSeconds(1f);
        // At 3.5 units a second, one second of free walking passes 3 units.
        Assert.True(enemy.Transform.Position.X > x + 3f);
    }

    [Theory]
    [InlineData(TypPotwora.lv8)]
    [InlineData(TypPotwora.lv16)]
    [InlineData(TypPotwora.lv17)]
    [InlineData(TypPotwora.lv20v1)]
    public void Kinds_that_cannot_hit_back_ignore_fighters(TypPotwora kind)
    {
        var (b, enemy, f) = Engaged(kind, 1);
        using var _ = b;
        // These kinds turn the fight down inside battlePrepare, so the zombie keeps walking, its
        // slot stays empty and the fighter's priority is left untouched.
        Assert.Equal(StatusPotwora.Walking, enemy.returnStatus());
        Assert.Null(enemy.fightersAttackers[0]);
        Assert.Equal(Prioritet.nulll, f[0].prioritet);
    }

    [Fact]
    public void A_fighter_turning_away_leaves_its_slot_and_the_third_moves_up()
    {
        var (b, enemy, f) = Engaged(TypPotwora.lv4, 3);
        using var _ = b;
        // Takes out the middle one of three: the first stays where it is, and the third moves into
        // the gap.
        enemy.trySearchDelete(f[1]);
        Assert.Equal(new IFighter?[] { f[0], f[2], null }, enemy.fightersAttackers);
        // Drops the first fighter and moves the next one up, giving true. With a single fighter
        // left there is no one to move up, and it gives false.
        Assert.True(enemy.tryChangePriotitet());
        Assert.Equal(new IFighter?[] { f[2], null, null }, enemy.fightersAttackers);
        Assert.False(enemy.tryChangePriotitet());
    }

    [Fact]
    public void A_dying_zombie_sends_its_living_fighters_back()
    {
        var (b, enemy, f) = Engaged(TypPotwora.lv4, 3);
        using var _ = b;
        // One fighter is already dead when the zombie falls, so the test can tell those sent back
        // from one that must stay dead.
        f[1].killFighter();
        enemy.damage(1000f);
        Assert.Equal(StatusFighter.Comeback, f[0].status);
        Assert.Equal(StatusFighter.Death, f[1].status);
        Assert.Equal(StatusFighter.Comeback, f[2].status);
        Assert.All(enemy.fightersAttackers, Assert.Null);
        Assert.Contains("deathZombie1Sound", b.Played);
    }

    [Fact]
    public void Zombies_and_fighters_further_up_are_drawn_behind()
    {
        using var b = new SquadBattle();
        var (_, squad) = b.Barracks();
        // The higher one of each pair is made later, so the order they were made in would draw it in front.
        var low = b.Zombie(-20f, standStill: true);
        var high = b.Zombie(-19f, standStill: true);
        high.Transform.Position += new Vector3(0f, 1.5f, 0f);
        var fighterLow = squad.fighterControllers[0];
        var fighterHigh = squad.fighterControllers[1];
        fighterLow.Transform.Position = new Vector3(5f, 2f, 0f);
        fighterHigh.Transform.Position = new Vector3(6f, 3f, 0f);
        // Each body gets a colour of its own, which is how the probe finds it again. Places 0 and
        // 1 are the higher and the lower zombie, 2 and 3 the higher and the lower fighter, and the
        // results use the same places.
        var tints = new[] { new Color(1f, 0f, 0f, 1f), new Color(0f, 1f, 0f, 1f), new Color(0f, 0f, 1f, 1f), new Color(1f, 1f, 0f, 1f) };
        high.animatorZombie.setColor(tints[0]);
        low.animatorZombie.setColor(tints[1]);
        fighterHigh.animatorFighter.setColor(tints[2]);
        fighterLow.animatorFighter.setColor(tints[3]);
        var probe = new TintOrderRenderer();

        var drawn = probe.DrawOrderOf(b.World, tints);
        // A negative place would mean the tint was not found, and comparing it with another would
        // prove nothing.
        Assert.All(drawn, i => Assert.True(i >= 0));
        Assert.True(drawn[0] < drawn[1], "the zombie further up is drawn first");
        Assert.True(drawn[2] < drawn[3], "the fighter further up is drawn first");

        // Walking past each other turns the order round.
        low.Transform.Position += new Vector3(0f, 3f, 0f);
        // This fighter goes from 2 to 4, past the other at 3; the zombie above rises by 3, past
        // the other's 1.5.
        fighterLow.Transform.Position += new Vector3(0f, 2f, 0f);
        drawn = probe.DrawOrderOf(b.World, tints);
        Assert.True(drawn[1] < drawn[0]);
        Assert.True(drawn[3] < drawn[2]);
    }
}
