using Quorb.Engine;

namespace Quorb.Game.Tests.Enemies.Abilities;

/// <summary>The layers that zombies' ability areas, fighters and barricades share: whatever order their owners set
/// them up in (a barracks built after an ability zombie came, a spell bar before both), the areas still meet
/// fighters and barricades.</summary>
public sealed class LayerPairsTests
{
    private static readonly (string name, Action<Physics2D> configure)[] Owners =
    {
        ("abilities", AbilityLayers.configure),
        ("fighters", FighterLayers.configure),
        ("barricades", SkillLayers.configure),
    };

    public static TheoryData<int, int, int> Orders => new()
    {
        { 0, 1, 2 }, { 0, 2, 1 }, { 1, 0, 2 }, { 1, 2, 0 }, { 2, 0, 1 }, { 2, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Ability_areas_meet_fighters_and_barricades_whatever_came_first(int first, int second, int third)
    {
        var physics = SceneFixture.Empty().World.GetSystem<Physics2D>();
        foreach (var i in new[] { first, second, third }) Owners[i].configure(physics);
        var area = AbilityLayers.AbilityLayer;
        Assert.True(physics.GetLayerCollision(area, FighterLayers.FighterLayer));
        Assert.True(physics.GetLayerCollision(area, SkillLayers.BarricadeLayer));
        Assert.True(physics.GetLayerCollision(area, ZombieTemplates.EnemyLayer));
        Assert.True(physics.GetLayerCollision(SkillLayers.BarricadeLayer, ZombieTemplates.EnemyLayer));
        Assert.False(physics.GetLayerCollision(area, area));
        Assert.False(physics.GetLayerCollision(area, TowerLayers.RangeLayer));
    }

    [Fact]
    public void The_ability_code_names_the_fighters_and_barricades_as_their_owners_do()
    {
        Assert.Equal(FighterLayers.FighterLayer, AbilityLayers.FighterBodyLayer);
        Assert.Equal(SkillLayers.BarricadeLayer, AbilityLayers.BarricadeLayer);
        Assert.Equal(BlockadeSkill.BarricadeTag, AbilityLayers.BarricadeTag);
        Assert.NotEqual(SkillLayers.BarricadeLayer, AbilityLayers.AbilityLayer);
    }
}
