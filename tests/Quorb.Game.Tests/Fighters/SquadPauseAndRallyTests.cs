/*
 * Checks what a barracks squad does while the game is paused and when its rally point moves. The
 * pause tests share a pattern: bring the battle into a known state, pause, let frames pass,
 * compare with what held before, and in most cases resume to see the work go on. The rally tests
 * move the point by a tap in the range circle, by the area's swap method with an exit panel, or by
 * setNewStartPosition on the tower's range, and then look at where the fighters go. A final theory
 * pins the circle's sizes.
 */
using System.Numerics;
using Quorb.Engine;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Fighters;

public class SquadPauseAndRallyTests
{
    [Fact]
    public void A_pause_freezes_walking_fighters_and_they_carry_on_after_it()
    {
        using var b = new SquadBattle();
        // Unsettled, the fighters are still on their way to their idle points, which is the
        // movement the pause has to stop.
        var (_, squad) = b.Barracks(settle: false);
        var f = squad.fighterControllers;
        b.Run(20);
        Assert.All(f, x => Assert.Equal(StatusFighter.Resp, x.returnStatus()));
        b.Pause(true);
        // ToArray takes the values now; a lazy Select would run again later and compare the
        // positions with themselves.
        var at = f.Select(x => x.Transform.Position).ToArray();
        var frames = f.Select(x => x.animatorFighter.spriteRenderer.Sprite).ToArray();
        b.RunSeconds(3f);
        Assert.Equal(at, f.Select(x => x.Transform.Position));
        Assert.Equal(frames, f.Select(x => x.animatorFighter.spriteRenderer.Sprite));

        b.Pause(false);
        b.RunUntil(() => f.All(x => x.returnStatus() == StatusFighter.Search), 10f);
        Assert.Equal(f.Select(x => x.PointIdle), f.Select(x => x.Transform.Position));
    }

    [Fact]
    public void The_rally_flag_waves_and_holds_still_while_paused()
    {
        using var b = new SquadBattle();
        var (tower, _) = b.Barracks();
        var flag = tower.GameObject.GetComponentInChildren<FrameLoop>(includeInactive: true)!;
        var seen = new HashSet<Sprite?>();
        for (var i = 0; i < 60; i++)
        {
            b.Run(1);
            seen.Add(flag.spriteRenderer.Sprite);
        }
        // A still picture would leave one entry in the set, however many frames were run.
        Assert.True(seen.Count > 1, "the flag does not wave");

        b.Pause(true);
        var held = flag.spriteRenderer.Sprite;
        for (var i = 0; i < 60; i++)
        {
            b.Run(1);
            Assert.Same(held, flag.spriteRenderer.Sprite);
        }
    }

    [Fact]
    public void A_pause_holds_the_blow_interval_where_it_was()
    {
        using var b = new SquadBattle();
        var (_, squad) = b.Barracks();
        // The first attacker: the squad never re-sends it, so only its own interval drives its blows.
        var f = squad.fighterControllers[0];
        var zombie = b.Zombie(-30f, TypPotwora.lv2);
        b.RunUntil(() => f.returnStatus() == StatusFighter.Stay, 20f);
        // Ten frames use up part of the interval, so a timer that starts afresh on resume can be
        // told from one that was held.
        b.Run(10);
        b.Pause(true);
        var timer = f.timer;
        var zombieHp = zombie.healthSystem.returnHP();
        b.RunSeconds(4f);
        Assert.Equal(timer, f.timer);
        Assert.Equal(StatusFighter.Stay, f.returnStatus());
        Assert.Equal(zombieHp, zombie.healthSystem.returnHP());

        b.Pause(false);
        var frames = b.RunUntil(() => f.returnStatus() == StatusFighter.Attack, 2f);
        // The blow must come when the rest of the interval is over: with 0.9 s left on the timer,
        // between 0.88 and 0.92 s after the resume.
        Assert.InRange(frames * SquadBattle.Dt, timer - 0.02f, timer + 0.02f);
    }

    [Fact]
    public void A_paused_squad_sends_nobody_until_the_resume()
    {
        using var b = new SquadBattle();
        var (_, squad) = b.Barracks();
        b.Pause(true);
        // The zombie appears only after the pause began, so nobody can have been sent to it
        // earlier.
        var zombie = b.Zombie(-6f, TypPotwora.lv1);
        b.RunSeconds(4f);
        Assert.All(zombie.fightersAttackers, Assert.Null);
        Assert.All(squad.fighterControllers, x => Assert.Equal(StatusFighter.Search, x.returnStatus()));

        b.Pause(false);
        b.Run(2);
        Assert.Same(squad.fighterControllers[0], zombie.fightersAttackers[0]);
    }

    /// <summary>
    /// Makes a 200 by 120 rectangle to stand for the exit button, anchored to the middle of a new
    /// canvas and shifted by 300.
    /// </summary>
    private static RectTransform ExitPanel(SquadBattle b)
    {
        var canvas = UiObjects.CreateCanvas(b.World, "Canvas");
        return UiObjects.CreateRect(b.World, "ExitRange", canvas.GameObject, new Vector2(0.5f, 0.5f), new Vector2(0f, 300f),
            new Vector2(200f, 120f));
    }

