/*
 * Plays the upgrade menu: buying tower levels, specialisations and utilities, and how the menu
 * shows and stores them. Open prepares a store, loads the scene and waits for its opening; the
 * returned Menu gives access to the trees and combines tapping a button with buying. A purchase
 * goes through two steps, because a tap makes a button the menu's lastButton and the buy action
 * then works on that one. Afterwards the store is checked together with the looks of the buttons.
 * The last two tests go beyond the menu, to the level chooser and into a battle that applies what
 * was bought.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Progression;

/// <summary>The upgrade menu scene over the real texts, driven by what its buttons call.</summary>
public sealed class UpgradeMenuTests
{
    /// <summary>
    /// Passed to the host as the length of a frame, so 100 frames are about 1.7 seconds.
    /// </summary>
    private const float Dt = 1f / 60f;

    private sealed class Menu
    {
        public required HeadlessHost Host { get; init; }
        public required UpgradeSystemUI Ui { get; init; }
        /// <summary>
        /// The cast holds because the hosts in these tests are built on a MemoryStore.
        /// </summary>
        public MemoryStore Store => (MemoryStore)Host.World.Store;

        /// <summary>
        /// The trees sit in one list: four for the towers, in enum order, then the utilities. This
        /// is why the overload below adds 4; a new tower type would shift it.
        /// </summary>
        public UpgradeTree Tree(TowerType t) => Ui.upgradeTrees[(int)t];
        public UpgradeTree Tree(UtilityType u) => Ui.upgradeTrees[4 + (int)u];
        /// <summary>
        /// Adds up the channels of that name, so the result is 0 when the sound has no channel yet.
        /// </summary>
        public int Played(string channel) => Host.Audio.Channels.Where(c => c.Name == channel).Sum(c => c.PlayCount);

        /// <summary>Taps a button, then the buy button.</summary>
        public void Buy(SingleUpgrade button)
        {
            // The tap selects the button, and upgradeButtonAction then buys whatever is selected.
            // The frame afterwards lets the menu take in the purchase.
            button.buttonAction();
            Ui.upgradeButtonAction();
            Host.Run(1, Dt);
        }
    }

    /// <summary>
    /// The save callback fills the store before the scene loads, because the menu builds its first
    /// view from it. It runs after levelFighter is set and can therefore replace that value.
    /// </summary>
    private static Menu Open(Action<MemoryStore>? save = null, UpgradePage page = UpgradePage.Towers)
    {
        var store = new MemoryStore();
        store.SetInt(PrefsKeys.levelFighter, 1);
        save?.Invoke(store);
        var registry = new SceneRegistry();
        UpgradeMenuScene.Register(registry);
        // An empty scene under this name gives the menu somewhere to return to when it closes.
        registry.Register(SceneNames.levelChooser, (_, _) => { });
        var host = new HeadlessHost(registry, assetsRoot: RepoPaths.Assets(), store: store);
        // Set before loading, since the scene opens on the page it finds here.
        host.World.GetSystem<UpgradeMenuReturn>().page = page;
        host.World.LoadSceneNow(UpgradeMenuScene.Name);
        // The doors open and the window grows in.
        host.Run(100, Dt);
        return new Menu { Host = host, Ui = host.World.ActiveScene.FindComponent<UpgradeSystemUI>()! };
    }

    /// <summary>
    /// Shortens a tree to one letter per button: O is owned, B can be bought, L is locked. "OBLLLL"
    /// thus means that the second button is next and the rest wait.
    /// </summary>
    private static string Looks(UpgradeTree tree) => string.Concat(tree.upgrades.Select(b => b.look.ToString()[0]));

    [Fact]
    public void The_chain_is_bought_in_order_and_each_purchase_is_paid_stored_and_counted()
    {
        var m = Open(s => s.SetInt(PrefsKeys.diamonds, 7));
        var archers = m.Tree(TowerType.Shoot);
        // The first archer button is owned although the save has no levelShooter: a missing level
        // counts as 1.
        m.Ui.enableShooterTree();
        Assert.Equal("OBLLLL", Looks(archers));

        // Button 3 waits for button 2: a tap does nothing, not even a sound.
        var taps = m.Played("tapSound");
        archers.upgrades[2].buttonAction();
        // A locked button does not even become the selected one, so the buy action has nothing to
        // work on.
        Assert.Null(m.Ui.lastButton);
        Assert.Equal(taps, m.Played("tapSound"));

        m.Buy(archers.upgrades[1]);
        Assert.Equal(2, m.Store.GetInt(PrefsKeys.levelShooter));
        // The second level costs 3, which leaves 4 of the 7 diamonds.
        Assert.Equal(4, m.Store.GetInt(PrefsKeys.diamonds));
        Assert.Equal(1, m.Store.GetInt(PrefsKeys.upgradesCount));
        Assert.Equal(1, m.Played("levelUpSound"));
        Assert.True(archers.upgrades[1].pop!.isPlaying);
        Assert.Equal("OOBLLL", Looks(archers));
        // The barracks level must not move when the archers are bought.
        Assert.Equal(1, m.Store.GetInt(PrefsKeys.levelFighter));

        m.Buy(archers.upgrades[2]);
        // Owning the third level opens the three specialisations together, since they do not wait
        // for one another.
        Assert.Equal("OOOBBB", Looks(archers));
        Assert.Equal(1, m.Store.GetInt(PrefsKeys.diamonds));
        Assert.Equal(2, m.Store.GetInt(PrefsKeys.upgradesCount));
    }

    [Fact]
    public void Too_few_diamonds_buy_nothing_and_exactly_enough_leaves_none()
    {
        var m = Open(s => s.SetInt(PrefsKeys.diamonds, 2));
        var barracks = m.Tree(TowerType.Fight);
        barracks.upgrades[1].buttonAction();
        // The button can be selected without enough diamonds; the off colour of the buy button
        // shows that the price of 3 is above the 2 owned.
        Assert.Equal(ButtonColorChange.OffColor, m.Ui.buttonUpgradeColor!.imageButton!.Color);
        m.Ui.upgradeButtonAction();
        Assert.Equal(1, m.Store.GetInt(PrefsKeys.levelFighter));
        Assert.Equal(2, m.Store.GetInt(PrefsKeys.diamonds));
        // A refused purchase must not even create the counter.
        Assert.False(m.Store.HasKey(PrefsKeys.upgradesCount));
        // The selection survives the refusal, so the player can buy once there are enough
        // diamonds.
        Assert.Same(barracks.upgrades[1], m.Ui.lastButton);

        m.Ui.diamondSystem!.setDiamonds(3);
        m.Buy(barracks.upgrades[1]);
        Assert.Equal(2, m.Store.GetInt(PrefsKeys.levelFighter));
        Assert.Equal(0, m.Store.GetInt(PrefsKeys.diamonds));
    }

    [Fact]
    public void Specialisations_are_bought_in_any_order_and_only_the_chosen_one_is_used()
    {
        var m = Open(s =>
        {
            // Level 3 means that the whole chain is owned and no specialisation yet; the 6
            // diamonds cover the two bought below.
            s.SetInt(PrefsKeys.levelMagic, 3);
            s.SetInt(PrefsKeys.diamonds, 6);
            s.SetString(PrefsKeys.actualSpec, "0040");   // left from before a reset
        });
        var wizards = m.Tree(TowerType.Magic);
        m.Ui.enableMagicTree();
        m.Buy(wizards.upgrades[5]);                     // S3 first
        // From 4 up the number tells which specialisations are owned, not how many: 6 is S3 alone,
        // and 9 below is S2 with S3.
        Assert.Equal(6, m.Store.GetInt(PrefsKeys.levelMagic));
        // The first specialisation bought is also chosen. The wizards use the third character,
        // where 4, 5 and 6 stand for S1, S2 and S3, so the stale 4 becomes 6.
        Assert.Equal("0060", m.Store.GetString(PrefsKeys.actualSpec));
        m.Buy(wizards.upgrades[4]);                     // then S2
        Assert.Equal(9, m.Store.GetInt(PrefsKeys.levelMagic));
        // Buying a second one leaves the choice alone; changing it takes the select button.
        Assert.Equal("0060", m.Store.GetString(PrefsKeys.actualSpec));
        Assert.True(wizards.upgrades[5].isSelected);
        Assert.Equal(SingleUpgrade.SelectedColor, wizards.upgrades[5].standardColor);

        // The chosen one offers neither buying nor choosing; the other owned one can be chosen.
        wizards.upgrades[5].buttonAction();
        Assert.False(m.Ui.buttonUpgrade!.GameObject.ActiveSelf);
        Assert.False(m.Ui.buttonSelectSpec!.GameObject.ActiveSelf);
        wizards.upgrades[4].buttonAction();
        Assert.True(m.Ui.buttonSelectSpec.GameObject.ActiveSelf);
        Assert.False(m.Ui.buttonUpgrade.GameObject.ActiveSelf);
        m.Ui.selectSpecButtonAction();
        // Only the wizards' character changes, from 6 to 5, and the levels owned stay as they
        // were.
        Assert.Equal("0050", m.Store.GetString(PrefsKeys.actualSpec));
        Assert.True(wizards.upgrades[4].isSelected);
        Assert.False(wizards.upgrades[5].isSelected);
        // S1, the fourth button, was not bought and is still on offer.
        Assert.Equal("OOOBOO", Looks(wizards));
    }

    [Fact]
    public void A_utility_level_is_bought_after_the_one_before_and_stored_at_once()
    {
        var m = Open(s => s.SetInt(PrefsKeys.diamonds, 20), UpgradePage.Utilities);
        Assert.True(m.Ui.isUtilityMenu);
        var blockade = m.Tree(UtilityType.BlockadeTime);
        // A utility starts at level 0, so unlike a tower tree it has no button owned from the
        // beginning.
        Assert.Equal("BLL", Looks(blockade));
        var saves = m.Store.SaveCount;
        m.Buy(blockade.upgrades[0]);
        // The string holds one digit per utility, its level; the blockade has the fifth place.
        Assert.Equal("000010", m.Store.GetString(PrefsKeys.utilitySave));
        // A rise in the save count shows that the purchase was saved and not merely set in memory.
        Assert.True(m.Store.SaveCount > saves);
        // The first blockade level costs 4.
        Assert.Equal(16, m.Store.GetInt(PrefsKeys.diamonds));
        Assert.Equal("OBL", Looks(blockade));

        var discount = m.Tree(UtilityType.TowerPrice);
        discount.upgrades[0].buttonAction();
        Assert.Equal(5, m.Ui.lastPrice);
        Assert.Equal("TOWER PRICES -2%", m.Ui.upgradeDescriptionTexts!.bigText!.Text);
        m.Ui.upgradeButtonAction();
        // This tap only selects, so lastPrice moves on to the 7 of the second level without a
        // purchase.
        discount.upgrades[1].buttonAction();
        Assert.Equal(7, m.Ui.lastPrice);
        Assert.Equal("000010".Length, m.Store.GetString(PrefsKeys.utilitySave).Length);
        // The discount has the second place, and the blockade's digit must survive the write.
        Assert.Equal("010010", m.Store.GetString(PrefsKeys.utilitySave));
    }

    [Fact]
    public void The_thirty_eighth_purchase_asks_for_the_achievement_and_the_count_stops()
    {
        var achievements = new FakeAchievements();
        var m = Open(s =>
        {
            s.SetInt(PrefsKeys.diamonds, 10);
            // Starts at 36, so the first purchase is the 37th and the second the 38th.
            s.SetInt(PrefsKeys.upgradesCount, 36);
        });
        // Replaced on the open menu, before the first purchase, so both purchases are seen by the
        // fake.
        m.Ui.googlePlayAchievements = achievements;
        var fighters = m.Tree(TowerType.Fight);
        m.Buy(fighters.upgrades[1]);
        Assert.Equal(37, m.Store.GetInt(PrefsKeys.upgradesCount));
        Assert.Empty(achievements.Calls);
        m.Buy(fighters.upgrades[2]);
        // The 38th purchase unlocks the achievement instead of raising the stored count, which
        // stays at 37.
        Assert.Equal(37, m.Store.GetInt(PrefsKeys.upgradesCount));
        Assert.Equal(new[] { "unlock " + GPGSIds.achievement_i_caught_them_all }, achievements.Calls);
    }

    [Fact]
    public void Malformed_stored_state_shows_the_nearest_valid_state_logged_once()
    {
        var m = Open(s =>
        {
            // Each value is broken in its own way: a level above the range, text where a number
            // belongs, a choice that is not a digit, and a utility string that is too short with a
            // bad digit and a bad letter.
            s.SetInt(PrefsKeys.levelFighter, 15);
            s.SetString(PrefsKeys.levelShooter, "many");
            s.SetInt(PrefsKeys.levelMagic, 4);
            s.SetString(PrefsKeys.actualSpec, "x060");
            s.SetString(PrefsKeys.utilitySave, "7a2");
            s.SetInt(PrefsKeys.diamonds, 3);
        });
        // 15 is too high and reads as everything owned, while "many" below reads as level 1.
        Assert.Equal("OOOOOO", Looks(m.Tree(TowerType.Fight)));
        Assert.True(m.Tree(TowerType.Fight).upgrades[3].isSelected);      // nothing valid chosen: S1
        m.Ui.enableShooterTree();
        Assert.Equal("OBLLLL", Looks(m.Tree(TowerType.Shoot)));
        m.Ui.enableMagicTree();
        Assert.True(m.Tree(TowerType.Magic).upgrades[3].isSelected);      // S3 chosen but only S1 owned
        m.Ui.enableUtilityUpgradeMenu();
        // In "7a2" the 7 and the letter both read as level 0, but the 2 is valid and counts,
        // giving "OOB" for the dynamite.
        Assert.Equal("BLL", Looks(m.Tree(UtilityType.GameHP)));
        Assert.Equal("BLL", Looks(m.Tree(UtilityType.TowerPrice)));
        Assert.Equal("OOB", Looks(m.Tree(UtilityType.DynamiteTime)));
        // The tree is shown twice more so that a message logged on each reading would appear more
        // than once.
        m.Ui.enableFighterTree();
        m.Ui.enableFighterTree();
        var logged = m.Host.Logged.Where(l => l.StartsWith("upgrades:", StringComparison.Ordinal)).ToList();
        // Single fails on no match as well as on two, so the message must be logged exactly once.
        Assert.Single(logged, l => l.Contains("levelFighter '15'"));
        Assert.Single(logged, l => l.Contains("levelShooter 'many'"));

        // Buying from the mended state writes a valid one.
        m.Buy(m.Tree(UtilityType.GameHP).upgrades[0]);
        // Only the character of the bought utility changes, from 7 to 1; the other two stay as
        // stored.
        Assert.Equal("1a2", m.Store.GetString(PrefsKeys.utilitySave));
    }

    [Fact]
    public void The_figures_view_shows_a_barracks_level_and_the_bars_view_its_steps()
    {
        var m = Open(s => s.SetInt(PrefsKeys.levelFighter, 3));
        var knight = m.Tree(TowerType.Fight).upgrades[2];
        // Owned buttons can be tapped too, and open their description.
        knight.buttonAction();
        var d = m.Ui.upgradeDescriptionTexts!;
        Assert.True(d.parentDescription!.ActiveSelf);
        // Knight (Lv3): damage 6–7 averages 6.5 (below 7), interval 1.2 s (below 2), range 1.0 × 10 = 10 (not below 10: below 15).
        Assert.Equal(new[] { 0.166f, 0.332f, 0.498f }, d.valueBars.Select(b => b.FillAmount).ToArray());
        m.Ui.changeDescription();
        Assert.False(d.parentDescription.ActiveSelf);
        // The extended view gives the exact figures instead of steps, with the range of 1.0
        // multiplied by 10.
        Assert.Equal(new[] { "DAMAGE: 6 - 7", "ATTACK SPEED: 1.2", "RANGE: 10", "HEALTH: 100", "ARMOR: 20%", "MAGIC RESIST: 10%" },
            d.linesTextExtended.Select(l => l.text!.Text).ToArray());
        m.Ui.enableShooterTree();
        m.Tree(TowerType.Shoot).upgrades[0].buttonAction();
        // The lines are reused between towers, so the health line of the barracks must be emptied
        // for a tower that shows none.
        Assert.Equal("", d.linesTextExtended[3].text!.Text);
        Assert.False(d.hideoutText!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_button_under_the_pointer_glows_and_its_tooltip_says_what_it_waits_for()
    {
        var m = Open();
        m.Ui.enableShooterTree();
        var axeman = m.Tree(TowerType.Shoot).upgrades[2];
        // Moves the real pointer instead of calling the button, since the glow and the tooltip
        // depend on hovering.
        m.Host.Input.MovePointer(axeman.GetComponent<RectTransform>()!.ScreenRect.Center);
        m.Host.Run(2, Dt);
        Assert.True(axeman.GameObject.Find("glow")!.ActiveSelf);
        var tooltip = m.Host.World.ActiveScene.FindComponent<MenuTooltip>()!;
        Assert.Same(axeman.tooltip, tooltip.shown);
        // The tooltip names the button just before this one in the chain, the one that has to be
        // bought first.
        Assert.Equal("AXEMAN<br>Locked: buy CROSSBOWMAN first", tooltip.label!.Text);
        Assert.True(axeman.priceTag!.ActiveSelf);

        // Clicking it changes nothing.
        var at = axeman.GetComponent<RectTransform>()!.ScreenRect.Center;
        // Press and release fall in separate frames, as a click needs both states to be seen.
        m.Host.Input.PressPointer(at);
        m.Host.Run(1, Dt);
        m.Host.Input.ReleasePointer();
        m.Host.Run(1, Dt);
        Assert.Null(m.Ui.lastButton);

        // A buyable one, clicked with the pointer, opens its description with the buy button.
        var crossbowman = m.Tree(TowerType.Shoot).upgrades[1];
        at = crossbowman.GetComponent<RectTransform>()!.ScreenRect.Center;
        m.Host.Input.PressPointer(at);
        m.Host.Run(1, Dt);
        m.Host.Input.ReleasePointer();
        m.Host.Run(1, Dt);
        Assert.Same(crossbowman, m.Ui.lastButton);
        // The store has no diamonds, yet the buy button is shown: a lack of diamonds changes its
        // colour, not its presence.
        Assert.True(m.Ui.buttonUpgrade!.GameObject.ActiveSelf);
        Assert.Equal("CROSSBOWMAN", m.Ui.upgradeDescriptionTexts!.titleText!.Text);
    }

    [Fact]
    public void A_change_of_language_relabels_the_open_menu()
    {
        // With level 2 owned the third button can be bought, so its tooltip offers the purchase
        // instead of naming a lock.
        var m = Open(s => s.SetInt(PrefsKeys.levelShooter, 2));
        m.Ui.enableShooterTree();
        var crossbowman = m.Tree(TowerType.Shoot).upgrades[1];
        Assert.Equal("CROSSBOWMAN", crossbowman.titleLabel!.Text);
        // Opened before the language changes, so the description on screen has to be rewritten and
        // not just the button labels.
        m.Tree(TowerType.Shoot).upgrades[2].buttonAction();
        LanguageManager.dajInstancja(m.Host.World)!.setActualLanguage(Languages.Polish);
        m.Host.Run(1, Dt);
        Assert.Equal("KUSZNIK", crossbowman.titleLabel.Text);
        Assert.Equal("TOPORNIK", m.Ui.upgradeDescriptionTexts!.titleText!.Text);
        Assert.Equal("ULEPSZ", m.Ui.upgradeDescriptionTexts.upgradeText!.Text);
        Assert.Equal("TOPORNIK<br>Kliknij, aby kupić", m.Tree(TowerType.Shoot).upgrades[2].tooltip!.text);
    }

    [Fact]
    public void A_right_click_closes_the_menu()
    {
        var m = Open();
        var closed = 0;
        m.Ui.onClosed += () => closed++;
        m.Host.Input.PressSecondary(new System.Numerics.Vector2(10f, 10f));
        m.Host.Run(1, Dt);
        Assert.False(m.Ui.isUpgradesMenu());
        // Counts the calls, so a close that is announced twice would fail.
        Assert.Equal(1, closed);
    }

    [Fact]
    public void The_level_chooser_leads_to_the_menu_and_Esc_goes_back()
    {
        var store = new MemoryStore();
        var registry = new SceneRegistry();
        // Uses the game's own scenes, not the empty chooser from Open, because the way there and
        // back is what is checked.
        GameScenes.Register(registry);
        var host = new HeadlessHost(registry, assetsRoot: RepoPaths.Assets(), store: store);
        host.World.LoadSceneNow(SceneNames.levelChooser);
        host.Run(100, Dt);
        var at = host.World.Find("upgradesButton")!.GetComponent<RectTransform>()!.ScreenRect.Center;
        // The pointer rests on the button for a frame before the press, as it would with a real
        // mouse.
        host.Input.MovePointer(at);
        host.Run(1, Dt);
        host.Input.PressPointer(at);
        host.Run(1, Dt);
        host.Input.ReleasePointer();
        // 200 frames are over 3 seconds, enough for the change of scene to finish.
        host.Run(200, Dt);
        Assert.Equal(UpgradeMenuScene.Name, host.World.ActiveScene.Name);
        var menu = host.World.ActiveScene.FindComponent<UpgradeSystemUI>()!;
        Assert.True(menu.isTowerMenu);
        host.Input.PressKey(Key.Escape);
        host.Run(1, Dt);
        // Released so that the key is not still held when the chooser appears.
        host.Input.ReleaseKey(Key.Escape);
        host.Run(200, Dt);
        Assert.Equal(SceneNames.levelChooser, host.World.ActiveScene.Name);
    }

    [Fact]
    public void What_the_menu_sells_the_next_battle_applies()
    {
        var store = new MemoryStore();
        store.SetInt(PrefsKeys.levelFighter, 1);
        store.SetInt(PrefsKeys.diamonds, 40);
        var root = RepoPaths.Assets();
        var host = new HeadlessHost(AutoplayRunner.scenes(root), root, store: store);
        host.World.LoadSceneNow(UpgradeMenuScene.Name);
        host.Run(2, Dt);
        // Built by hand, since Open registers no battle scenes and this test needs the menu and a
        // battle in one host.
        var m = new Menu { Host = host, Ui = host.World.ActiveScene.FindComponent<UpgradeSystemUI>()! };
        m.Ui.enableUtilityUpgradeMenu();
        // The levels of a utility must be bought in order, so the inner loop goes up from the
        // first button.
        foreach (var u in new[] { UtilityType.GameHP, UtilityType.TowerPrice })
            for (var b = 0; b < 3; b++) m.Buy(m.Tree(u).upgrades[b]);
        m.Ui.enableTowerUpgradeMenu();
        m.Ui.enableShooterTree();
        m.Buy(m.Tree(TowerType.Shoot).upgrades[1]);
        // Three levels of GameHP cost 12, three of TowerPrice 22 and the crossbowman 3, which
        // leaves 3 of the 40.
        Assert.Equal(40 - 12 - 22 - 3, store.GetInt(PrefsKeys.diamonds));

        // The same host goes on to the battle, so the purchases reach it through the shared store.
        host.World.LoadSceneNow(SceneNames.level(1));
        host.Run(2, Dt);
        Assert.Equal(23f, StaticDamage.returnHealthSystem(host.World)!.maxHp);      // 20 × 1.15
        var towers = host.World.ActiveScene.FindComponent<Quorb.Game.Towers>()!;
        // 120 × 0.94 is 112.8, so the price is rounded to the nearest whole number and not cut
        // down to 112.
        Assert.Equal(113, towers.returnPrice(TowerType.Shoot));                      // 120 less 6 %
        Assert.Equal(188, towers.returnTowerUpgradePrice(TowerType.Shoot, LevelTower.Lv2)); // 200 less 6 %
        var upgrades = host.World.ActiveScene.FindComponent<UpgradeSystem>()!;
        // State 2 is the second archer level, the one just bought.
        Assert.Equal(2, upgrades.returnTreeState(TowerType.Shoot));
    }
}
