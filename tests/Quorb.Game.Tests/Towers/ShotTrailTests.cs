/*
 * Checks the fading copies drawn behind arrows and axes. A tower fires at a sturdy zombie, and the
 * first shot is followed frame by frame while its positions are recorded, so each copy can be
 * compared with where the shot really was. ShotTrail.Spacing is the number of frames between
 * neighbouring copies.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game.Tests.Towers;

public sealed class ShotTrailTests
{
    // Fires the tower at a zombie below and to the left and returns its first shot on the frame it leaves.
    private static Arrow fire(TowerBattle b, LevelTower level)
    {
        var tower = b.Build();
        if (level != LevelTower.Lv1) tower.levelUp(level);
        // The zombie is passed through ArcherTests.sturdy and stands still, so the shot has a
        // steady target.
        ArcherTests.sturdy(b.Zombie(new Vector2(-10f, 6f)));
        var frames = 0;
        var arrows = new List<Arrow>();
        // Looks after each single frame, so the shot is caught as it appears. The 600-frame limit,
        // ten seconds, turns a tower that does not fire into a failed Assert.Single and not an
        // endless loop.
        while (arrows.Count == 0 && frames++ < 600)
        {
            b.Run(1);
            b.World.ActiveScene.FindComponents(arrows);
        }
        return Assert.Single(arrows);
    }

    [Theory]
    [InlineData(LevelTower.Lv1, typeBullet.Arrow)]
    [InlineData(LevelTower.Lv3, typeBullet.Axe)]
    public void The_copies_trace_where_the_shot_was_fading_further_back_and_show_only_once_it_has_flown(LevelTower level, typeBullet rule)
    {
        using var b = new TowerBattle();
        var shot = fire(b, level);
        Assert.Equal(rule, shot.thisTypeBullet);
        var trail = shot.GetComponent<ShotTrail>()!;
        Assert.Equal(ProjectileTemplates.TrailCopies, trail.Copies.Count);

        var path = new List<(Vector3 p, float r)>();
        // The furthest copy lags Spacing * TrailCopies frames and needs one more recorded position
        // than that. The 2 therefore lets it be checked on the last two steps.
        var steps = ShotTrail.Spacing * ProjectileTemplates.TrailCopies + 2;
        for (var f = 0; f < steps && shot.IsAlive; f++)
        {
            b.Run(1);
            // The shot may land during the frame just run, and then there is no flight position
            // left to record.
            if (!shot.IsAlive) break;
            path.Add((shot.Transform.Position, shot.Transform.Rotation));
            for (var i = 0; i < trail.Copies.Count; i++)
            {
                // Copy 0 lags one Spacing, copy 1 two, and so on.
                var back = (i + 1) * ShotTrail.Spacing;
                var copy = trail.Copies[i];
                // Before the shot has flown that far the copy would sit on it: it is not drawn.
                if (back >= path.Count) { Assert.Equal(0f, copy.Color.A); continue; }
                // The last entry is the current frame, so going back from it by the lag gives the
                // position the copy must hold.
                var then = path[path.Count - 1 - back];
                Assert.Equal(then.p, copy.Transform.Position);
                Assert.Equal(then.r, copy.Transform.Rotation, 3);
                Assert.InRange(copy.Color.A, 0.01f, 0.6f);
                if (i > 0) Assert.True(copy.Color.A < trail.Copies[i - 1].Color.A);
            }
        }
        // Without this a shot that landed early would pass with its furthest copies never
        // compared.
        Assert.True(path.Count > ShotTrail.Spacing * ProjectileTemplates.TrailCopies, $"the shot flew only {path.Count} frames");
        // The shot moved, so the trail is a line behind it, not a pile on it.
        Assert.NotEqual(shot.Transform.Position, trail.Copies[^1].Transform.Position);
    }

    [Fact]
    public void A_paused_shot_keeps_its_trail_still_and_the_trail_goes_when_the_shot_lands()
    {
        using var b = new TowerBattle();
        var shot = fire(b, LevelTower.Lv1);
        var trail = shot.GetComponent<ShotTrail>()!;
        b.Run(ShotTrail.Spacing * ProjectileTemplates.TrailCopies + 1);
        // The array keeps hold of the copies, so they can still be asked whether they are alive
        // after the shot is gone.
        var copies = trail.Copies.ToArray();

        b.Pause(true);
        // One frame passes before the positions are taken, so the comparison starts from a settled
        // pause.
        b.Run(1);
        var held = copies.Select(c => c.Transform.Position).ToArray();
        b.Run(30);
        Assert.Equal(held, copies.Select(c => c.Transform.Position).ToArray());

        b.Pause(false);
        var frames = 0;
        while (shot.IsAlive && frames++ < 600) b.Run(1);
        // One more frame after the landing lets the trail be cleared away too.
        b.Run(1);
        Assert.False(shot.IsAlive);
        Assert.All(copies, c => Assert.False(c.IsAlive));
        Assert.Equal(0, b.Count<ShotTrail>());
    }

    [Fact]
    public void Bullets_fly_without_a_trail()
    {
        using var b = new TowerBattle();
        var shot = fire(b, LevelTower.Special_1);
        // Confirms that the shot is of the bullet kind before the missing trail is taken to mean
        // anything.
        Assert.Equal(typeBullet.Shell, shot.thisTypeBullet);
        Assert.Null(shot.GetComponent<ShotTrail>());
    }
}
