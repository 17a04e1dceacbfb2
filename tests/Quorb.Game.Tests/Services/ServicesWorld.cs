using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Services;

/// <summary>Worlds with the outside services as the desktop puts them up, or with a scripted games client.</summary>
internal static class ServicesWorld
{
    /// <summary>A real scene on a world with the desktop's local services.</summary>
    public static ShellFixture Desktop(MemoryStore? store = null, string scene = BattleShellScene.Name) =>
        new(store, scene, onWorld: w => DesktopOutsideServices.install(w));

    /// <summary>A real scene whose games service is the scripted client.</summary>
    public static ShellFixture Scripted(ScriptedGamesClient client, MemoryStore? store = null, string scene = BattleShellScene.Name) =>
        new(store, scene, onWorld: w => GooglePlayAuthorize.signIn(w, () => client));

    public static LocalGamesService Games(this ShellFixture fx) => fx.World.Slots.Get<LocalGamesService>()!;
}
