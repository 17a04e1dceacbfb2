using System.Numerics;

namespace Quorb.Game;

/// <summary>A spell as the map-tap catcher aims it: where it lands, and its cast routine.</summary>
public interface IAimedSpell
{
    void setMouseClick(Vector3 position);

    /// <summary>The cast routine the spell runs once it has its landing point.</summary>
    Action? actualSetupTemplate { get; }
}
