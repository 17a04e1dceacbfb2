/*
 * Pits the lv9's fire wall and the lv19's rope against a real squad from a barracks. Battle builds
 * the scene, and its squadSearches flag decides whether the fighters look for the zombie
 * themselves or wait for Send to pair one of them by hand. The tests then follow the ability
 * through its own component, using the hit points lost to count blows. The last test uses a plain
 * lv1 and a body fighter to check engaging on the frame of creation.
 */
using System.Numerics;
using Quorb.Game.Tests.Fighters;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Enemies.Abilities;

/// <summary>The kinds whose blow is their ability, against the barracks' real fighters: fire wall and rope.</summary>
public class FightingAbilityTests
{
    private static (SquadBattle b, Quorb.Game.Fighters squad, Enemy zombie) Battle(TypPotwora kind, bool squadSearches)
    {
        var b = new SquadBattle();
        var (_, squad) = b.Barracks();
        squad.go = squadSearches;
        // Both sides get far more hit points than the blows can take, so nobody dies until a test
        // deals a huge hit on purpose.
        foreach (var f in squad.fighterControllers) f.healthSystem.Setup(5000f);
        var zombie = b.Zombie(-4f, kind, standStill: true);
        zombie.healthSystem.Setup(100000f);
        b.Run(1);
        return (b, squad, zombie);
    }

    /// <summary>
    /// Pairs the two by hand in both directions: each must know the other before they walk
    /// together. The squad's other fighters stay out of it.
    /// </summary>
    private static void Send(FighterController f, Enemy zombie)
    {
        f.setEnemy(zombie);
        zombie.battlePrepare(f, StatusPotwora.WalkToFighter);
        f.changeStatus(StatusFighter.WalkToEnemy);
    }

    [Fact]
    public void One_fire_wall_blow_burns_all_three_fighters_standing_in_it_for_32_to_37()
    {
        var (b, squad, lv9) = Battle(TypPotwora.lv9, squadSearches: true);
        using var _ = b;
        var fighters = squad.fighterControllers;
        b.RunUntil(() => fighters.All(f => f.returnStatus() is StatusFighter.Attack or StatusFighter.Stay), 10f);
        var wall = lv9.GameObject.GetComponentInChildren<FireWallSimple>(true)!;
        b.RunUntil(() => wall.fightersInRange.Count == 3, 10f);
        // Taken when all three are in the wall but not yet hurt. The range list empties when the
        // blow is over, so the difference is the damage of one blow.
        var before = fighters.Select(f => f.returnHP()).ToArray();
        b.RunUntil(() => wall.fightersInRange.Count == 0, 5f);

        var hits = fighters.Select((f, i) => before[i] - f.returnHP()).ToArray();
        Assert.All(hits, h => Assert.InRange(h, 32f, 37f));
        Assert.False(wall.area.Enabled);
    }

    [Fact]
    public void A_roped_fighter_stands_frozen_and_is_hurt_every_blow_interval_until_the_lv19_dies_and_frees_it()
    {
        var (b, squad, lv19) = Battle(TypPotwora.lv19, squadSearches: false);
        using var _ = b;
        var f = squad.fighterControllers[0];
        var rope = lv19.GetComponent<RopeSystem>()!;
        Send(f, lv19);
        var hp = f.returnHP();
        b.RunUntil(() => rope.fighterWithEffect != null, 10f);
        Assert.InRange(hp - f.returnHP(), 40f, 49f);
        // A roped fighter has no current action, which is what freezes it. Freeing it gives it an
        // action again.
        Assert.Null(f.actualAction);
        Assert.NotNull(rope.spawnedEffect);
        var at = f.Transform.Position;

        hp = f.returnHP();
        // Long enough for one blow interval. A loss of 40 to 49 means exactly one blow, as two
        // would cost at least 80.
        b.RunSeconds(2.55f);
        Assert.InRange(hp - f.returnHP(), 40f, 49f);
        Assert.Equal(at, f.Transform.Position);
        Assert.Equal(StatusPotwora.Attack, lv19.returnStatus()); // its later blows come without an animation

        hp = f.returnHP();
        b.Pause(true);
        // More than two blow intervals, so a rope that ignored the pause would show as lost hit
        // points.
        b.RunSeconds(6f);
        Assert.Equal(hp, f.returnHP());
        b.Pause(false);
        b.Run(1);

        lv19.damage(1000000f);
        b.Run(1);
        Assert.Null(rope.fighterWithEffect);
        Assert.NotNull(f.actualAction);
    }

    [Fact]
    public void A_roped_fighter_that_dies_loses_its_rope_and_the_lv19_walks_on()
    {
        var (b, squad, lv19) = Battle(TypPotwora.lv19, squadSearches: false);
        using var _ = b;
        var f = squad.fighterControllers[0];
        var rope = lv19.GetComponent<RopeSystem>()!;
        Send(f, lv19);
        b.RunUntil(() => rope.fighterWithEffect != null, 10f);
        // Kept before the death, because the test still has to check this object once the rope has
        // let go.
        var effect = rope.spawnedEffect!;
        f.damage(100000f);
        b.RunUntil(() => rope.fighterWithEffect == null, 3f);
        b.Run(1);
        Assert.False(effect.IsAlive);
        b.RunUntil(() => lv19.returnStatus() == StatusPotwora.Walking, 4f);
    }

    [Fact]
    public void A_zombie_engaged_on_the_frame_it_is_created_keeps_its_fighter()
    {
        using var b = AbilityBattle.Create();
        var zombie = b.Place(TypPotwora.lv1, -20f);
        var fighter = b.BodyFighter(new Vector3(-17f, 0f, 0f));
        // No frame has run since the zombie was placed, so its first update must not drop the
        // fighter it was given here.
        zombie.Engage(fighter);
        b.RunUntil(() => fighter.hits.Count > 0, 5f);
    }
}
