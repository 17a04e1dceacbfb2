namespace Quorb.Game;

/// <summary>The sound manager operations zombies play: attack and death sounds, chosen per kind.</summary>
public enum ZombieSound
{
    playZombieBite, playZombieBite2, playZombieBite3, playZombieBite4, playZombieChain,
    playBoss1Attack, playBoss2Attack, playBoss3Attack,
    playDeathZombie, playTNTEnd, playBoss1Death, playBoss2Death, playBoss3Death,
}
