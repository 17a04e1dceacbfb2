/*
 * Keeps the difficulty number in a field and mirrors it in the key-value store: waking loads it, a
 * new choice writes store and field together, and reads touch the field alone.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Holds the chosen difficulty as stored (unclamped; readers through <see cref="GameInformation"/> clamp it).</summary>
public sealed class LevelDifficulty : Component
{
    public int actualDifficulty = (int)Difficulty.Medium;

    protected override void Awake() => checkActualDifficulty();

    public void checkActualDifficulty()
    {
        var store = World.Store;
        if (!store.HasKey(PrefsKeys.difficulty))
        {
            // A missing key is filled in with Medium, so later loads find a stored value.
            actualDifficulty = (int)Difficulty.Medium;
            store.SetInt(PrefsKeys.difficulty, actualDifficulty);
        }
        else actualDifficulty = store.GetInt(PrefsKeys.difficulty, (int)Difficulty.Medium);
    }

    public void setNewDifficulty(int n)
    {
        World.Store.SetInt(PrefsKeys.difficulty, n);
        actualDifficulty = n;
    }

    public int returnActualDifficulty() => actualDifficulty;
}
