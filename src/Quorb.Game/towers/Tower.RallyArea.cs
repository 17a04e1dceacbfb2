using Quorb.Engine;

namespace Quorb.Game;

// The movable rally area: part of the barracks, made at run time for the bomber's walking branch.
public sealed partial class Tower
{
    /// <summary>The placement range a barracks' rally circle gets.</summary>
    public const float FightRallyRange = 1.75f;

    public FighterPositionRange? fighterPositionRange;

    /// <summary>Makes the rally circle for a tower that has none yet (the bomber's branch), with the flag on its range.</summary>
    public void createSecondRange(float range)
    {
        var assets = GameAssetsPersonal.dajInstancja(World);
        if (fighterPositionRange != null || assets?.secondRange == null) return;
        var go = World.Instantiate(assets.secondRange, Transform.Position, GameObject);
        fighterPositionRange = go.GetComponent<FighterPositionRange>()
            ?? throw new InvalidOperationException($"rally template '{assets.secondRange.Name}' has no FighterPositionRange");
        fighterPositionRange.setupSecondRange(range);
        fighterPositionRange.setTowerRange(towerRange);
        fighterPositionRange.towerMenu = towerUI;
        if (assets.rallyFlag != null) towerRange.addObjectToRange(World.Instantiate(assets.rallyFlag, towerRange.Transform.Position));
    }

    /// <summary>Shows the circle while the player picks a rally point.</summary>
    public void enableSecondRange() => fighterPositionRange?.GameObject.SetActive(true);

    public void disableSecondRange() => fighterPositionRange?.GameObject.SetActive(false);

    /// <summary>The circle's object, where taps pick the rally point; none for a tower without one, which the menu
    /// offers no rally button.</summary>
    public GameObject? returnSecondRange() => fighterPositionRange?.GameObject;

    public FighterPositionRange? returnSecondRangeClass() => fighterPositionRange;
}
