using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Typed access to the player's stored state: each key read with the meaning and default it has when
/// absent or malformed. Writing the "when absent" defaults is left to the object that owns the key.</summary>
public sealed class SavedState(IKeyValueStore store)
{
    public IKeyValueStore Store { get; } = store;

    public bool has(string key) => Store.HasKey(key);
    public void save() => Store.Save();

    // ---- integers -----------------------------------------------------------------------------

    public void writeInt(string key, int value) => Store.SetInt(key, value);

    /// <summary>Adds one to a counter that starts at 1 with its first increment ("levelToAdd", "upgradesCount").</summary>
    public int increment(string key)
    {
        var value = Store.HasKey(key) ? Counter.add(Store.GetInt(key, 0), 1) : 1;
        Store.SetInt(key, value);
        return value;
    }

    /// <summary>A stored difficulty read the battle's way: anything outside 0 to 2 is Medium.</summary>
    public static int clampDifficulty(int stored) => stored is >= 0 and <= 2 ? stored : (int)Difficulty.Medium;

    /// <summary>A stored language: 1 to 10 as stored, anything else English.</summary>
    public static int clampLanguage(int stored) => stored is >= 1 and <= 10 ? stored : (int)Languages.English;

    public int readLanguage() => clampLanguage(Store.GetInt(PrefsKeys.Language, 0));

    /// <summary>A sound switch ("sound", "music"): on unless it holds 0. A text in its place counts as on.</summary>
    public bool readSwitchOn(string key) => Store.GetInt(key, 1) != 0;

    // ---- texts --------------------------------------------------------------------------------

    public string readText(string key) => Store.GetString(key, "");

    /// <summary>The digit at a position of a stored digit text (0 when absent or too short, −1 for a non-digit).</summary>
    public int readDigit(string key, int index) => DigitString.readDigit(Store.GetString(key, ""), index);

    /// <summary>Replaces one digit of a stored digit text, starting from <paramref name="whenAbsent"/> when the key is
    /// missing, and stores the whole text again. Returns the stored text.</summary>
    public string writeDigit(string key, int index, int value, string whenAbsent)
    {
        var current = Store.HasKey(key) ? Store.GetString(key, whenAbsent) : whenAbsent;
        var updated = DigitString.writeDigit(current, index, value);
        Store.SetString(key, updated);
        return updated;
    }

    // ---- level records ------------------------------------------------------------------------

    public LevelRecord readLevel(string key) => LevelRecord.parse(Store.GetString(key, ""));

    public void writeLevel(string key, LevelRecord record) => Store.SetString(key, record.encode());

    public void writeLevel(string key, string value) => Store.SetString(key, value);

    // ---- progress reset -----------------------------------------------------------------------

    /// <summary>The settings' progress reset: diamonds to 0, every level locked and then Level1 open, the four tower
    /// trees back to level 1 and every utility to 0, and the story and newsletter flags forgotten. Everything else
    /// (chosen specialisations, scores, nickname, settings) stays.</summary>
    /// <param name="upgradeSystem">The scene's upgrade store, so its cached utility levels follow the reset.</param>
    public void resetProgress(UpgradeSystem? upgradeSystem = null)
    {
        Store.SetInt(PrefsKeys.diamonds, 0);
        for (var n = 1; n <= LevelKeys.CampaignLevels; n++) Store.SetString(LevelKeys.ofNumber(n), "00");
        Store.SetString(LevelKeys.ofNumber(1), "10");
        if (upgradeSystem != null) upgradeSystem.startUpgradeSettings();
        else UpgradeSystem.resetUpgrades(this);
        Store.DeleteKey(PrefsKeys.story);
        Store.DeleteKey(PrefsKeys.EndStory);
        Store.DeleteKey(PrefsKeys.addedToNewsletter);
    }
}
