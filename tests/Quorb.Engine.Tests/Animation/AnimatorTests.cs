using System.Numerics;
using Quorb.Engine.Headless;

namespace Quorb.Engine.Tests.Animation;

public class AnimatorTests
{
    // Frame times that are powers of two keep the sums exact.
    private const float Dt = 0.125f;

    private readonly HeadlessHost _host = new(new SceneRegistry());
    private readonly RectTransform _window;
    private readonly Animator _animator;
    /// <summary>
    /// Counts how often the SlideDown end event ran, for whichever animator plays a controller from
    /// PauseWindow. xUnit creates a new test class instance per test, so it starts at zero each
    /// time.
    /// </summary>
    private int _slideEnds;

    public AnimatorTests()
    {
        var canvas = UiObjects.CreateCanvas(_host.World, "Canvas");
        // The window starts at (0, 600), the same place as the Hidden pose.
        _window = UiObjects.CreateRect(_host.World, "pauseWindow", canvas.GameObject, new Vector2(0.5f, 0.5f), new Vector2(0, 600), new Vector2(800, 600));
        _animator = _window.GameObject.AddComponent<Animator>();
        // One second lies above the longest frame used here, 0.25 s, so the limit leaves those
        // frames whole and the frame counts stay valid.
        _host.World.MaxFrameTime = 1f;
    }

    /// <summary>
    /// Each step is 0.125 s, so the 0.5 s slides take four frames.
    /// </summary>
    private void Step(int frames = 1) => _host.Run(frames, Dt);

    /// <summary>Hidden → (slideDown) → SlideDown 0.5 s → Shown → (slideUp) → SlideUp 0.5 s → Hidden.</summary>
    private AnimatorController PauseWindow()
    {
        var c = new AnimatorController("pauseWindow");
        // A clip of length zero with a single key holds a pose: while in Hidden the window is kept
        // at (0, 600).
        var hidden = c.AddState("Hidden", new AnimationClip("hidden", 0f).AnchoredPosition("", new Keyframe<Vector2>(0, new Vector2(0, 600))));
        var down = c.AddState("SlideDown", new AnimationClip("slideDown", 0.5f)
            .AnchoredPosition("", new Keyframe<Vector2>(0, new Vector2(0, 600)), new Keyframe<Vector2>(0.5f, Vector2.Zero, Ease.OutQuad))
            .OnEnd(_ => _slideEnds++));
        // Shown has no clip, so nothing writes the position there and the window stays where
        // SlideDown left it.
        var shown = c.AddState("Shown");
        var up = c.AddState("SlideUp", new AnimationClip("slideUp", 0.5f)
            .AnchoredPosition("", new Keyframe<Vector2>(0, Vector2.Zero), new Keyframe<Vector2>(0.5f, new Vector2(0, 600))));
        hidden.AddTransition(down).OnTrigger("slideDown");
        down.AddTransition(shown).AfterEnd();
        shown.AddTransition(up).OnTrigger("slideUp");
        up.AddTransition(hidden).AfterEnd();
        return c;
    }

    [Fact]
    public void Trigger_plays_the_clip_and_its_end_event_fires_once_when_it_ends()
    {
        _animator.Controller = PauseWindow();
        Step(3);
        Assert.Equal("Hidden", _animator.CurrentStateName);
        Assert.Equal(new Vector2(0, 600), _window.AnchoredPosition);

        _animator.SetTrigger("slideDown");
        Step();
        Assert.Equal("SlideDown", _animator.CurrentStateName);
        Assert.True(_animator.IsPlaying);
        // One frame is a quarter of the slide. A quadratic ease-out gives 600 * 0.75 * 0.75 =
        // 337.5, but the wide range only asks that the window is on its way.
        Assert.InRange(_window.AnchoredPosition.Y, 100f, 599f);
        // These two frames bring the clip to 0.375 s of 0.5 s, so the end event must not have run
        // yet. The fourth frame reaches the end, raises the event, writes the last key and moves
        // on to Shown, all at once.
        Step(2);
        Assert.Equal(0, _slideEnds);
        Step();
        Assert.Equal(1, _slideEnds);
        Assert.Equal(Vector2.Zero, _window.AnchoredPosition);
        Assert.Equal("Shown", _animator.CurrentStateName);
        // Ten idle frames in Shown make sure that the end event is not raised again.
        Step(10);
        Assert.Equal(1, _slideEnds);
        Assert.Equal(Vector2.Zero, _window.AnchoredPosition);
    }

