using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

// "FLAMETHROWER": the bomber walks to the rally point the player picks and burns left or right (up or down when
// the zombie is well above or below him). Zombies are still looked for from where the tower stands.
public sealed partial class ShootBoomer
{
    public const float WalkSpeed = 3f;
    public const float FlameAim = 0.15f;
    /// <summary>How far above or below him a zombie must be for an upward or downward flame.</summary>
    public const float VerticalLead = 5f;

    private Action? _flameCheck, _walk;
    private EventHandler? _onFlameDone, _onRangeMoved;
    private bool _flameSubscribed;

    private void cacheBranches()
    {
        _flameCheck = flamethrowerCheck;
        _walk = walkStep;
        _onFlameDone = FireWallSystem_attackDone;
        _onRangeMoved = (_, _) => changeStatus(StatusBoomer.Walk);
        _trapperCheck = trapperCheck;
        _mineSearch = mineSearch;
        _shortCountdown = shortCountdown;
    }

    private void becomeFlamethrower(LevelTower level)
    {
        tower.createSecondRange(FlameRallyRange);
        tower.setWasSpecialOneBoomer(true);
        towerRange.positionStartChanged -= _onRangeMoved;
        towerRange.positionStartChanged += _onRangeMoved;
        actualCheckActionVoid = _flameCheck;
        actualChangeStatusVoid = _extendedStatus;
        if (fireWallSystem == null && flameTemplate != null)
            fireWallSystem = World.Instantiate(flameTemplate, Transform.Position, GameObject).GetComponent<FireWallSystem>();
        setBomberSprites(level, AnimatorBoomer.Flamethrower);
        fireWallSystem?.Setup(TowerArt.set(World, TowerArtNames.flameJet), shootPoint,
            _sounds == null ? null : _sounds.playFlameThrowerSound, FlameFrameTime, damageMin, damageMax);
        // A bomb already on its way still lands; the throw that was running ends in a search.
        unsubscribeThrow();
        if (statusBoomer == StatusBoomer.Attack) statusBoomer = StatusBoomer.Search;
        actualCheckActionVoid?.Invoke();
    }

    private void flamethrowerCheck()
    {
        switch (statusBoomer)
        {
            case StatusBoomer.Aim:
                rotationExtended = flameDirection(Transform.Position, nearestSearched!.Transform.Position);
                animatorBoomer.setAimSprite(rotationExtended);
                timer = FlameAim;
                setStep(_aimCountdown);
                break;
            case StatusBoomer.Attack:
                setStep(null);
                if (fireWallSystem == null)
                {
                    _searchAfterAttack = true;
                    break;
                }
                subscribeFlame();
                fireWallSystem.instantiateAttack(rotationExtended);
                break;
            case StatusBoomer.Walk:
                tower.changeStateAniamtor(false);
                _direction.goUp = !(towerRange.Transform.Position.Y < Transform.Position.Y);
                onWalkDirectionChange?.Invoke(this, _direction);
                setStep(_walk);
                break;
            default:
                searchSetup();
                break;
        }
    }

    /// <summary>Right or left by the zombie's side; up or down instead when it stands well above or below.</summary>
    public static int flameDirection(Vector3 from, Vector3 target)
    {
        var d = target.X > from.X ? BomberDirection.Right : BomberDirection.Left;
        if (from.Y < target.Y - VerticalLead) d = BomberDirection.Up;
        else if (target.Y < from.Y - VerticalLead) d = BomberDirection.Down;
        return d;
    }

    private void walkStep()
    {
        var goal = towerRange.Transform.Position;
        goal.Z = Transform.Position.Z;
        var p = MathUtil.MoveTowards(Transform.Position, goal, WalkSpeed * _dt);
        Transform.Position = p;
        if (p == goal) changeStatus(StatusBoomer.Search);
    }

    private void FireWallSystem_attackDone(object? sender, EventArgs e)
    {
        unsubscribeFlame();
        // A rally point picked during the flame: he is on his way already.
        if (statusBoomer == StatusBoomer.Walk) return;
        changeStatus(StatusBoomer.Search);
    }

    private void subscribeFlame()
    {
        unsubscribeFlame();
        fireWallSystem!.attackDone += _onFlameDone;
        _flameSubscribed = true;
    }

    private void unsubscribeFlame()
    {
        if (!_flameSubscribed || fireWallSystem == null) return;
        _flameSubscribed = false;
        fireWallSystem.attackDone -= _onFlameDone;
    }
}
