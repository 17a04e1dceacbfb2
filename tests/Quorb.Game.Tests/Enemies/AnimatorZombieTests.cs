/*
 * Checks which pictures a zombie shows and for how long: walking in different directions, dying,
 * vanishing and coming back, and standing still in a pause. Road builds a setup with test art and
 * a single road, which fixes the direction of the walk; a BattleHarness then runs the battle frame
 * by frame. The tests read the sprite on the body's renderer after a frame and use TestArt to turn
 * it back into a set name or a frame number. Timings are counted in frames and compared with
 * seconds through the harness's Dt.
 */
using System.Numerics;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.ZombieTests;

public class AnimatorZombieTests
{
    private static BattleSetup Road(params Vector3[] points)
    {
        // Boss2Effect gets eight frames and every other set four; the expected durations in the
        // tests are worked out from these counts.
        var setup = new BattleSetup { WithArt = true, Frames = name => name == "Boss2Effect" ? 8 : 4 };
        setup.Roads.Clear();
        setup.Roads.Add(points);
        return setup;
    }

    /// <summary>Frames between picture changes while the condition holds, and the sets shown.</summary>
    private static (List<int> gaps, HashSet<string?> sets) Watch(BattleHarness b, Enemy enemy, int frames)
    {
        // Runs exactly the number of frames asked for. The first gap is counted from the call and
        // not from a change of picture, so it may be too short and callers that check timing skip
        // it. A set is noted only when the picture changes, so the one on show at the start is
        // left out unless it comes up again.
        var gaps = new List<int>();
        var sets = new HashSet<string?>();
        var body = enemy.animatorZombie.spriteRenderer;
        var last = body.Sprite;
        var since = 0;
        for (var i = 0; i < frames; i++)
        {
            b.Run(1);
            since++;
            if (body.Sprite == last) continue;
            gaps.Add(since);
            sets.Add(TestArt.SetOf(body.Sprite));
            since = 0;
            last = body.Sprite;
        }
        return (gaps, sets);
    }

    [Theory]
    [InlineData(TypPotwora.lv1, 1f, 0f, "Lv1ZombieVertical", 0.2f)]
    [InlineData(TypPotwora.lv1, 0.2f, -1f, "Lv1ZombieHorizontal", 0.2f)]
    [InlineData(TypPotwora.lv3, 0f, 1f, "Lv3ZombieHorizontalUp", 0.14f)]
    [InlineData(TypPotwora.lv3, 0f, -1f, "Lv3ZombieHorizontalDown", 0.07f)]
    [InlineData(TypPotwora.lv7, 1f, 0.2f, "Lv7ZombieVertical", 0.19f)]
    public void The_walking_set_and_its_frame_time_follow_the_direction(TypPotwora kind, float dx, float dy, string set, float frameTime)
    {
        // The direction is brought to length 1 and stretched to 200 units, so the slanted rows get
        // a road as long as the straight ones and the zombie is still on it after the 62 frames
        // run here.
        var dir = Vector3.Normalize(new Vector3(dx, dy, 0));
        using var b = new BattleHarness(Road(Vector3.Zero, dir * 200f));
        var enemy = b.Spawn(kind);
        b.Run(2);
        var (gaps, sets) = Watch(b, enemy, 60);
        Assert.Equal(new HashSet<string?> { set }, sets);
        // The frame time in battle frames, which is rarely whole. For 0.14 s it is 8.4, so gaps of
        // 8 to 10 pass; for 0.2 s it is 12, so 12 or 13 pass.
        var expected = frameTime * 60f;
        Assert.All(gaps.Skip(1), g => Assert.InRange(g, MathF.Floor(expected), MathF.Ceiling(expected) + 1));
    }

