using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Keeps a tooltip naming a tower level (the build buttons' level-1 titles) in the current language.</summary>
public sealed class TowerTitleWords : Component
{
    public TowerType kind;
    public LevelTower level = LevelTower.Lv1;

    private TooltipText _tip = null!;
    private UpgradeTitles _titles = null!;
    private LanguageManager? _manager;

    protected override void Awake()
    {
        _titles = UpgradeTitles.load(World.AssetsRoot);
        _tip = GetComponent<TooltipText>() ?? GameObject.AddComponent<TooltipText>();
        show(Languages.English);
    }

    protected override void Start()
    {
        _manager = LanguageManager.dajInstancja(World);
        if (_manager != null) _manager.changedLanguage += changed;
        show((Languages)(_manager?.returnActualLanguage() ?? 0));
    }

    protected override void OnDestroy()
    {
        if (_manager != null) _manager.changedLanguage -= changed;
        _manager = null;
    }

    private void changed(object? sender, LanguageEevent e) => show(e.newLanguage);

    private void show(Languages language) => _tip.text = _titles.title(kind, level, language);
}
