using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Hands the local games service's answers to their callbacks once a frame, whatever scene is loaded.</summary>
public sealed class GamesServiceAnswers : Component, IUpdate
{
    public LocalGamesService? service;

    public void Update(Frame frame) => service?.deliver();
}
