/*
 * Assembles the "lv1" kind from a Body and a Gait that sets nothing but Limp; it adds no gear
 * hooks, so whatever is not set here is left to those types' defaults.
 */
using Quorb.ArtGen.Rig;

namespace Quorb.ArtGen.Zombies.Kinds;

/// <summary>The plain walker: torn shirt, jeans, a limp.</summary>
public static class Lv1
{
    public static ZombieKind Build()
    {
        var body = new Body
        {
            Skin = Palette.SkinSage, Shirt = Palette.ClothTan, Pants = Palette.ClothDenim, Shoes = Palette.Boot,
            Hair = Palette.HairBrown, Seed = 1, TornShins = true,
        };
        return new ZombieKind("lv1", "Lv1ZombieVertical", "Lv1ZombieDeath", "Lv1ZombieIdle", body, new Gait { Limp = 0.4f })
        {
            Down = "Lv1ZombieHorizontal", Attack = "Lv1ZombieAttack", Blow = Blow.Claw,
        };
    }
}
