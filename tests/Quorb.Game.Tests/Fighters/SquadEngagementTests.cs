/*
 * Tests how a squad shares out zombies: who becomes first attacker, who supports, and what happens
 * when a fighter or zombie dies or the barracks is sold. A zombie keeps its attackers in ordered
 * slots, where slot 0 is the fighter it strikes, and each fighter's priority mirrors its slot.
 * Every test sets up a SquadBattle, places zombies on the road and steps until a status appears.
 * Squad order decides ties, so the expectations name f[0], f[1] and f[2] directly.
 */
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Fighters;

public class SquadEngagementTests
{
    /// <summary>
    /// Stay counts as fighting too, being the pause between two blows.
    /// </summary>
    private static bool Fighting(Enemy z) => z.returnStatus() is StatusPotwora.Attack or StatusPotwora.Stay;

    [Fact]
    public void The_first_free_fighter_pins_a_walking_zombie_and_the_others_wait_their_turn()
    {
        using var b = new SquadBattle();
        var (_, squad) = b.Barracks();
        var f = squad.fighterControllers;
        var zombie = b.Zombie(-30f, TypPotwora.lv2);
        b.RunUntil(() => Fighting(zombie), 20f);

        // Slots fill in squad order, and the priorities follow the slots.
        Assert.Equal(new IFighter?[] { f[0], f[1], f[2] }, zombie.fightersAttackers);
        Assert.Equal(new[] { Prioritet.firstly, Prioritet.secondary, Prioritet.thirtly }, f.Select(x => x.returnPrioritet()));
        Assert.Equal(IloscFighter.three, zombie.returnFighterAmount());
        Assert.All(f, x => Assert.Same(zombie, x.returnMarkedEnemy()));

        // Held: it stays put while all three strike it, and only the one in slot 0 takes its blows.
        var heldAt = zombie.Transform.Position;
        var hp = zombie.healthSystem.returnHP();
        b.RunSeconds(4f);
        Assert.Equal(heldAt, zombie.Transform.Position);
        Assert.True(f[0].returnHP() < 30f);
        Assert.Equal(new[] { 30f, 30f }, new[] { f[1].returnHP(), f[2].returnHP() });
        // Three fighters, 2 a blow less the armour's 20 %, every 1.2 s: at least two rounds in 4 s.
        Assert.True(hp - zombie.healthSystem.returnHP() >= 3 * 2 * 1.6f - 0.01f);
    }

    [Fact]
    public void A_fighters_death_hands_the_zombie_to_the_next_in_line()
    {
        using var b = new SquadBattle();
        var (_, squad) = b.Barracks();
        var f = squad.fighterControllers;
        var zombie = b.Zombie(-30f, TypPotwora.lv4);
        // Returns once the zombie is fighting, which needs only its first attacker.
        b.RunUntil(() => Fighting(zombie), 20f);
        Assert.Same(f[0], zombie.fightersAttackers[0]);

        b.RunUntil(() => f[0].returnStatus() == StatusFighter.Death, 20f);
        // The dead one keeps its zombie until its death hop lands, then lets go without telling it.
        Assert.Same(zombie, f[0].returnMarkedEnemy());
        b.RunUntil(() => f[0].returnMarkedEnemy() == null, 1f);

        // The line moves up by one: f[1] goes from slot 1 to 0 and f[2] from slot 2 to 1, each
        // with the matching priority.
        b.RunUntil(() => zombie.fightersAttackers[0] == f[1], 5f);
        Assert.Equal(Prioritet.firstly, f[1].returnPrioritet());
        Assert.Same(f[2], zombie.fightersAttackers[1]);
        Assert.Equal(Prioritet.secondary, f[2].returnPrioritet());
        Assert.True(Fighting(zombie));
        // Being promoted also means taking the blows, so the new first attacker has to lose hit
        // points.
        var hp = f[1].returnHP();
        b.RunUntil(() => f[1].returnHP() < hp, 5f);
        // The first fighter is still dead, so the handover did not depend on its respawn.
        Assert.Equal(StatusFighter.Death, f[0].returnStatus());
    }