    [Fact]
    public void Speed_two_plays_the_clip_in_half_the_time()
    {
        _animator.Controller = PauseWindow();
        _animator.Speed = 2f;
        _animator.SetTrigger("slideDown");
        // At speed 2 a frame advances the clip by 0.25 s, so the second frame reaches 0.5 s
        // instead of the fourth.
        Step();
        Assert.Equal(0, _slideEnds);
        Step();
        Assert.Equal(1, _slideEnds);
        Assert.Equal(Vector2.Zero, _window.AnchoredPosition);
    }

    [Fact]
    public void A_trigger_set_twice_before_it_fires_fires_once()
    {
        _animator.Controller = PauseWindow();
        _animator.SetTrigger("slideDown");
        _animator.SetTrigger("slideDown");
        Step(20);
        Assert.Equal(1, _slideEnds);
        // Shown does not answer slideDown, so a leftover second trigger would not replay the slide
        // but would stay set. That is why the flag is checked as well as the count.
        Assert.False(_animator.IsTriggerSet("slideDown"));
        Assert.Equal("Shown", _animator.CurrentStateName);
    }

    [Fact]
    public void A_trigger_waits_until_a_state_that_answers_it()
    {
        _animator.Controller = PauseWindow();
        _animator.SetTrigger("slideDown");
        _animator.SetTrigger("slideUp"); // Hidden does not answer slideUp: it stays set
        Step(5); // four frames down, then up on the next
        Assert.Equal("SlideUp", _animator.CurrentStateName);
        // The fifth frame already played 0.125 s of SlideUp, so three more complete its 0.5 s.
        Step(3);
        Assert.Equal("Hidden", _animator.CurrentStateName);
        Assert.Equal(new Vector2(0, 600), _window.AnchoredPosition);
    }

    [Fact]
    public void Reset_trigger_cancels_it()
    {
        _animator.Controller = PauseWindow();
        _animator.SetTrigger("slideDown");
        _animator.ResetTrigger("slideDown");
        // Eight frames would be enough to reach Shown if the trigger were still set.
        Step(8);
        Assert.Equal("Hidden", _animator.CurrentStateName);
    }

    [Fact]
    public void Bool_transitions_follow_the_value_both_ways()
    {
        var c = new AnimatorController("diamond");
        // Idle writes rotation 0 itself, so its pose does not depend on where the shake was
        // interrupted.
        var idle = c.AddState("Idle", new AnimationClip("idle", 0.25f).Rotation("", new Keyframe<float>(0, 0)));
        var shake = c.AddState("Shake", new AnimationClip("shake", 0.25f, loop: true)
            .Rotation("", new Keyframe<float>(0, 0), new Keyframe<float>(0.125f, 15), new Keyframe<float>(0.25f, 0)));
        idle.AddTransition(shake).WhenBool("Shake", true);
        shake.AddTransition(idle).WhenBool("Shake", false);
        _animator.Controller = c;

        _animator.SetBool("Shake", true);
        Assert.True(_animator.GetBool("Shake"));
        Step();
        Assert.Equal("Shake", _animator.CurrentStateName);
        // One frame of 0.125 s lands exactly on the middle key, so the value is the full 15
        // without tolerance.
        Assert.Equal(15f, _window.Transform.LocalRotation);
        // Ten frames in all make 1.25 s, which is five passes of the 0.25 s loop.
        Step(9); // loops, stays while true
        Assert.Equal("Shake", _animator.CurrentStateName);
        Assert.True(_animator.IsPlaying);

        _animator.SetBool("Shake", false);
        Step();
        Assert.Equal("Idle", _animator.CurrentStateName);
        Assert.Equal(0f, _window.Transform.LocalRotation);
    }

