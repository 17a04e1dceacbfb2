using Quorb.Engine;

namespace Quorb.Game;

/// <summary>A tower's building picture per level; boosted levels keep the picture of the branch they grew from.</summary>
public sealed class TowerLook : Component
{
    public SpriteRenderer building = null!;
    public Tower tower = null!;
    /// <summary>Pictures for Lv1, Lv2, Lv3, Special_1, Special_2, Special_3.</summary>
    public Sprite?[] sprites = new Sprite?[6];

    private LevelTower _shown = LevelTower.Lv1;

    protected override void Awake() => showLevel(LevelTower.Lv1);

    /// <summary>Called by the level animation at its midpoint, so the new building pops in.</summary>
    public void showCurrentLevel() => showLevel(tower.returnTowerLevel());

    /// <summary>The level animation is cut short (the tower's animator switched off while its figure acts): the
    /// building takes its level's picture and its normal size at once.</summary>
    public void settle()
    {
        showCurrentLevel();
        building.Transform.LocalScale = System.Numerics.Vector3.One;
    }

    /// <summary>Drawing order above every zombie when the road runs behind the tower (zombies pass above it),
    /// below them when it runs in front.</summary>
    public const int InFrontOfRoadOrder = 5000;

    public void placeAgainstRoad(bool enemyUp)
    {
        if (!enemyUp) return;
        var renderers = new List<SpriteRenderer>();
        GameObject.GetComponentsInChildren(renderers, includeInactive: true);
        foreach (var r in renderers)
            if (r.SortingLayer == TowerTemplates.CharactersLayer) r.SortingOrder += InFrontOfRoadOrder;
    }

    /// <summary>Shows a level's building; a boosted level keeps the branch picture it grew from.</summary>
    public void showLevel(LevelTower level)
    {
        var i = (int)level;
        if (i >= sprites.Length)
        {
            if ((int)_shown < (int)LevelTower.Special_1 && tower.singleTower != null) i = (int)tower.returnBoostBranch();
            else return;
        }
        if (i >= sprites.Length) return;
        _shown = (LevelTower)i;
        if (sprites[i] is { } s) building.Sprite = s;
    }
}