    [Fact]
    public void A_dead_fighter_respawns_at_the_door_after_its_delay_and_walks_back_to_its_post()
    {
        using var b = new SquadBattle();
        var (_, squad) = b.Barracks();
        var f = squad.fighterControllers[0];
        var post = f.PointIdle;
        var deathOver = false;
        // Subscribed before the blow so that the end of the death animation cannot be missed.
        f.animatorFighter.fighterIsDeath += (_, _) => deathOver = true;
        f.damage(30f); // exactly its hit points: zero counts as dead
        Assert.Equal(StatusFighter.Death, f.returnStatus());

        b.RunUntil(() => deathOver, 5f);
        // The 7 s delay is counted from the end of the death animation, not from the killing blow.
        // The range allows about one tick early and three late.
        var waited = b.RunUntil(() => f.returnStatus() == StatusFighter.Resp, 10f) * SquadBattle.Dt;
        Assert.InRange(waited, 7f - 0.02f, 7f + 0.05f);
        Assert.Equal(squad.pointResp, f.Transform.Position);
        // A respawn gives back full hit points and clears the old priority, so the fighter can be
        // assigned afresh.
        Assert.Equal(30f, f.returnHP());
        Assert.Equal(Prioritet.nulll, f.returnPrioritet());

        b.RunUntil(() => f.returnStatus() == StatusFighter.Search, 10f);
        // The post is kept through death; the fighter returns to the very same point.
        Assert.Equal(post, f.Transform.Position);
    }

    [Theory]
    [InlineData(TypPotwora.lv20v3)] // cannot hit back: fighters must not hold it
    [InlineData(TypPotwora.lv8)]    // never a fighter's target at all
    public void Zombies_fighters_must_not_hold_walk_past_the_squad(TypPotwora kind)
    {
        using var b = new SquadBattle();
        var (_, squad) = b.Barracks();
        var zombie = b.Zombie(-25f, kind);
        // Only changes are recorded, so a zombie that is never stopped leaves this set empty.
        var statuses = new HashSet<StatusPotwora>();
        zombie.onStatusChanged += (_, e) => statuses.Add(e.statusPotwora);
        // Going from -25 to beyond 25 takes the zombie past the whole squad; the loop also ends if
        // it is no longer alive.
        b.RunUntil(() => !zombie.IsAlive || zombie.Transform.Position.X > 25f, 30f);

        Assert.DoesNotContain(statuses, s => s != StatusPotwora.Walking);
        Assert.All(squad.fighterControllers, x => Assert.NotEqual(Prioritet.firstly, x.returnPrioritet()));
        // For lv8 the fighters must not even leave their posts. The other kind may draw them out,
        // as long as none becomes its first attacker.
        if (kind == TypPotwora.lv8)
            Assert.All(squad.fighterControllers, x => Assert.Equal(StatusFighter.Search, x.returnStatus()));
    }

    [Fact]
    public void When_its_zombie_dies_the_squad_comes_back_and_takes_the_next_one()
    {
        using var b = new SquadBattle();
        var (_, squad) = b.Barracks();
        var f = squad.fighterControllers;
        var first = b.Zombie(-30f, TypPotwora.lv1);
        b.RunUntil(() => Fighting(first), 20f);
        var second = b.Zombie(-40f, TypPotwora.lv1);

        first.healthSystem.damage(1000f);
        // No frame runs between the damage and these checks, so the zombie's death must release
        // its attackers at once. A fighter that has already fallen keeps its Death status and is
        // left out.
        Assert.All(f.Where(x => x.returnStatus() != StatusFighter.Death),
            x => Assert.Equal(StatusFighter.Comeback, x.returnStatus()));
        Assert.All(f, x => Assert.Null(x.returnMarkedEnemy()));
        // Shows that the released fighters are free for new work: the zombie following behind gets
        // a first attacker.
        b.RunUntil(() => second.fightersAttackers[0] != null, 20f);
        Assert.Contains(second.fightersAttackers[0], f);
    }

