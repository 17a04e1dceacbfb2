using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The base's hit points: set per level (raised by the GameHP upgrade), lost at the gate, lost battle at 0.</summary>
public sealed class HealthGameSystem : Component
{
    public UpgradeSystem? upgradeSystem;
    public event EventHandler<healthArgs>? healthChanged;
    public float maxHp = 20f;
    public float actualHealth = 20f;

    private static readonly float[] BaseHp = { 20, 25, 27, 29, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 20, 20 };

    public void setMaxHp(Levels actualLevel)
    {
        maxHp = returnPlayerGameHP(actualLevel);
        resetGameHealth();
    }

    public float returnPlayerGameHP(Levels actualLevel)
    {
        var baseHp = returnPlayerGameHPswitch(actualLevel);
        var bonus = percentUpgradedBonus();
        if (bonus <= 0f) return baseHp;
        var raised = baseHp + baseHp * bonus; // single precision, as the upgrade table was worked out
        return MathUtil.RoundHalfEven(raised);
    }

    public static float returnPlayerGameHPswitch(Levels actualLevel)
    {
        var i = (int)actualLevel;
        return i >= 0 && i < BaseHp.Length ? BaseHp[i] : 20f;
    }

    /// <summary>0.05, 0.10 or 0.15 for GameHP upgrade level 1, 2 or 3; otherwise 0.</summary>
    public float percentUpgradedBonus() =>
        UtilityBonuses.gameHpFractionAt((upgradeSystem ??= UpgradeSystem.dajInstancja(World))?.returnUtilityLevel(UtilityType.GameHP) ?? 0);

    public void resetGameHealth()
    {
        actualHealth = maxHp;
        raise();
    }

    /// <summary>The base is hit (through <see cref="StaticDamage"/>); at 0 the battle is lost.</summary>
    public void damagePlayer(float damage)
    {
        actualHealth -= damage;
        if (actualHealth <= 0f)
        {
            actualHealth = 0f;
            raise();
            MatchControl.dajInstancja(World)?.enableLoseWindow();
            return;
        }
        raise();
    }

    public void healPlayer(float value)
    {
        actualHealth = MathF.Min(maxHp, actualHealth + value);
        raise();
    }

    public float returnDamageAmount() => maxHp - actualHealth;
    public float returnHp() => actualHealth;
    public float returnNormalisedHP() => maxHp > 0f ? actualHealth / maxHp : 0f;

    // One record per battle, refilled on every change, so a zombie at the gate costs nothing.
    private readonly healthArgs _changed = new(1f, 0f);

    private void raise()
    {
        if (healthChanged == null) return;
        _changed.normalisedHP = returnNormalisedHP();
        _changed.actualHP = actualHealth;
        healthChanged(this, _changed);
    }
}
