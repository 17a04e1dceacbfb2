namespace Quorb.Game;

/// <summary>How a squad's fighters look and move at one tower level.</summary>
public readonly record struct FighterLevelRow(int spriteSet, FighterSound attackSound, float frameWalk, float frameAttack,
    float frameDeath, float distance, float speedWalk, bool mustBeBack, bool isRanged, bool haveShootParticle);
