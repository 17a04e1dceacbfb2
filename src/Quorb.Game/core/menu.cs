namespace Quorb.Game;

// The scene data names this type in lower case, so the name stays as it is.
#pragma warning disable CS8981

/// <summary>The states of the main menu scene, entered through <see cref="MenuHandler.checkToDo"/>.</summary>
public enum menu
{
    mainMenu = 0, map = 1, endlessMode = 2, credits = 3, upgradeMenuSelect = 4, upgradeMenuTower = 5,
    upgradeMenuUtility = 6, upgradeMenuNewsletter = 7, achievementMenu = 8, privacyPolicyMenu = 9,
}
#pragma warning restore CS8981
