using Quorb.Engine;

namespace Quorb.Game;

/// <summary>A melee fighter as zombies and hit points see it: what they read from it and call on it.</summary>
public interface IFighter
{
    Transform Transform { get; }

    /// <summary>False once its object has been destroyed.</summary>
    bool IsAlive { get; }

    /// <summary>Untyped damage: no armour or resistance applies.</summary>
    void damage(float amount);

    float returnHP();

    StatusFighter returnStatus();

    void setStatus(StatusFighter status);

    /// <summary>The zombie it is sent against, or none.</summary>
    Enemy? returnMarkedEnemy();

    Prioritet returnPrioritet();

    void setPrioritet(Prioritet prioritet);

    /// <summary>Called by its hit points when they reach zero.</summary>
    void killFighter();

    /// <summary>Held in place by a zombie's ability (true) or let go (false).</summary>
    void forceStop(bool stop) { }

    /// <summary>The body's tint (a poisoned fighter is tinted and given its colour back).</summary>
    Color returnActualColor() => Color.White;

    void setColor(Color rgba) { }

    /// <summary>Raised when its death frames have ended.</summary>
    event EventHandler? fighterIsDeath { add { } remove { } }

    /// <summary>Raised on every change of its state (read it with <see cref="returnStatus"/>).</summary>
    event EventHandler? fighterStatusChanged { add { } remove { } }
}
