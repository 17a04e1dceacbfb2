using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The cards that introduce a level's new zombie kinds. Each card is filled once when the scene starts, in the
/// language of that moment, with the kind's statistics from the spawner's table (hit points at the battle's
/// difficulty); a tap hides the card shown and shows the next, and after the last the tips leave the scene.
/// </summary>
public sealed class TipSystem : Component
{
    public const string TableName = "TipWords";

    public List<TipSystemUI> tipSystems = new();
    public Enemies? enemies;
    public int index;
    /// <summary>The whole tips panel, removed after the last card; the tip system's own object when unset.</summary>
    public GameObject? root;
    public UiText? hintText;

    public string normalFont = FontNames.Normal;
    public string chineseFont = FontNames.Cjk;
    public string japaneseFont = FontNames.Cjk;
    public string polishFont = FontNames.Normal;

    /// <summary>Raised once when the last card has been tapped away.</summary>
    public event EventHandler? tipsClosed;

    private TextTable _words = null!;
    private bool _closed;

    protected override void Awake() => _words = TextTableLoader.load(World.AssetsRoot, TableName);

    protected override void Start()
    {
        index = 0;
        setTexts((Languages)(LanguageManager.dajInstancja(World)?.returnActualLanguage() ?? 0));
        for (var i = 0; i < tipSystems.Count; i++) tipSystems[i].GameObject.SetActive(i == 0);
    }

    public string fontFor(Languages language) => language switch
    {
        Languages.Chinese => FontNames.forLanguage(language, chineseFont),
        Languages.Japanien => japaneseFont,
        Languages.Russian or Languages.Polish => polishFont,
        _ => normalFont,
    };

    public void setTexts(Languages language)
    {
        var font = fontFor(language);
        foreach (var card in tipSystems)
        {
            card.setTitle(font, _words.text("title", language));
            card.setStatsText(font, statsText((TypPotwora)card.returnTipLevel(), language));
        }
        if (hintText != null)
        {
            hintText.FontName = font;
            hintText.Text = _words.text("hint", language);
        }
    }

    /// <summary>The statistics text of a kind in a language, with the hit points its zombies have at the battle's
    /// difficulty (the table's own figure is the Hard one, which an Easy player would never meet).</summary>
    public string statsText(TypPotwora kind, Languages language)
    {
        returnStats(kind, out var attackSpeed, out var armor, out var resist, out var hp, out var speed, out _,
            out var gold, out var damageMin, out var damageMax);
        hp = enemies?.returnZombieHpChecked(hp) ?? hp;
        return TipStatsText.of(_words, language, hp, damageMin, damageMax, attackSpeed, speed, armor, resist, gold);
    }

    /// <summary>The nine base statistics of a kind from the spawner's table.</summary>
    public void returnStats(TypPotwora levelTip, out float attackSpeed, out float armor, out float resist, out float hp,
        out float speed, out int playerDamage, out int gold, out int damageMin, out int damageMax)
    {
        if (enemies != null)
            enemies.returnZombieStats(levelTip, out attackSpeed, out armor, out resist, out hp, out speed,
                out playerDamage, out gold, out damageMin, out damageMax);
        else
            ZombieStats.returnZombieStats(levelTip, out attackSpeed, out armor, out resist, out hp, out speed,
                out playerDamage, out gold, out damageMin, out damageMax);
    }

    /// <summary>Bound to a tap on the cards.</summary>
    public void ClickTip()
    {
        if (_closed) return;
        if (index < tipSystems.Count) tipSystems[index].GameObject.SetActive(false);
        index++;
        if (index >= tipSystems.Count)
        {
            _closed = true;
            tipsClosed?.Invoke(this, EventArgs.Empty);
            World.Destroy(root ?? GameObject);
            return;
        }
        tipSystems[index].GameObject.SetActive(true);
    }

    /// <summary>The card shown now, or none once the tips are gone.</summary>
    public TipSystemUI? shownCard => !_closed && index < tipSystems.Count ? tipSystems[index] : null;
}