    [Fact]
    public void Any_state_transition_leaves_every_state_but_does_not_restart_its_destination()
    {
        var c = new AnimatorController("enemy");
        var entries = 0;
        var walk = c.AddState("Walk", new AnimationClip("walk", 1f, loop: true));
        var attack = c.AddState("Attack", new AnimationClip("attack", 1f, loop: true));
        // An event at time 0 runs on entering the state, which makes it a counter of entries.
        var death = c.AddState("Death", new AnimationClip("death", 1f).AddEvent(0f, _ => entries++));
        walk.AddTransition(attack).OnTrigger("attack");
        c.AddAnyStateTransition(death).WhenBool("dead", true);
        _animator.Controller = c;

        _animator.SetTrigger("attack");
        Step();
        Assert.Equal("Attack", _animator.CurrentStateName);
        _animator.SetBool("dead", true);
        // The bool stays true for all 20 frames, so the any-state condition holds on each of them.
        // If it could lead from Death back into Death, the counter would rise above 1.
        Step(20);
        Assert.Equal("Death", _animator.CurrentStateName);
        Assert.Equal(1, entries);
    }

    [Fact]
    public void Events_fire_once_each_pass_however_the_frames_fall()
    {
        var c = new AnimatorController("blink");
        var hits = new List<string>();
        c.AddState("Loop", new AnimationClip("loop", 0.5f, loop: true)
            .AddEvent(0.1f, "tick")
            .OnEnd("wrap"));
        _animator.Controller = c;
        _animator.EventRaised += (_, name) => hits.Add(name);
        // In each loop the first frame covers 0 to 0.25 s and passes the tick at 0.1 s, and the
        // second reaches the end at 0.5 s. Neither frame has to land on the tick itself for it to
        // fire, and it must not fire twice.
        _host.Run(8, 0.25f); // 2 s: four loops, two frames each
        Assert.Equal(4, hits.Count(h => h == "tick"));
        Assert.Equal(4, hits.Count(h => h == "wrap"));
        Assert.Equal("tick", hits[0]);
    }

    [Fact]
    public void Events_at_the_same_moment_fire_in_the_order_they_were_added()
    {
        var clip = new AnimationClip("busy", 1f);
        var expected = new List<string>();
        // Many events, so a sort that is not stable would show.
        for (var i = 0; i < 12; i++) { clip.AddEvent(0.5f, "mid" + i); expected.Add("mid" + i); }
        for (var i = 0; i < 12; i++) { clip.OnEnd("end" + i); expected.Add("end" + i); }
        // Added last but placed earliest, so it must come first: time decides before the order of
        // adding does.
        clip.AddEvent(0.25f, "early");
        expected.Insert(0, "early");
        var c = new AnimatorController("busy");
        c.AddState("Play", clip);
        var hits = new List<string>();
        _animator.Controller = c;
        _animator.EventRaised += (_, name) => hits.Add(name);
        // Ten frames are 1.25 s, past the end of the 1 s clip, so the end events are included, and
        // a repeated one would make the list too long.
        Step(10);
        Assert.Equal(expected, hits);
    }

    [Fact]
    public void Exit_time_chains_carry_the_overflow_into_the_next_state()
    {
        var c = new AnimatorController("chain");
        var a = c.AddState("A", new AnimationClip("a", 0.3f));
        var b = c.AddState("B", new AnimationClip("b", 0.3f));
        var end = c.AddState("C", new AnimationClip("c", 1f));
        a.AddTransition(b).AfterEnd();
        b.AddTransition(end).AfterEnd();
        _animator.Controller = c;
        // After 0.25 s A is still playing; at 0.5 s B is 0.2 s in; at 0.75 s B has run 0.45 s, so
        // C starts with the 0.15 s left over. If the overflow were dropped, the third frame would
        // still be in B.
        _host.Run(3, 0.25f);
        Assert.Equal("C", _animator.CurrentStateName);
        Assert.Equal(0.15f, _animator.StateTime, 4);
    }

    [Fact]
    public void A_closing_clip_switches_a_marker_off_then_hides_its_object()
    {
        var marker = _window.GameObject.AddComponent<Marker>();
        var c = new AnimatorController("sellMenu");
        var open = c.AddState("Open");
        // A bool key holds until the next one is reached, so the marker is still enabled after the
        // first frame, at 0.125 s.
        var close = c.AddState("Close", new AnimationClip("close", 0.25f)
            .LocalScale("", new Keyframe<float>(0, 1), new Keyframe<float>(0.25f, 0.1f))
            .Enabled<Marker>("", new Keyframe<bool>(0, true), new Keyframe<bool>(0.25f, false))
            .OnEnd(an => an.GameObject.SetActive(false)));
        open.AddTransition(close).OnTrigger("TriggerOff");
        _animator.Controller = c;

        _animator.SetTrigger("TriggerOff");
        Step();
        Assert.True(marker.Enabled);
        // Halfway between scale 1 and 0.1 is 0.55.
        Assert.Equal(0.55f, _window.Transform.LocalScale.X, 4);
        // The second frame reaches 0.25 s, where the last keys and the end event fall together.
        // The marker has to be switched off even though the same frame deactivates the object.
        Step();
        Assert.False(marker.Enabled);
        Assert.False(_window.GameObject.ActiveSelf);
    }

