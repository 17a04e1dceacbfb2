namespace Quorb.Game.Tests;

/// <summary>A tower registry as the match controller sees it.</summary>
public sealed class FakeTowers : ITowerCensus
{
    public TowerType Type { get; set; }
    public int Count { get; set; }

    public void returnMaxNumber(out TowerType typeTower, out int number)
    {
        typeTower = Type;
        number = Count;
    }
}
