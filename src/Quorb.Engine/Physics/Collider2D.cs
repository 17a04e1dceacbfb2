using System.Numerics;

namespace Quorb.Engine;

/// <summary>
/// A 2D trigger area on an object. It takes part in the trigger pass and in area queries while the component
/// is enabled and its object active: switching either off leaves every area it touched at once.
/// Notifications go to <see cref="ITriggerListener"/> components on the same object.
/// </summary>
public abstract class Collider2D : Component
{
    internal WorldShape Shape;
    internal bool Registered;
    internal int QueryStamp;
    internal int LargeIndex = -1;

    // Trigger-pass state: the shape, layer and part-taking as of the last pass (an area that keeps all three is
    // not looked at again), whether it changed in this pass, and stamps marking the
    // candidates already looked at and the known partners still touching.
    internal WorldShape PassShape;
    internal int PassLayer;
    internal bool PassTakes;
    internal bool Fresh = true;
    internal bool Moved;
    internal long Seen;
    internal long Kept;

    // Settled: unchanged for many passes, so filed once in the settled grid instead of every pass, and found by
    // changed areas through their near lists. The layer it was filed with (its shape is PassShape: it has not
    // changed since), and which settling this is (a near list's entry counts only for the settling it was made in).
    internal bool Settled;
    internal int StillPasses;
    internal int SettledLayer;
    internal int SettledGen;

    // The settled areas around this one when it last gathered them (the first NearCount), the box they were
    // gathered for, its layer then, and the last settling it has looked at.
    internal NearEntry[] Near = Array.Empty<NearEntry>();
    internal int NearCount;
    internal int NearEpoch = -1;
    internal int NearSeen;
    internal int NearLayer;
    internal Vector2 NearMin;
    internal Vector2 NearMax;

    // How far this area may move from where it last walked its near list before it can touch one of them anew
    // (0: walk every pass), and its shape then.
    internal float NearGap;
    internal ShapeMark NearFrom;

    // How far this area may move from where it last tested its known pairs before one can end (0: test every
    // pass); only settled circles vouch for that. Its shape and layer then, and whether this pass skipped them.
    internal float KnownDepth;
    internal ShapeMark KnownFrom;
    internal int KnownLayer;
    internal bool SkipKnown;

    /// <summary>The areas this one is known to touch (the first <see cref="ContactCount"/> entries).</summary>
    internal ContactLists.Entry[] Contacts = Array.Empty<ContactLists.Entry>();
    internal int ContactCount;
    private Physics2D? _physics;

    /// <summary>Every area is a trigger: areas report contact, they never push each other.</summary>
    public bool IsTrigger => true;

    /// <summary>Centre of the area relative to the object, in its local units (scaled and rotated with it).</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Stable id in creation order; notifications and query results are ordered by it.</summary>
    public long Id => Order;

    /// <summary>True while the area is switched on and takes part in triggers and queries.</summary>
    public bool IsRegistered => Registered;

    public abstract ShapeKind Kind { get; }

    /// <summary>Centre of the area in world units, now.</summary>
    public Vector2 WorldCenter => Transform.TransformPoint(new Vector3(Offset, 0f)).XY();

    /// <summary>Axis-aligned world bounds of the area, now.</summary>
    public RectF Bounds
    {
        get
        {
            var s = ComputeShape();
            return RectF.FromMinMax(s.Min, s.Max);
        }
    }

    /// <summary>Whether a world point lies inside the area, now.</summary>
    public bool ContainsPoint(Vector2 point) => Overlap2D.Point(ComputeShape(), point);

    private Physics2D Physics => _physics ??= World.GetSystem<Physics2D>();

    internal abstract WorldShape ComputeShape();

    internal void RefreshShape() => Shape = ComputeShape();

    protected internal sealed override void OnEnable() => Physics.Register(this);

    protected internal sealed override void OnDisable() => _physics?.Unregister(this);

    // OnDisable has normally run already; unregistering twice is harmless.
    protected internal sealed override void OnDestroy() => _physics?.Unregister(this);
}
