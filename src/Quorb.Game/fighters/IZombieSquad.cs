namespace Quorb.Game;

/// <summary>The owner of raised zombie fighters: a raised fighter that has died asks it to forget the fighter
/// before its object goes.</summary>
public interface IZombieSquad
{
    void deleteZombieFighter(FighterController fighterController);
}
