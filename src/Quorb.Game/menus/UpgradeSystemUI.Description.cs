/*
 * Fills the upgrade menu's description panel and the texts on the tree buttons. A tap reaches
 * setDescription for a tower button or the utility overload of setExtendedDescription; both look
 * up title and price, then leave the button in lastButton and its price in lastPrice, which
 * upgradeButtonAction reads when the player buys. The isNormalStats flag decides whether a tower
 * shows bars or figures, and changeDescription flips it and draws again. A language change arrives
 * through relabel, which renews the labels, the tree buttons and whichever description is open.
 */
using System.Globalization;
using Quorb.Engine;

namespace Quorb.Game;

// The description panel: the start view, a tower button's bars or figures, a utility button's text, and the labels.
public sealed partial class UpgradeSystemUI
{
    /// <summary>Labels of the menu itself (page and tab names, headings) relabelled with the language: the widget,
    /// its row, and whether it takes the titles' font rather than the stats' one.</summary>
    public List<(UiText text, string row, bool titleFont)> fixedLabels = new();

    /// <summary>
    /// Upper limits, in ascending order, for an average damage; each pairs by index with Fractions,
    /// so a steps array must not be longer than that one.
    /// </summary>
    private static readonly float[] DamageSteps = { 7f, 14f, 21f, 28f, 35f };
    private static readonly float[] IntervalSteps = { 1f, 2f, 3f, 4f, 5f };
    /// <summary>
    /// Limits on the scale of range times ten, the same scale the figures view prints.
    /// </summary>
    private static readonly float[] RangeSteps = { 6f, 10f, 15f, 20f, 25f };
    private static readonly float[] Fractions = { 0.166f, 0.332f, 0.498f, 0.664f, 0.83f };

    /// <summary>0.166, 0.332 … 0.83 below each successive step, else 1.</summary>
    public static float barFraction(float value, float[] steps)
    {
        // The comparison is strict, so a value equal to a step belongs to the next one: damage 6.5
        // gives 0.166, damage 7 gives 0.332, and 35 or more falls through to a full bar.
        for (var i = 0; i < steps.Length; i++)
            if (value < steps[i]) return Fractions[i];
        return 1f;
    }

    public static float damageFraction(float averageDamage) => barFraction(averageDamage, DamageSteps);
    /// <summary>
    /// A longer interval fills more of the bar, so a slower tower shows the fuller one: 0.8 seconds
    /// gives 0.166, 5 seconds gives 1.
    /// </summary>
    public static float intervalFraction(float seconds) => barFraction(seconds, IntervalSteps);
    public static float rangeFraction(float rangeTimesTen) => barFraction(rangeTimesTen, RangeSteps);

    /// <summary>
    /// Returns the panel to its untapped state. It leaves lastButton alone, so callers that finish
    /// with a button clear it themselves, as upgradeButtonAction and selectSpecButtonAction do
    /// after this call.
    /// </summary>
    public void setStartDescription()
    {
        var d = upgradeDescriptionTexts;
        if (d == null) return;
        if (upgradeWords != null && d.titleText != null)
        {
            var (word, font) = upgradeWords.returnStartTitle();
            d.titleText.Text = word;
            d.titleText.FontName = font;
        }
        d.showPrice(false);
        buttonUpgrade?.GameObject.SetActive(false);
        buttonSelectSpec?.GameObject.SetActive(false);
        buttonChangeDesc?.GameObject.SetActive(false);
        d.parentDescription?.SetActive(false);
        d.parentExtendedDescription?.SetActive(false);
        if (d.bigText != null) d.bigText.Text = "";
    }

    /// <summary>A tower button was tapped: its description, and the buy or select button as it allows.</summary>
    public void setAndChooseDescription(TowerType type, int level, SingleUpgrade button, bool canBuy) =>
        setDescription(type, level, button, canBuy);

