using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Reads and writes the permanent upgrade state: each tower type's tree state and chosen specialisation,
/// and the six utility levels. It stores numbers only; what may be bought is the upgrade menu's business.</summary>
public sealed partial class UpgradeSystem : Component
{
    /// <summary>The six utility digits as loaded when created, or as last written by this object.</summary>
    public string actualUtility = PrefsKeys.EmptyUtility;

    private SavedState? _state;
    private SavedState State => _state ??= new SavedState(World.Store);

    /// <summary>The upgrade store of <paramref name="world"/>'s scene, or none.</summary>
    public static UpgradeSystem? dajInstancja(World world) => world.Slots.Get<UpgradeSystem>();

    protected override void Awake()
    {
        World.Slots.Set(this);
        actualUtility = returnActualUtilitySave();
    }

    protected override void OnDestroy() => World.Slots.Clear(this);

    protected override void Start()
    {
        // First start of the game: nothing bought yet.
        if (!World.Store.HasKey(PrefsKeys.levelFighter)) startUpgradeSettings();
    }

    public static string returnPrefsName(TowerType type) => PrefsKeys.TowerTreeKeys[returnIndexTower(type)];

    /// <summary>Tower type as a position 0 to 3; anything outside 1 to 3 is Fight.</summary>
    public static int returnIndexTower(TowerType type) => (int)type is >= 1 and <= 3 ? (int)type : 0;

    /// <summary>Utility type as a position 0 to 5; anything outside 1 to 5 is GameHP.</summary>
    public static int returnIndexUtility(UtilityType type) => (int)type is >= 1 and <= 5 ? (int)type : 0;

    public int returnActualLevel(TowerType type)
    {
        var key = returnPrefsName(type);
        if (World.Store.HasKey(key)) return World.Store.GetInt(key, 1);
        World.Store.SetInt(key, 1);
        return 1;
    }

    public void saveNewUpgrade(TowerType type, int level) => World.Store.SetInt(returnPrefsName(type), level);

    /// <summary>The chosen specialisation (0 none, or 4, 5, 6); −1 when the stored character is not a digit.</summary>
    public int returnActualSpec(TowerType type)
    {
        if (!World.Store.HasKey(PrefsKeys.actualSpec))
        {
            World.Log("NIE MAM ZADNEJ ZAPISANEJ I CO TERAZ?");
            return 0;
        }
        return State.readDigit(PrefsKeys.actualSpec, returnIndexTower(type));
    }

    public void saveNewSpec(TowerType type, int value) => saveNewActualSpec(returnIndexTower(type), value);

    public void saveNewActualSpec(int index, int value)
    {
        State.writeDigit(PrefsKeys.actualSpec, index, value, PrefsKeys.EmptySpec);
        World.Store.Save();
    }

    /// <summary>A utility's bought level 0 to 3, from the levels this object holds; −1 for a non-digit.</summary>
    public int returnUtilityLevel(UtilityType type) => DigitString.readDigit(actualUtility, returnIndexUtility(type));

    public void saveNewUtilityUpgrade(UtilityType type, int level) => saveNewUtilityPrefs(returnIndexUtility(type), level);

    public void saveNewUtilityPrefs(int index, int value)
    {
        actualUtility = State.writeDigit(PrefsKeys.utilitySave, index, value, PrefsKeys.EmptyUtility);
        World.Store.Save();
    }

    public string returnActualUtilitySave()
    {
        if (World.Store.HasKey(PrefsKeys.utilitySave)) return World.Store.GetString(PrefsKeys.utilitySave, PrefsKeys.EmptyUtility);
        World.Store.SetString(PrefsKeys.utilitySave, PrefsKeys.EmptyUtility);
        return PrefsKeys.EmptyUtility;
    }

    /// <summary>Every tree back to level 1 and every utility to 0 (first start and progress reset).</summary>
    public void startUpgradeSettings()
    {
        foreach (var key in PrefsKeys.TowerTreeKeys) World.Store.SetInt(key, 1);
        foreach (var index in ResetOrder) saveNewUtilityPrefs(index, 0);
    }

    /// <summary>The same reset for a scene without an upgrade store.</summary>
    internal static void resetUpgrades(SavedState state)
    {
        foreach (var key in PrefsKeys.TowerTreeKeys) state.Store.SetInt(key, 1);
        foreach (var index in ResetOrder)
        {
            state.writeDigit(PrefsKeys.utilitySave, index, 0, PrefsKeys.EmptyUtility);
            state.save();
        }
    }

    private static readonly int[] ResetOrder = { 0, 1, 3, 2, 5, 4 };
}
