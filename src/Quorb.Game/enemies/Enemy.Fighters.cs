using Quorb.Engine;

namespace Quorb.Game;

// Fighters engaging the zombie, and the blows it trades with them.
public sealed partial class Enemy
{
    /// <summary>A squad's first fighter engages; ignored by kinds that cannot hit back.</summary>
    public void battlePrepare(IFighter fighterController, StatusPotwora statusPotwora)
    {
        if (!attackFighters) return;
        setFighter(fighterController);
        setStatus(statusPotwora);
    }

    public void setFighter(IFighter fighterController)
    {
        fightersAttackers[0] = fighterController;
        fighterController.setPrioritet(Prioritet.firstly);
        fighterAmount = IloscFighter.one;
    }

    /// <summary>A further fighter waits its turn in slot 1, or slot 2 when 1 is taken.</summary>
    public void setSecondary(IFighter controller)
    {
        if (fightersAttackers[1] == null)
        {
            fightersAttackers[1] = controller;
            controller.setPrioritet(Prioritet.secondary);
            fighterAmount = IloscFighter.two;
        }
        else
        {
            fightersAttackers[2] = controller;
            controller.setPrioritet(Prioritet.thirtly);
            fighterAmount = IloscFighter.three;
        }
    }

    /// <summary>The fighter turned to another zombie: it leaves every slot, and slot 2 moves up to 1.</summary>
    public void trySearchDelete(IFighter searchFighter)
    {
        for (var i = 0; i < 3; i++)
            if (fightersAttackers[i] == searchFighter) fightersAttackers[i] = null;
        if (fightersAttackers[2] != null)
        {
            fightersAttackers[1] = fightersAttackers[2];
            fightersAttackers[2] = null;
        }
    }

    /// <summary>The next waiting fighter becomes the one fought; false when nobody waits.</summary>
    public bool tryChangePriotitet()
    {
        var next = fightersAttackers[1];
        if (next == null) return false;
        fightersAttackers[0] = next;
        fightersAttackers[1] = null;
        next.setPrioritet(Prioritet.firstly);
        fighterAmount = IloscFighter.one;
        var third = fightersAttackers[2];
        if (third != null)
        {
            fightersAttackers[1] = third;
            fightersAttackers[2] = null;
            third.setPrioritet(Prioritet.secondary);
            fighterAmount = IloscFighter.two;
        }
        return true;
    }

    /// <summary>Every living fighter still engaged goes back to its post; all slots are emptied.</summary>
    public void deleteAllFighters()
    {
        for (var i = 0; i < 3; i++)
        {
            var f = fightersAttackers[i];
            if (f != null && IsFighterAlive(f)) f.setStatus(StatusFighter.Comeback);
            fightersAttackers[i] = null;
        }
    }

    public void setFighterAmount(IloscFighter amountFighter) => fighterAmount = amountFighter;
    public IloscFighter returnFighterAmount() => fighterAmount;

    /// <summary>The attack animation has finished a blow.</summary>
    private void AnimatorZombie_zombieAttacked(object? sender, EventArgs e)
    {
        unsubscribeAttacked();
        if (isDeath) return;
        if (attackBlockade)
        {
            var b = blockadeSkill;
            if (b == null || !b.IsAlive) return;
            if (b.returnStatus() == blockadeStatus.destroy) setStatus(StatusPotwora.Walking);
            else actualAction = actualAttackBlockadeVoid;
            return;
        }
        // lv9's fire wall strikes whoever stands in it, even when its first fighter is gone.
        if (singleEnemy.typPotworka != TypPotwora.lv9)
        {
            var first = fightersAttackers[0];
            if (first == null) { setStatus(StatusPotwora.Walking); return; }
            if (!IsFighterAlive(first))
            {
                setStatus(tryChangePriotitet() ? StatusPotwora.Stay : StatusPotwora.Walking);
                return;
            }
        }
        actualAction = _attackOnce;
    }

    // The kind's blow runs once, on the frame after the animation's end.
    private void attackOnce()
    {
        actualAction = null;
        actualAttackVoid?.Invoke();
    }

    /// <summary>The standard blow: blood on the fighter and a random amount of damage.</summary>
    public void Attack()
    {
        var fighter = fightersAttackers[0];
        if (fighter == null || !fighter.IsAlive)
        {
            setStatus(StatusPotwora.Walking);
            return;
        }
        if (bloodParicle != null) World.GetSystem<ObjectPools>().Take(bloodParicle, fighter.Transform.Position);
        fighter.damage(singleEnemy.returnRandomDamage());
        unsubscribeAttacked();
        setStatus(fighter.returnHP() > 0f || tryChangePriotitet() ? StatusPotwora.Stay : StatusPotwora.Walking);
    }

    /// <summary>Between blows: waits attackSpeed, then strikes again if there is still someone to strike.</summary>
    public void countToAttack()
    {
        timer -= _dt;
        if (timer < 0f) checkEnemyIsAlive();
    }

    public void checkEnemyIsAlive()
    {
        while (true)
        {
            if (attackBlockade)
            {
                actualAttackBlockadeVoid?.Invoke();
                return;
            }
            var first = fightersAttackers[0];
            if (first == null)
            {
                if (tryChangePriotitet()) return;
                break;
            }
            if (IsFighterAlive(first))
            {
                subscribeAttacked();
                setStatus(StatusPotwora.Attack);
                return;
            }
            if (!tryChangePriotitet()) break;
        }
        setStatus(StatusPotwora.Walking);
    }

    private static bool IsFighterAlive(IFighter f) => f.IsAlive && f.returnStatus() != StatusFighter.Death;
}
