namespace Quorb.Game;

/// <summary>The names of the spell bar's and the skills' pictures in the atlases.</summary>
public static class SkillArtNames
{
    public const string buttonTnt = "skill_button_tnt";
    public const string buttonBlockade = "skill_button_blockade";
    /// <summary>The dark disc laid over a recharging button, emptied by its radial fill.</summary>
    public const string overlay = "skill_overlay";
    /// <summary>The ring drawn round the button being aimed.</summary>
    public const string selected = "skill_selected";
    public const string cancel = "skill_cancel";

    /// <summary>The lit charge: two pictures (alternating sparks) per length of fuse, longest first.</summary>
    public const string tntCharge = "tntCharge";
    /// <summary>The barricade whole, damaged and badly damaged.</summary>
    public const string barricade = "barricade";
    /// <summary>The aiming ring, drawn for a radius of <see cref="aimRingRadius"/> world units.</summary>
    public const string aimRing = "skill_aim_ring";
    public const float aimRingRadius = 5f;
    /// <summary>The dust thrown up where a charge and where a barricade is put down.</summary>
    public const string placeSmall = "placeSmall";
    public const string placeBig = "placeBig";
}
