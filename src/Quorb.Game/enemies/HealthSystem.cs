using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Hit points of a zombie, a fighter or a blockade: the one entry point for damage and healing.</summary>
public sealed class HealthSystem : Component
{
    public event EventHandler<EventHP>? onDamage
    {
        add => _onDamage.Add(value);
        remove => _onDamage.Remove(value);
    }

    // Its bar and its flash listen from the first frames on (a zombie's flash in its Start, the frame after its
    // spawn): room for them is made with the record, so subscribing costs nothing on later frames.
    private readonly Broadcast<EventHP> _onDamage = new(4);
    public IFighter? fighter;
    public Enemy? enemy;
    public float hpMAX;
    public float actualHP;
    public float normalHP;
    public bool isBoosted;
    public float armor;
    public float resist;

    // One record per owner, refilled on every change, so hits cost no allocation.
    private readonly EventHP _event = new(1f);
    private BattleTally? _tally;

    public void Setup(float hpMAX, float armor, float resist)
    {
        this.hpMAX = hpMAX;
        actualHP = hpMAX;
        this.armor = armor;
        this.resist = resist;
        var ui = GetComponent<HealthSystemUI>()
            ?? throw new InvalidOperationException($"'{GameObject.Name}' has hit points but no HealthSystemUI");
        ui.setHealthSystem(this);
    }

    public void Setup(float hpMAX) => Setup(hpMAX, 0f, 0f);

    public void SetupLevelUp(float hpMAX, float armor, float resist)
    {
        this.hpMAX = hpMAX;
        this.armor = armor;
        this.resist = resist;
        actualHP = hpMAX;
        raise();
    }

    /// <summary>A hit from a tower, its fighter or its blast, reduced by armour (or resistance for Magic).</summary>
    public void damage(float amount, TowerType typeTower) => apply(calculateDamage(amount, typeTower), typeTower);

    /// <summary>A hit that ignores armour and resistance.</summary>
    public void damage(float amount) => apply(amount, null);

    /// <summary>As the typed damage; true when this very hit killed an enemy.</summary>
    public bool damageQuestion(float amount, TowerType typeTower) => apply(calculateDamage(amount, typeTower), typeTower);

    /// <summary>Lowers the hit points without handling death (the blockade watches the event itself).</summary>
    public void damageNoEnemy(float amount)
    {
        actualHP = MathF.Max(0f, actualHP - amount);
        raise();
    }

    public float calculateDamage(float normalDamage, TowerType typeTower)
    {
        var r = typeTower == TowerType.Magic ? resist : armor;
        return r > 0f ? normalDamage - r * normalDamage : normalDamage;
    }

    public void heal(float amount)
    {
        actualHP = MathF.Min(hpMAX, actualHP + amount);
        raise();
    }

    public void boost()
    {
        hpMAX += hpMAX * 0.1f;
        actualHP = hpMAX;
        raise();
    }

    public void restartHp()
    {
        actualHP = hpMAX;
        raise();
    }

    public void setNormalHP()
    {
        normalHP = actualHP;
        isBoosted = true;
    }

    public void setActualHP()
    {
        actualHP = normalHP;
        isBoosted = false;
        raise();
    }

    public float returnHP() => actualHP;
    public float returnMaxHp() => hpMAX;
    public float returnNormalHP() => normalHP;
    public bool returnIsBoosted() => isBoosted;
    public bool isInjured() => actualHP < hpMAX;
    public float returnNormalizedHP() => actualHP > 0f ? actualHP / hpMAX : 0f;

    private bool apply(float hit, TowerType? source)
    {
        var before = actualHP;
        if (enemy != null) (_tally ??= BattleTally.of(World))?.noteHit(source, MathF.Min(hit, MathF.Max(0f, before)));
        enemy?.hitTaken(hit);
        actualHP -= hit;
        var killedEnemy = false;
        if (actualHP <= 0f)
        {
            actualHP = 0f;
            if (enemy != null)
            {
                enemy.DestroyEnemy();
                killedEnemy = true;
                // A hit on one already down (its death still playing) is no second kill.
                if (before > 0f) _tally?.noteKill();
            }
            else fighter?.killFighter();
        }
        raise();
        return killedEnemy;
    }

    private void raise()
    {
        if (_onDamage.Count == 0) return;
        _event.normalisedHP = returnNormalizedHP();
        _onDamage.Invoke(this, _event);
    }
}
