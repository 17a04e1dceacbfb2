using Quorb.Engine;

namespace Quorb.Game;

/// <summary>A one-shot timer on an object of its own: runs its action once the time has run out, then removes itself.</summary>
public sealed class TimerFunction : Component, IUpdate
{
    public float time;
    public Action? action;

    /// <summary>Makes a new object named "Licznik" carrying a timer for <paramref name="action"/>.</summary>
    public static TimerFunction create(World world, Action action, float time)
    {
        var go = world.CreateObject("Licznik");
        var timer = go.AddComponent(new TimerFunction());
        timer.Setup(action, time);
        return timer;
    }

    /// <summary>Re-arms the timer.</summary>
    public void Setup(Action action, float time)
    {
        this.action = action;
        this.time = time;
    }

    public void Update(Frame frame)
    {
        if (time > 0f)
        {
            time -= frame.DeltaTime;
            return;
        }
        var act = action;
        action = null;
        act?.Invoke();
        // An action that re-armed its own timer keeps it.
        if (action == null) destroyTimer();
    }

    public void destroyTimer() => World.Destroy(GameObject);
}
