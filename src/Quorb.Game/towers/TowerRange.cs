using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// A tower's range: a circular trigger area that keeps the zombies inside it in the order they entered, and the
/// marker that shows the range while the tower is selected. Sizes are in the range object's local units.
/// </summary>
public sealed class TowerRange : Component, ITriggerListener
{
    public CircleCollider2D circleColidier = null!;
    /// <summary>The marker picture; <see cref="markerCircle"/> draws the range when there is no picture.</summary>
    public SpriteRenderer? spriteRenderer;
    public WorldCircle? markerCircle;
    public List<Enemy?> listEnemyInRange = new();
    public event EventHandler? positionStartChanged;

    private Tower? _tower;
    private EventHandler<lvlUPArgs>? _onLevelUp;
    private float _range;

    protected override void Awake()
    {
        circleColidier ??= GetComponent<CircleCollider2D>()!;
        _onLevelUp = Tower_lvlUP;
        // Made with the tower for the level's largest wave: zombies walking in arrive on quiet frames.
        var crowd = Scene?.FindComponent<Enemies>()?.largestCrowd ?? 0;
        if (listEnemyInRange != null && listEnemyInRange.Capacity < crowd) listEnemyInRange.Capacity = crowd;
    }

    protected override void Start() => listEnemyInRange ??= new List<Enemy?>();

    protected override void OnDestroy()
    {
        if (_tower != null) _tower.lvlUP -= _onLevelUp;
        _tower = null;
    }

    /// <summary>Sizes the marker and the area for a range figure, follows the tower's level-ups, hides the marker.</summary>
    public void Setup(float towerRange, Tower? tower)
    {
        setRangeWorld(towerRange);
        setRadiusColidier(circleColidier, returnRadiusColidier(towerRange));
        if (tower != null && tower != _tower)
        {
            if (_tower != null) _tower.lvlUP -= _onLevelUp;
            _tower = tower;
            tower.lvlUP += _onLevelUp;
        }
        disableSprite();
    }

    /// <summary>The trigger radius of a range figure; a figure not in the table gets 0.49.</summary>
    public static float returnRadiusColidier(float range) => range switch
    {
        1.0f => 0.49f,
        1.5f => 0.74f,
        1.75f => 0.85f,
        1.9f => 0.94f,
        2.0f => 0.98f,
        _ => 0.49f,
    };

    public static void setRadiusColidier(CircleCollider2D circle, float value) => circle.Radius = value;

    /// <summary>The marker's drawn size becomes (range, range) in local units.</summary>
    public void setRangeWorld(float range)
    {
        _range = range;
        var scale = MathF.Abs(Transform.LossyScale.X);
        if (spriteRenderer != null) spriteRenderer.Size = new Vector2(range * scale, range * scale);
        if (markerCircle != null) markerCircle.Radius = range * 0.5f;
    }

    public float returnRange() => _range;

    public void enableSprite() => showMarker(true);

    public void disableSprite() => showMarker(false);

    public bool isMarkerShown() => spriteRenderer is { Enabled: true } || markerCircle is { Enabled: true };

    /// <summary>The live list of zombies inside; only the range adds and removes.</summary>
    public List<Enemy?> returnEnemiesInRange() => listEnemyInRange;

    public void deleteEnemyFinded(Enemy enemy) => listEnemyInRange.Remove(enemy);

    /// <summary>Moves the range to a new x and y (its own z kept) and says so.</summary>
    public void setNewStartPosition(Vector3 position)
    {
        Transform.Position = new Vector3(position.X, position.Y, Transform.Position.Z);
        positionStartChanged?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Hangs an object (the rally flag) on the marker, at the range's position.</summary>
    public void addObjectToRange(GameObject obj)
    {
        var marker = spriteRenderer?.GameObject ?? markerCircle?.GameObject ?? GameObject;
        obj.SetParent(marker);
        obj.Transform.Position = Transform.Position;
    }

    public void OnTriggerEnter(Collider2D other)
    {
        if (!other.GameObject.CompareTag(Enemy.EnemyTag)) return;
        var enemy = other.GameObject.GetComponent<Enemy>();
        if (enemy != null) listEnemyInRange.Add(enemy);
    }

    public void OnTriggerExit(Collider2D other)
    {
        if (!other.GameObject.CompareTag(Enemy.EnemyTag)) return;
        var enemy = other.GameObject.GetComponent<Enemy>();
        if (enemy != null) listEnemyInRange.Remove(enemy);
    }

    private void Tower_lvlUP(object? sender, lvlUPArgs e)
    {
        if (e.onlyBoost) return;
        setRangeWorld(e.newRange);
        setRadiusColidier(circleColidier, returnRadiusColidier(e.newRange));
    }

    private void showMarker(bool on)
    {
        if (spriteRenderer != null) spriteRenderer.Enabled = on;
        if (markerCircle != null) markerCircle.Enabled = on;
    }
}
