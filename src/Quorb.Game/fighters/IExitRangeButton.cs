using Quorb.Engine;

namespace Quorb.Game;

/// <summary>A tower menu with an exit button for the rally circle; taps on that button never move the rally point.</summary>
public interface IExitRangeButton
{
    RectTransform? returnButtonExit();
}
