using Quorb.Engine;

namespace Quorb.Game;

// Buying, choosing the specialisation, and the purchase counter behind the upgrades achievement.
public sealed partial class UpgradeSystemUI
{
    /// <summary>Buys the tapped button. With too few diamonds nothing changes: the buy button already shows off and
    /// only the closed tap answers.</summary>
    public void upgradeButtonAction()
    {
        var button = lastButton;
        if (button == null || !button.canBuy || upgradeSystem == null || diamondSystem == null) return;
        if (!diamondSystem.tryBuy(lastPrice))
        {
            playClosedSound();
            return;
        }
        diamondSystem.buy(lastPrice);
        var sound = soundMenuManager ?? SoundMenuManager.dajInstancja(World);
        if (button.isUtility)
        {
            upgradeSystem.saveNewUtilityUpgrade(button.utilityType, button.level);
            sound?.playLevelUpSound();
            triggerAnimator("levelupwithout");
            button.pop?.play();
            var index = 4 + UpgradeSystem.returnIndexUtility(button.utilityType);
            if (index < upgradeTrees.Count) drawTree(upgradeTrees[index]);
        }
        else
        {
            var type = button.typeUpgrade;
            var b = button.level;
            var state = upgradeSystem.returnTreeState(type);
            if (b > 3)
            {
                // The first specialisation bought is the one battles use until the player selects another.
                if (state == 3) upgradeSystem.saveNewSpec(type, b);
                b = checkSpecLevel(type, b);
            }
            upgradeSystem.saveNewUpgrade(type, b);
            sound?.playLevelUpSound();
            triggerAnimator("levelup");
            button.pop?.play();
            var index = UpgradeSystem.returnIndexTower(type);
            if (index < upgradeTrees.Count) drawTree(upgradeTrees[index]);
        }
        increaseUpgradesCount();
        World.Store.Save();
        setStartDescription();
        lastButton = null;
    }

    /// <summary>The tapped owned specialisation becomes the one battles use.</summary>
    public void selectSpecButtonAction()
    {
        var button = lastButton;
        if (button == null || button.isUtility || button.level <= 3 || upgradeSystem == null) return;
        if (!UpgradeTreeRules.owns(upgradeSystem.returnTreeState(button.typeUpgrade), button.level)) return;
        upgradeSystem.saveNewSpec(button.typeUpgrade, button.level);
        playTapSound();
        var index = UpgradeSystem.returnIndexTower(button.typeUpgrade);
        if (index < upgradeTrees.Count) drawTree(upgradeTrees[index]);
        setStartDescription();
        lastButton = null;
    }

    public int returnSavedSelectedSpec(TowerType type) => upgradeSystem?.returnSelectedSpec(type) ?? 0;

    /// <summary>The tree state after buying specialisation <paramref name="buttonLevel"/> from the stored one.</summary>
    public int checkSpecLevel(TowerType type, int buttonLevel) =>
        UpgradeTreeRules.checkSpecLevel(upgradeSystem?.returnTreeState(type) ?? 3, buttonLevel);

    /// <summary>Counts a purchase; from the 38th on each purchase asks for the upgrades achievement instead.</summary>
    public void increaseUpgradesCount()
    {
        var store = World.Store;
        if (!store.HasKey(PrefsKeys.upgradesCount))
        {
            store.SetInt(PrefsKeys.upgradesCount, 1);
            return;
        }
        var count = store.GetInt(PrefsKeys.upgradesCount, 0);
        if (count >= UpgradesAchievementCount)
        {
            requestUpgradesAchievement();
            return;
        }
        store.SetInt(PrefsKeys.upgradesCount, count + 1);
    }

    /// <summary>A request that failed last time is made again when the menu starts.</summary>
    public void checkUnlockAchievement()
    {
        if (World.Store.GetInt(PrefsKeys.mustAgainSaveAchievement, 0) != 1) return;
        if ((googlePlayAchievements ?? OutsideServices.of(World).achievements) == null) return;
        requestUpgradesAchievement();
        World.Store.SetInt(PrefsKeys.mustAgainSaveAchievement, 0);
    }

    private void requestUpgradesAchievement() =>
        (googlePlayAchievements ?? OutsideServices.of(World).achievements)?.unlockUpgradesAchievement();
}
