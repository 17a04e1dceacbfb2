/*
 * Builds the list of atlas generators, with new instances in a fixed order on each call; a new
 * generator has to be added to the array in All to be included.
 */
using Quorb.ArtGen.Effects;
using Quorb.ArtGen.Zombies;

namespace Quorb.ArtGen.Core;

/// <summary>The one place that lists every atlas the tool writes.</summary>
public static class GeneratorRegistry
{
    public static IReadOnlyList<IAtlasGenerator> All() => new IAtlasGenerator[]
    {
        new ZombieAtlas(),
        new EffectsAtlas(),
        new Field.FieldAtlas(),
        new Ui.UiAtlas(),
        new Towers.TowerAtlas(),
        new Fighters.FighterAtlas(),
        new Upgrades.UpgradeAtlas(),
        new Skills.SkillsAtlas(),
        new Menu.MenuAtlas(),
        new Props.PropAtlas(),
        new Services.ServicesAtlas(),
    };
}
