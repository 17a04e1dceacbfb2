using Quorb.Engine;

namespace Quorb.Game;

/// <summary>A tower-side object's subscription to the match's pause broadcast, taken when it starts and
/// dropped when it goes.</summary>
internal struct MatchPause
{
    private IBattlePause? _match;
    private EventHandler<pauseArgs>? _handler;

    public void subscribe(World world, EventHandler<pauseArgs> handler)
    {
        unsubscribe();
        _match = IBattlePause.of(world);
        if (_match == null) return;
        _handler = handler;
        _match.subscribePause(handler);
    }

    public void unsubscribe()
    {
        if (_match != null && _handler != null) _match.pauseGame -= _handler;
        _match = null;
        _handler = null;
    }
}
