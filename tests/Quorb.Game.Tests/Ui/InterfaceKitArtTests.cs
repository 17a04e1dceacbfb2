/*
 * Checks the interface art from two sides. One test reads the picture names from the UiSprites
 * constants and looks each up in the shipped atlas; the other builds whole screens headless and
 * searches them for the fallback panel.
 */
using System.Reflection;
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Ui;

/// <summary>Every interface picture the game names is in the shipped ui atlas, so no screen falls back to plain panels.</summary>
public sealed class InterfaceKitArtTests
{
    /// <summary>
    /// These suffixes are constants of UiSprites too, so the test filters them out of the picture
    /// names and appends them to the family names instead.
    /// </summary>
    private static readonly string[] StateSuffixes = { UiSprites.Normal, UiSprites.Hover, UiSprites.Pressed, UiSprites.Disabled };
    /// <summary>
    /// A family is looked up only by its four state pictures, never by its bare name. A new button
    /// family has to be added here, or the test will look for a picture without a suffix.
    /// </summary>
    private static readonly HashSet<string> Families = new()
    {
        UiSprites.buttonGreen, UiSprites.buttonRed, UiSprites.buttonBlue, UiSprites.buttonWood, UiSprites.roundButton, UiSprites.menuSlot,
    };

    [Fact]
    public void Every_named_picture_and_every_state_of_a_button_family_is_shipped()
    {
        var art = SpriteAtlasLoader.LoadFolder(Path.Combine(AssetPaths.FindAssetsRoot(), "sprites"), new HeadlessRenderer());
        // Reflection picks up the public constants, so a new one is checked without touching this
        // test. The cast expects them all to be strings.
        var names = typeof(UiSprites).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && !StateSuffixes.Contains((string)f.GetRawConstantValue()!))
            .Select(f => (string)f.GetRawConstantValue()!).ToList();
        // Collected before asserting, so one failure lists all the missing names.
        var missing = new List<string>();
        foreach (var name in names)
        {
            if (Families.Contains(name)) missing.AddRange(StateSuffixes.Select(s => name + s).Where(n => !art.Sprites.ContainsKey(n)));
            else if (!art.Sprites.ContainsKey(name)) missing.Add(name);
        }
        Assert.Empty(missing);
    }

    [Theory]
    [InlineData("testLevel")]
    [InlineData(SceneNames.levelChooser)]
    public void A_screen_built_with_the_shipped_art_draws_nothing_plainly(string scene)
    {
        var registry = new SceneRegistry();
        GameScenes.Register(registry);
        var host = new HeadlessHost(registry, assetsRoot: RepoPaths.Assets(), store: new MemoryStore());
        host.World.LoadSceneNow(scene);
        // A plain panel is an outlined rectangle with a child named "fill".
        var images = new List<UiImage>();
        host.World.ActiveScene.FindComponents(images);
        // The parent's name identifies the panel, as the child is just called "fill".
        var plain = images.Where(i => i.GameObject.Name == "fill").Select(i => i.GameObject.Parent!.Name).Distinct().ToList();
        Assert.Empty(plain);
    }
}
