using Quorb.Engine;

namespace Quorb.Game;

/// <summary>A built tower's identity: kind, level, facing, rally side and the spot it stands on.</summary>
public sealed class SingleTower
{
    public TowerType typTower;
    public LevelTower levelTower;
    public Animator? animator;
    public bool enemyUp;
    /// <summary>Only set for Fight towers (their rally point lies towards the road).</summary>
    public int whereIsRoad;
    public int locationIndex;

    public SingleTower(TowerType typTower, LevelTower levelTower, Animator? animator, bool enemyUp, int locationIndex)
    {
        this.typTower = typTower;
        this.levelTower = levelTower;
        this.animator = animator;
        this.enemyUp = enemyUp;
        this.locationIndex = locationIndex;
    }

    public TowerType returnTypTower() => typTower;
    public LevelTower returnLevelTower() => levelTower;
    public void setLevel(LevelTower level) => levelTower = level;
    public void setWhereIsRoad(int value) => whereIsRoad = value;
    public bool returnStartUp() => enemyUp;
    public int returnWhereIsRoad() => whereIsRoad;
    public int returnIndex() => locationIndex;
}
