using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The description panel of the upgrade menu: title, price, the three stat bars or the six figure lines,
/// the free text of a utility, and the labels of its buttons.</summary>
public sealed class UpgradeDescription : Component
{
    public GameObject? parentDescription;
    public List<UiText> linesText = new();
    public List<UiImage> valueBars = new();
    public UiText? hideoutText;
    public UiText? titleText;
    public UiText? priceText;
    public UiText? price;
    public GameObject? priceRow;
    public UiText? upgradeText;
    public UiText? selectText;
    public UiText? backText;
    public GameObject? parentExtendedDescription;
    public List<SingleLineText> linesTextExtended = new();
    public UiText? bigText;

    public void setBar(int index, float fraction)
    {
        if (index >= 0 && index < valueBars.Count) valueBars[index].FillAmount = Math.Clamp(fraction, 0f, 1f);
    }

    public void showPrice(bool on)
    {
        priceRow?.SetActive(on);
    }
}
