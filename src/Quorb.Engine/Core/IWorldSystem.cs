namespace Quorb.Engine;

/// <summary>
/// An engine service that takes part in the frame (triggers, drawing, interface events). Systems are created
/// on first use through <see cref="World.GetSystem{T}"/> and run in ascending <see cref="Order"/>.
/// </summary>
public interface IWorldSystem
{
    int Order { get; }

    /// <summary>After input, before starts and updates (pointer dispatch to widgets).</summary>
    void EarlyUpdate(Frame frame) { }

    /// <summary>After updates and routines: trigger enter/leave notifications.</summary>
    void TriggerPass(Frame frame) { }

    /// <summary>Draws what the system owns.</summary>
    void Draw(IRenderBackend renderer) { }
}

/// <summary>How <see cref="World.GetSystem{T}"/> makes a system.</summary>
public interface IWorldSystemFactory<out T> where T : IWorldSystem
{
    static abstract T Create(World world);
}
