using System.Globalization;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// One upgrade button of the tower menu: its frame, the pressable part (hidden while it cannot be bought), its price
/// and padlock. Set to refresh, it watches the gold and becomes pressable again as soon as the gold covers the price.
/// </summary>
public sealed class ButtonController : Component
{
    public static readonly Color ColorOn = new(0.9215f, 0.9215f, 0.9215f, 0.9215f);

    public UiImage? buttonImage;
    public GameObject? buttonButton;
    public UiText? priceText;
    public GameObject? padlock;
    public DisableUI? disableUI;
    public bool refresh;
    /// <summary>The button's picture, greyed while the padlock shows; and the tag holding the price, hidden with no price.</summary>
    public UiImage? icon;
    public GameObject? priceTag;

    public static readonly Color LockedIcon = new(0.45f, 0.45f, 0.45f, 1f);

    private MoneySystem? _money;
    private EventHandler<eventDolarsArgs>? _onGold;

    protected override void OnDisable() => unsubscribe();

    protected override void OnDestroy() => unsubscribe();

    public void enableButton() => buttonButton?.SetActive(true);
    public void disableButton() => buttonButton?.SetActive(false);
    public void enablePadlock() => showPadlock(true);
    public void disablePadlock() => showPadlock(false);

    public void setPrice(string text)
    {
        if (priceText != null) priceText.Text = text;
        priceTag?.SetActive(text.Length > 0);
    }

    private void showPadlock(bool on)
    {
        padlock?.SetActive(on);
        if (icon != null) icon.Color = on ? LockedIcon : Color.White;
    }

    public void changeColorImage(Color newColor)
    {
        if (buttonImage != null) buttonImage.Color = newColor;
    }

    public void disableUISetTower(Tower? tower) => disableUI?.setNewActualTower(tower);

    public void disableUIOnlyUI(bool flag) => disableUI?.setOnlyUI(flag);

    /// <summary>On: follow the gold until it reaches the price shown; off: stop following it.</summary>
    public void setRefresh(bool flag)
    {
        refresh = flag;
        if (!flag) { unsubscribe(); return; }
        if (_money != null) return;
        // Buttons of a panel never shown yet have not woken up: the handler is made here, not on waking.
        _onGold ??= goldChanged;
        _money = StaticMoney.returnMoneySystem(World);
        if (_money != null) _money.changedAmountDolars += _onGold;
    }

    private void goldChanged(object? sender, eventDolarsArgs e)
    {
        if (priceText == null || !int.TryParse(priceText.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var price)) return;
        if (e.newAmount < price) return;
        unsubscribe();
        changeColorImage(ColorOn);
        enableButton();
    }

    private void unsubscribe()
    {
        if (_money != null) _money.changedAmountDolars -= _onGold;
        _money = null;
        refresh = false;
    }
}
