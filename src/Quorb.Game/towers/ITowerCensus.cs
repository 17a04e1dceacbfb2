namespace Quorb.Game;

/// <summary>The scene's tower registry as the match controller sees it.</summary>
public interface ITowerCensus
{
    /// <summary>The most numerous type among the built towers and its count (0 when fewer than 4 towers stand).</summary>
    void returnMaxNumber(out TowerType typeTower, out int number);
}