    [Fact]
    public void With_nobody_walking_the_squad_joins_a_fight_in_progress_only_as_supporters()
    {
        using var b = new SquadBattle();
        var (_, squad) = b.Barracks();
        var f = squad.fighterControllers;
        // Restarting the countdown puts off the squad's next search, so it cannot claim the zombie
        // before the outsider does.
        squad.timer = Quorb.Game.Fighters.timeToSearch;
        var zombie = b.Zombie(0f, TypPotwora.lv2, standStill: true);
        b.Run(1);
        // Someone else (another squad's fighter) is already fighting it.
        var go = b.World.CreateObject("OtherFighter");
        go.Transform.Position = new System.Numerics.Vector3(2f, 0f, 0f);
        var other = go.AddComponent(new FakeFighter { marked = zombie });
        // The outsider has to be engaged before the search runs, or the zombie would be free and
        // f[0] would take slot 0.
        zombie.battlePrepare(other, StatusPotwora.WalkToFighter);
        b.RunUntil(() => f.All(x => x.returnMarkedEnemy() == zombie), 5f);

        Assert.Same(other, zombie.fightersAttackers[0]);
        Assert.Equal(Prioritet.firstly, other.returnPrioritet());
        // With the outsider in slot 0, f[0] and f[1] take the two places behind it. The third
        // fighter marks the zombie as well but must not be first.
        Assert.Equal(new[] { Prioritet.secondary, Prioritet.thirtly }, new[] { f[0].returnPrioritet(), f[1].returnPrioritet() });
        Assert.DoesNotContain(f, x => x.returnPrioritet() == Prioritet.firstly);
    }

    [Fact]
    public void Selling_the_barracks_in_mid_fight_lets_its_zombie_walk_on()
    {
        using var b = new SquadBattle();
        var (tower, squad) = b.Barracks();
        var zombie = b.Zombie(-30f, TypPotwora.lv2);
        b.RunUntil(() => Fighting(zombie), 20f);
        Assert.True(b.Towers.sellTower(tower));
        // The zombie must notice by itself that its attackers are gone and go back to walking.
        b.RunUntil(() => zombie.returnStatus() == StatusPotwora.Walking, 5f);
        var x = zombie.Transform.Position.X;
        b.RunSeconds(1f);
        // Status alone is not enough: it has to cover more than 2 units in the next second.
        Assert.True(zombie.Transform.Position.X > x + 2f);
        Assert.Equal(0, b.Count<FighterController>());
    }

    [Fact]
    public void With_nobody_free_no_search_runs_and_the_first_fighter_to_come_free_is_served_at_once()
    {
        using var b = new SquadBattle();
        var (_, squad) = b.Barracks();
        var f = squad.fighterControllers;
        var zombie = b.Zombie(-30f, TypPotwora.lv2);
        b.RunUntil(() => Fighting(zombie), 20f);
        // Killing both supporters leaves f[0], tied to the zombie as first attacker, as the only
        // one alive. The 2 s that follow are shorter than the 7 s respawn delay, so nobody comes
        // free.
        f[1].damage(1000f);
        f[2].damage(1000f);
        b.RunSeconds(2f);
        Assert.True(squad.timer < -0.4f); // run out and left so: only a first attacker and the dead

        var next = b.Zombie(-6f, TypPotwora.lv1, standStill: true);
        b.Run(2);
        // The new zombie is in range yet gets nobody, as there is no free fighter to send.
        Assert.Contains(next, squad.towerRange.returnEnemiesInRange());
        zombie.healthSystem.damage(1000f); // its zombie dies: the first attacker is free again
        b.Run(1);
        // A full countdown, give or take one tick of about 0.017 s, shows that a search ran in
        // this very frame. Since the timer had already run out, the freed fighter did not have to
        // wait for another interval.
        Assert.Equal(Quorb.Game.Fighters.timeToSearch, squad.timer, 0.02f);
        Assert.Same(f[0], next.fightersAttackers[0]);
    }
}
