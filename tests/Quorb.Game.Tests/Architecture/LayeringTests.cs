/*
 * Guards the project layering in two ways: by reading the references of the compiled engine and
 * game assemblies, and by reading their project files. Both are needed, because the C# compiler
 * leaves out references that the code doesn't use, so a package that was added but not yet used
 * shows up just in the project file.
 */
using System.Reflection;
using System.Xml.Linq;

namespace Quorb.Game.Tests.Architecture;

/// <summary>Keeps the dependency direction Desktop → Game → Engine, with Raylib only in Desktop.</summary>
public class LayeringTests
{
    /// <summary>
    /// A type from each assembly serves as the handle to it, so no assembly name or path is needed.
    /// </summary>
    private static readonly Assembly Engine = typeof(Quorb.Engine.World).Assembly;
    private static readonly Assembly GameAssembly = typeof(Quorb.Game.statusGame).Assembly;

    [Theory]
    [InlineData("Engine")]
    [InlineData("Game")]
    public void Engine_and_game_do_not_reference_raylib(string which)
    {
        var asm = which == "Engine" ? Engine : GameAssembly;
        var refs = asm.GetReferencedAssemblies().Select(a => a.Name ?? "").ToList();
        Assert.DoesNotContain(refs, n => n.Contains("Raylib", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void Engine_does_not_reference_the_game()
    {
        var refs = Engine.GetReferencedAssemblies().Select(a => a.Name).ToList();
        Assert.DoesNotContain("Quorb.Game", refs);
    }

    [Theory]
    [InlineData("src/Quorb.Engine/Quorb.Engine.csproj")]
    [InlineData("src/Quorb.Game/Quorb.Game.csproj")]
    public void Project_files_name_no_raylib_package_or_desktop_project(string relative)
    {
        var path = Path.Combine(RepoRoot(), relative);
        var doc = XDocument.Load(path);
        // Matching on the local name works with or without an XML namespace. An element without an
        // Include attribute counts as an empty string, and the check looks for substrings because
        // project references are relative paths.
        var includes = doc.Descendants()
            .Where(e => e.Name.LocalName is "PackageReference" or "ProjectReference")
            .Select(e => (string?)e.Attribute("Include") ?? "");
        Assert.DoesNotContain(includes, i => i.Contains("Raylib", StringComparison.OrdinalIgnoreCase)
                                            || i.Contains("Quorb.Desktop", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// Climbs from the test's output folder to the nearest folder that holds Quorb.sln, so the
    /// tests work from any build configuration. Reaching the drive root without finding it throws.
    /// </summary>
    private static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Quorb.sln"))) return dir.FullName;
        throw new InvalidOperationException("Quorb.sln not found above the test folder");
    }
}
