/*
 * Opens the main menu on a prepared in-memory store and gives the menu tests short lookups by
 * object name.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Menus;

/// <summary>The real main menu scene over a store the test fills first.</summary>
internal static class MenuFixture
{
    public static ShellFixture Open(MemoryStore store)
    {
        var fx = new ShellFixture(store, SceneNames.MenuMain);
        // Lets the menu run for 1.6 seconds before a test reads or clicks it.
        fx.RunSeconds(1.6f);
        return fx;
    }

    /// <summary>
    /// Values must be int or string: an int goes in with SetInt, and anything else is cast to
    /// string, so a float or bool would throw.
    /// </summary>
    public static MemoryStore Store(params (string key, object value)[] entries)
    {
        var store = new MemoryStore();
        foreach (var (key, value) in entries)
        {
            if (value is int i) store.SetInt(key, i);
            else store.SetString(key, (string)value);
        }
        return store;
    }

    public static MenuHandler Handler(this ShellFixture fx) => fx.Get<MenuHandler>("GameManager");

    public static FlagController Flag(this ShellFixture fx, int number) => fx.Get<FlagController>("flag" + number);

    public static bool Shown(this ShellFixture fx, string name) => fx.Obj(name).ActiveInHierarchy;
}
