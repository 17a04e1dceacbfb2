using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The battle's spawner: turns the road markers into point lists, creates zombies of a kind on a road, sizes them
/// for the level, applies the difficulty to their hit points and counts them in and out.
/// </summary>
public sealed class Enemies : Component
{
    public bool isEndless;
    public int stageSize = 2;
    public List<OneWaypoints> roads = new();
    public List<OneWaypointsVector3> roadsVector3 = new();
    public Difficulty actualDifficulty = Difficulty.Medium;
    public int killedEnemies;
    public int enemiesInGame;
    public Template? bloodParticle;
    /// <summary>The most zombies one wave sends (set by the wave schedule): what lists of zombies made with a tower
    /// are sized for, so a crowd walking in does not grow them.</summary>
    public int largestCrowd;

    private bool _roadsReady;

    protected override void Start()
    {
        actualDifficulty = isEndless
            ? Difficulty.Easy
            : (Difficulty)(GameInformation.dajInstancja(World)?.returnActualDifficulty() ?? (int)Difficulty.Medium);
        bloodParticle = GameAssets.dajInstancja(World)?.bloodParicle;
        killedEnemies = 0;
        enemiesInGame = 0;
        generateRoadVector3();
    }

    public void generateRoadVector3()
    {
        roadsVector3 = new List<OneWaypointsVector3>(roads.Count);
        foreach (var r in roads)
        {
            var points = new OneWaypointsVector3();
            foreach (var marker in r.road) points.roadVector.Add(marker.Position);
            roadsVector3.Add(points);
        }
        roads.Clear();
        _roadsReady = true;
    }

    public void createEnemy(TypPotwora typeZombie, int location) => createEnemyReturn(typeZombie, location);

    public Enemy createEnemyReturn(TypPotwora typeZombie, int location)
    {
        var road = returnRoad(location);
        var enemy = spawn(typeZombie, road[0], road);
        enemy.roadIndex = location;
        return enemy;
    }

    /// <summary>A zombie at <paramref name="pointStart"/> that walks on along a road from one of its points.</summary>
    public void createEnemyInLocation(TypPotwora typeZombie, Vector3 pointStart, IReadOnlyList<Vector3> parentRoad,
        int actualPointWalk) =>
        spawn(typeZombie, pointStart, rescaleRoad(parentRoad, actualPointWalk));

    public static List<Vector3> rescaleRoad(IReadOnlyList<Vector3> parentRoad, int actualPointWalk)
    {
        var rest = new List<Vector3>(Math.Max(0, parentRoad.Count - actualPointWalk));
        for (var i = Math.Max(0, actualPointWalk); i < parentRoad.Count; i++) rest.Add(parentRoad[i]);
        return rest;
    }

    public IReadOnlyList<Vector3> returnRoad(int locationIndex)
    {
        if (!_roadsReady) generateRoadVector3();
        return roadsVector3[locationIndex].roadVector;
    }

    public int returnKilledZombies() => killedEnemies;
    public int returnEnemiesInGame() => enemiesInGame;

    public void killedMe()
    {
        killedEnemies++;
        enemiesInGame--;
    }

    public void returnZombieStats(TypPotwora typPotwora, out float attackSpeed, out float armor, out float resist,
        out float hp, out float speed, out int playerDamage, out int gold, out int damageMin, out int damageMax) =>
        ZombieStats.returnZombieStats(typPotwora, out attackSpeed, out armor, out resist, out hp, out speed,
            out playerDamage, out gold, out damageMin, out damageMax);

    public float returnZombieHpChecked(float hp) => ZombieStats.returnZombieHpChecked(hp, actualDifficulty);

    private Enemy spawn(TypPotwora typ, Vector3 at, IReadOnlyList<Vector3> road)
    {
        var assets = GameAssets.dajInstancja(World)
            ?? throw new InvalidOperationException("no GameAssets in the scene: zombies need their templates");
        returnZombieStats(typ, out var attackSpeed, out var armor, out var resist, out var hp, out var speed,
            out var playerDamage, out var gold, out var damageMin, out var damageMax);
        var go = World.Instantiate(assets.returnTemplate(typ), at);
        var enemy = go.GetComponent<Enemy>()
            ?? throw new InvalidOperationException($"zombie template '{go.Name}' has no Enemy");
        hp = returnZombieHpChecked(hp);
        enemy.Setup(typ, this, attackSpeed, armor, resist, hp, speed, playerDamage, gold, damageMin, damageMax, road,
            stageSize, bloodParticle ?? assets.bloodParicle);
        var a = ZombieAnimations.returnSprites(typ);
        enemy.animatorZombie.Setup(enemy, assets.returnSet(a.downSet), assets.returnSet(a.sideSet),
            assets.returnSet(a.attackSet), assets.returnSet(a.deathSet), assets.returnSprite(a.standingSprite),
            assets.findSprite(ZombieAnimations.bloodSprite), a.oneFrameTime, a.oneFrameHorizontalDown,
            a.oneFrameTimeAttack, a.oneFrameTimeDeath, a.attackSound, a.idleSet != null,
            assets.returnSet(a.idleSet));
        enemiesInGame++;
        // The encyclopedia opens a kind's page once it has been met.
        MetZombies.note(World.Store, typ);
        if (a.upSet != null) enemy.animatorZombie.Setup_2(assets.returnSet(a.upSet), a.oneFrameHorizontalUp);
        return enemy;
    }
}
