using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Rig;

/// <summary>
/// A prop or garment worn by a character (helmet, barrel, chain, rope...). Each hook runs at its place in the
/// drawing order; the context tells the view, the pose and where the joints are.
/// </summary>
public abstract class Gear
{
    /// <summary>Before anything else: things behind the body (a pack on the back in side or front view).</summary>
    public virtual void Behind(RigContext c) { }

    /// <summary>Right after the torso: vests, belts, plates; in the back view, packs on the back.</summary>
    public virtual void Torso(RigContext c) { }

    /// <summary>Right after the head: hats, helmets, crowns, masks.</summary>
    public virtual void Head(RigContext c) { }

    /// <summary>Just before the near arm, so the hand closes over the handle.</summary>
    public virtual void NearHand(RigContext c) { }

    /// <summary>Just before the far arm.</summary>
    public virtual void FarHand(RigContext c) { }

    /// <summary>After everything: shields, sparks, glows in front of the body.</summary>
    public virtual void Front(RigContext c) { }
}

/// <summary>What a gear hook may draw with: the pen in ground space and the solved joints.</summary>
public sealed class RigContext
{
    public RigContext(Pen pen, Body body, Pose pose, Joints joints)
    {
        Pen = pen;
        Body = body;
        Pose = pose;
        J = joints;
    }

    public Pen Pen { get; }
    public Body Body { get; }
    public Pose Pose { get; }
    public Joints J { get; }
    public View View => Pose.View;

    /// <summary>Picture pixels per body unit, for line widths that should follow the character's size.</summary>
    public float Px => Pen.Scale;

    /// <summary>+1 when the character's right side is on the viewer's left (front view), -1 in the back view.</summary>
    public float Mirror => View == View.Back ? -1 : 1;

    /// <summary>Draws in a space with its origin at <paramref name="origin"/>, turned clockwise by <paramref name="degrees"/>.</summary>
    public IDisposable At(SKPoint origin, float degrees = 0) => Pen.Push(
        SKMatrix.CreateTranslation(origin.X, origin.Y).PreConcat(SKMatrix.CreateRotationDegrees(degrees)));

    /// <summary>Torso space: origin at the hip, up is -y, leaning with the body.</summary>
    public IDisposable TorsoSpace() => At(J.Hip, J.TorsoAngle);

    /// <summary>Head space: origin at the head's centre, the face looking along +x in the side view.</summary>
    public IDisposable HeadSpace() => At(J.Head, J.HeadAngle);

    /// <summary>Hand space: origin at the hand, +y pointing along the forearm (away from the elbow).</summary>
    public IDisposable HandSpace(bool near)
    {
        var hand = near ? J.NearHand : J.FarHand;
        var elbow = near ? J.NearElbow : J.FarElbow;
        float deg = MathF.Atan2(hand.Y - elbow.Y, hand.X - elbow.X) * 180f / MathF.PI - 90f;
        return At(hand, deg);
    }
}
