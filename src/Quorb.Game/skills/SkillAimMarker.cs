using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// While a skill is being aimed, follows the pointer over the field: the dynamite's blast circle, or the barricade's
/// outline with its ring. Where the skill cannot go it turns red; a refused tap makes it flash.
/// </summary>
public sealed class SkillAimMarker : Component, IUpdate
{
    public static readonly Color Fits = new(1f, 0.93f, 0.62f, 0.9f);
    public static readonly Color Refused = new(0.95f, 0.22f, 0.18f, 0.9f);
    private const float FlashTime = 0.35f;

    public Spells spells = null!;
    public SpriteRenderer? ring;
    /// <summary>The outline of a barricade, shown where one would stand.</summary>
    public SpriteRenderer? ghost;
    /// <summary>Drawn without pictures: a plain circle.</summary>
    public WorldCircle? fallbackRing;

    private UiSystem _ui = null!;
    private float _flash;
    private Vector2? _pinned;

    /// <summary>True while the marker is shown; <see cref="fits"/> says whether the spot under it is allowed.</summary>
    public bool isShown { get; private set; }
    public bool fits { get; private set; }

    protected override void Awake() => _ui = World.GetSystem<UiSystem>();

    public void flashRefused() => _flash = FlashTime;

    /// <summary>Holds the marker at a world point instead of the pointer's (a screenshot scene has no pointer of its own);
    /// none follows the pointer again.</summary>
    public void pin(Vector2? world) => _pinned = world;

    public void Update(Frame frame)
    {
        var spell = spells.aimedSpell;
        var camera = World.GetSystem<SpriteRenderSystem>().MainCamera;
        // Over the bar or another button the pointer is not over the field.
        var overField = spell != null && camera != null && (_pinned != null || _ui.PointerHit == spells.nextClick?.GameObject);
        isShown = overField;
        if (!overField)
        {
            enable(false, false);
            return;
        }
        var at = _pinned ?? camera!.ScreenToWorld(frame.Input.PointerPosition);
        Transform.Position = new Vector3(at, 0f);
        var position = new Vector3(at, 1f);
        fits = spell!.canLandAt(position);
        _flash = MathF.Max(0f, _flash - frame.UnscaledDeltaTime);
        var color = fits ? Fits : Refused;
        // A refused tap blinks the marker a few times.
        if (_flash > 0f && ((int)(_flash * 20f) & 1) == 0) color = color with { A = 0.25f };
        var blockade = spell.returnSkillType() == SkillType.blockade;
        var radius = blockade ? SkillTemplates.BarricadeRadius : spell.range;
        enable(true, blockade);
        if (ring != null)
        {
            var s = radius / SkillArtNames.aimRingRadius;
            ring.Transform.LocalScale = new Vector3(s, s, 1f);
            ring.Color = color;
        }
        if (fallbackRing != null)
        {
            fallbackRing.Radius = radius;
            fallbackRing.Color = color;
        }
        if (ghost != null) ghost.Color = fits ? new Color(1f, 1f, 1f, 0.6f) : new Color(1f, 0.45f, 0.4f, 0.55f);
    }

    private void enable(bool shown, bool blockade)
    {
        if (ring != null && ring.Enabled != shown) ring.Enabled = shown;
        if (fallbackRing != null && fallbackRing.Enabled != shown) fallbackRing.Enabled = shown;
        var ghostShown = shown && blockade;
        if (ghost != null && ghost.Enabled != ghostShown) ghost.Enabled = ghostShown;
    }

    public static SkillAimMarker create(World world, Spells spells)
    {
        var go = world.CreateObject("SkillAimMarker");
        var ringPicture = TowerArt.sprite(world, SkillArtNames.aimRing);
        var marker = go.AddComponent(new SkillAimMarker { spells = spells });
        if (ringPicture != null)
            marker.ring = world.CreateObject("Ring", go).AddComponent(new SpriteRenderer { Sprite = ringPicture, SortingLayer = "UIWorld" });
        else
            marker.fallbackRing = go.AddComponent(new WorldCircle { Thickness = 0.35f, SortingLayer = "UIWorld" });
        if (TowerArt.set(world, SkillArtNames.barricade) is { Count: > 0 } barricade)
            marker.ghost = world.CreateObject("Ghost", go).AddComponent(new SpriteRenderer { Sprite = barricade[0], SortingLayer = "UIWorld" });
        marker.enable(false, false);
        spells.aimMarker = marker;
        return marker;
    }
}
