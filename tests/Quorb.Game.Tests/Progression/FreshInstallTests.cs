/*
 * Checks what a battle writes into an empty store, and that the difficulty row stores and
 * highlights a choice. Both tests run on a ShellFixture kept in a field, so that Dispose can
 * release it even when an assert throws.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Progression;

public sealed class FreshInstallTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the field never carries a
    /// fixture from one test to another.
    /// </summary>
    private ShellFixture? _fx;

    public void Dispose() => _fx?.Dispose();

    [Fact]
    public void The_first_battle_on_an_empty_store_writes_every_default_it_owns()
    {
        var store = new MemoryStore();
        var fx = _fx = new ShellFixture(store);
        fx.Run(1);
        // Called by the test on the same store, so the assert on Level1 does not need the battle
        // to open the level.
        LevelRecords.openFirstLevel(new SavedState(store));

        foreach (var key in new[] { "levelFighter", "levelShooter", "levelMagic", "levelBoomer" }) Assert.Equal(1, store.GetInt(key));
        Assert.Equal("000000", store.GetString("utilitySave"));
        Assert.Equal("10", store.GetString("Level1"));
        // The default of -1 and the HasKey check below both tell a written 0 from a missing key.
        Assert.Equal(0, store.GetInt("Language", -1));
        Assert.True(store.HasKey("Language"));
        Assert.Equal(1, store.GetInt("difficulty"));
        Assert.Equal(1, store.GetInt("sound"));
        Assert.Equal(1, store.GetInt("music"));
        // The keys from here on must stay absent, since their presence alone would claim that
        // something has happened.
        Assert.False(store.HasKey("actualSpec"), "a specialisation is written only when one is chosen");
        Assert.False(store.HasKey("firstWin"));
        Assert.False(store.HasKey("backToMenu"));
    }

    [Fact]
    public void The_difficulty_buttons_store_the_choice_and_highlight_it()
    {
        var fx = _fx = new ShellFixture();
        var difficulty = fx.Get<LevelDifficulty>("GameManager");
        var images = new List<UiImage>();
        // The position in the list is the difficulty: 0 easy, 1 medium, 2 hard.
        for (var i = 0; i < 3; i++)
        {
            var go = fx.World.CreateObject("difficulty" + i);
            go.AddComponent<RectTransform>();
            images.Add(go.AddComponent(new UiImage { Color = new Color(0.9f, 0.4f, 0.1f, 1f) }));
        }
        var ui = fx.World.CreateObject("difficultyRow").AddComponent(new LevelDifficultyUI { buttonsImage = images, levelDifficulty = difficulty });
        fx.Run(1);
        // Nothing was chosen yet, so medium is highlighted with full alpha and the others are at
        // half.
        Assert.Equal(new[] { 0.5f, 1f, 0.5f }, images.Select(i => i.Color.A));
        ui.chooseHard();
        Assert.Equal(2, fx.Store.GetInt("difficulty"));
        Assert.Equal(new[] { 0.5f, 0.5f, 1f }, images.Select(i => i.Color.A));
        // The highlight may change alpha only: the red of each image must remain 0.9.
        Assert.All(images, i => Assert.Equal(0.9f, i.Color.R, 3));
        Assert.Contains("play tapSound", fx.Host.Audio.Log);
        ui.chooseEasy();
        // Read through GameInformation, to show that the running battle sees the new choice
        // without a reload.
        Assert.Equal(0, GameInformation.dajInstancja(fx.World)!.returnActualDifficulty());
    }
}
