/*
 * Holds the shared colours that the zombie kinds use for bodies, clothes and props. Each is parsed
 * once by Tone.Hex when the type is initialised and is read-only afterwards, so kinds can share
 * them without affecting one another. Changing a value recolours each figure that uses it, along
 * with shades derived from it through Tone.Dark, Tone.Light or Tone.Mix.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Zombies;

/// <summary>The limited colours zombies are painted with: muted skins, worn cloth, a few accents.</summary>
public static class Palette
{
    /// <summary>
    /// Skins are chosen in a kind's Body, and kinds may share one: Lv5 and Lv9 both use SkinBrown,
    /// so a change there shows on both.
    /// </summary>
    public static readonly SKColor SkinSage = Tone.Hex("8fae6a");
    public static readonly SKColor SkinMoss = Tone.Hex("7a9a58");
    public static readonly SKColor SkinOlive = Tone.Hex("9ea462");
    public static readonly SKColor SkinGrey = Tone.Hex("93a48a");
    public static readonly SKColor SkinTeal = Tone.Hex("78a08a");
    public static readonly SKColor SkinSwamp = Tone.Hex("6f8a4e");
    public static readonly SKColor SkinPale = Tone.Hex("a9b892");
    public static readonly SKColor SkinBrown = Tone.Hex("8f8a5a");

    /// <summary>
    /// Cloth colours aren't tied to garments: ClothCream also paints the keg's label, ClothRed
    /// serves as shoes, and ClothBrown dulls the knight's blade.
    /// </summary>
    public static readonly SKColor ClothBrown = Tone.Hex("8a6446");
    public static readonly SKColor ClothTan = Tone.Hex("b39a6c");
    public static readonly SKColor ClothDenim = Tone.Hex("4f6384");
    public static readonly SKColor ClothSlate = Tone.Hex("59606e");
    public static readonly SKColor ClothCharcoal = Tone.Hex("3e3f4a");
    public static readonly SKColor ClothOlive = Tone.Hex("5f6a3c");
    public static readonly SKColor ClothRust = Tone.Hex("a4553a");
    public static readonly SKColor ClothRed = Tone.Hex("b23a34");
    public static readonly SKColor ClothCream = Tone.Hex("e0d8c0");
    public static readonly SKColor ClothPurple = Tone.Hex("6b4a7e");
    public static readonly SKColor ClothOrange = Tone.Hex("e0822e");
    public static readonly SKColor ClothMustard = Tone.Hex("c9a23c");

    public static readonly SKColor Leather = Tone.Hex("5a3e2c");
    public static readonly SKColor Boot = Tone.Hex("3b3030");
    /// <summary>
    /// Used for props and for the knight's Shirt, so a change affects his whole armour as well as
    /// the cleaver, lamp and tank caps.
    /// </summary>
    public static readonly SKColor Steel = Tone.Hex("9aa3ad");
    public static readonly SKColor Iron = Tone.Hex("6c727c");
    public static readonly SKColor Gold = Tone.Hex("e7b73c");
    public static readonly SKColor Wood = Tone.Hex("9a6a3e");
    public static readonly SKColor Rope = Tone.Hex("c8a66a");
    public static readonly SKColor HairDark = Tone.Hex("3a3330");
    public static readonly SKColor HairBrown = Tone.Hex("6a4a32");
    public static readonly SKColor HairGinger = Tone.Hex("b0603a");
    public static readonly SKColor HairGrey = Tone.Hex("a8a8a0");
    public static readonly SKColor Blood = Tone.Hex("8e1f22");
    public static readonly SKColor Toxic = Tone.Hex("a6e23a");
    /// <summary>
    /// Kit.Fire uses colours of its own, so changing this one leaves those flames as they are.
    /// </summary>
    public static readonly SKColor Fire = Tone.Hex("ff9a2e");
}
