/*
 * Checks how LanguageManager reads, stores and announces the language number. Build places one
 * manager in a scene over a MemoryStore, so a test can prepare the stored value before the manager
 * exists. Numbers just outside the range 0 to 10 fall back to English, which is 0.
 */
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Localization;

public class LanguageManagerTests
{
    private static (SceneFixture fx, LanguageManager manager) Build(MemoryStore? store = null)
    {
        var fx = new SceneFixture((w, _) => w.CreateObject("language").AddComponent(new LanguageManager()), store);
        return (fx, LanguageManager.dajInstancja(fx.World)!);
    }

    [Fact]
    public void Fresh_install_is_english_and_stores_it()
    {
        var (fx, manager) = Build();
        Assert.Equal(0, manager.returnActualLanguage());
        Assert.True(fx.Store.HasKey("Language"));
        // The default of -5 would show up if the key were missing, so 0 here was really stored.
        Assert.Equal(0, fx.Store.GetInt("Language", -5));
    }

    [Theory]
    [InlineData(11, 0)]
    [InlineData(-1, 0)]
    [InlineData(10, 10)]
    [InlineData(1, 1)]
    public void Stored_languages_are_read_with_english_as_the_fallback(int stored, int expected)
    {
        var store = new MemoryStore();
        store.SetInt("Language", stored);
        var (_, manager) = Build(store);
        Assert.Equal(expected, manager.returnActualLanguage());
        // Reading falls back without rewriting: a stored 11 reads as 0 but stays 11 in the store.
        Assert.Equal(stored, store.GetInt("Language"));
    }

    [Theory]
    [InlineData(10, 10)]
    [InlineData(11, 0)]
    [InlineData(-1, 0)]
    public void Setting_a_language_stores_it_clamped_and_announces_it_as_asked(int asked, int stored)
    {
        var (fx, manager) = Build();
        Languages? announced = null;
        manager.changedLanguage += (_, e) => announced = e.newLanguage;
        manager.setActualLanguage((Languages)asked);
        Assert.Equal(stored, fx.Store.GetInt("Language"));
        // Only the stored value is clamped. For 11 the store gets 0 while listeners and
        // actualLanguage see 11, so a listener needs its own fallback.
        Assert.Equal((Languages)asked, announced);
        Assert.Equal(asked, manager.actualLanguage);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 5)]
    [InlineData(11, 0)]
    [InlineData(-1, 0)]
    public void Button_indexes_fall_back_to_english(int value, int index)
    {
        Assert.Equal(index, LanguageManager.returnLanguageIndex((Languages)value));
        Assert.Equal((Languages)index, LanguageManager.returnLanguageFromIndex(value));
    }
}
