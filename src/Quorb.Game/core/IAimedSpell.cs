using System.Numerics;

namespace Quorb.Game;

/// <summary>A spell as the map-tap catcher aims it: where it lands, and its cast routine.</summary>
public interface IAimedSpell
{
    void setMouseClick(Vector3 position);

    /// <summary>The cast routine the spell runs once it has its landing point.</summary>
    Action? actualSetupTemplate { get; }

    /// <summary>Whether the spell may land at a world point; a refused tap keeps the aiming going.</summary>
    bool canLandAt(Vector3 position) => true;

    /// <summary>Told of a tap where the spell may not land.</summary>
    void landingRefused(Vector3 position) { }
}
