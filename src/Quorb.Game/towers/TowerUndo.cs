using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Takes back the last build or sale for <see cref="WindowSeconds"/> (Ctrl+Z or the undo button by the gold): the
/// build's price comes back and the spot is free again, or the sold tower stands again at its level and the refund
/// goes back. Refused once any zombie has been hit (or reached the gate) since, once a built tower has had a zombie
/// in its range (it has fired or is about to), or when the gold or the spot no longer allows it.
/// </summary>
public sealed class TowerUndo : Component, IUpdate
{
    public const float WindowSeconds = 5f;

    public Towers? towers;
    public RefusalFeedback? feedback;

    private enum Deal { None, Build, Sale }

    private Deal _deal;
    private Tower? _built;
    private TowerType _kind;
    private LevelTower _level;
    private bool _walkedBoomer;
    private int _spot;
    private int _gold;
    private float _left;
    private int _hitsAt;
    private bool _engaged;
    private Tower? _levelling;
    private LevelTower _levelTo;
    private bool _levellingWalked;
    private int _levelWait;

    /// <summary>True while the last deal can be taken back.</summary>
    public bool isOffered => whyNot() == null;

    /// <summary>Seconds left to take it back (0 when nothing is remembered).</summary>
    public float secondsLeft => _deal == Deal.None ? 0f : MathF.Max(0f, _left);

    protected override void Awake()
    {
        towers ??= GetComponent<Towers>();
        if (towers != null) towers.towerUndo = this;
    }

    public void noteBuild(Tower tower, int price)
    {
        _deal = Deal.Build;
        _built = tower;
        _kind = tower.returnTowerType();
        _spot = tower.returnLocationIndex();
        _gold = price;
        arm();
    }

    public void noteSale(Tower tower, int refund)
    {
        _deal = Deal.Sale;
        _built = null;
        _kind = tower.returnTowerType();
        _level = tower.returnTowerLevel();
        _walkedBoomer = tower.returnWasSpecialOneBoomer();
        _spot = tower.returnLocationIndex();
        _gold = refund;
        arm();
    }

    /// <summary>Another deal (an upgrade) was made: the last build or sale can no longer be taken back.</summary>
    public void forget()
    {
        _deal = Deal.None;
        _built = null;
    }

    public void Update(Frame frame)
    {
        if (_levelling != null && --_levelWait <= 0) giveLevelsBack();
        if (_deal == Deal.None) return;
        var pause = IBattlePause.of(World);
        if (pause is { isOver: true }) { forget(); return; }
        if (pause is { isPlaying: false }) return;
        if (_left >= 0f) _left -= frame.UnscaledDeltaTime;
        if (_deal == Deal.Build && _built is { IsAlive: true } b && b.towerRange != null && b.towerRange.listEnemyInRange.Count > 0)
            _engaged = true;
        var input = frame.Input;
        if (input.IsKeyPressed(Key.Z) && (input.IsKeyDown(Key.LeftControl) || input.IsKeyDown(Key.RightControl))
            && !World.GetSystem<UiSystem>().HasKeyboardFocus)
            undo();
    }

    /// <summary>The feedback row saying why the last deal cannot be taken back, or null when it can.</summary>
    public string? whyNot()
    {
        if (_deal == Deal.None || towers == null) return "undoNothing";
        if (_left < 0f || _engaged || (BattleTally.of(World)?.hits ?? 0) != _hitsAt) return "undoTooLate";
        var money = StaticMoney.returnMoneySystem(World);
        if (money == null) return "undoNothing";
        if (_deal == Deal.Build)
            return _built is { IsAlive: true } b && towers.listaTowerActive.Contains(b) && b.returnTowerLevel() == LevelTower.Lv1
                ? null : "undoTooLate";
        if (!money.tryBuy(_gold)) return "noGold";
        return _spot >= 0 && _spot < towers.listEmptyTower.Count && towers.listEmptyTower[_spot].GameObject.ActiveSelf
            ? null : "undoSpotTaken";
    }

    /// <summary>Takes the last build or sale back; false (with the reason shown) when it is refused.</summary>
    public bool undo()
    {
        var reason = whyNot();
        if (reason != null)
        {
            feedback?.refuse(null, reason);
            return false;
        }
        var money = StaticMoney.returnMoneySystem(World)!;
        SoundMenuManager.dajInstancja(World)?.playTapSound();
        if (_deal == Deal.Build)
        {
            money.unbuy(_gold);
            towers!.takeBackBuild(_built!);
        }
        else
        {
            money.unearn(_gold);
            var tower = towers!.rebuild(_spot, _kind);
            if (tower != null && (_level != LevelTower.Lv1 || _walkedBoomer))
            {
                _levelling = tower;
                _levelTo = _level;
                _levellingWalked = _walkedBoomer;
                // Its parts start on the next frame and set themselves up for level 1; the levels follow after.
                _levelWait = 2;
            }
        }
        forget();
        return true;
    }

    private void arm()
    {
        _left = WindowSeconds;
        _hitsAt = BattleTally.of(World)?.hits ?? 0;
        _engaged = false;
    }

    private void giveLevelsBack()
    {
        var tower = _levelling!;
        _levelling = null;
        if (!tower.IsAlive) return;
        for (var i = 0; i < 9 && tower.returnTowerLevel() != _levelTo; i++) tower.levelUp(tower.returnNextLevel());
        tower.setWasSpecialOneBoomer(_levellingWalked);
    }
}
