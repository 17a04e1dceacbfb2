namespace Quorb.Game.Tests.Architecture;

/// <summary>The game's folders keep their layers: core ← content ← enemies ← towers, fighters, skills ← match ←
/// menus, endless, services, tutorial ← scenes, with the developer's scenes on top.</summary>
public class FolderLayeringTests
{
    private static IReadOnlyList<(string path, string text)> GameSources()
    {
        var root = Path.Combine(RepoPaths.Root(), "src", "Quorb.Game");
        return Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(root, f).Replace('\\', '/'))
            .Where(f => !f.StartsWith("bin/", StringComparison.Ordinal) && !f.StartsWith("obj/", StringComparison.Ordinal))
            .Select(f => (f, File.ReadAllText(Path.Combine(root, f))))
            .ToList();
    }

    [Fact]
    public void No_game_file_uses_a_type_of_a_layer_above_its_own()
    {
        var sources = GameSources();
        Assert.Contains(sources, s => s.path == "match/MatchControl.cs");
        var found = GameLayers.violations(sources);
        Assert.True(found.Count == 0, string.Join("\n", found.Select(e => $"{e.File}: {e.Type} — {e.Why}")));
    }

    [Theory]
    // A zombie reaching for the match controller, a kit widget for a tower, a player's scene for a screenshot.
    [InlineData("enemies/Zombie.cs", "class Zombie { MatchControl? m; }", "match/MatchControl.cs", "class MatchControl { }", "MatchControl")]
    [InlineData("ui/kit/Panel.cs", "class Panel { void f() { var t = new Tower(); } }", "towers/Tower.cs", "class Tower { }", "Tower")]
    [InlineData("scenes/Menu.cs", "static class Menu { static string n = ShotList.first; }", "scenes/debug/ShotList.cs", "static class ShotList { }", "ShotList")]
    [InlineData("core/Bar.cs", "class Bar { List<Gold> g; }", "match/Gold.cs", "public sealed partial class Gold { }", "Gold")]
    public void An_edge_up_a_layer_is_reported_with_the_file_and_the_type(string file, string text, string usedFile, string usedText, string type)
    {
        var found = GameLayers.violations(new[] { (file, text), (usedFile, usedText) });
        var edge = Assert.Single(found);
        Assert.Equal((file, type), (edge.File, edge.Type));
    }

    [Theory]
    // Down a layer; the same name as a member, a method call, a comment or a text; an enum member's name;
    // a partial type whose lowest part is low enough.
    [InlineData("match/Waves.cs", "class Waves { Enemy e; }", "enemies/Enemy.cs", "class Enemy { }")]
    [InlineData("enemies/Zombie.cs", "class Zombie { void f() { x.MatchControl = 1; MatchControl(); } }", "match/MatchControl.cs", "class MatchControl { }")]
    [InlineData("enemies/Zombie.cs", "class Zombie { // MatchControl\n string s = \"MatchControl\"; char c = '\"'; }", "match/MatchControl.cs", "class MatchControl { }")]
    [InlineData("core/Kinds.cs", "enum Kinds { Tower, Zombie }", "towers/Tower.cs", "class Tower { }")]
    [InlineData("enemies/Zombie.cs", "class Zombie { Registry r; }", "match/Registry.Fill.cs", "partial class Registry { }")]
    public void Uses_that_keep_to_the_layers_are_not_reported(string file, string text, string usedFile, string usedText)
    {
        var sources = new List<(string, string)> { (file, text), (usedFile, usedText) };
        if (usedFile.EndsWith(".Fill.cs", StringComparison.Ordinal)) sources.Add(("core/Registry.cs", "partial class Registry { }"));
        Assert.Empty(GameLayers.violations(sources));
    }

    [Fact]
    public void A_file_in_a_folder_without_a_layer_is_reported()
    {
        var edge = Assert.Single(GameLayers.violations(new[] { ("ui/Loose.cs", "class Loose { }") }));
        Assert.Contains("'ui' has no layer", edge.Why);
    }
}