    [Fact]
    public void Showing_the_object_again_starts_over_in_the_default_state_with_parameters_cleared()
    {
        _animator.Controller = PauseWindow();
        _animator.SetTrigger("slideDown");
        // Six frames bring the window to Shown at position zero, so returning to Hidden below is a
        // real change.
        Step(6);
        _window.GameObject.SetActive(false);
        // Set while the object is inactive; enabling it again must discard the trigger. There is
        // no Step after enabling, so the default state and its pose have to be in place
        // immediately.
        _animator.SetTrigger("slideUp");
        _window.GameObject.SetActive(true);
        Assert.Equal("Hidden", _animator.CurrentStateName);
        Assert.Equal(new Vector2(0, 600), _window.AnchoredPosition); // the default pose is shown at once
        Assert.False(_animator.IsTriggerSet("slideUp"));
    }

    [Fact]
    public void A_trigger_sent_to_a_built_but_never_shown_animator_does_not_fire_when_it_is_shown()
    {
        var controller = PauseWindow();
        var window = UiObjects.CreateRect(_host.World, "never shown", _window.GameObject, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10, 10));
        window.GameObject.SetActive(false);
        var animator = window.GameObject.AddComponent(new Animator { Controller = controller });
        Step();
        animator.SetTrigger("slideDown");
        Assert.False(animator.IsTriggerSet("slideDown"));
        window.GameObject.SetActive(true);
        Step(4);
        Assert.Equal("Hidden", animator.CurrentStateName);
        Assert.Equal(0, _slideEnds);
    }

    [Fact]
    public void A_trigger_set_while_a_template_is_built_survives_the_first_enable()
    {
        var controller = PauseWindow();
        // The trigger is set inside the build callback, before the new object is first enabled.
        // Clearing parameters on enable, as the test above requires after hiding, must not apply
        // to this first time, or the window would stay in Hidden.
        var template = new Template("window", go =>
        {
            go.AddComponent<RectTransform>();
            var an = go.AddComponent<Animator>();
            an.Controller = controller;
            an.SetTrigger("slideDown");
        });
        var window = _host.World.Instantiate(template, Vector2.Zero);
        Step(4);
        Assert.Equal("Shown", window.GetComponent<Animator>()!.CurrentStateName);
        Assert.Equal(1, _slideEnds);
    }

    [Fact]
    public void A_controller_given_before_the_animator_is_attached_plays_once_it_is()
    {
        var window = UiObjects.CreateRect(_host.World, "other", _window.GameObject, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10, 10));
        // The controller is assigned in the initializer, when the animator has no object to bind
        // its tracks to. Binding therefore has to happen on attach, and Hidden is expected before
        // any frame runs.
        var animator = window.GameObject.AddComponent(new Animator { Controller = PauseWindow() });
        Assert.Equal("Hidden", animator.CurrentStateName);
        animator.SetTrigger("slideDown");
        Step(4);
        Assert.Equal("Shown", animator.CurrentStateName);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.25f)]
    public void Unscaled_animators_run_while_the_world_is_stopped(bool unscaled, float expected)
    {
        var c = new AnimatorController("fade");
        // The group is added before the controller is assigned, so the alpha track finds it when
        // it binds.
        _window.GameObject.AddComponent<CanvasGroup>();
        c.AddState("Fade", new AnimationClip("fade", 1f).Alpha("", new Keyframe<float>(0, 0), new Keyframe<float>(1, 1)));
        _animator.Controller = c;
        _animator.UseUnscaledTime = unscaled;
        _host.World.TimeScale = 0f;
        // Two frames are 0.25 s of real time. With unscaled time the fade from 0 to 1 over one
        // second reaches 0.25; with scaled time the clock stands still and the alpha stays at the
        // first key, 0.
        Step(2);
        Assert.Equal(expected, _window.GetComponent<CanvasGroup>()!.Alpha, 4);
    }

    [Fact]
    public void Alpha_track_fades_a_group_if_there_is_one_and_the_image_otherwise()
    {
        var image = _window.AddImage(null, Color.White);
        var clip = new AnimationClip("fade", 1f).Alpha("", new Keyframe<float>(0, 1), new Keyframe<float>(1, 0.5f));
        var c = new AnimatorController("fade");
        c.AddState("Fade", clip);
        _animator.Controller = c;
        // Eight frames are the full second, so the alpha rests on its last key, 0.5. With no group
        // on the window, the image colour receives it.
        Step(8);
        Assert.Equal(0.5f, image.Color.A, 4);

        // Adding a group does not change tracks that are already bound to the image, so the
        // animator has to bind again before the fade is replayed.
        var group = _window.GameObject.AddComponent<CanvasGroup>();
        _window.GameObject.SetActive(false);
        _window.GameObject.SetActive(true); // rebinds on enable
        _animator.Rebind();
        Step(8);
        Assert.Equal(0.5f, group.Alpha, 4);
    }

    [Fact]
    public void Alpha_and_colour_tracks_reach_world_sprites_too()
    {
        var zombie = _host.World.CreateObject("zombie");
        var body = _host.World.CreateObject("body", zombie);
        var sprite = body.AddComponent<SpriteRenderer>();
        var c = new AnimatorController("fadeOut");
        // The colour track writes a whole colour including its alpha, and the alpha track then
        // overwrites that part, so the order in which they are added matters. At 0.25 s the colour
        // is red and the fade is halfway, giving 0.5; at 0.5 s the alpha reaches 0.
        c.AddState("Fade", new AnimationClip("fade", 0.5f)
            .Color("body", new Keyframe<Color>(0, Color.White), new Keyframe<Color>(0.25f, Color.Red))
            .Alpha("body", new Keyframe<float>(0, 1), new Keyframe<float>(0.5f, 0))); // later tracks win
        zombie.AddComponent<Animator>().Controller = c;
        Step(2);
        Assert.Equal(Color.Red.WithAlpha(0.5f), sprite.Color);
        Step(2);
        Assert.Equal(0f, sprite.Color.A);
    }

    [Fact]
    public void Tracks_drive_children_by_path_and_skip_missing_ones()
    {
        var star = UiObjects.CreateRect(_host.World, "Star", _window.GameObject, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(50, 50));
        var c = new AnimatorController("stars");
        // Paths are relative to the animator's object, and an empty path means that object itself.
        // The second track names a child that does not exist: it must be skipped, not applied to
        // the window, whose scale is checked to still be 1 instead of 3.
        c.AddState("Pop", new AnimationClip("pop", 0.25f)
            .LocalScale("Star", new Keyframe<float>(0, 0.1f), new Keyframe<float>(0.25f, 1f))
            .LocalScale("Missing/Star", new Keyframe<float>(0, 3f)));
        _animator.Controller = c;
        Step(2);
        Assert.Equal(Vector3.One, star.Transform.LocalScale);
        Assert.Equal(Vector3.One, _window.Transform.LocalScale);
    }

    [Fact]
    public void Unknown_parameters_are_ignored_and_a_transition_that_cannot_fire_is_refused()
    {
        _animator.Controller = PauseWindow();
        _animator.SetTrigger("upgrade");
        _animator.SetBool("slideDown", true); // a trigger, not a bool
        Step(4);
        Assert.Equal("Hidden", _animator.CurrentStateName);

        var bad = new AnimatorController("bad");
        var x = bad.AddState("X");
        // This transition has neither a condition nor AfterEnd, so it could never be taken. Adding
        // it is allowed; the error comes when the controller is assigned, and it names both
        // states.
        x.AddTransition(bad.AddState("Y"));
        var go = _host.World.CreateObject("other");
        var ex = Assert.Throws<InvalidOperationException>(() => go.AddComponent<Animator>().Controller = bad);
        Assert.Contains("X → Y", ex.Message);
        // One name cannot be declared both as a bool and as a trigger.
        Assert.Throws<ArgumentException>(() => bad.AddBool("X").AddTrigger("X") );
    }

    /// <summary>
    /// An empty component that gives the Enabled track a type to look for and switch.
    /// </summary>
    private sealed class Marker : Component;
}
