using Quorb.ArtGen.Rig;

namespace Quorb.ArtGen.Zombies;

/// <summary>The 25 zombie kinds in their game order.</summary>
public static class ZombieCatalog
{
    public static IReadOnlyList<ZombieKind> All() => new[]
    {
        Lv1(),
    };

    private static ZombieKind Lv1()
    {
        var body = new Body
        {
            Skin = Palette.SkinSage, Shirt = Palette.ClothTan, Pants = Palette.ClothDenim, Shoes = Palette.Boot,
            Hair = Palette.HairBrown, Seed = 1, TornShins = true,
        };
        return new ZombieKind("lv1", "Lv1ZombieVertical", "Lv1ZombieDeath", "Lv1ZombieIdle", body, new Gait { Limp = 0.4f })
        {
            Down = "Lv1ZombieHorizontal", Attack = "Lv1ZombieAttack", WalkFrames = 6, AttackFrames = 4,
        };
    }
}
