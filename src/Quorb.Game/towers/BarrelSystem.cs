using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The trapper's mine launcher on the tower: it turns to one of four directions and sends mines to the
/// spot where a zombie stands, counting those in flight or lying in wait.</summary>
public sealed class BarrelSystem : Component
{
    public const float MineSpeed = 15f;

    /// <summary>The launcher's place on the tower for each direction (0 up, 1 right, 2 down, 3 left).</summary>
    public List<Vector3> directionPosition = new();
    public Transform pointShoot = null!;
    public SpriteRenderer barrelSprite = null!;
    public Template? mine, boomParticle;
    public int damageMin, damageMax;
    public float boomRange;
    public int mineCount;
    public Action? actualSoundEffect;

    private static readonly (int order, float angle)[] Facing =
    {
        (4, -110f), (11, 160.3f), (11, 69.95f), (11, -18.53f),
    };

    private int _baseOrder;

    protected override void Awake() => _baseOrder = barrelSprite.SortingOrder;

    protected override void Start() => changeDirectionBarrel(BomberDirection.Down);

    public void Setup(Template? mineTransform, int damageMin, int damageMax, float boomRange, Template? boomParticle, Action? actualSoundEffect)
    {
        mine = mineTransform;
        this.damageMin = damageMin;
        this.damageMax = damageMax;
        this.boomRange = boomRange;
        this.boomParticle = boomParticle;
        this.actualSoundEffect = actualSoundEffect;
    }

    public int direction { get; private set; } = BomberDirection.Down;

    public void changeDirectionBarrel(int d)
    {
        if (d is < 0 or > 3) return;
        direction = d;
        var (order, angle) = Facing[d];
        barrelSprite.SortingOrder = _baseOrder + order;
        if (d < directionPosition.Count) Transform.LocalPosition = directionPosition[d];
        Transform.LocalRotation = angle;
    }

    /// <summary>Sends a mine to where the zombie stands now.</summary>
    public void spawnMine(Enemy enemy)
    {
        if (mine == null) return;
        mineCount++;
        var go = World.Instantiate(mine, pointShoot.Position, GameObject.Parent);
        go.GetComponent<Mine>()!.Setup(this, TowerDamage.roll(World, damageMin, damageMax), MineSpeed, boomRange,
            enemy.Transform.Position, boomParticle, actualSoundEffect);
    }

    public int returnMineCount() => mineCount;

    public void removeMine()
    {
        if (mineCount > 0) mineCount--;
    }
}
