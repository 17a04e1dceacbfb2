using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The tower menu's keys on the desktop: with the build panel open 1–4 buy the kinds in the order the panel shows
/// them; with a tower's panel open U upgrades and S sells, the first S only asking (the sell button lights up and
/// shows its tooltip) and a second S within <see cref="ConfirmSeconds"/> selling. A right click closes whatever
/// panel is open, as a touch outside it would.
/// </summary>
public sealed class TowerMenuKeys : Component, IUpdate
{
    public const Key UpgradeKey = Key.U;
    public const Key SellKey = Key.S;
    public const float ConfirmSeconds = 3f;

    /// <summary>The build keys, in the panel's order: 1 archer, 2 barracks, 3 magic, 4 bomber.</summary>
    public static readonly (Key key, TowerType kind)[] BuildKeys =
    {
        (Key.Digit1, TowerType.Shoot), (Key.Digit2, TowerType.Fight), (Key.Digit3, TowerType.Magic), (Key.Digit4, TowerType.Boom),
    };

    public TowerUI? towerUI;
    public MenuTooltip? tooltip;
    /// <summary>The sell buttons' tooltips of the normal and fighter panels (pinned while a sale waits).</summary>
    public TooltipText? normalSell;
    public TooltipText? fighterSell;
    /// <summary>Lit while a sale waits for its second key press.</summary>
    public UiImage? normalSellFrame;
    public UiImage? fighterSellFrame;

    private UiSystem? _ui;
    private Tower? _armedFor;
    private float _armedLeft;

    /// <summary>True while a sale by key waits for its confirmation.</summary>
    public bool isSellArmed => _armedFor != null;

    protected override void Awake()
    {
        _ui = World.GetSystem<UiSystem>();
        towerUI ??= GetComponent<TowerUI>();
    }

    public void Update(Frame frame)
    {
        var menu = towerUI;
        if (menu == null) return;
        if (_armedFor != null)
        {
            _armedLeft -= frame.UnscaledDeltaTime;
            if (_armedLeft < 0f || !towerMenuOpen(menu) || menu.returnActualTower() != _armedFor) disarm();
        }
        if (_ui!.HasKeyboardFocus || IBattlePause.of(World) is { isPlaying: false }) return;
        var input = frame.Input;
        if (input.SecondaryPressed)
        {
            closeAll(menu);
            return;
        }
        if (menu.isBuildMenuOpen)
            foreach (var (key, kind) in BuildKeys)
                if (input.IsKeyPressed(key)) { menu.build(kind); return; }
        if (!towerMenuOpen(menu)) return;
        if (input.IsKeyPressed(UpgradeKey)) menu.upgrade();
        else if (input.IsKeyPressed(SellKey)) sell(menu);
    }

    /// <summary>What S does: the first time it asks (lights the sell button), the second time it sells.</summary>
    public void sell(TowerUI menu)
    {
        var tower = menu.returnActualTower();
        if (tower == null) return;
        if (_armedFor == tower)
        {
            disarm();
            menu.sellThisTower();
            return;
        }
        _armedFor = tower;
        _armedLeft = ConfirmSeconds;
        var fighter = menu.isFighterMenuOpen;
        var tip = fighter ? fighterSell : normalSell;
        restoreTip();
        if (tip != null && menu.refusal != null)
        {
            // The armed button says what the second press does and what it pays.
            _armedTip = tip;
            _tipBefore = tip.text;
            var refund = menu.towers?.returnSellPrice(tower.returnTowerType()) ?? 0;
            tip.text = menu.refusal.words.text("sellConfirm").Replace("{0}", refund.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (tip.text.Length == 0) tip.text = _tipBefore;
            _armedText = tip.text;
        }
        tooltip?.pin(tip);
        var frame = fighter ? fighterSellFrame : normalSellFrame;
        if (frame != null) frame.Color = SellArmedColor;
    }

    private TooltipText? _armedTip;
    private string _tipBefore = "";
    private string _armedText = "";

    private void restoreTip()
    {
        // A menu opened for another tower meanwhile has written its own refund: leave that.
        if (_armedTip != null && ReferenceEquals(_armedTip.text, _armedText)) _armedTip.text = _tipBefore;
        _armedTip = null;
    }

    public static readonly Color SellArmedColor = Color.FromHex("#ff8a70");

    private void disarm()
    {
        restoreTip();
        _armedFor = null;
        tooltip?.pin(null);
        if (normalSellFrame != null) normalSellFrame.Color = Color.White;
        if (fighterSellFrame != null) fighterSellFrame.Color = Color.White;
    }

    private void closeAll(TowerUI menu)
    {
        disarm();
        if (menu.isBuildMenuOpen) menu.disableMenuBuild();
        if (towerMenuOpen(menu)) menu.disableNormalMenuRange();
        if (menu.isPositionMenuOpen) menu.disableMenuFighter();
    }

    private static bool towerMenuOpen(TowerUI menu) => menu.isNormalMenuOpen || menu.isFighterMenuOpen;
}
