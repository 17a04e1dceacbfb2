using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Holds the interface language, stores it and tells every text table of the scene when it changes.</summary>
public sealed class LanguageManager : Component
{
    /// <summary>Raised on every change, with the language as asked for (tables show English for unknown ones).</summary>
    public event EventHandler<LanguageEevent>? changedLanguage;

    public int actualLanguage;

    public static LanguageManager? dajInstancja(World world) => world.Slots.Get<LanguageManager>();

    protected override void Awake()
    {
        World.Slots.Set(this);
        checkSavedLanguage();
    }

    protected override void OnDestroy()
    {
        World.Slots.Clear(this);
    }

    public int returnActualLanguage() => actualLanguage;

    public void setActualLanguage(Languages newLanguage)
    {
        actualLanguage = (int)newLanguage;
        World.Store.SetInt(PrefsKeys.Language, returnLanguageIndex(newLanguage));
        changedLanguage?.Invoke(this, new LanguageEevent(newLanguage));
    }

    /// <summary>A language's button index: its value when 1 to 10, otherwise English's 0.</summary>
    public static int returnLanguageIndex(Languages language) => SavedState.clampLanguage((int)language);

    public static Languages returnLanguageFromIndex(int index) => (Languages)SavedState.clampLanguage(index);

    public void checkSavedLanguage()
    {
        if (!World.Store.HasKey(PrefsKeys.Language)) setActualLanguage(Languages.English);
        else actualLanguage = new SavedState(World.Store).readLanguage();
    }
}