    /// <summary>
    /// Does nothing without the panel or the words, so lastButton and lastPrice then keep their
    /// earlier values. It also serves as the redraw for changeDescription and relabel, which pass
    /// the button already tapped.
    /// </summary>
    public void setDescription(TowerType type, int level, SingleUpgrade button, bool canBuy)
    {
        var d = upgradeDescriptionTexts;
        if (d == null || upgradeWords == null) return;
        var (title, font, price) = upgradeWords.returnTitlePrice(type, level);
        // Stored together with the tapped button, because upgradeButtonAction charges lastPrice
        // and does not look the price up again.
        lastPrice = price;
        tap(button);
        if (canBuy)
        {
            showBuy(d, price);
            buttonSelectSpec?.GameObject.SetActive(false);
        }
        else
        {
            d.showPrice(false);
            buttonUpgrade?.GameObject.SetActive(false);
            // Only buttons 4 to 6 are specialisations, and the one already stored needs no select
            // button. With 4 stored, tapping 5 offers it and tapping 4 does not. Ownership is
            // tested in selectSpecButtonAction when the click comes.
            var selectable = level > 3 && returnSavedSelectedSpec(type) != level;
            buttonSelectSpec?.GameObject.SetActive(selectable);
        }
        // Utilities write their free text here, so it is hidden for a tower; the utility overload
        // turns it on again.
        d.bigText?.GameObject.SetActive(false);
        // The tree counts buttons from 1, while the stats are looked up by LevelTower, so the
        // number is translated before either view is filled.
        var battleLevel = UpgradeTreeRules.battleLevel(level);
        d.parentDescription?.SetActive(isNormalStats);
        d.parentExtendedDescription?.SetActive(!isNormalStats);
        // Only the visible view is filled; the hidden one keeps old values until changeDescription
        // draws again.
        if (isNormalStats) setBars(d, type, battleLevel);
        else setExtendedDescription(type, battleLevel);
        setTitle(d, title, font);
        buttonChangeDesc?.GameObject.SetActive(true);
    }

    private void setBars(UpgradeDescription d, TowerType type, LevelTower level)
    {
        towerStats.returnTowerDamageSet(type, level, out var min, out var max);
        // Dividing by 2f keeps the half: damage 6 to 9 averages 7.5, which is below 14 and gives
        // 0.332.
        d.setBar(0, damageFraction((min + max) / 2f));
        d.setBar(1, intervalFraction(towerStats.returnTowerSpeedAttackSet(type, level)));
        // Range is scaled by ten to match RangeSteps: 1.2 becomes 12, which is below 15 and gives
        // 0.498.
        d.setBar(2, rangeFraction(towerStats.returnTowerRangeSet(type, level) * 10f));
    }

    /// <summary>The figures view of a tower level: damage, attack interval and range, and for the barracks its
    /// fighters' hit points, armour and magic resistance.</summary>
    public void setExtendedDescription(TowerType type, LevelTower level)
    {
        var lines = upgradeDescriptionTexts?.linesTextExtended;
        // The code below writes indexes 0 to 5, so a panel with fewer lines is left as it was.
        if (lines == null || lines.Count < 6) return;
        var c = CultureInfo.InvariantCulture;
        towerStats.returnTowerDamageSet(type, level, out var min, out var max);
        lines[0].setValue(min.ToString(c) + " - " + max.ToString(c));
        lines[1].setValue(towerStats.returnTowerSpeedAttackSet(type, level).ToString(c));
        lines[2].setValue((towerStats.returnTowerRangeSet(type, level) * 10f).ToString(c));
        var hideout = upgradeDescriptionTexts!.hideoutText;
        if (type == TowerType.Fight)
        {
            lines[3].setValue(towerStats.returnHpFighter(type, level).ToString(c));
            // The catalogue keeps armour and resist as fractions (0.2 = 20 %); players read percents.
            lines[4].setValue(percent(towerStats.returnFighterArmor(type, level)));
            lines[5].setValue(percent(towerStats.returnFighterResist(type, level)));
            hideout?.GameObject.SetActive(true);
        }
        else
        {
            // Clears the fighter figures that a barracks shown earlier may have left in these
            // lines.
            for (var i = 3; i < 6; i++) lines[i].setNullValue();
            hideout?.GameObject.SetActive(false);
        }
    }

