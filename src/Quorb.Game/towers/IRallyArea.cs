using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The movable rally area of a tower whose fighters hold the road (barracks, the bomber's flamethrower
/// branch), as the tower menu shows and hides it. A tower without one offers no rally button.</summary>
public interface IRallyArea
{
    void enableSecondRange();
    void disableSecondRange();

    /// <summary>The area's marker object: taps inside it pick the rally point.</summary>
    GameObject? returnSecondRange();
}
