using Quorb.Engine;

namespace Quorb.Game;

/// <summary>One button of an upgrade tree: its kind and level, whether it can be bought or is locked, its colour,
/// and the frame, icon, padlock and price that show its state.</summary>
public sealed class SingleUpgrade : Component
{
    public static readonly Color OwnedColor = new(0.941f, 0.941f, 0.941f, 0.941f);
    public static readonly Color BuyableColor = new(0.628f, 0.628f, 0.628f, 1f);
    public static readonly Color LockedColor = new(0.528f, 0.528f, 0.528f, 1f);
    public static readonly Color SelectedColor = new(0.578f, 0.981f, 0.629f, 1f);
    public static readonly Color TappedColor = new(0.783f, 0.439f, 0.439f, 1f);

    public UiImage? imageButtonBackground;
    public UpgradeDescription? upgradeDescription;
    public UpgradeSystemUI? upgradeSystemUI;
    public TowerType typeUpgrade;
    public UtilityType utilityType;
    /// <summary>The button's level, counted from 1.</summary>
    public int level;
    public bool canBuy;
    public bool isLocked;
    public Color standardColor = OwnedColor;
    public bool isUtility;

    // How the state shows beyond the colour.
    public UiImage? frame;
    public Sprite? ownedFrame, buyableFrame, lockedFrame;
    public UiImage? icon;
    public GameObject? priceTag;
    public UiText? priceText;
    public TooltipText? tooltip;
    public UiText? titleLabel;
    public NodePop? pop;

    public UpgradeLook look { get; private set; } = UpgradeLook.Locked;
    public bool isSelected { get; private set; }

    public void setLook(UpgradeLook newLook)
    {
        look = newLook;
        isSelected = false;
        canBuy = newLook == UpgradeLook.Buyable;
        isLocked = newLook == UpgradeLook.Locked;
        standardColor = newLook switch { UpgradeLook.Owned => OwnedColor, UpgradeLook.Buyable => BuyableColor, _ => LockedColor };
        restoreColor();
        if (frame != null)
        {
            var sprite = newLook switch { UpgradeLook.Owned => ownedFrame, UpgradeLook.Buyable => buyableFrame, _ => lockedFrame };
            if (sprite != null) frame.Sprite = sprite;
        }
        if (icon != null) icon.Color = newLook == UpgradeLook.Locked ? new Color(0.55f, 0.55f, 0.58f, 1f) : Color.White;
        priceTag?.SetActive(newLook != UpgradeLook.Owned);
    }

    /// <summary>The specialisation battles use: only its colour changes.</summary>
    public void setSelected()
    {
        isSelected = true;
        standardColor = SelectedColor;
        restoreColor();
    }

    public void setTapped()
    {
        if (imageButtonBackground != null) imageButtonBackground.Color = TappedColor;
    }

    public void restoreColor()
    {
        if (imageButtonBackground != null) imageButtonBackground.Color = standardColor;
    }

    public void setPrice(int price)
    {
        if (priceText != null) priceText.Text = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>A click: a locked button does nothing at all; otherwise the tap sound and the button's description.</summary>
    public void buttonAction()
    {
        if (isLocked || upgradeSystemUI == null) return;
        upgradeSystemUI.playTapSound();
        if (isUtility) upgradeSystemUI.setExtendedDescription(utilityType, level, this, canBuy);
        else upgradeSystemUI.setAndChooseDescription(typeUpgrade, level, this, canBuy);
    }
}
