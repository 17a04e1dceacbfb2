using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The battle's tower registry: the level's build spots, the built towers in build order, the price discount read
/// when the battle starts, and the build, upgrade and sell operations the tower menu calls (in the other part).
/// </summary>
public sealed partial class Towers : Component, ITowerCensus
{
    public List<TowerEmpty> listEmptyTower = new();
    public List<Tower> listaTowerActive = new();
    public float adder;
    public UpgradeSystem? upgradeSystem;
    public SoundMenuManager? soundMenuManager;
    /// <summary>The battle's tower menu; spots open it and towers it builds are handed it.</summary>
    public ITowerMenu? towerUI;
    /// <summary>The loading-screen doors: the spots appear as the doors open (at once when there are none).</summary>
    public AnimatorLoadingScreen? animatorLoadingScreen;

    private EventHandler<GameEventArgs>? _onDoorsOpening;

    protected override void Awake()
    {
        TowerLayers.configure(World.GetSystem<Physics2D>());
        upgradeSystem ??= UpgradeSystem.dajInstancja(World);
        for (var i = 0; i < listEmptyTower.Count; i++)
        {
            var spot = listEmptyTower[i];
            if (spot.indexEmpty != i)
                throw new InvalidOperationException(
                    $"build spot '{spot.GameObject.Name}' has index {spot.indexEmpty} but stands at position {i} of the spot list");
            spot.towers = this;
        }
    }

    protected override void Start()
    {
        listaTowerActive = new List<Tower>();
        soundMenuManager ??= SoundMenuManager.dajInstancja(World);
        adder = percentUpgradedBonus();
        if (animatorLoadingScreen == null)
        {
            triggerEmptyTower();
            return;
        }
        _onDoorsOpening = AnimatorLoadingScreen_menuAlmostOpen;
        animatorLoadingScreen.menuAlmostOpen += _onDoorsOpening;
    }

    protected override void OnDestroy()
    {
        if (animatorLoadingScreen != null && _onDoorsOpening != null) animatorLoadingScreen.menuAlmostOpen -= _onDoorsOpening;
        _onDoorsOpening = null;
    }

    private void AnimatorLoadingScreen_menuAlmostOpen(object? sender, GameEventArgs e)
    {
        animatorLoadingScreen!.menuAlmostOpen -= _onDoorsOpening;
        _onDoorsOpening = null;
        triggerEmptyTower();
    }

    /// <summary>The discount for the tower-price utility level: 2, 4 or 6 %.</summary>
    public float percentUpgradedBonus() =>
        TowerPrices.percentUpgradedBonus(upgradeSystem?.returnUtilityLevel(UtilityType.TowerPrice) ?? 0);

    /// <summary>Builds a tower of a kind on a spot's position and hands it its identity.</summary>
    public Tower CreateTower(ITowerMenu? towerUI, Vector3 position, TowerType typTower, LevelTower levelTower,
        bool enemyUp, int whereIsRoad, int indexLocation)
    {
        var template = GameAssetsPersonal.dajInstancja(World)?.returnTowerTemplate(typTower)
            ?? throw new InvalidOperationException($"no tower template for {typTower}");
        soundMenuManager?.playBuild();
        var go = World.Instantiate(template, position);
        var tower = go.GetComponent<Tower>()
            ?? throw new InvalidOperationException($"tower template '{template.Name}' has no Tower");
        listaTowerActive.Add(tower);
        tower.Setup(this, towerUI, typTower, levelTower, tower.animator, enemyUp, whereIsRoad, indexLocation, upgradeSystem);
        return tower;
    }

    public void deleteActiveTower(Tower tower) => listaTowerActive.Remove(tower);

    public TowerEmpty returnTowerEmpty(int index) => listEmptyTower[index];

    public void triggerEmptyTower(int index) => listEmptyTower[index].showEmptyTower();

    public void triggerEmptyTower()
    {
        foreach (var spot in listEmptyTower) spot.showEmptyTower();
    }

    /// <summary>The most numerous built kind, counted Fight, Shoot, Magic, Boom (ties keep the earlier);
    /// Fight with 0 while fewer than four towers stand.</summary>
    public void returnMaxNumber(out TowerType typeTower, out int number)
    {
        typeTower = TowerType.Fight;
        number = 0;
        if (listaTowerActive.Count < 4) return;
        Span<int> counts = stackalloc int[4];
        foreach (var t in listaTowerActive)
        {
            var k = (int)t.returnTowerType();
            if (k is >= 0 and < 4) counts[k]++;
        }
        for (var k = 0; k < 4; k++)
        {
            if (counts[k] <= number) continue;
            number = counts[k];
            typeTower = (TowerType)k;
        }
    }

    /// <summary>The archer sprites of a level: Lv1Shooters for Lv1, Lv2Shooters … Lv6Shooters for Lv2 … Special_3.</summary>
    public SpriteSet? returnPeopleSprites(LevelTower levelTower) =>
        GameAssets.dajInstancja(World)?.returnSet(TowerArtNames.shooters(levelTower));

    public int returnPriceSwitch(TowerType type) => TowerPrices.returnPriceSwitch(type);
    public int returnPrice(TowerType type) => TowerPrices.returnPrice(type, adder);
    public int returnSellPrice(TowerType type) => TowerPrices.returnSellPrice(type, adder);

    public int returnTowerUpgradePriceSwitch(TowerType towerType, LevelTower levelTower) =>
        TowerPrices.returnTowerUpgradePriceSwitch(towerType, levelTower);

    public int returnTowerUpgradePrice(TowerType type, LevelTower levelTower) =>
        TowerPrices.returnTowerUpgradePrice(type, levelTower, adder);

    public void returnNormalTowerStats(TowerType type, LevelTower levelTower, out float attackSpeed, out float towerRange,
        out int damageMin, out int damageMax, out float boomRange) =>
        TowerBattleValues.returnNormalTowerStats(type, levelTower, out attackSpeed, out towerRange, out damageMin,
            out damageMax, out boomRange);

    public void returnFighterTowerStats(TowerType type, LevelTower levelTower, out float armor, out float resist,
        out float delayRespawn, out float hp, out float attackSpeed, out float towerRange, out int damageMin,
        out int damageMax) =>
        TowerBattleValues.returnFighterTowerStats(type, levelTower, out armor, out resist, out delayRespawn, out hp,
            out attackSpeed, out towerRange, out damageMin, out damageMax);
}
