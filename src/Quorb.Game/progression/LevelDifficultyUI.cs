/*
 * Passes each choice to LevelDifficulty, then repaints the buttons from what that reports back,
 * not from the click.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The three difficulty buttons: the chosen one at full strength, the others faded.</summary>
public sealed class LevelDifficultyUI : Component
{
    /// <summary>
    /// A button's position must equal its Difficulty value, since checkSprites compares the two.
    /// </summary>
    public List<UiImage> buttonsImage = new();
    public LevelDifficulty? levelDifficulty;

    protected override void Start() => checkSprites();

    public void checkSprites()
    {
        var current = levelDifficulty?.returnActualDifficulty() ?? (int)Difficulty.Medium;
        for (var i = 0; i < buttonsImage.Count; i++)
            buttonsImage[i].Color = buttonsImage[i].Color.WithAlpha(i == current ? 1f : 0.5f);
    }

    public void chooseEasy() => choose(Difficulty.Easy);
    public void chooseMedium() => choose(Difficulty.Medium);
    public void chooseHard() => choose(Difficulty.Hard);

    private void choose(Difficulty difficulty)
    {
        SoundMenuManager.dajInstancja(World)?.playTapSound();
        levelDifficulty?.setNewDifficulty((int)difficulty);
        // Without a levelDifficulty the choice is dropped and this repaint leaves Medium
        // highlighted.
        checkSprites();
    }
}
