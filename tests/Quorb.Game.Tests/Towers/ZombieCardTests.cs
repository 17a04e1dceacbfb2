/*
 * Drives a battle on the test level through simulated pointer input and checks the hover label and
 * ring of a zombie, then the card that a click opens. The battle() helper spawns one standing
 * zombie and returns it with the hover and card components of the scene, and screenOf gives the
 * screen point to aim at. Frames are run after each input, because the asserts read what the scene
 * made of it.
 */
using System.Numerics;
using Quorb.Engine;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Towers;

public sealed class ZombieCardTests
{
    private static (ShippedBattle b, Enemy zombie, ZombieHover hover, ZombieInfoCard card) battle()
    {
        // The test level: no new-zombie cards over the field.
        var b = new ShippedBattle("testLevel");
        b.Run(150); // the loading doors open
        var zombie = b.Spawner.createEnemyReturn(TypPotwora.lv2, 0);
        // Without speed the zombie keeps the position set next, so the point from screenOf stays
        // on it over the frames that follow.
        zombie.singleEnemy.speed = 0f;
        zombie.Transform.Position = new Vector3(-20f, -20f, 0f);
        b.Run(2);
        return (b, zombie, b.World.ActiveScene.FindComponent<ZombieHover>()!, b.World.ActiveScene.FindComponent<ZombieInfoCard>()!);
    }

    private static Vector2 screenOf(ShippedBattle b, Enemy z) =>
        b.World.GetSystem<SpriteRenderSystem>().MainCamera!.WorldToScreen(z.Transform.Position + new Vector3(0f, 2f, 0f));

    [Fact]
    public void The_zombie_under_the_mouse_is_named_with_its_hit_points_and_a_click_opens_its_card()
    {
        var (b, zombie, hover, card) = battle();
        b.Host.Input.MovePointer(screenOf(b, zombie));
        b.Run(2);
        Assert.Same(zombie, hover.hovered);
        Assert.True(hover.ring!.ActiveSelf);
        var hp = (int)zombie.healthSystem.returnMaxHp();
        Assert.Equal($"Road Worker   ♥ {hp}/{hp}", hover.label!.Text);

        b.Host.Input.PressPointer(screenOf(b, zombie));
        b.Run(1);
        b.Host.Input.ReleasePointer();
        b.Run(1);
        Assert.True(card.isShown);
        Assert.Same(zombie, card.following);
        Assert.Equal("Road Worker", card.nameText!.Text);
        Assert.Contains("Armour", card.armorText!.Text);
        // The card keeps up with the fight, and goes with the zombie.
        zombie.damage(5f);
        b.Run(1);
        // The whole 5 comes off, so this damage call is expected to take no armour into account.
        Assert.Equal($"Hit points  {hp - 5} / {hp}", card.hpText!.Text);
        zombie.damage(100000f);
        b.Run(1);
        Assert.False(card.isShown);
    }

    [Fact]
    public void A_click_on_empty_field_closes_the_card_and_the_encyclopedia_can_show_any_kind()
    {
        var (b, zombie, _, card) = battle();
        card.follow(zombie);
        b.Host.Input.PressPointer(new Vector2(640f, 700f));
        b.Run(1);
        b.Host.Input.ReleasePointer();
        b.Run(1);
        Assert.False(card.isShown);

        card.showKind(TypPotwora.boss3, Difficulty.Easy);
        ZombieStats.returnZombieStats(TypPotwora.boss3, out _, out _, out _, out var hp, out _, out _, out _, out _, out _);
        // The scaled hit points are rounded up, so a fraction shows as the next whole number.
        var shown = MathF.Ceiling(ZombieStats.returnZombieHpChecked(hp, Difficulty.Easy));
        Assert.Equal($"Hit points  {shown} / {shown}", card.hpText!.Text);
        Assert.Equal("The Zombie King", card.nameText!.Text);
        // A card opened for a kind has no living zombie behind it.
        Assert.Null(card.following);
    }
}
