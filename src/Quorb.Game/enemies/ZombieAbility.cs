namespace Quorb.Game;

/// <summary>The special ability a kind carries, set up when it is wired.</summary>
public enum ZombieAbility
{
    none,
    /// <summary>lv5: explodes instead of dying.</summary>
    explodes,
    /// <summary>lv9: burst of fire on every fighter near it when it strikes.</summary>
    fireWall,
    /// <summary>lv13: speeds up the zombies around it every attackSpeed seconds.</summary>
    rally,
    /// <summary>lv14: its blow poisons the fighter.</summary>
    poison,
    /// <summary>lv16: spawns an lv6 every attackSpeed seconds.</summary>
    spawnZombie,
    /// <summary>lv17: heals injured zombies around it every attackSpeed seconds.</summary>
    cure,
    /// <summary>lv19: ropes the fighter it hits in place.</summary>
    rope,
    /// <summary>lv20v1, lv20v2: grows into the next stage after eating two corpses.</summary>
    stages,
    /// <summary>boss1: charges along the boss road.</summary>
    bossCharge,
    /// <summary>boss2: vanishes and reappears further along the boss road.</summary>
    bossTeleport,
    /// <summary>boss3: walks the boss road and fights with standard blows.</summary>
    bossWalk,
}
