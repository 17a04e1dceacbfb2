using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The battle scene's own registry: the tower templates by kind, the arrow template and the effects of towers,
/// bombs and blasts. A kind without a template of its own cannot be built (the menu locks it).
/// </summary>
public sealed partial class GameAssetsPersonal : Component
{
    /// <summary>Tower templates indexed by kind value: Fight, Shoot, Magic, Boom.</summary>
    public Template?[] towerTemplates = new Template?[4];
    public Template? arrow;
    public Template? boostEffect;
    public Template? boomParticle;
    public Template? boomHole;
    /// <summary>The rally circle made at run time for the bomber's walking branch, and the flag on its point.</summary>
    public Template? secondRange;
    public Template? rallyFlag;
    /// <summary>The squad of zombies the wizard tower's grave branch raises.</summary>
    public Template? zombieSquad;

    public static GameAssetsPersonal? dajInstancja(World world) => world.Slots.Get<GameAssetsPersonal>();

    protected override void Awake()
    {
        World.Slots.Set(this);
        fillTemplates();
    }

    /// <summary>Makes the tower templates; they are the towers' own, so they are made with the towers.</summary>
    partial void fillTemplates();

    protected override void OnDestroy()
    {
        World.Slots.Clear(this);
    }

    /// <summary>The kind's template: Shoot, Magic and Boom their own, any other kind the Fight one.</summary>
    public Template? returnTowerTemplate(TowerType kind) => kind switch
    {
        TowerType.Shoot or TowerType.Magic or TowerType.Boom => towerTemplates[(int)kind],
        _ => towerTemplates[(int)TowerType.Fight],
    };

    /// <summary>Whether one of the four buildable kinds has its own template (the raised zombies' kind never does).</summary>
    public bool hasOwnTemplate(TowerType kind) => kind is >= TowerType.Fight and <= TowerType.Boom && towerTemplates[(int)kind] != null;
}
