namespace Quorb.Game;

/// <summary>What the main menu scene is made of, for its keys, its screenshot scenes and tests.</summary>
public sealed record MenuParts(MenuHandler handler, FlagsMap flags, SettingsHandler settings, MenuQuit quit, MenuWords menuWords,
    MenuPanelWords words);
