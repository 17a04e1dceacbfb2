using Quorb.ArtGen.Core;

namespace Quorb.ArtGen.Effects;

/// <summary>Battle effects around the zombies: blood, blasts, the rally, the cure, the teleport, the rope, poison, fire wall, charge dust, growth, shadow and bar.</summary>
public sealed class EffectsAtlas : IAtlasGenerator
{
    public const int Ppu = 24;

    public string AtlasName => "effects";

    public void Generate(AtlasBuilder atlas)
    {
        BloodArt.Add(atlas);
        BlastArt.Add(atlas);
        RallyArt.Add(atlas);
        CureArt.Add(atlas);
        TeleportArt.Add(atlas);
        RopeArt.Add(atlas);
        PoisonArt.Add(atlas);
        FireWallArt.Add(atlas);
        ChargeDustArt.Add(atlas);
        GrowthArt.Add(atlas);
        ShadowArt.Add(atlas);
        HealthBarArt.Add(atlas);
    }
}
