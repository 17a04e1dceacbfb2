namespace Quorb.Game;

/// <summary>How many built towers a kind has (work record of the most-numerous-kind count).</summary>
public struct TypeTowerNumber
{
    public TowerType typeTower;
    public int count;

    public TypeTowerNumber(TowerType typeTower, int count)
    {
        this.typeTower = typeTower;
        this.count = count;
    }
}
