/*
 * Passes the tower menu's calls on to one of two upgrade buttons, chosen by the method's name or
 * by an isNormal flag, where true means the normal button and false the fighter one. It keeps no
 * state besides the two references, and a call for a button that is not set does nothing.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The tower menu's pair of upgrade buttons, the barracks' one and the other towers' one; every call picks
/// one of them and passes on.</summary>
public sealed class Buttons : Component
{
    public static readonly Color CanBuyColor = ButtonController.ColorOn;
    public static readonly Color CannotBuyColor = new(0f, 0f, 0f, 0.43f);

    public ButtonController? fighterUpgradeButton;
    public ButtonController? normalUpgradeButton;

    /// <summary>
    /// Changes the frame's colour only; whether the button can be pressed is switched separately
    /// through the state methods below.
    /// </summary>
    public void changeColorFighter(bool canBuy) => fighterUpgradeButton?.changeColorImage(canBuy ? CanBuyColor : CannotBuyColor);
    public void changeColorNormal(bool canBuy) => normalUpgradeButton?.changeColorImage(canBuy ? CanBuyColor : CannotBuyColor);

    /// <summary>
    /// Once the gold reaches the price, the button stops following it by itself, so following again
    /// takes another call with true.
    /// </summary>
    public void setRefresh(bool isNormal, bool on) => pick(isNormal)?.setRefresh(on);
    /// <summary>
    /// A following button reads its price back from this text, so "120" works, but text that is no
    /// whole number never enables it.
    /// </summary>
    public void setPrice(bool isNormal, string text) => pick(isNormal)?.setPrice(text);

    public void fighterUpgradeButtonState(bool on) => state(fighterUpgradeButton, on);
    public void normalUpgradeButtonState(bool on) => state(normalUpgradeButton, on);

    public void fighterPadlock(bool on) => padlockState(fighterUpgradeButton, on);
    public void normalPadlock(bool on) => padlockState(normalUpgradeButton, on);

    public void setDisableTower(bool isNormal, Tower? tower) => pick(isNormal)?.disableUISetTower(tower);
    public void setDisableOnlyUI(bool isNormal, bool on) => pick(isNormal)?.disableUIOnlyUI(on);

    private ButtonController? pick(bool isNormal) => isNormal ? normalUpgradeButton : fighterUpgradeButton;

    private static void state(ButtonController? button, bool on)
    {
        if (on) button?.enableButton();
        else button?.disableButton();
    }

    private static void padlockState(ButtonController? button, bool on)
    {
        if (on) button?.enablePadlock();
        else button?.disablePadlock();
    }
}
