/*
 * Holds the table of six shooters that the tower pictures are drawn from. TowerAtlas walks All,
 * using Set as the name of the frame set and Id as the prefix of each frame's name, while
 * ShooterPainter takes the colours, head and weapon.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Fighters;
using SkiaSharp;

namespace Quorb.ArtGen.Towers;

/// <summary>What a tower's shooter carries.</summary>
public enum ShooterWeapon
{
    Bow,
    Crossbow,
    Axe,
    Rifle,
    Minigun,
    /// <summary>
    /// Star and Axe are posed as throws, with the arm swinging by phase; the other weapons are
    /// aimed. Star and Minigun also get an extra frame set in TowerAtlas.
    /// </summary>
    Star,
}

/// <summary>One archer-tower rank: its set name, clothes, head and weapon.</summary>
public sealed record ShooterLook(string Set, string Id, ShooterWeapon Weapon, SKColor Tunic, SKColor Trim, HumanHead Head)
{
    /// <summary>
    /// Each call builds a new array with new heads, so a caller that needs the same instances
    /// should keep the result.
    /// </summary>
    public static IReadOnlyList<ShooterLook> All() => new[]
    {
        new ShooterLook("Lv1Shooters", "lv1Shooter", ShooterWeapon.Bow, Tone.Hex("5f8a3e"), Tone.Hex("8a6446"),
            new HumanHead { Gear = Headgear.Hood, Hat = Tone.Hex("4f7a34") }),
        new ShooterLook("Lv2Shooters", "lv2Shooter", ShooterWeapon.Crossbow, Tone.Hex("8a5a34"), Tone.Hex("c9a23c"),
            new HumanHead { Gear = Headgear.Cap, Hat = Tone.Hex("a4553a"), Hair = Tone.Hex("b0603a") }),
        new ShooterLook("Lv3Shooters", "lv3Shooter", ShooterWeapon.Axe, Tone.Hex("4f6384"), Tone.Hex("e7b73c"),
            new HumanHead { Gear = Headgear.HornedHelmet, Beard = true, Hair = Tone.Hex("c8702e") }),
        new ShooterLook("Lv4Shooters", "lv4Shooter", ShooterWeapon.Rifle, Tone.Hex("5f6a3c"), Tone.Hex("3e3f4a"),
            new HumanHead { Gear = Headgear.Beret, Hat = Tone.Hex("7a2e36"), Hair = Tone.Hex("3a3330") }),
        new ShooterLook("Lv5Shooters", "lv5Shooter", ShooterWeapon.Minigun, Tone.Hex("59606e"), Tone.Hex("e0822e"),
            new HumanHead { Gear = Headgear.Bandana, Hat = Tone.Hex("c8403a"), Beard = true, Hair = Tone.Hex("6a4632"), Skin = Tone.Hex("d9a070") }),
        new ShooterLook("Lv6Shooters", "lv6Shooter", ShooterWeapon.Star, Tone.Hex("3e3450"), Tone.Hex("b23a34"),
            new HumanHead { Gear = Headgear.NinjaMask, Hat = Tone.Hex("2e2a3a") }),
    };
}
