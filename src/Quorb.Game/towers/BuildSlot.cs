using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// One kind's button of the build panel: shut kinds show their price under a padlock and cannot be pressed; open
/// kinds show their price in gold, or in red while the gold does not cover it (kept current while shown).
/// </summary>
public sealed class BuildSlot : Component
{
    public static readonly Color Affordable = UiKit.Gold;
    public static readonly Color TooExpensive = Color.FromHex("#ff6a55");
    public static readonly Color ShutIcon = new(0.45f, 0.45f, 0.45f, 1f);

    public TowerType kind;
    public TowerUI? towerUI;
    public UiImage? frame;
    public UiImage? icon;
    public GameObject? press;
    public UiText? price;
    public GameObject? padlock;

    private MoneySystem? _money;
    private EventHandler<eventDolarsArgs>? _onGold;

    protected override void Awake() => _onGold = (_, e) => refresh(e.newAmount);

    protected override void OnEnable()
    {
        _money = StaticMoney.returnMoneySystem(World);
        if (_money != null) _money.changedAmountDolars += _onGold;
        refresh(_money?.returnDolars() ?? 0);
    }

    protected override void OnDisable()
    {
        if (_money != null) _money.changedAmountDolars -= _onGold;
        _money = null;
    }

    public bool isShut => towerUI == null || !towerUI.canBuildKind(kind);

    public void refresh(int gold)
    {
        var shut = isShut;
        press?.SetActive(!shut);
        padlock?.SetActive(shut);
        if (frame != null) frame.Color = shut ? Buttons.CannotBuyColor : Color.White;
        if (icon != null && icon.Sprite != null) icon.Color = shut ? ShutIcon : Color.White;
        if (price != null && towerUI != null)
            price.Color = shut || gold >= towerUI.buildPrice(kind) ? Affordable : TooExpensive;
    }
}
