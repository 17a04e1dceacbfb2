using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Opens the tower menu for a screenshot the way a player would: taps a spot, or builds an archer tower,
/// lets it level up once, taps it and, when asked, presses the sell key once.</summary>
public sealed class TowerMenuShotDirector : Component, IUpdate
{
    public const int SpotIndex = 2;

    public bool tower;
    public bool askSell;

    private int _frame;
    private Tower? _built;

    public void Update(Frame frame)
    {
        _frame++;
        var towers = Scene.FindComponent<Towers>();
        if (towers == null || towers.listEmptyTower.Count <= SpotIndex) return;
        var spot = towers.listEmptyTower[SpotIndex];
        // A player who has bought the archer's second and third levels in the upgrade tree.
        if (_frame == 1) World.Store.SetInt(PrefsKeys.levelShooter, 3);
        if (_frame == 30) StaticMoney.returnMoneySystem(World)?.setDolars(tower ? 420 : 130);
        if (_frame == 32)
        {
            spot.isPaused = false;
            spot.onTap();
        }
        if (!tower) return;
        if (_frame == 60 && towers.towerUI is TowerUI ui)
        {
            ui.buildArcher();
            _built = towers.listaTowerActive.Count > 0 ? towers.listaTowerActive[^1] : null;
        }
        if (_frame == 70) _built?.levelUp(LevelTower.Lv2);
        if (_frame == 90) _built?.onTap();
        if (_frame == 120 && askSell && towers.towerUI is TowerUI menu) menu.GetComponent<TowerMenuKeys>()?.sell(menu);
    }
}
