namespace Quorb.Game;

// The registry lives with the shared plumbing; what fills it is made by the zombies, the gold and the win panel.
public sealed partial class GameAssets
{
    partial void fillTemplates()
    {
        ZombieTemplates.fill(this);
        dolarBonus = DolarBonusTemplate.create(this);
        starFalling = RewardEffects.starFalling(this);
        diamondsFalling = RewardEffects.diamondsFalling(this);
    }
}
