namespace Quorb.ArtGen.Rig;

/// <summary>Which way the character faces the camera.</summary>
public enum View
{
    /// <summary>Walking to the right, seen from the side (the game mirrors it for the left).</summary>
    Side,

    /// <summary>Walking down the screen, towards the viewer.</summary>
    Front,

    /// <summary>Walking up the screen, seen from behind.</summary>
    Back,
}

/// <summary>
/// One frame's posture. Angles are degrees; limb angles are measured from straight down, positive towards the
/// facing direction. Front and back views use the lift and reach values instead of the limb angles.
/// </summary>
public sealed class Pose
{
    public View View { get; init; }

    public float Lean { get; set; }
    public float HeadTilt { get; set; }
    public float X { get; set; }

    public float NearThigh { get; set; }
    public float NearKnee { get; set; }
    public float FarThigh { get; set; }
    public float FarKnee { get; set; }

    public float NearShoulder { get; set; } = 80;
    public float NearElbow { get; set; } = 10;
    public float FarShoulder { get; set; } = 75;
    public float FarElbow { get; set; } = 15;

    /// <summary>Front/back view: how high each foot is lifted, in body units, and how far each hand reaches (0..1).</summary>
    public float LeftLift { get; set; }
    public float RightLift { get; set; }
    public float LeftReach { get; set; } = 0.5f;
    public float RightReach { get; set; } = 0.5f;
    public float Sway { get; set; }

    /// <summary>Mouth opening 0..1.</summary>
    public float Jaw { get; set; }

    /// <summary>Whole-body turn about the ground point (falling over); positive falls forward.</summary>
    public float RootAngle { get; set; }

    /// <summary>Sideways shift on the ground after the fall, to keep a body lying over its pivot.</summary>
    public float Slide { get; set; }

    /// <summary>Rest every part on the ground, not just the feet (a body lying down).</summary>
    public bool Lying { get; set; }

    /// <summary>Height above the ground after the feet are planted (hops, floating).</summary>
    public float Lift { get; set; }

    /// <summary>Vertical squash (below 1) or stretch (above 1) about the ground point.</summary>
    public float Squash { get; set; } = 1;

    public float Alpha { get; set; } = 1;

    /// <summary>Position in the current cycle 0..1, for props that swing on their own.</summary>
    public float Phase { get; set; }

    /// <summary>What the frame shows, for gear that changes with it (a flame during a blow, a glow while healing).</summary>
    public FrameKind Kind { get; set; }

    /// <summary>0..1 progress through the action.</summary>
    public float T { get; set; }

    public Pose Clone() => (Pose)MemberwiseClone();
}

/// <summary>The kind of motion a frame belongs to.</summary>
public enum FrameKind
{
    Walk,
    Attack,
    Death,
    Idle,
}