    /// <summary>
    /// Rounds to whole percents, with exact halves going to the even number as MathF.Round does:
    /// 0.2 gives "20%" and 0.125 gives "12%".
    /// </summary>
    public static string percent(float fraction) =>
        MathF.Round(fraction * 100f).ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>A utility button was tapped: its title, description and price.</summary>
    public void setExtendedDescription(UtilityType utilityType, int level, SingleUpgrade button, bool canBuy)
    {
        var d = upgradeDescriptionTexts;
        if (d == null || upgradeWords == null) return;
        // Utility trees follow the four tower trees in upgradeTrees, hence the offset of 4.
        var index = 4 + UpgradeSystem.returnIndexUtility(utilityType);
        // Makes the tapped utility's tree the current one. enableTree(0) checks for this on the
        // way back to the tower page and then neither hides nor dims that tree.
        if (index < upgradeTrees.Count) actualTree = upgradeTrees[index];
        var (title, description, font, price) = upgradeWords.returnTitlePriceDescUtility(utilityType, level);
        lastPrice = price;
        tap(button);
        if (canBuy) showBuy(d, price);
        else
        {
            d.showPrice(false);
            buttonUpgrade?.GameObject.SetActive(false);
        }
        buttonSelectSpec?.GameObject.SetActive(false);
        d.parentDescription?.SetActive(false);
        // A utility has no bars, so the figures container is shown whatever isNormalStats says,
        // with its stat lines blanked below.
        d.parentExtendedDescription?.SetActive(true);
        foreach (var line in d.linesTextExtended) line.setNullValue();
        d.hideoutText?.GameObject.SetActive(false);
        if (d.bigText != null)
        {
            d.bigText.GameObject.SetActive(true);
            d.bigText.Text = description;
            d.bigText.FontName = font;
        }
        setTitle(d, title, font);
    }

    /// <summary>Bars and figures swap; the tapped button's description is drawn again.</summary>
    public void changeDescription()
    {
        isNormalStats = !isNormalStats;
        var d = upgradeDescriptionTexts;
        d?.parentDescription?.SetActive(isNormalStats);
        d?.parentExtendedDescription?.SetActive(!isNormalStats);
        playTapSound();
        // The view just switched on may still hold another button's values, so the tapped tower
        // button is drawn again. Utilities are left out because they have one view only.
        if (lastButton is { isUtility: false } b) setDescription(b.typeUpgrade, b.level, b, b.canBuy);
    }

    /// <summary>
    /// Moves the highlight: the previous button gets its colour back before lastButton is
    /// overwritten, since no other reference to it is kept here. A redraw passes the same button,
    /// which then skips the restore.
    /// </summary>
    private void tap(SingleUpgrade button)
    {
        if (lastButton != null && lastButton != button) lastButton.restoreColor();
        button.setTapped();
        lastButton = button;
    }

    private void showBuy(UpgradeDescription d, int price)
    {
        d.showPrice(true);
        if (d.price != null) d.price.Text = price.ToString(CultureInfo.InvariantCulture);
        // Here tryBuy serves as a question only; upgradeButtonAction spends through a separate buy
        // call. Without a diamond system the answer counts as no. The button is shown either way,
        // and its colour and tooltip tell the two cases apart.
        var affordable = diamondSystem?.tryBuy(price) == true;
        if (affordable) buttonUpgradeColor?.buttonOnColor();
        else buttonUpgradeColor?.buttonOffColor();
        var tip = buttonUpgrade?.GetComponent<TooltipText>();
        if (tip != null && upgradeWords != null) tip.text = upgradeWords.text(affordable ? "tip.buyButton" : "tip.notEnough");
        buttonUpgrade?.GameObject.SetActive(true);
    }

    private static void setTitle(UpgradeDescription d, string title, string font)
    {
        if (d.titleText == null) return;
        d.titleText.Text = title;
        d.titleText.FontName = font;
    }

