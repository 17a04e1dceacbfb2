using System.Collections;

namespace Quorb.Engine;

/// <summary>Something a routine can yield to wait on; asked once per frame until it stops waiting.</summary>
public interface IWait
{
    bool KeepWaiting(Frame frame);
}

/// <summary>Waits a number of scaled seconds (stops with the time scale, not with the game's pause).</summary>
public sealed class WaitSeconds(float seconds) : IWait
{
    private float _left = seconds;

    public bool KeepWaiting(Frame frame)
    {
        _left -= frame.DeltaTime;
        return _left > 0f;
    }
}

/// <summary>Waits real (unscaled) seconds.</summary>
public sealed class WaitRealSeconds(float seconds) : IWait
{
    private float _left = seconds;

    public bool KeepWaiting(Frame frame)
    {
        _left -= frame.UnscaledDeltaTime;
        return _left > 0f;
    }
}

/// <summary>Waits until a condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : IWait
{
    public bool KeepWaiting(Frame frame) => !condition();
}

/// <summary>
/// A resumable routine: an iterator stepped once per frame after the updates. Yield null to wait a frame,
/// an <see cref="IWait"/> to wait on it, or another <see cref="Routine"/> to wait for it to finish.
/// It stops by itself when its owner component is destroyed.
/// </summary>
public sealed class Routine : IWait
{
    private readonly Stack<IEnumerator> _stack = new();
    private IWait? _waiting;

    internal Routine(IEnumerator body, Component? owner)
    {
        _stack.Push(body);
        Owner = owner;
    }

    public Component? Owner { get; }
    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    bool IWait.KeepWaiting(Frame frame) => !IsDone;

    internal void Step(Frame frame)
    {
        if (IsDone) return;
        if (Owner != null && !Owner.IsAlive) { IsDone = true; return; }
        if (_waiting != null)
        {
            if (_waiting.KeepWaiting(frame)) return;
            _waiting = null;
        }
        while (_stack.Count > 0)
        {
            var top = _stack.Peek();
            if (!top.MoveNext())
            {
                _stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case null:
                    return;
                case Routine r:
                    _waiting = r;
                    return;
                case IWait w:
                    if (w.KeepWaiting(frame)) { _waiting = w; return; }
                    continue;
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                default:
                    return;
            }
        }
        IsDone = true;
    }
}
