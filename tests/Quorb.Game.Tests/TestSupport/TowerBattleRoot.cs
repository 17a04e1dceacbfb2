using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game.Tests.TestSupport;

/// <summary>The managers a headless tower or squad battle stands on, and its one straight road along y = 0.</summary>
internal static class TowerBattleRoot
{
    /// <summary>The asset registries, sound, match, gold and upgrade store on a "Battle" root, plus a spawner whose
    /// one road runs through the given x positions.</summary>
    public static (GameObject root, MatchControl match, MoneySystem money, Quorb.Game.Enemies spawner) build(World world,
        params float[] roadXs)
    {
        // The kept registry lives on an object of its own: it leaves the scene when it is kept.
        world.CreateObject("GameAssets").AddComponent(new GameAssets());
        world.CreateObject("SoundMenuManager").AddComponent(new SoundMenuManager());
        var root = world.CreateObject("Battle");
        var match = root.AddComponent(new MatchControl());
        root.AddComponent(new Utils());
        var money = root.AddComponent(new MoneySystem());
        root.AddComponent(new StaticMoney());
        root.AddComponent(new UpgradeSystem());
        root.AddComponent(new GameAssetsPersonal());

        var road = new OneWaypoints();
        foreach (var x in roadXs)
        {
            var marker = world.CreateObject("RoadPoint", root);
            marker.Transform.Position = new Vector3(x, 0f, 0f);
            road.road.Add(marker.Transform);
        }
        var spawner = root.AddComponent(new Quorb.Game.Enemies { roads = { road } });
        return (root, match, money, spawner);
    }
}
