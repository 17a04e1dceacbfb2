/*
 * Checks how routines advance with the frames of a headless world. Small iterators append to a
 * shared step list, and the tests compare that list after a known number of frames. They cover
 * frame, scaled, real-time and conditional waits, nesting, and the end of a routine with its
 * owner.
 */
using System.Collections;

namespace Quorb.Engine.Tests.Core;

public class RoutineTests
{
    private readonly CoreFixture _f = new();
    private readonly List<string> _steps = new();

    private IEnumerator Frames()
    {
        _steps.Add("a");
        yield return null;
        _steps.Add("b");
        yield return null;
        _steps.Add("c");
    }

    [Fact]
    public void Yield_null_waits_one_frame()
    {
        var r = _f.World.StartRoutine(Frames());
        _f.Step();
        Assert.Equal(new[] { "a" }, _steps);
        _f.Step();
        Assert.Equal(new[] { "a", "b" }, _steps);
        Assert.False(r.IsDone);
        _f.Step();
        Assert.Equal(new[] { "a", "b", "c" }, _steps);
        // The third step runs the body past its last statement, and the routine counts as done in
        // that same frame.
        Assert.True(r.IsDone);
    }

    private IEnumerator Wait(IWait wait)
    {
        yield return wait;
        _steps.Add("done");
    }

    [Theory]
    [InlineData(1f, 30)] // 0.5 s at 60 frames a second
    [InlineData(2f, 15)] // double speed halves it
    public void Wait_seconds_follows_the_time_scale(float scale, int frames)
    {
        _f.World.TimeScale = scale;
        _f.World.StartRoutine(Wait(new WaitSeconds(0.5f)));
        var n = 0;
        // The cap of 100 frames ends the loop if the routine never resumes, so the range check
        // fails instead of the test hanging. At scale 2 each frame counts as 1/30 s, so 0.5 s
        // takes 15 frames; one extra is allowed.
        while (_steps.Count == 0 && n < 100) { _f.Step(1f / 60f); n++; }
        Assert.InRange(n, frames, frames + 1);
    }

    [Fact]
    public void Wait_real_seconds_ignores_the_time_scale()
    {
        _f.World.TimeScale = 0f;
        _f.World.StartRoutine(Wait(new WaitRealSeconds(0.2f)));
        // Eleven frames of 0.02 s make 0.22 s, just over the wait. Scaled time stands still at
        // scale 0, so only real time can end it.
        _f.Host.Run(11, 0.02f);
        Assert.Single(_steps);
    }

    private IEnumerator Outer(bool asRoutine)
    {
        _steps.Add("outer start");
        // Nesting works both through a routine started on its own and through a bare iterator, and
        // must give the same order of steps.
        if (asRoutine) yield return _f.World.StartRoutine(Frames());
        else yield return Frames();
        _steps.Add("outer end");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_outer_routine_resumes_after_the_nested_one_ends(bool asRoutine)
    {
        var r = _f.World.StartRoutine(Outer(asRoutine));
        // The nested body needs three frames; five leave room for the outer one to resume.
        _f.Host.Run(5);
        Assert.Equal(new[] { "outer start", "a", "b", "c", "outer end" }, _steps);
        Assert.True(r.IsDone);
    }

    private IEnumerator Forever()
    {
        while (true)
        {
            _steps.Add("tick");
            yield return null;
        }
    }

    [Fact]
    public void A_routine_stops_when_its_owner_is_destroyed()
    {
        var owner = _f.Object("Owner");
        var r = _f.World.StartRoutine(Forever(), owner.GetComponent<Recorder>());
        _f.Host.Run(3);
        Assert.Equal(3, _steps.Count);
        owner.Destroy();
        _f.Host.Run(3);
        // The next frame still runs it (destruction lands at that frame's end); none after.
        Assert.Equal(4, _steps.Count);
        // A stopped routine also reports done, although its endless iterator never finishes.
        Assert.True(r.IsDone);
    }

    [Fact]
    public void Wait_until_resumes_once_the_condition_holds()
    {
        var open = false;
        // The lambda captures the variable itself, so setting it later is seen at the next check.
        _f.World.StartRoutine(Wait(new WaitUntil(() => open)));
        _f.Host.Run(3);
        Assert.Empty(_steps);
        open = true;
        _f.Step();
        Assert.Single(_steps);
    }
}
