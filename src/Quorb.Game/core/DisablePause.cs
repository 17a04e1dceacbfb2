/*
 * Stays idle until Setup arms it, then subtracts each frame's time and deactivates its object once
 * the timer falls below zero; another Setup call re-arms it.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Hides its interface object after a number of seconds.</summary>
public sealed class DisablePause : Component, IUpdate
{
    public float timer;
    public bool go;

    public void Setup(float timer)
    {
        this.timer = timer;
        go = true;
    }

    public void Update(Frame frame)
    {
        if (!go) return;
        timer -= frame.DeltaTime;
        if (timer < 0f)
        {
            go = false;
            GameObject.SetActive(false);
        }
    }
}
