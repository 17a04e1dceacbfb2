namespace Quorb.Game;

/// <summary>What each skill kind is worth before any upgrade: its recharge, the dynamite's damage and blast radius,
/// the barricade's hit points and the fuse of a placed charge.</summary>
public static class SkillValues
{
    public const int TntDamage = (int)UtilityBonuses.DynamiteDamage;
    public const int BarricadeHealth = (int)UtilityBonuses.BlockadeHealth;
    public const float TntRadius = 5f;
    /// <summary>The fuse a placed charge burns before it blows.</summary>
    public const float TntFuse = 2f;
    /// <summary>The fuse of a charge nobody has lit yet.</summary>
    public const float UnlitFuse = 3f;

    /// <summary>The recharge of a kind with no upgrade, in whole seconds.</summary>
    public static int baseRecharge(SkillType kind) => kind switch
    {
        SkillType.tnt => (int)UtilityBonuses.DynamiteChargeTime,
        SkillType.blockade => (int)UtilityBonuses.BlockadeChargeTime,
        SkillType.slowPool or SkillType.fatMan => 30,
        _ => 50,
    };

    /// <summary>The upgrade that shortens a kind's recharge: the barricade's own, the dynamite's for every other kind.</summary>
    public static UtilityType rechargeUpgrade(SkillType kind) =>
        kind == SkillType.blockade ? UtilityType.BlockadeTime : UtilityType.DynamiteTime;
}
