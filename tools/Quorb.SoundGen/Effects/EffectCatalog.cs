namespace Quorb.SoundGen.Effects;

/// <summary>Every effect source the sound manager plays, by its source name, with its volume and recipe.</summary>
public static class EffectCatalog
{
    public static readonly IReadOnlyList<EffectSpec> All =
    [
        new("tapSound", 0.8, UiEffects.Tap),
        new("tapSoundClosed", 0.8, UiEffects.TapClosed),
    ];
}
