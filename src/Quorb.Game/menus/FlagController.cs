using Quorb.Engine;

namespace Quorb.Game;

/// <summary>One level's flag on the map: open or locked, with the stars earned; pressing it asks the map to select it.</summary>
public sealed class FlagController : Component
{
    public UiImage? flagImage;
    public List<UiImage> listStars = new();
    public GameObject? starParent;
    public FlagsMap? flagsMap;
    public int index;
    public int amount;
    public FlagStatus actualStatus = FlagStatus.Locked;

    public void click()
    {
        flagsMap?.clickOnFlag(actualStatus, GameObject.GetComponent<RectTransform>()!.AnchoredPosition, index, amount);
        if (actualStatus != FlagStatus.Locked) starParent?.SetActive(false);
    }

    public void setFlagStatus(FlagStatus status)
    {
        actualStatus = status;
        var assets = flagsMap?.assets;
        if (status == FlagStatus.Unlocked)
        {
            if (flagImage != null && assets?.unlockedLevel != null) flagImage.Sprite = assets.unlockedLevel;
            starParent?.SetActive(true);
        }
        else if (status == FlagStatus.Locked)
        {
            if (flagImage != null && assets?.lockedLevel != null) flagImage.Sprite = assets.lockedLevel;
            starParent?.SetActive(false);
        }
    }

    /// <summary>Bright stars up to <paramref name="stars"/>, dark ones after.</summary>
    public void enableStars(int stars)
    {
        amount = stars;
        StarTint.apply(listStars, stars, flagsMap?.assets);
    }

    public void enableFlagStars()
    {
        if (actualStatus != FlagStatus.Locked) starParent?.SetActive(true);
    }

    public FlagStatus returnStatus() => actualStatus;
}
