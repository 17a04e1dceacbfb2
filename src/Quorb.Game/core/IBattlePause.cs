using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The battle's pause broadcast as the objects of the field see it: zombies, shots, fighters and spells hold on a
/// pause or a loss and go on when it ends. The match controller is the one that speaks it.
/// </summary>
public interface IBattlePause
{
    /// <summary>True when the game pauses or is lost, false when it resumes.</summary>
    event EventHandler<pauseArgs>? pauseGame;

    /// <summary>True while the battle is paused or lost.</summary>
    bool isHeld { get; }

    /// <summary>True while the battle is played: neither paused, won nor lost.</summary>
    bool isPlaying { get; }

    /// <summary>True once the battle is won or lost (or the win waits on its advert).</summary>
    bool isOver { get; }

    /// <summary>Subscribes; a handler that comes while the battle is held hears the hold at once.</summary>
    void subscribePause(EventHandler<pauseArgs> handler);

    /// <summary>The pause of <paramref name="world"/>'s battle, or none outside a battle.</summary>
    static IBattlePause? of(World world) => world.Slots.Get<IBattlePause>();
}
