using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Keeps a tooltip naming a tower level (the build buttons' level-1 titles) in the current language.</summary>
public sealed class TowerTitleWords : LanguageFollower
{
    public TowerType kind;
    public LevelTower level = LevelTower.Lv1;

    private TooltipText _tip = null!;
    private UpgradeTitles _titles = null!;

    protected override void Awake()
    {
        _titles = UpgradeTitles.load(World.AssetsRoot);
        _tip = GetComponent<TooltipText>() ?? GameObject.AddComponent<TooltipText>();
        loadTexts(Languages.English);
    }

    public override void loadTexts(Languages language) => _tip.text = _titles.title(kind, level, language);
}
