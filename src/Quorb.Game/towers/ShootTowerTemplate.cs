/*
 * Assembles the archer tower in two stages. create first loads the building pictures and makes the
 * projectile and flash templates, then returns a template whose callback builds the objects of a
 * tower. That callback makes the common shell, places two archers and four launch points under one
 * Shooters object, and wires them all into a Shoot component, which picks among the projectiles as
 * the level changes.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The archer tower: the common shell, two archers on the roof with their launch points, and the
/// projectiles of every level.</summary>
public static class ShootTowerTemplate
{
    /// <summary>Where the archers stand on the roof, relative to the tower's foot.</summary>
    public const float RoofY = 8.7f;
    /// <summary>
    /// Used with both signs: the first archer stands at -2.1 and the second at 2.1.
    /// </summary>
    public const float ShooterX = 2.1f;
    /// <summary>Launch points above an archer's feet when it aims down or up.</summary>
    public const float LaunchDownY = 2.2f, LaunchUpY = 3.2f;

    public static Template create(World world, GameAssetsPersonal assets)
    {
        // Pictures and projectile templates are made here, outside the callback, so towers built
        // from the returned template share them.
        var buildings = new SpriteSet?[TowerArtNames.archerTower.Length];
        for (var i = 0; i < buildings.Length; i++) buildings[i] = TowerArt.set(world, TowerArtNames.archerTower[i]);
        var axe = ProjectileTemplates.create(world, "Axe", typeBullet.Axe, TowerArtNames.axe, 1.3f);
        var shell = ProjectileTemplates.create(world, "Shell", typeBullet.Shell, TowerArtNames.shell, 1.5f);
        var smallShell = ProjectileTemplates.create(world, "SmallShell", typeBullet.Shell, TowerArtNames.smallShell, 1.5f);
        // The star takes the axe's bullet rule; Shoot also gives it the axe's speed and sound.
        var star = ProjectileTemplates.create(world, "Star", typeBullet.Axe, TowerArtNames.star, 1.4f);
        // Following adds the ShotgunParticle that the minigun attack looks up to tie the flash to
        // a launch point.
        var flash = ProjectileTemplates.effect(world, "MuzzleFlash", TowerArtNames.muzzleFlash, 0.04f, follows: true);

        return new Template("ShootTower", root =>
        {
            // The shell comes first because the Shoot component takes its tower and range from it.
            var tower = TowerTemplates.shell(root, buildings);
            var shootersObject = root.World.CreateObject("Shooters", root);
            var first = shooter(root.World, shootersObject, "Shooter1", -ShooterX);
            var second = shooter(root.World, shootersObject, "Shooter2", ShooterX);
            // The arrow and blood templates are not set here; Shoot fills them from the shared
            // assets when it starts. Only the second shooter is preset to face right, so the two
            // begin facing outwards.
            shootersObject.AddComponent(new Shoot
            {
                tower = tower,
                towerRange = tower.towerRange,
                animatorShooters = first,
                animatorShooters2 = second,
                pointShootDown = point(shootersObject, "Point1Down", -ShooterX, LaunchDownY),
                pointShootUp = point(shootersObject, "Point1Up", -ShooterX, LaunchUpY),
                pointShoot2Down = point(shootersObject, "Point2Down", ShooterX, LaunchDownY),
                pointShoot2Up = point(shootersObject, "Point2Up", ShooterX, LaunchUpY),
                axeTemplate = axe,
                shellTemplate = shell,
                smallShellTemplate = smallShell,
                starTemplate = star,
                effect = flash,
                isRightSecond = true,
            });
        });
    }

    /// <summary>
    /// The archer's sprites come later, when Shoot calls setSprites on the returned animator.
    /// </summary>
    private static AnimatorShoot shooter(World world, GameObject parent, string name, float x)
    {
        var go = world.CreateObject(name, parent);
        go.Transform.LocalPosition = new Vector3(x, RoofY, 0f);
        var renderer = go.AddComponent(new SpriteRenderer { SortingLayer = TowerTemplates.CharactersLayer, SortingOrder = 1 });
        return go.AddComponent(new AnimatorShoot { spriteRenderer = renderer });
    }

    /// <summary>
    /// Height counts from the archer's feet: the up point lies at 8.7 + 3.2 = 11.9 and the down
    /// point at 10.9. Points are siblings of the archers, not children, so changing an archer's
    /// transform does not move them.
    /// </summary>
    private static Transform point(GameObject parent, string name, float x, float y)
    {
        var go = parent.World.CreateObject(name, parent);
        go.Transform.LocalPosition = new Vector3(x, RoofY + y, 0f);
        return go.Transform;
    }
}
