using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The circle around a barracks (or the bomber's walking branch) in which the player picks a new rally point: its
/// drawn size, its touch area and the tap, which moves the squad's detection area to the tapped point. Sizes are
/// in the circle object's local units, like a tower range's.
/// </summary>
public sealed class FighterPositionRange : Component, ITapTarget
{
    public SpriteRenderer? spriteRange;
    /// <summary>Drawn instead of <see cref="spriteRange"/> when the art has no circle picture.</summary>
    public WorldCircle? circleRange;
    /// <summary>An interface picture of the circle, sized in interface units (optional).</summary>
    public RectTransform? imageSpriteRange;
    public TowerRange? towerRange;
    public CircleCollider2D circleCollider2D = null!;
    /// <summary>The tower menu's exit-range button panel: a tap on it belongs to the button.</summary>
    public RectTransform? buttonExitUI;
    /// <summary>The tower's menu, whose exit-range button the circle learns when it starts.</summary>
    public ITowerMenu? towerMenu;

    private float _range;

    protected override void Awake() => circleCollider2D ??= GetComponent<CircleCollider2D>()!;

    protected override void Start() =>
        buttonExitUI ??= ((towerMenu as TowerUI) ?? TowerUI.returnInstance(World))?.returnButtonExit()?.GetComponent<RectTransform>();

    /// <summary>Sizes the drawn circle, the touch area and the interface picture for a placement range.</summary>
    public void setupSecondRange(float range)
    {
        setRangeWorld(range);
        setRadiusColidier(returnRadiusColidier(range));
        setImageRange(returnImageSize(range));
    }

    public void setRangeWorld(float range)
    {
        _range = range;
        var scale = MathF.Abs(Transform.LossyScale.X);
        if (spriteRange != null) spriteRange.Size = new Vector2(range * scale, range * scale);
        if (circleRange != null) circleRange.Radius = range * 0.5f;
    }

    public float returnRange() => _range;

    public void setRadiusColidier(float value) => circleCollider2D.Radius = value;

    public void setImageRange(float value)
    {
        if (imageSpriteRange != null) imageSpriteRange.SizeDelta = new Vector2(value, value);
    }

    /// <summary>Touch radius by placement range; a range not in the table gets 0.36.</summary>
    public static float returnRadiusColidier(float range) => range switch
    {
        0.75f => 0.36f,
        1f => 0.49f,
        1.5f => 0.74f,
        1.75f => 0.85f,
        _ => 0.36f,
    };

    /// <summary>Interface picture size by placement range; a range not in the table gets 18.5.</summary>
    public static float returnImageSize(float range) => range switch
    {
        0.75f => 18.5f,
        1f => 25f,
        1.5f => 38f,
        1.75f => 44f,
        _ => 18.5f,
    };

    public WorldDrawable? returnSprite() => spriteRange != null ? spriteRange : circleRange;
    public RectTransform? returnImageSpriteSecondRange() => imageSpriteRange;
    public void setTowerRange(TowerRange range) => towerRange = range;

    /// <summary>Hides the circle (it shows only while the player picks a rally point).</summary>
    public void disableFighterRangeStart() => GameObject.SetActive(false);

    /// <summary>The pointer's position in the world, through the main camera.</summary>
    public Vector3 returnPosition()
    {
        var camera = World.GetSystem<SpriteRenderSystem>().MainCamera;
        var screen = World.Input.PointerPosition;
        var p = camera != null ? camera.ScreenToWorld(screen) : screen;
        return new Vector3(p, 0f);
    }

    /// <summary>A tap (press and release) inside the circle.</summary>
    public void onTap() => SwapPositionIfOutsideButtonOutside(buttonExitUI);

    /// <summary>Moves the rally point to the pointer, unless the exit panel is hidden or the pointer is on it.</summary>
    public void SwapPositionIfOutsideButtonOutside(RectTransform? panel)
    {
        if (panel == null || !panel.GameObject.ActiveInHierarchy) return;
        var screen = World.Input.PointerPosition;
        if (panel.ContainsScreenPoint(screen)) return;
        towerRange?.setNewStartPosition(returnPosition());
    }
}
