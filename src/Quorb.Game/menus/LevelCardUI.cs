using System.Globalization;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>One campaign level on the chooser: its number, the stars of its record, and a padlock while it is locked.</summary>
public sealed class LevelCardUI : Component
{
    /// <summary>Earned and not earned star tints, as the level map shows them.</summary>
    public static readonly Color EnabledStar = new(0.9972871f, 1f, 0.7971698f, 1f);
    public static readonly Color DisabledStar = new(0.04313725f, 0.1329205f, 0.3333333f, 0.7176471f);

    public int number;
    public string sceneName = "";
    public List<UiImage> listStars = new();
    public Sprite? enableStar;
    public Sprite? disableStar;
    public GameObject? padlock;
    public GameObject? starParent;
    public UiImage? face;
    public UiText? numberText;
    public LevelRecord record;

    /// <summary>False when the level's file is not in the game's assets: the card shows "missing" and never opens.</summary>
    public bool available = true;
    public UiText? missingText;

    public string levelKey => LevelKeys.ofNumber(number);
    public bool isLocked => !record.unlocked;

    /// <summary>True when a tap may start the level.</summary>
    public bool canOpen => available && !isLocked;

    /// <summary>Shows a record: an open level with its stars, or a faded face with a padlock and no stars.</summary>
    public void setup(LevelRecord levelRecord)
    {
        record = levelRecord;
        if (numberText != null) numberText.Text = number.ToString(CultureInfo.InvariantCulture);
        padlock?.SetActive(isLocked && available);
        starParent?.SetActive(!isLocked && available);
        missingText?.GameObject.SetActive(!available);
        if (face != null) face.Color = face.Color.WithAlpha(!available ? 0.4f : isLocked ? 0.6f : 1f);
        enableStars(isLocked ? 0 : record.stars);
    }

    public void enableStars(int amount)
    {
        for (var k = 0; k < listStars.Count; k++)
        {
            var earned = k < amount;
            var star = listStars[k];
            var sprite = earned ? enableStar : disableStar;
            if (sprite != null) star.Sprite = sprite;
            star.Color = earned ? EnabledStar : DisabledStar;
        }
    }
}