    [Fact]
    public void Turning_down_the_screen_switches_to_the_downward_set_at_the_next_frame()
    {
        using var b = new BattleHarness(Road(new Vector3(-60, 20, 0), new Vector3(-50, 20, 0), new Vector3(-40, -60, 0)));
        var enemy = b.Spawn(TypPotwora.lv1);
        // Index 2 means the zombie has passed the corner and is heading for the last point, down
        // the steep stretch from (-50, 20) to (-40, -60).
        b.RunUntil(() => enemy.returnActualIndex() == 2, 10f);
        b.Run(2);
        Assert.True(enemy.returnHorizontal());
        // At 0.2 s a picture, 30 frames hold at least two changes, so the set is known to have
        // been noted.
        var (_, sets) = Watch(b, enemy, 30);
        Assert.Equal(new HashSet<string?> { "Lv1ZombieHorizontal" }, sets);
        Assert.Equal(15f, enemy.Transform.LocalRotation); // heading down and a little right
        Assert.Equal(0f, enemy.GetComponent<HealthSystemUI>()!.barTransform!.Transform.Rotation); // its bar stays level
    }

    [Fact]
    public void Facing_mirrors_the_body_when_walking_left()
    {
        using var b = new BattleHarness(Road(new Vector3(50, 0, 0), new Vector3(-50, 0, 0)));
        var enemy = b.Spawn(TypPotwora.lv1);
        b.Run(3);
        // The body's own scale stays 1 here, so the mirroring seen in its world scale comes from
        // the objects above it.
        Assert.Equal(1f, enemy.animatorZombie.Transform.LocalScale.X);
        Assert.True(enemy.animatorZombie.Transform.LossyScale.X < 0f);
    }

    [Fact]
    public void Dying_keeps_the_walk_frames_shows_the_blood_pool_then_the_death_set_and_fades_out()
    {
        using var b = new BattleHarness(Road(Vector3.Zero, new Vector3(200, 0, 0)));
        var enemy = b.Spawn(TypPotwora.lv1);
        var anim = enemy.animatorZombie;
        b.Run(5);
        enemy.damage(100f);
        Assert.Equal("bloodSprite", TestArt.SetOf(anim.spriteShadow.Sprite));
        // The blood pool is there at once, but the body keeps its walking picture until the status
        // turns from PreDeath to Death.
        Assert.Equal("Lv1ZombieVertical", TestArt.SetOf(anim.spriteRenderer.Sprite));
        b.RunUntil(() => enemy.returnStatus() == StatusPotwora.Death, 1f);
        var deathSets = new HashSet<string?>();
        var alphas = new List<float>();
        var removedAfter = b.RunUntil(() =>
        {
            // Checked first, so that nothing is recorded from a zombie that has already been
            // removed.
            if (!enemy.IsAlive) return true;
            deathSets.Add(TestArt.SetOf(anim.spriteRenderer.Sprite));
            alphas.Add(anim.spriteRenderer.Color.A);
            return false;
        }, 5f);
        Assert.Contains("Lv1ZombieDeath", deathSets);
        // Sorting from high to low changes nothing, so the body never grew more opaque while it
        // was dying.
        Assert.Equal(alphas.OrderDescending(), alphas);
        Assert.Equal(0f, anim.canvasGroupHP.alpha);
        // Four death frames at 0.1 s, the bar's fade, then six body steps one walk frame (0.2 s) apart.
        Assert.InRange(removedAfter * BattleHarness.Dt, 1.4f, 1.9f);
        Assert.Equal((1, 0), (b.Spawner.returnKilledZombies(), b.Spawner.returnEnemiesInGame()));
    }