    /// <summary>The buttons' labels, the price and hideout labels and the stat titles in the current language.</summary>
    public void checkLanguageButtons()
    {
        var d = upgradeDescriptionTexts;
        if (upgradeWords == null || d == null) return;
        var (buy, select, back, font) = upgradeWords.returnUpgradeSelect();
        set(d.upgradeText, buy, font);
        set(d.selectText, select, font);
        set(d.backText, back, font);
        var (stats, priceLabel, hideout, hideoutFont, statsFont) = upgradeWords.returnDescription();
        set(d.priceText, priceLabel, statsFont);
        set(d.hideoutText, hideout, hideoutFont);
        // The same stat titles label both views, matched by index; the shorter list sets the
        // limit, so surplus widgets keep their text.
        for (var i = 0; i < d.linesText.Count && i < stats.Count; i++) set(d.linesText[i], stats[i], statsFont);
        for (var i = 0; i < d.linesTextExtended.Count && i < stats.Count; i++) d.linesTextExtended[i].Setup(stats[i], statsFont);
        var language = upgradeWords.language;
        foreach (var (text, row, titleFont) in fixedLabels)
            set(text, upgradeWords.text(row), titleFont ? upgradeWords.titleFont(language) : upgradeWords.statsFont(language));
    }

    private static void set(UiText? text, string value, string font)
    {
        if (text == null) return;
        text.Text = value;
        text.FontName = font;
    }

    /// <summary>
    /// Subscribed to the words' relabel event in Start and removed in OnDestroy. The language is
    /// read back from upgradeWords by the methods called here, not taken from the argument.
    /// </summary>
    private void relabel(Languages language)
    {
        checkLanguageButtons();
        foreach (var tree in upgradeTrees) refreshNodeTexts(tree);
        // An open description holds text in the old language, so it is rebuilt from lastButton,
        // which also keeps the player's selection; with nothing tapped the start view is enough.
        if (lastButton is { } b)
        {
            if (b.isUtility) setExtendedDescription(b.utilityType, b.level, b, b.canBuy);
            else setDescription(b.typeUpgrade, b.level, b, b.canBuy);
        }
        else setStartDescription();
    }

    /// <summary>Each button's price and tooltip: what it is and what it waits for.</summary>
    public void refreshNodeTexts(UpgradeTree tree)
    {
        // Reads each button's look and isSelected, so drawTree calls this after the tree has set
        // them. The check also covers nodeTitle, which uses upgradeWords without testing it.
        if (upgradeWords == null) return;
        foreach (var b in tree.upgrades)
        {
            b.setPrice(b.isUtility ? UtilityBonuses.price(b.utilityType, b.level) : UpgradeWords.towerPrice(b.typeUpgrade, b.level));
            var title = nodeTitle(b, b.level);
            if (b.titleLabel != null)
            {
                b.titleLabel.Text = title;
                b.titleLabel.FontName = upgradeWords.titleFont(upgradeWords.language);
            }
            if (b.tooltip == null) continue;
            // The first matching case wins: buyable, then locked, then an owned specialisation,
            // then anything else owned. A locked button names what must be bought first: utility
            // level 3 names level 2, while a tower button asks requiredBefore, as its tree
            // branches after the third button.
            var state = b.look switch
            {
                UpgradeLook.Buyable => upgradeWords.text("tip.buyable"),
                UpgradeLook.Locked => string.Format(CultureInfo.InvariantCulture, upgradeWords.text("tip.locked"),
                    nodeTitle(b, b.isUtility ? b.level - 1 : UpgradeTreeRules.requiredBefore(b.level))),
                _ when !b.isUtility && b.level >= UpgradeTreeRules.FirstSpecialisation =>
                    upgradeWords.text(b.isSelected ? "tip.selected" : "tip.selectable"),
                _ => upgradeWords.text("tip.owned"),
            };
            b.tooltip.text = title + "<br>" + state;
        }
    }

    /// <summary>
    /// Takes the level apart from the button so that it can also name a prerequisite, using the
    /// same lookup as the panel's title so both show the same name.
    /// </summary>
    private string nodeTitle(SingleUpgrade b, int level) => b.isUtility
        ? upgradeWords!.returnTitlePriceDescUtility(b.utilityType, level).title
        : upgradeWords!.returnTitlePrice(b.typeUpgrade, level).title;
}
