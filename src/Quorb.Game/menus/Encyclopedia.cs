/*
 * Runs a two-page screen whose texts, colours and pictures are all written by refresh from a few
 * fields: the selected kinds and level, the met flags and the language. Opening rereads the met
 * flags and goes through showPage; showPage, the two select methods and a language change each set
 * their field and then call refresh, so a new piece of state should do the same. The text tables
 * load on first use, which can come before Start. Update handles the keys while the screen is
 * open.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The encyclopedia: a page of zombie kinds (those met with their picture, the others as silhouettes; a chosen one
/// walks, with its statistics at the chosen difficulty and its abilities in words) and a page of towers by kind,
/// level and branch. It reads the met kinds from the store each time it opens, and follows language changes.
/// </summary>
public sealed class Encyclopedia : Component, IUpdate
{
    public enum Page { Zombies, Towers }

    public UiKit? kit;
    public GameObject? root;
    public GameObject? zombiePage;
    public GameObject? towerPage;
    public UiImage? zombieTab;
    public UiImage? towerTab;
    public UiText? zombieTabText;
    public UiText? towerTabText;
    public UiText? titleText;
    public UiText? backText;
    public List<UiImage> zombieCells = new();
    public List<UiImage> zombieFrames = new();
    public UiImage? zombiePicture;
    public UiFrameLoop? zombieWalk;
    public UiText? zombieName;
    public UiText? zombieStats;
    public UiText? zombieAbilities;
    public UiText? difficultyText;
    public List<UiImage> towerCells = new();
    public List<UiImage> towerFrames = new();
    public List<UiText> kindLabels = new();
    public UiImage? towerImage;
    public UiText? towerTitle;
    public UiText? towerStats;
    /// <summary>What closing does (back to the pause window, or out of the scene).</summary>
    public Action? onClosed;

    public Page page { get; private set; } = Page.Zombies;
    public TypPotwora selectedZombie { get; private set; } = TypPotwora.lv1;
    public TowerType selectedKind { get; private set; } = TowerType.Fight;
    public LevelTower selectedLevel { get; private set; } = LevelTower.Lv1;

    private EncyclopediaEntries? _entriesLoaded;
    private LanguageManager? _manager;
    private Languages _language;
    /// <summary>
    /// Indexed by the kind's number and filled by open, so before the first opening every kind
    /// counts as not met.
    /// </summary>
    private readonly bool[] _met = new bool[ZombieStats.KindCount];
    private static readonly Color Silhouette = new(0.05f, 0.05f, 0.08f, 0.9f);
    private static readonly Color Chosen = UiKit.Gold;
    private static readonly Color Plain = Color.White;

    public bool isOpen => root != null && root.ActiveInHierarchy;

    // Loaded on first use: the screen may be opened while its scene is still being built.
    private EncyclopediaEntries _entries => _entriesLoaded ??= load();

    private EncyclopediaEntries load()
    {
        kit ??= new UiKit(World);
        // Takes the stored language because this can run before Start has looked up the language
        // manager.
        _language = (Languages)SavedState.clampLanguage(World.Store.GetInt(PrefsKeys.Language, 0));
        return new EncyclopediaEntries(TextTableLoader.load(World.AssetsRoot, EncyclopediaEntries.TableName),
            TextTableLoader.load(World.AssetsRoot, TipSystem.TableName), UpgradeTitles.load(World.AssetsRoot));
    }

    protected override void Start()
    {
        _manager = LanguageManager.dajInstancja(World);
        if (_manager != null) _manager.changedLanguage += languageChanged;
        // Forces the load before the language is set on the next line; a later load would
        // overwrite the manager's language with the stored one.
        _ = _entries;
        _language = (Languages)SavedState.clampLanguage(_manager?.returnActualLanguage() ?? World.Store.GetInt(PrefsKeys.Language, 0));
        refresh();
    }

    protected override void OnDestroy()
    {
        // Drops the handler from the manager that Start subscribed to, so a later language change
        // doesn't call into a destroyed screen.
        if (_manager != null) _manager.changedLanguage -= languageChanged;
        _manager = null;
    }

    private void languageChanged(object? sender, LanguageEevent e)
    {
        _language = (Languages)SavedState.clampLanguage((int)e.newLanguage);
        refresh();
    }

    /// <summary>
    /// Read from the store at each use, so a refresh shows the difficulty as it is then; Medium
    /// when nothing is stored.
    /// </summary>
    public Difficulty difficulty => (Difficulty)SavedState.clampDifficulty(World.Store.GetInt(PrefsKeys.difficulty, (int)Difficulty.Medium));

    public bool isMet(TypPotwora kind) => _met[(int)kind];

    /// <summary>Shows the encyclopedia on a page, with the met kinds as the store has them now.</summary>
    public void open(Page on = Page.Zombies)
    {
        root?.SetActive(true);
        for (var k = 0; k < _met.Length; k++) _met[k] = MetZombies.isMet(World.Store, (TypPotwora)k);
        // Open on a kind the player knows, when there is one.
        if (!_met[(int)selectedZombie])
        {
            // Gives the lowest-numbered met kind, or -1 when none is met; then the selection stays
            // and the page shows it as unknown.
            var first = Array.IndexOf(_met, true);
            if (first >= 0) selectedZombie = (TypPotwora)first;
        }
        showPage(on);
    }

    public void close()
    {
        // A second call while the root is already hidden stops here, so onClosed runs once per
        // closing. With no root at all, onClosed still runs.
        if (root != null && !root.ActiveSelf) return;
        root?.SetActive(false);
        onClosed?.Invoke();
    }

    public void showPage(Page on)
    {
        page = on;
        zombiePage?.SetActive(on == Page.Zombies);
        towerPage?.SetActive(on == Page.Towers);
        if (zombieTab != null) zombieTab.Color = on == Page.Zombies ? Plain : new Color(0.6f, 0.6f, 0.6f, 1f);
        if (towerTab != null) towerTab.Color = on == Page.Towers ? Plain : new Color(0.6f, 0.6f, 0.6f, 1f);
        refresh();
    }

    public void selectZombie(TypPotwora kind)
    {
        // The selection is used as an index into _met, so the kind passes through checkedKind
        // before it is kept.
        selectedZombie = ZombieStats.checkedKind(kind);
        refresh();
    }

    public void selectTower(TowerType kind, LevelTower level)
    {
        selectedKind = kind;
        selectedLevel = level;
        refresh();
    }

    public void Update(Frame frame)
    {
        // Without this check, Escape or Tab would act on a hidden screen. Closing is tested first,
        // so it wins when Tab is pressed in the same frame.
        if (!isOpen) return;
        var input = frame.Input;
        if (input.IsKeyPressed(Key.Escape) || input.SecondaryPressed) close();
        else if (input.IsKeyPressed(Key.Tab)) showPage(page == Page.Zombies ? Page.Towers : Page.Zombies);
    }

    /// <summary>Writes every text and picture for the page, the choice and the language.</summary>
    public void refresh()
    {
        // Must come before _language is read: the first access runs load, which sets that field.
        // In the other order the first refresh could use a language not yet loaded.
        var entries = _entries;
        var l = _language;
        set(titleText, _entries.words.text("title", l), l);
        set(zombieTabText, _entries.words.text("zombies", l), l);
        set(towerTabText, _entries.words.text("towers", l), l);
        set(backText, _entries.words.text("back", l), l);
        // A cell's place in the list is the kind's number, so cells must be added in enum order;
        // the loop stops at the shorter of the cells and the known kinds.
        for (var k = 0; k < zombieCells.Count && k < _met.Length; k++)
        {
            var kind = (TypPotwora)k;
            zombieCells[k].Color = _met[k] ? Plain : Silhouette;
            if (k < zombieFrames.Count) zombieFrames[k].Color = kind == selectedZombie ? Chosen : Plain;
        }
        // Decides everything shown for the selected kind: when false, the name, statistics and
        // abilities give way to placeholders, and the picture to a silhouette without walk frames.
        var met = _met[(int)selectedZombie];
        set(zombieName, met ? _entries.zombieName(selectedZombie, l) : "???", l);
        set(zombieStats, met ? _entries.zombieStats(selectedZombie, difficulty, l) : _entries.words.text("unknown", l), l);
        set(zombieAbilities, met ? _entries.abilities(selectedZombie, l) : _entries.words.text("unknownHint", l), l);
        set(difficultyText, _entries.difficultyLine(difficulty, l), l);
        if (zombiePicture != null)
        {
            var art = ZombieAnimations.returnSprites(selectedZombie);
            // The side view is preferred; the down view is used when findSet returns null for it.
            var walk = kit?.findSet(art.sideSet) ?? kit?.findSet(art.downSet);
            zombiePicture.Color = met ? Plain : Silhouette;
            if (walk is { Count: > 0 }) zombiePicture.Sprite = walk[0];
            if (zombieWalk != null) zombieWalk.frames = met ? walk : null;
        }
        for (var i = 0; i < kindLabels.Count && i < EncyclopediaEntries.TowerKinds.Length; i++)
            set(kindLabels[i], _entries.towerKindName(EncyclopediaEntries.TowerKinds[i], l), l);
        for (var i = 0; i < towerFrames.Count; i++)
        {
            // Frames are laid out kind by kind, with the levels in order inside each: the quotient
            // gives the kind, the remainder the level. With n levels, frame n is the second kind
            // at its first level. More frames than kinds times levels would index past TowerKinds.
            var kind = EncyclopediaEntries.TowerKinds[i / EncyclopediaEntries.TowerLevels.Length];
            var level = EncyclopediaEntries.TowerLevels[i % EncyclopediaEntries.TowerLevels.Length];
            towerFrames[i].Color = kind == selectedKind && level == selectedLevel ? Chosen : Plain;
        }
        set(towerTitle, _entries.towerKindName(selectedKind, l) + ": " + _entries.towerTitle(selectedKind, selectedLevel, l), l);
        set(towerStats, _entries.towerStats(selectedKind, selectedLevel, l), l);
        if (towerImage != null) towerImage.Sprite = picture(EncyclopediaEntries.towerPicture(selectedKind, selectedLevel));
    }

    /// <summary>
    /// Tries a single sprite of that name first, then the first frame of a set; null when neither
    /// is found or there is no kit.
    /// </summary>
    public Sprite? picture(string name) => kit?.tryFind(name) ?? (kit?.findSet(name) is { Count: > 0 } set ? set[0] : null);

    private static void set(UiText? text, string value, Languages language)
    {
        if (text == null) return;
        text.Text = value;
        // The font is set along with the text each time, so leaving Chinese or Japanese also
        // restores the normal font.
        text.FontName = language is Languages.Chinese or Languages.Japanien ? FontNames.cjkFor(language) : FontNames.Normal;
    }
}
