/*
 * Checks the ZombieFighters squad, which raises fighters at given points, up to three at a time.
 * RaisedSquad hangs such a squad on a barracks tower and switches the barracks' own squad off; the
 * tests then call instantiateZombieFighter and let frames run. A full squad answers null, and a
 * death frees a place. The squad's go flag is on once a fighter is raised and off after the last
 * one is gone.
 */
using System.Numerics;
using Quorb.Engine;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Fighters;

public class ZombieSquadTests
{
    // A raised squad on the barracks tower of the test battle, whose own squad is kept idle.
    private static ZombieFighters RaisedSquad(SquadBattle b, out Tower tower)
    {
        (tower, var barracks) = b.Barracks();
        // Left on, the barracks fighters could take the zombie first and hide whether the raised
        // squad engaged it.
        barracks.go = false;
        var squad = b.World.Instantiate(ZombieFighterTemplates.squad(b.World), tower.Transform.Position, tower.GameObject)
            .GetComponent<ZombieFighters>()!;
        squad.setup(tower, tower.Transform.Position, tower.towerRange);
        b.Run(1);
        return squad;
    }

    [Fact]
    public void Raised_zombies_rise_where_their_zombie_fell_with_the_zombie_values_and_a_fourth_is_refused()
    {
        using var b = new SquadBattle();
        var squad = RaisedSquad(b, out _);
        var spots = new[] { new Vector3(-6f, 1f, 0f), new Vector3(0f, 2f, 0f), new Vector3(6f, 1f, 0f) };
        // ToList raises the three right here; a lazy query would leave the squad empty when
        // canRespFighter is asked.
        var raised = spots.Select(p => squad.instantiateZombieFighter(p)!).ToList();

        Assert.False(squad.canRespFighter());
        Assert.Null(squad.instantiateZombieFighter(new Vector3(10f, 0f, 0f)));
        Assert.Equal(3, squad.fighterControllers.Count);
        for (var i = 0; i < 3; i++)
        {
            var f = raised[i];
            Assert.True(f.isZombieFighter);
            Assert.Equal(spots[i], f.Transform.Position);
            Assert.Equal(spots[i], f.PointIdle);
            Assert.Equal(spots[i], f.pointResp);
            Assert.Equal((6, 8, 160f, 4f, 2.3f), (f.damageMin, f.damageMax, f.healthSystem.hpMAX, f.speedWalk, f.distance));
            Assert.Equal(StatusFighter.Resp, f.returnStatus());
        }
    }

    [Fact]
    public void A_risen_zombie_is_sent_against_the_zombie_in_range_and_its_death_makes_room_for_another()
    {
        using var b = new SquadBattle();
        var squad = RaisedSquad(b, out _);
        var zombie = b.Zombie(-3f, standStill: true);
        // With this many hit points the zombie outlives the fight, so its status cannot change by
        // dying.
        zombie.healthSystem.Setup(100000f, 0f, 0f);
        var f = squad.instantiateZombieFighter(new Vector3(-4f, 3f, 0f))!;

        // It climbs out for 2 s; the squad looks every 2 s, so the zombie is engaged within about 4 s.
        b.RunUntil(() => zombie.returnStatus() != StatusPotwora.Walking, 5f);
        Assert.Same(zombie, f.returnMarkedEnemy());
        Assert.Same(f, zombie.fightersAttackers[0]);

        squad.instantiateZombieFighter(new Vector3(4f, 3f, 0f));
        squad.instantiateZombieFighter(new Vector3(8f, 3f, 0f));
        Assert.False(squad.canRespFighter());
        // 1000 is over six times the fighter's 160 hit points, so it dies and one of the three
        // places opens again.
        f.damage(1000f);
        b.RunUntil(() => !f.IsAlive, 5f);
        Assert.DoesNotContain(f, squad.fighterControllers);
        Assert.True(squad.canRespFighter());
    }

    [Fact]
    public void With_every_raised_zombie_gone_the_squad_rests_and_a_pause_holds_its_search()
    {
        using var b = new SquadBattle();
        var squad = RaisedSquad(b, out _);
        var f = squad.instantiateZombieFighter(new Vector3(-4f, 3f, 0f))!;
        Assert.True(squad.go);
        // The climb of 2 s is over at 2.1 s, so from here the pause alone holds the fighter back.
        // The five paused seconds would otherwise leave room for two searches, one every 2 s.
        b.RunSeconds(2.1f);
        var zombie = b.Zombie(-3f, standStill: true);
        zombie.healthSystem.Setup(100000f, 0f, 0f);
        b.Pause(true);
        b.RunSeconds(5f);
        Assert.Equal(StatusPotwora.Walking, zombie.returnStatus());
        b.Pause(false);
        b.RunUntil(() => zombie.returnStatus() != StatusPotwora.Walking, 3f);

        f.damage(1000f);
        b.RunUntil(() => !f.IsAlive, 5f);
        Assert.False(squad.go);
    }
}
