namespace Quorb.Game;

/// <summary>The tutorial as locked build spots see it: it tells when its guided play is over.</summary>
public interface ITutorialManager
{
    event EventHandler? tutorialEndPlay;
}
