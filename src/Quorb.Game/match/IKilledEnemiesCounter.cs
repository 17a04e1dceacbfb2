namespace Quorb.Game;

/// <summary>The scene's spawner as the match controller sees it: how many zombies were killed.</summary>
public interface IKilledEnemiesCounter
{
    int killedEnemies { get; }
}
