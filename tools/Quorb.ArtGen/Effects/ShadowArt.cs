using Quorb.ArtGen.Core;
using Quorb.ArtGen.Draw;

namespace Quorb.ArtGen.Effects;

/// <summary>The soft ground shadow under zombies and fighters; the engine tints its alpha.</summary>
public static class ShadowArt
{
    public static void Add(AtlasBuilder atlas)
    {
        var shadow = atlas.Draw("shadow", 80, 34, 40, 17, EffectsAtlas.Ppu, c => new Pen(c).GroundShadow(40, 17, 38, 15, 0.55f));
        atlas.Set("shadowSprite", "effects_misc", new[] { shadow });
    }
}
