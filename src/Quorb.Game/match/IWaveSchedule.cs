namespace Quorb.Game;

/// <summary>What a player (or the autoplayer) sees of a battle's waves: whether the wave button may be pressed, how
/// many waves have been called, whether another one will come, and the roads they walk.</summary>
public interface IWaveSchedule
{
    StatusResper waveStatus { get; }
    WaveButton waveButton { get; }
    Enemies spawner { get; }

    /// <summary>Waves called so far; 0 before the first.</summary>
    int wavesCalled { get; }

    /// <summary>False once the last wave of a fixed schedule has been called.</summary>
    bool hasWaveLeft { get; }

    /// <summary>The waves known in advance (a fixed schedule), or none when they are made up as the battle goes.</summary>
    IReadOnlyList<oneWave> plannedWaves { get; }
}