    [Fact]
    public void A_tap_in_the_rally_circle_moves_the_rally_point_and_idle_fighters_follow()
    {
        using var b = new SquadBattle();
        var (tower, squad) = b.Barracks();
        var f = squad.fighterControllers;
        var area = tower.returnSecondRangeClass()!;
        area.buttonExitUI = ExitPanel(b);
        // 0.85 is the radius that the theory at the end lists for range 1.75.
        Assert.Equal(0.85f, area.circleCollider2D.Radius);
        var rangeZ = tower.towerRange.Transform.Position.Z;
        // Taken before the move, so that the formation can be checked to keep its shape around the
        // new point.
        var offsets = f.Select(x => x.PointIdle - squad.returnRallyPoint()).ToArray();

        // Hidden, the circle takes no taps.
        b.ClickWorld(new Vector2(-10f, 2f));
        Assert.Equal(new Vector3(0f, 3f, 0f), squad.returnRallyPoint());

        // The same spot is tapped again, so only the circle being shown explains the different
        // result.
        tower.enableSecondRange();
        b.ClickWorld(new Vector2(-10f, 2f));
        var moved = squad.returnRallyPoint();
        Assert.Equal(-10f, moved.X, 2);
        Assert.Equal(2f, moved.Y, 2);
        // Only X and Y follow the tap. The range object keeps its own Z, so the next check levels
        // Z before comparing it with the rally point.
        Assert.Equal(rangeZ, tower.towerRange.Transform.Position.Z);
        Assert.Equal(moved, tower.towerRange.Transform.Position with { Z = moved.Z });
        Assert.All(f, x => Assert.Equal(StatusFighter.Comeback, x.returnStatus()));
        b.RunUntil(() => f.All(x => x.returnStatus() == StatusFighter.Search), 10f);
        for (var i = 0; i < f.Count; i++)
        {
            Assert.Equal(moved + offsets[i], f[i].PointIdle);
            Assert.Equal(f[i].PointIdle, f[i].Transform.Position);
        }
    }

    [Fact]
    public void Taps_on_the_exit_button_or_with_its_panel_hidden_leave_the_rally_point()
    {
        using var b = new SquadBattle();
        var (tower, squad) = b.Barracks();
        var area = tower.returnSecondRangeClass()!;
        var panel = ExitPanel(b);
        tower.enableSecondRange();
        b.Run(1);

        // With the pointer on the panel the call must leave the rally point alone. A frame runs
        // after the move so that the new pointer position is taken up.
        b.Host.Input.MovePointer(panel.ScreenRect.Center);
        b.Run(1);
        area.SwapPositionIfOutsideButtonOutside(panel);
        Assert.Equal(new Vector3(0f, 3f, 0f), squad.returnRallyPoint());

        // Now the pointer is on open ground, yet the inactive panel is enough to refuse the move.
        panel.GameObject.SetActive(false);
        b.Host.Input.MovePointer(b.Camera.WorldToScreen(new Vector2(5f, 5f)));
        b.Run(1);
        area.SwapPositionIfOutsideButtonOutside(panel);
        Assert.Equal(new Vector3(0f, 3f, 0f), squad.returnRallyPoint());

        // Nothing but the panel's active flag differs from the last case, and now the point moves.
        // Two decimals are compared because the position went through screen coordinates.
        panel.GameObject.SetActive(true);
        area.SwapPositionIfOutsideButtonOutside(panel);
        Assert.Equal(5f, squad.returnRallyPoint().X, 2);
    }

    [Fact]
    public void Moving_the_rally_point_does_not_pull_a_fighter_out_of_its_fight()
    {
        using var b = new SquadBattle();
        var (tower, squad) = b.Barracks();
        var f = squad.fighterControllers;
        var zombie = b.Zombie(-30f, TypPotwora.lv2);
        b.RunUntil(() => zombie.returnStatus() is StatusPotwora.Attack or StatusPotwora.Stay, 20f);
        var newPoint = new Vector3(8f, 4f, 0f);
        tower.towerRange.setNewStartPosition(newPoint);

        // Comeback is missing from the list on purpose: it is the status idle fighters take when
        // the point moves.
        Assert.All(f, x => Assert.Contains(x.returnStatus(), new[] { StatusFighter.Attack, StatusFighter.Stay, StatusFighter.WalkToEnemy }));
        Assert.Same(f[0], zombie.fightersAttackers[0]);
        // The end of the zombie frees the fighters, and only then does the new point draw them.
        zombie.healthSystem.damage(1000f);
        b.RunUntil(() => f.All(x => x.returnStatus() == StatusFighter.Search), 15f);
        // The old point (0, 3, 0) lies about 8.06 from the new one, so a limit of 4 separates a
        // squad that moved from one that went back.
        Assert.All(f, x => Assert.True(Vector3.Distance(x.Transform.Position, newPoint) < 4f));
    }

    /// <summary>
    /// Range 2 is no step beyond 1.75: it gets the same sizes as 0.75.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 0.36f, 18.5f)]
    [InlineData(1f, 0.49f, 25f)]
    [InlineData(1.5f, 0.74f, 38f)]
    [InlineData(1.75f, 0.85f, 44f)]
    [InlineData(2f, 0.36f, 18.5f)]
    public void The_rally_circle_is_sized_by_its_range(float range, float radius, float image)
    {
        Assert.Equal(radius, FighterPositionRange.returnRadiusColidier(range));
        Assert.Equal(image, FighterPositionRange.returnImageSize(range));
    }
}
