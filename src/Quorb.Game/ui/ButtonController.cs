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

    private MoneySystem? _money;
    private EventHandler<eventDolarsArgs>? _onGold;

    protected override void Awake() => _onGold = goldChanged;

    protected override void OnDisable() => unsubscribe();

    protected override void OnDestroy() => unsubscribe();

    public void enableButton() => buttonButton?.SetActive(true);
    public void disableButton() => buttonButton?.SetActive(false);
    public void enablePadlock() => padlock?.SetActive(true);
    public void disablePadlock() => padlock?.SetActive(false);

    public void setPrice(string text)
    {
        if (priceText != null) priceText.Text = text;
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
        _money = StaticMoney.returnMoneySystem();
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
