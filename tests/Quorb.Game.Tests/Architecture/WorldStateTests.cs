using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorb.Game.Tests.Architecture;

/// <summary>A "one in use" object belongs to its world (World.Slots), so the game keeps no state of the process:
/// two battles in one process never share gold, a pause or a registry.</summary>
public class WorldStateTests
{
    [Fact]
    public void No_game_type_has_a_static_field_that_can_change()
    {
        var mutable =
            from type in typeof(MatchControl).Assembly.GetTypes()
            where type.GetCustomAttribute<CompilerGeneratedAttribute>() == null
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            where !field.IsLiteral && !field.IsInitOnly
            select $"{type.FullName}.{field.Name}";
        Assert.Empty(mutable);
    }
}
