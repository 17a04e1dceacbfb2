/*
 * Exercises the small scene helpers: timers, delayed hiding, random numbers, per-world instances
 * and button looks. Each test builds its own SceneFixture, attaches the helper to an object in
 * that world and runs frames by hand where time matters. No state is shared between tests, which
 * is what makes the checks on seeding and on instance lookup meaningful.
 */
using Quorb.Engine;

namespace Quorb.Game.Tests.Core;

public class SharedHelpersTests
{
    [Fact]
    public void A_timer_runs_its_action_once_after_its_time_and_removes_itself()
    {
        var fx = SceneFixture.Empty();
        var fired = 0;
        var timer = TimerFunction.create(fx.World, () => fired++, 0.5f);
        Assert.Equal("Licznik", timer.GameObject.Name);
        // 29 frames of 1/60 s make about 0.483 s, short of 0.5; three more make 0.533 s. The check
        // stays clear of frame 30, where float rounding could tip the result either way.
        fx.Run(29, 1f / 60f);
        Assert.Equal(0, fired);
        fx.Run(3, 1f / 60f);
        Assert.Equal(1, fired);
        Assert.False(timer.IsAlive);
        fx.Run(10);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void A_timer_that_re_arms_itself_from_its_action_keeps_running()
    {
        var fx = SceneFixture.Empty();
        var fired = 0;
        // Tick captures this variable, so it has to exist before create returns. It is assigned
        // before fx.Run, and the action must not run inside create, or timer would still be null.
        TimerFunction timer = null!;
        void Tick()
        {
            // Firings one and two set the timer up again from inside its own action, so it must
            // not be removed after them; the third does not, and the timer then goes away.
            if (++fired < 3) timer.Setup(Tick, 0.1f);
        }
        timer = TimerFunction.create(fx.World, Tick, 0.1f);
        fx.Run(60);
        Assert.Equal(3, fired);
        Assert.False(timer.IsAlive);
    }

    [Fact]
    public void Disable_pause_hides_its_object_once_the_time_is_below_zero()
    {
        var fx = SceneFixture.Empty();
        var go = fx.World.CreateObject("banner");
        var d = go.AddComponent(new DisablePause());
        fx.Run(1);
        d.Setup(0.25f);
        fx.Run(15);
        // Still active after 15 frames and hidden after 17: the moment of hiding is pinned to a
        // two-frame window.
        Assert.True(go.ActiveSelf);
        fx.Run(2);
        Assert.False(go.ActiveSelf);
        Assert.False(d.go);
    }

    [Fact]
    public void A_panel_hides_itself_once_its_closing_animation_switched_the_marker_off()
    {
        var fx = SceneFixture.Empty();
        var panel = fx.World.CreateObject("panel");
        var marker = panel.AddComponent(new Test());
        panel.AddComponent(new DisableUIV2 { test = marker });
        fx.Run(2);
        Assert.True(panel.ActiveSelf);
        // The signal is the marker component's Enabled flag, not the state of its object. The two
        // frames before show that an enabled marker leaves the panel alone.
        marker.Enabled = false;
        fx.Run(1);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void Random_numbers_come_from_the_scene_s_seeded_source_in_range()
    {
        // Each call builds a new world, so the second sequence starts again from the seed; equal
        // arrays show that the numbers come from the scene and not from a shared generator.
        int[] Draw()
        {
            var fx = SceneFixture.Empty();
            var utils = fx.World.CreateObject("utils").AddComponent(new Utils());
            Assert.Same(utils, Utils.utils(fx.World));
            return Enumerable.Range(0, 200).Select(_ => utils.returnRandomNumber(3, 7)).ToArray();
        }
        var a = Draw();
        Assert.Equal(a, Draw());
        Assert.All(a, n => Assert.InRange(n, 3, 6));
        // The upper bound is exclusive: (3, 7) yields 3 to 6. All four values must turn up in the
        // 200 draws, and the seed makes that outcome repeatable.
        Assert.Equal(new[] { 3, 4, 5, 6 }, a.Distinct().OrderBy(n => n));
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(8, 2)]
    public void An_empty_random_range_gives_its_minimum(int min, int max)
    {
        var fx = SceneFixture.Empty();
        var utils = fx.World.CreateObject("utils").AddComponent(new Utils());
        // Equal bounds and reversed ones both return min, so (8, 2) gives 8 instead of throwing as
        // System.Random.Next would.
        Assert.Equal(min, utils.returnRandomNumber(min, max));
    }

    [Fact]
    public void A_reloaded_scene_never_sees_the_instances_of_the_scene_before()
    {
        var registry = new SceneRegistry();
        // The second scene creates none of the managers, so a non-null lookup after the load could
        // only be a leftover from the first.
        registry.Register("other", (w, _) => w.CreateObject("nothing"));
        var fx = new SceneFixture((w, _) =>
        {
            var go = w.CreateObject("managers");
            go.AddComponent(new Utils());
            go.AddComponent(new LanguageManager());
            go.AddComponent(new GameInformation());
        }, extra: registry);
        // Without this check the null results below would also pass if the lookup never worked at
        // all.
        Assert.NotNull(Utils.utils(fx.World));
        fx.World.LoadSceneNow("other");
        Assert.Null(Utils.utils(fx.World));
        Assert.Null(LanguageManager.dajInstancja(fx.World));
        Assert.Null(GameInformation.dajInstancja(fx.World));
    }

    [Fact]
    public void Button_colours_grey_out_and_come_back_and_two_picture_buttons_flip()
    {
        var fx = SceneFixture.Empty();
        var go = fx.World.CreateObject("button");
        go.AddComponent<RectTransform>();
        var image = go.AddComponent(new UiImage { Color = new Color(0.2f, 0.6f, 0.3f, 1f) });
        var colours = go.AddComponent(new ButtonColorChange());
        colours.buttonOffColor();
        Assert.Equal(new Color(0.283f, 0.283f, 0.283f, 1f), image.Color);
        // Switching on must bring back the image's own colour, set before the component was added,
        // and not a fixed default.
        colours.buttonOnColor();
        Assert.Equal(new Color(0.2f, 0.6f, 0.3f, 1f), image.Color);
        colours.changeColorButton(Color.Red);
        Assert.Equal(Color.Red, image.Color);

        var on = new Sprite("on", default, new RectF(0, 0, 1, 1), default, 1f);
        var off = new Sprite("off", default, new RectF(0, 0, 1, 1), default, 1f);
        var pictures = go.AddComponent(new ButtonSpriteChange { buttonON = on, buttonOFF = off });
        // setup chooses the picture for a given state; changeButtonImage then flips both the state
        // and the picture.
        pictures.setup(false);
        Assert.Same(off, image.Sprite);
        pictures.changeButtonImage();
        Assert.Same(on, image.Sprite);
        Assert.True(pictures.buttonIsOn);
    }
}
