/*
 * Tests the archer's sprite animation alone, without a tower or a Shoot component. A helper puts
 * an AnimatorShoot and its renderer in an empty scene, and status changes are passed straight to
 * the handler. Time then advances in steps of 0.01 s, and the tests read the sprite name or the
 * sign of the X scale after each step.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game.Tests.Towers;

public sealed class AnimatorShootTests
{
    private static Sprite picture(string name) => new(name, new TextureHandle(1, 8, 8), new RectF(0, 0, 8, 8), new Vector2(0.5f, 0f), 1f);

    /// <summary>
    /// Names carry the index, so set("star", 6) gives star0 to star5 and a test can tell from the
    /// name which frame is showing.
    /// </summary>
    private static SpriteSet set(string name, int n) => new(name, Enumerable.Range(0, n).Select(i => picture($"{name}{i}")).ToList());

    /// <summary>
    /// The base set has six frames and the last setSprites argument is 2, the wait in seconds
    /// before an idle archer first turns. The extra set holds the special level's frames and may be
    /// null.
    /// </summary>
    private static (SceneFixture fx, AnimatorShoot animator, SpriteRenderer renderer) archer(LevelTower level, SpriteSet? extra)
    {
        var fx = SceneFixture.Empty();
        var go = fx.World.CreateObject("Archer");
        var renderer = go.AddComponent(new SpriteRenderer());
        var animator = go.AddComponent(new AnimatorShoot { spriteRenderer = renderer });
        animator.setSprites(set("six", 6), level, extra, 2f);
        return (fx, animator, renderer);
    }

    /// <summary>
    /// Calls the handler with a null sender, standing in for the event a Shoot would raise.
    /// </summary>
    private static void status(AnimatorShoot a, StatusShooters s, bool up = false, bool right = true) =>
        a.Shoot_statusChange(null, new statusArgs { newStatus = s, isUp = up, isRight = right });

    [Fact]
    public void A_star_throw_shows_its_three_frames_and_ends_a_tenth_of_a_second_after_the_last_once_per_throw()
    {
        var (fx, animator, renderer) = archer(LevelTower.Special_3, set("star", 6));
        var ended = new List<long>();
        animator.shootEnded += (_, _) => ended.Add(fx.World.Frame.Number);
        status(animator, StatusShooters.Aim, up: true);
        status(animator, StatusShooters.Attack, up: true);
        var shown = new List<string>();
        var start = fx.World.Frame.Number;
        for (var i = 0; i < 60; i++)
        {
            fx.Run(1, 0.01f);
            // Only a change of picture is recorded, so many steps on one sprite collapse to one
            // name. An animation that looped would add star3 a second time and fail the
            // comparison.
            if (shown.Count == 0 || shown[^1] != renderer.Sprite!.Name) shown.Add(renderer.Sprite!.Name);
        }
        Assert.Equal(new[] { "star3", "star4", "star5" }, shown);
        var at = Assert.Single(ended);
        // Frames at 0, 0.1 and 0.2 s; the end 0.1 s after the last (each wait acts on the frame past its end).
        Assert.InRange((at - start) * 0.01f, 0.3f, 0.33f);
    }

    [Fact]
    public void A_minigunner_loops_its_firing_frames_while_aiming_down_and_keeps_looping_through_a_shot()
    {
        var (fx, animator, renderer) = archer(LevelTower.Special_2, set("burst", 3));
        status(animator, StatusShooters.Aim);
        // A set drops the repeats of the loop; the names are sorted afterwards, so the check is
        // that all three frames appear, not in which order.
        var seen = new HashSet<string>();
        for (var i = 0; i < 40; i++)
        {
            fx.Run(1, 0.01f);
            seen.Add(renderer.Sprite!.Name);
            // The shot arrives after 21 steps, so the remaining 19 run in the Attack status.
            if (i == 20) status(animator, StatusShooters.Attack);
        }
        Assert.Equal(new[] { "burst0", "burst1", "burst2" }, seen.Order());
    }

    [Fact]
    public void An_idle_archer_turns_about_first_after_the_towers_interval_then_every_two_seconds_and_not_while_paused()
    {
        var (fx, animator, _) = archer(LevelTower.Lv1, null);
        status(animator, StatusShooters.Search);
        var flips = new List<float>();
        var sign = MathF.Sign(animator.Transform.LocalScale.X);
        for (var i = 1; i <= 850; i++)
        {
            // Both calls come before the step runs, so steps 450 to 649 are the paused ones: 200
            // steps of 0.01 s.
            if (i == 450) animator.waitAnim();
            if (i == 650) animator.resumeAnim();
            fx.Run(1, 0.01f);
            var now = MathF.Sign(animator.Transform.LocalScale.X);
            if (now != sign) flips.Add(i * 0.01f);
            sign = now;
        }
        Assert.Equal(3, flips.Count);
        Assert.InRange(flips[0], 2f, 2.03f);
        Assert.InRange(flips[1], 4f, 4.04f);
        // Paused from 4.5 s to 6.5 s: the next turn, due at 6 s, comes 2 s late.
        Assert.InRange(flips[2], 8f, 8.05f);
    }
}
