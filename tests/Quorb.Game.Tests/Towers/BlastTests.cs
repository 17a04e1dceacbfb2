/*
 * Checks what a bomb does from its throw to its fading mark: flight, wait, blast, damage and
 * scorch mark. The first two methods set up a mark directly, to look at its damage and lifetime
 * alone. The others throw a bomb by calling Setup on a fresh instance and step the battle,
 * watching the zombie's health or the objects still alive to learn which stage has been reached.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game.Tests.Towers;

public sealed class BlastTests
{
    [Fact]
    public void A_scorch_mark_hits_every_living_zombie_whose_area_reaches_its_circle_with_the_full_bomb_damage()
    {
        using var b = new TowerBattle();
        // A zombie's area is a circle of 2.2 around a point 1.8 above its feet: the blast is centred at that height.
        var inside = ArcherTests.sturdy(b.Zombie(new Vector2(3f, 0f)));
        // With a blast radius of 8 and an area radius of 2.2, the two circles meet up to 10.2
        // apart. So the zombie at 9.5 is hit although its centre lies outside the blast, and the
        // one at 11 is not.
        var farInside = ArcherTests.sturdy(b.Zombie(new Vector2(-7f, 0f)));
        var touching = ArcherTests.sturdy(b.Zombie(new Vector2(9.5f, 0f)));
        var outside = ArcherTests.sturdy(b.Zombie(new Vector2(11f, 0f)));
        var dead = ArcherTests.sturdy(b.Zombie(new Vector2(1f, 0f)));
        // The flag alone marks this zombie as dead; its health stays, so a hit on it would show up
        // in the result.
        dead.isDeath = true;
        // Armour of 0.25 turns the 40 damage into 30. Full resist on the same zombie takes nothing
        // more off, so the blast counts as a hit that armour reduces and resist does not.
        inside.healthSystem.armor = 0.25f;
        inside.healthSystem.resist = 1f;
        b.Run(1);
        var hp = new[] { inside, farInside, touching, outside, dead }.Select(z => z.healthSystem.actualHP).ToArray();
        var hole = b.World.Instantiate(GameAssetsPersonal.dajInstancja(b.World)!.boomHole!, new Vector3(0f, 1.8f, 0f));
        hole.GetComponent<BoomHole>()!.Setup(40f, BoomHole.DefaultFadePower, 8f);
        // No frame runs between Setup and this reading, so the damage has to be dealt inside Setup
        // itself.
        var lost = new[] { inside, farInside, touching, outside, dead }.Select((z, i) => hp[i] - z.healthSystem.actualHP).ToArray();
        Assert.Equal(new[] { 30f, 40f, 40f, 0f, 0f }, lost);
    }

    [Fact]
    public void A_scorch_mark_fades_out_in_five_seconds()
    {
        using var b = new TowerBattle();
        var hole = b.World.Instantiate(GameAssetsPersonal.dajInstancja(b.World)!.boomHole!, Vector3.Zero);
        hole.GetComponent<BoomHole>()!.Setup(1f, BoomHole.DefaultFadePower, 8f);
        b.RunSeconds(4.9f);
        Assert.True(hole.IsAlive);
        b.RunSeconds(0.2f);
        Assert.False(hole.IsAlive);
    }

    // Throw distance 10 at speed 20 is half a second of flight; then the wait; then the blast's own delay.
    [Theory]
    [InlineData(true, 1.5f, 0.5f + 1.5f + 0.31f)]
    [InlineData(false, 0.5f, 0.5f + 0.5f + 0.23f)]
    public void A_bomb_blasts_its_wait_after_landing_plus_the_blasts_delay(bool normal, float wait, float expected)
    {
        using var b = new TowerBattle();
        // Standing 1.8 below the landing point puts the centre of the zombie's area exactly on it.
        var zombie = ArcherTests.sturdy(b.Zombie(new Vector2(10f, -1.8f)));
        var hp = zombie.healthSystem.actualHP;
        var bomb = b.World.Instantiate(BlastTemplates.bomb(b.World, "Bomb"), Vector3.Zero).GetComponent<FireworkAttack>()!;
        bomb.Setup(12f, 20f, wait, new Vector3(10f, 0f, 0f), 8f, null, true, normal,
            GameAssetsPersonal.dajInstancja(b.World)!.boomParticle, null);
        // Millisecond frames: every wait acts on the first frame past its end, and there are a dozen of them.
        const float dt = 0.001f;
        var frames = 0;
        // The cap of 5000 frames, five seconds, ends the loop if the bomb does no damage; the
        // health assertion then fails.
        while (zombie.healthSystem.actualHP == hp && frames < 5000)
        {
            b.Host.Run(1, dt);
            frames++;
        }
        Assert.Equal(hp - 12f, zombie.healthSystem.actualHP);
        Assert.InRange(frames * dt, expected - 0.005f, expected + 0.015f);
    }

    [Fact]
    public void A_bomb_thrown_where_it_lands_counts_down_at_once_and_a_blast_goes_when_its_clouds_are_done()
    {
        using var b = new TowerBattle();
        var bomb = b.World.Instantiate(BlastTemplates.bomb(b.World, "Bomb"), new Vector3(5f, 5f, 0f)).GetComponent<FireworkAttack>()!;
        // The target equals the starting position, so there is no flight and the 0.2 s wait has
        // run out by the 0.25 s check.
        bomb.Setup(1f, 20f, 0.2f, new Vector3(5f, 5f, 0f), 8f, null, false, true,
            GameAssetsPersonal.dajInstancja(b.World)!.boomParticle, null);
        b.RunSeconds(0.25f);
        Assert.False(bomb.IsAlive);
        Assert.Equal(1, b.Count<BoomEffect>());
        b.RunSeconds(0.8f);
        Assert.Equal(0, b.Count<BoomEffect>());
        Assert.Equal(1, b.Count<BoomHole>());
    }

    [Fact]
    public void A_paused_bomb_and_blast_wait_where_they_are()
    {
        using var b = new TowerBattle();
        var bomb = b.World.Instantiate(BlastTemplates.bomb(b.World, "Bomb"), Vector3.Zero).GetComponent<FireworkAttack>()!;
        // Thirty units at speed 10 take 3 s, so after ten frames the bomb is still in the air. The
        // five paused seconds would be enough for it to land and blast if the pause did not hold
        // it.
        bomb.Setup(1f, 10f, 0.1f, new Vector3(30f, 0f, 0f), 8f, null, true, true, GameAssetsPersonal.dajInstancja(b.World)!.boomParticle, null);
        b.Run(10);
        var p = bomb.Transform.Position;
        b.Pause(true);
        b.RunSeconds(5f);
        Assert.Equal(p, bomb.Transform.Position);
        b.Pause(false);
        b.RunSeconds(5f);
        Assert.False(bomb.IsAlive);
    }
}
