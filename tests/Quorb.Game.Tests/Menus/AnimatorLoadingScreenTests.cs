/*
 * Checks the timing of the two sliding loading doors in simulated time, without waiting on a real
 * clock. A new shell fixture per test starts with the doors shut and a 0.3 second count-down
 * running; frames are then run and door positions, the audio log and events are read. Tests about
 * closing first run 1.6 seconds so that the opening has finished. Dispose ends the fixture after
 * each test.
 */
using Quorb.Engine;

namespace Quorb.Game.Tests.Menus;

public sealed class AnimatorLoadingScreenTests : IDisposable
{
    private readonly ShellFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    private AnimatorLoadingScreen Doors => _fx.Get<AnimatorLoadingScreen>("LoadingScreen");

    [Fact]
    public void A_battle_opens_its_doors_after_a_short_wait_with_the_door_sound()
    {
        // At 0.25 s the 0.3 s count-down is still running; at 0.35 s it has passed, so the sound
        // is logged and the left door has moved towards negative X.
        _fx.RunSeconds(0.25f);
        Assert.Equal(AnimatorLoadingScreen.LeftClosed, Doors.leftImage!.AnchoredPosition);
        Assert.DoesNotContain("play openDoorSound", _fx.Host.Audio.Log);
        _fx.RunSeconds(0.1f);
        Assert.Contains("play openDoorSound", _fx.Host.Audio.Log);
        Assert.True(Doors.leftImage.AnchoredPosition.X < AnimatorLoadingScreen.LeftClosed.X);
    }

    [Fact]
    public void Opening_announces_almost_open_past_minus_300_and_again_when_open()
    {
        var doors = Doors;
        var seen = new List<float>();
        // Records the door position at the moment of each announcement, so the last entry shows
        // that the final one comes when the door stands exactly at LeftOpen.
        doors.menuAlmostOpen += (_, _) => seen.Add(doors.leftImage!.AnchoredPosition.X);
        _fx.RunSeconds(1.6f);
        Assert.NotEmpty(seen);
        Assert.All(seen, x => Assert.True(x < -300f));
        Assert.Equal(AnimatorLoadingScreen.LeftOpen.X, seen[^1]);
        Assert.False(doors.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_panel_change_takes_the_closing_time_plus_a_second_with_the_doors_shut()
    {
        _fx.RunSeconds(1.6f);
        var doors = Doors;
        int? menu = null;
        var closedAt = -1f;
        doors.menuClosed += (_, e) => menu = e.newMenu;
        doors.closeMenu(3);
        Assert.Contains("play closeDoorSound", _fx.Host.Audio.Log);
        var t = 0f;
        // The 5 second limit turns an event that never comes into a failed assertion instead of an
        // endless loop.
        while (menu == null && t < 5f)
        {
            _fx.Run(1);
            t += ShellFixture.Dt;
            if (closedAt < 0f && doors.leftImage!.AnchoredPosition == AnimatorLoadingScreen.LeftClosed) closedAt = t;
        }
        Assert.Equal(3, menu);
        // 876 units at 950 per second take about 0.92 s; the panel change follows a second later,
        // at about 1.92 s. Both compare to one decimal, which leaves room for the frame step.
        Assert.Equal(876f / 950f, closedAt, 1);
        Assert.Equal(876f / 950f + 1f, t, 1);
        Assert.Null(doors.actualAction);
    }

    [Fact]
    public void Reopening_after_a_panel_change_restarts_the_short_count_down()
    {
        _fx.RunSeconds(1.6f);
        var doors = Doors;
        doors.closeMenuWithout(1);
        Assert.DoesNotContain("play closeDoorSound", _fx.Host.Audio.Log);
        // Longer than the 1.92 s a panel change takes, so the doors are shut and waiting when the
        // level settings arrive.
        _fx.RunSeconds(2.2f);
        doors.loadedLevelSettings();
        Assert.Equal(0.3f, doors.timer, 3);
        _fx.RunSeconds(1.6f);
        Assert.False(doors.GameObject.ActiveSelf);
    }

    [Fact]
    public void Prepare_loading_moves_the_doors_apart_at_once()
    {
        Doors.prepareLoading();
        Assert.Equal(AnimatorLoadingScreen.LeftOpen, Doors.leftImage!.AnchoredPosition);
        Assert.Equal(AnimatorLoadingScreen.RightOpen, Doors.rightImage!.AnchoredPosition);
    }

    [Fact]
    public void The_logo_slides_down_once_when_the_doors_are_nearly_open()
    {
        var controller = new AnimatorController("logo");
        controller.AddState("up");
        var down = controller.AddState("down");
        controller.AddAnyStateTransition(down).OnTrigger("slideDown");
        var logoObject = _fx.World.CreateObject("logo");
        var animator = logoObject.AddComponent(new Animator());
        animator.Controller = controller;
        var logo = new AnimatorLogo { loadingScreen = Doors, animatorLogo = animator };
        logoObject.AddComponent(logo);
        _fx.RunSeconds(0.25f);
        Assert.True(animator.IsInState("up"));
        _fx.RunSeconds(0.2f);
        Assert.True(animator.IsInState("down"));
        _fx.RunSeconds(1.2f);
        // Puts the logo back by hand, so a second slideDown trigger during the next opening would
        // show as the "down" state.
        animator.Play("up");
        Doors.openMenu();
        _fx.RunSeconds(1.2f);
        Assert.True(animator.IsInState("up"), "only the first almost-open moves the logo");
    }
}
