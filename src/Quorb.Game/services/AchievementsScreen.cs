/*
 * Draws the achievements catalogue one page at a time into a fixed set of tiles that the builder
 * makes once and this component reuses. Opening, turning a page and a change of language all end
 * in refresh, which works out everything shown from the catalogue, the service, the words and the
 * current page, so nothing on a tile has to be kept in step by hand. Being shown is simply the
 * active state of root, and input and redraws are ignored while it is off. The service gets a
 * delegate to open, which lets it bring the screen up without knowing this type.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The game's own achievements screen: every achievement with its icon, title and description in the current
/// language, a progress bar for the incremental ones and its state (locked, or the day it was unlocked), a page of
/// twelve at a time. Esc, a right click or the close button shut it; the arrow keys turn the pages.
/// </summary>
public sealed class AchievementsScreen : Component, IUpdate
{
    /// <summary>
    /// The builder makes exactly this many tiles, and refresh relies on it: tile i of a page shows
    /// entry page * PerPage + i, so a differing tile count would skip or repeat entries.
    /// </summary>
    public const int PerPage = 12;
    public static readonly Color LockedTint = new(0.36f, 0.36f, 0.38f, 1f);

    public GameObject? root;
    public UiText? titleText;
    public UiText? countText;
    public UiText? pageText;
    public UiButton? previousButton;
    public UiButton? nextButton;
    public List<AchievementTile> tiles = new();
    public AchievementWords? words;
    public LocalGamesService? service;
    public UiKit? kit;
    public SoundMenuManager? soundMenuManager;

    public int page { get; private set; }
    /// <summary>
    /// Rounds up so that a partly filled last page counts: 24 entries give 35 / 12 = 2 pages, 25
    /// give 36 / 12 = 3.
    /// </summary>
    public static int pageCount => (AchievementCatalog.All.Count + PerPage - 1) / PerPage;
    public bool isShown => root is { ActiveSelf: true };

    protected override void Awake()
    {
        // Needs service set before the component awakes; the builder does so in the object
        // initializer.
        if (service != null) service.screenOpener = open;
    }

    protected override void Start()
    {
        soundMenuManager ??= SoundMenuManager.dajInstancja(World);
        // A change of language while the screen is hidden is not lost: refresh returns early then,
        // and open redraws with the words' current language.
        if (words != null) words.relabel += refresh;
    }

    protected override void OnDestroy()
    {
        if (words != null) words.relabel -= refresh;
        // Delegates compare equal by target and method, so this clears the opener only while it is
        // still this screen's own and leaves one registered later in place.
        if (service != null && service.screenOpener == open) service.screenOpener = null;
    }

    public void open()
    {
        if (!IsAlive || root == null) return;
        page = 0;
        // Must come before refresh, which does nothing while root is inactive.
        root.SetActive(true);
        refresh();
    }

    public void close()
    {
        if (!isShown) return;
        soundMenuManager?.playTapSound();
        root!.SetActive(false);
    }

    public void turn(int by)
    {
        // At either end the clamp gives back the current page: on page 2 of 0 to 2, turning by 1
        // gives 3, clamped to 2, and the method returns without sound or redraw.
        var next = Math.Clamp(page + by, 0, pageCount - 1);
        if (next == page) return;
        soundMenuManager?.playTapSound();
        page = next;
        refresh();
    }

    public void Update(Frame frame)
    {
        if (!isShown) return;
        var input = frame.Input;
        // One action per frame, with closing ahead of turning when both are pressed together.
        if (input.IsKeyPressed(Key.Escape) || input.SecondaryPressed) close();
        else if (input.IsKeyPressed(Key.Left) || input.IsKeyPressed(Key.PageUp)) turn(-1);
        else if (input.IsKeyPressed(Key.Right) || input.IsKeyPressed(Key.PageDown)) turn(1);
    }

    /// <summary>Shows the page's achievements as the service keeps them now.</summary>
    public void refresh()
    {
        if (!isShown || words == null || service == null) return;
        var language = words.language;
        var table = words.words;
        var font = AchievementWords.font(language, FontNames.Normal);
        var all = AchievementCatalog.All;
        // Counts over the whole catalogue, not just the page on show.
        var unlockedCount = all.Count(a => service.isUnlocked(a.id));
        set(titleText, words.text("screenTitle"), font);
        set(countText, string.Format(words.text("count"), unlockedCount, all.Count), font);
        set(pageText, $"{page + 1} / {pageCount}", font);
        if (previousButton != null) previousButton.Interactable = page > 0;
        if (nextButton != null) nextButton.Interactable = page < pageCount - 1;
        for (var i = 0; i < tiles.Count; i++)
        {
            var tile = tiles[i];
            // With 20 entries, page 1 puts entries 12 to 19 on tiles 0 to 7; tile 8 gets index 20,
            // past the end, and is hidden with the rest.
            var index = page * PerPage + i;
            tile.shown = index < all.Count ? all[index] : null;
            tile.root.SetActive(tile.shown != null);
            if (tile.shown is { } info) show(tile, info, table, language, font);
        }
    }

    /// <summary>
    /// Called only from refresh, after its null checks on words and service, which is what the !
    /// operators here rest on.
    /// </summary>
    private void show(AchievementTile tile, AchievementInfo info, TextTable table, Languages language, string font)
    {
        var unlocked = service!.isUnlocked(info.id);
        // Capped at the goal, so 130 steps towards 100 read "100 / 100".
        var steps = Math.Min(service.steps(info.id), info.goal);
        tile.back.Sprite = kit?.tryFind(unlocked ? ServiceArtNames.tile : ServiceArtNames.tileLocked) ?? tile.back.Sprite;
        // White leaves the sprite's own colours as they are; the flat wood or slate stands in only
        // when there is no sprite at all.
        tile.back.Color = tile.back.Sprite != null ? Color.White : unlocked ? UiKit.Wood : UiKit.Slate;
        tile.icon.Sprite = kit?.tryFind(info.icon);
        tile.icon.Color = unlocked ? Color.White : LockedTint;
        tile.padlock?.GameObject.SetActive(!unlocked);
        set(tile.title, AchievementWords.title(table, info.id, language), font);
        tile.title.Color = unlocked ? UiKit.Gold : UiKit.TextLight;
        set(tile.description, AchievementWords.description(table, info.id, language), font);
        // The CJK face draws smaller at the same size.
        var cjk = FontNames.isCjk(font);
        // Size and upper limit move together because the builder turns BestFit on with limits of
        // its own, and both are set on each redraw so that leaving a CJK language restores the
        // smaller sizes.
        tile.description.FontSize = tile.description.MaxSize = cjk ? 27f : 22f;
        tile.title.FontSize = tile.title.MaxSize = cjk ? 34f : 30f;
        tile.bar.SetActive(info.incremental);
        // The cast keeps the fraction, as 30 of 100 in integers would give 0 instead of 0.3; a
        // goal of 0 gives an empty bar rather than a division by zero.
        tile.barFill.FillAmount = info.goal > 0 ? steps / (float)info.goal : 0f;
        tile.barText.Text = $"{steps} / {info.goal}";
        // May be null even for an unlocked entry; the date then becomes an empty string, and the
        // Trim below removes a space left dangling at the end.
        var when = service.unlockedAt(info.id);
        var state = unlocked
            ? string.Format(words!.text("unlocked"), when?.ToLocalTime().ToString("yyyy-MM-dd") ?? "")
            : words!.text("locked");
        set(tile.state, state.Trim(), font);
        tile.state.Color = unlocked ? UiKit.Gold : new Color(0.8f, 0.78f, 0.72f, 1f);
    }

    /// <summary>
    /// Sets the font with every text, since a change of language can switch between the normal and
    /// the CJK face; a missing label is skipped.
    /// </summary>
    private static void set(UiText? text, string value, string font)
    {
        if (text == null) return;
        text.Text = value;
        text.FontName = font;
    }
}
