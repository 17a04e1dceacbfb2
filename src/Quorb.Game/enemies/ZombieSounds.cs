/*
 * Turns a ZombieSound value into a call on the sound manager, so a kind's animation and behaviour
 * rows can name their sounds as plain data. Each enum member needs its own case in play.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Plays a zombie's attack or death sound through the sound manager (silently when there is none).</summary>
public static class ZombieSounds
{
    public static void play(World world, ZombieSound sound)
    {
        // Looked up afresh on each call from the given world, so no manager is kept here between
        // battles.
        var s = SoundMenuManager.dajInstancja(world);
        if (s == null) return;
        // There is no default case: an enum member added without a case here plays nothing and
        // raises no error.
        switch (sound)
        {
            case ZombieSound.playZombieBite: s.playZombieBite(); break;
            case ZombieSound.playZombieBite2: s.playZombieBite2(); break;
            case ZombieSound.playZombieBite3: s.playZombieBite3(); break;
            case ZombieSound.playZombieBite4: s.playZombieBite4(); break;
            case ZombieSound.playZombieChain: s.playZombieChain(); break;
            case ZombieSound.playBoss1Attack: s.playBoss1Attack(); break;
            case ZombieSound.playBoss2Attack: s.playBoss2Attack(); break;
            case ZombieSound.playBoss3Attack: s.playBoss3Attack(); break;
            case ZombieSound.playDeathZombie: s.playDeathZombie(); break;
            case ZombieSound.playTNTEnd: s.playTNTEnd(); break;
            case ZombieSound.playBoss1Death: s.playBoss1Death(); break;
            case ZombieSound.playBoss2Death: s.playBoss2Death(); break;
            case ZombieSound.playBoss3Death: s.playBoss3Death(); break;
        }
    }
}
