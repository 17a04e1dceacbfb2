/*
 * Sets up a single fighter by hand in zombie mode, without a ZombieFighters squad around it.
 * Values come from setPointIdle and pictures from setupAnimator, and both are in place before the
 * change to Resp starts the rise. The test follows the fighter from there to its death, where a
 * small recording squad shows that its removal is reported.
 */
using System.Numerics;
using Quorb.Engine;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Fighters;

public class ZombieModeTests
{
    private sealed class RecordingSquad : IZombieSquad
    {
        public readonly List<FighterController> deleted = new();
        public void deleteZombieFighter(FighterController fighterController) => deleted.Add(fighterController);
    }

    [Fact]
    public void A_raised_zombie_rises_where_it_stands_and_goes_for_good_when_it_dies()
    {
        using var b = new SquadBattle();
        var squad = new RecordingSquad();
        var at = new Vector3(-20f, 10f, 0f);
        var go = b.World.Instantiate(FighterTemplates.fighter(b.World, "ZombieFighter"), at);
        var f = go.GetComponent<FighterController>()!;
        f.setPointIdle(at, 6, 8, 1.2f, 10f, 4f, 160f, 0f, 0f, at, b.Match, null, true, squad);
        f.setupAnimator(TowerArt.set(b.World, FighterLevels.deathSet(1)), TowerArt.set(b.World, FighterLevels.attackSet(1)),
            TowerArt.set(b.World, FighterLevels.deathSet(1)), TowerArt.sprite(b.World, FighterLevels.idleSet(1)), null, null,
            FighterSound.playFighterAttack, true);
        f.changeStatus(StatusFighter.Resp);

        // It climbs out of the ground (its death frames backwards) and is free after two seconds, not walking.
        b.Run(1);
        // Played backwards, the rise opens on frame 3 and not on 0.
        Assert.Equal(3, TestArt.FrameOf(f.animatorFighter.spriteRenderer.Sprite));
        var took = b.RunUntil(() => f.returnStatus() == StatusFighter.Search, 3f) * SquadBattle.Dt;
        Assert.InRange(took, 1.95f, 2.05f);
        Assert.Equal(at, f.Transform.Position);

        // 160 matches the hit points passed to setPointIdle, so one blow kills.
        f.damage(160f);
        b.RunUntil(() => !f.IsAlive, 5f);
        // A single entry proves that the death is reported once, for this fighter.
        Assert.Equal(new[] { f }, squad.deleted);
    }
}
