using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Plays a fighter's blow or death sound through the sound manager (silently when there is none).</summary>
public static class FighterSounds
{
    public static void play(World world, FighterSound sound)
    {
        var s = SoundMenuManager.dajInstancja(world);
        if (s == null) return;
        switch (sound)
        {
            case FighterSound.playFighterAttack: s.playFighterAttack(); break;
            case FighterSound.playFighter2Attack: s.playFighter2Attack(); break;
            case FighterSound.playFighter3Attack: s.playFighter3Attack(); break;
        }
    }

    public static void playDeath(World world) => SoundMenuManager.dajInstancja(world)?.playFighterDead();
}
