/*
 * Maps the level's wave fields onto IWaveSchedule.
 */
namespace Quorb.Game;

// The schedule as the autoplayer sees it.
public sealed partial class LevelWaves : IWaveSchedule
{
    StatusResper IWaveSchedule.waveStatus => statusResper;
    WaveButton IWaveSchedule.waveButton => buttonWave;
    Enemies IWaveSchedule.spawner => enemies;
    int IWaveSchedule.wavesCalled => actualWaveIndex + 1;
    /// <summary>
    /// With 10 waves this turns false at index 9, when the last one is called.
    /// </summary>
    bool IWaveSchedule.hasWaveLeft => actualWaveIndex < waves.Count - 1;
    IReadOnlyList<oneWave> IWaveSchedule.plannedWaves => waves;
}