    [Fact]
    public void A_boss2_vanishing_over_eight_frames_shows_the_last_after_0_72_s_and_is_gone_three_intervals_later()
    {
        var setup = Road(new Vector3(-60, 0, 0), new Vector3(60, 0, 0));
        // Bosses walk a road of their own, so it has to be set besides the ordinary one.
        setup.BossRoad = new[] { new Vector3(-30, 0, 0), new Vector3(30, 0, 0) };
        using var b = new BattleHarness(setup);
        var enemy = b.Spawn(TypPotwora.boss2);
        var anim = enemy.animatorZombie;
        b.Run(1);
        var assets = GameAssets.dajInstancja(b.World)!;
        anim.Setup_3(assets.returnSet("Boss2Effect"));
        anim.setTeleportAnimation(true);
        // Frame numbers start at 0, so 7 is the last of the eight.
        var lastShownAt = b.RunUntil(() => TestArt.FrameOf(anim.spriteRenderer.Sprite) == 7
                                           && TestArt.SetOf(anim.spriteRenderer.Sprite) == "Boss2Effect", 2f);
        // Each 0.09 s interval ends on the first frame past it: 6 frames of 1/60 s (0.72 s of exact time).
        var interval = (int)MathF.Ceiling(0.09f / BattleHarness.Dt);
        // 0.09 s is 5.4 battle frames, rounded up to 6. The eighth picture is therefore reached
        // after 8 × 6 = 48 frames, and the body is empty 3 × 6 = 18 frames later.
        Assert.Equal(8 * interval, lastShownAt);
        var goneAt = b.RunUntil(() => anim.spriteRenderer.Sprite == null, 2f);
        Assert.Equal(3 * interval, goneAt);
        Assert.Equal(0f, anim.canvasGroupHP.alpha);
        Assert.False(anim.spriteShadow.Enabled);

        var helped = 0;
        // Attached only after the vanishing is over, so the count of 1 belongs to the return.
        anim.helpEvent += (_, _) => helped++;
        anim.setTeleportAnimation(false);
        b.RunUntil(() => helped == 1, 2f);
        Assert.Equal(1f, anim.canvasGroupHP.alpha);
        Assert.True(anim.spriteShadow.Enabled);
        Assert.Equal(0, TestArt.FrameOf(anim.spriteRenderer.Sprite));
    }

    [Fact]
    public void Pause_freezes_walking_animation_and_the_blow_interval()
    {
        using var b = new BattleHarness(Road(new Vector3(-60, 0, 0), new Vector3(60, 0, 0)));
        var enemy = b.Spawn(TypPotwora.lv1);
        b.Run(30);
        b.Pause(true);
        var position = enemy.Transform.Position;
        var sprite = enemy.animatorZombie.spriteRenderer.Sprite;
        b.RunSeconds(3f);
        Assert.Equal(position, enemy.Transform.Position);
        Assert.Same(sprite, enemy.animatorZombie.spriteRenderer.Sprite);
        b.Pause(false);
        // An lv1 walks 3.5 units a second, so half a second gives 1.75. Had the pause counted as
        // walking time, the distance would be far outside the range.
        b.RunSeconds(0.5f);
        Assert.InRange(enemy.Transform.Position.X - position.X, 1.6f, 1.9f);

        // Between blows: the interval does not run down while paused.
        var fighter = b.AddFighter(enemy.Transform.Position + new Vector3(2f, 0, 0));
        fighter.marked = enemy;
        enemy.battlePrepare(fighter, StatusPotwora.WalkToFighter);
        b.RunUntil(() => fighter.hits.Count == 1, 5f);
        // Uses up 0.5 s of the 1.6 s wait between blows before the pause begins.
        b.Run(30);
        b.Pause(true);
        b.RunSeconds(5f);
        Assert.Single(fighter.hits);
        Assert.Equal(StatusPotwora.Stay, enemy.returnStatus());
        b.Pause(false);
        // What is left is 1.1 s of waiting and 1.5 s of attack frames, 2.6 s in all. If the wait
        // had run down during the 5 s pause, the blow would come after about 1.5 s.
        var frames = b.RunUntil(() => fighter.hits.Count == 2, 5f);
        Assert.InRange(frames * BattleHarness.Dt, 1.6f + 1.5f - 0.5f - 0.05f, 1.6f + 1.5f - 0.5f + 0.1f);
    }
}
