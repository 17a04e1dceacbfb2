using Quorb.Engine;

namespace Quorb.Game;

/// <summary>For screenshots and demos: presses the wave button as soon as it is offered, after a short first wait.</summary>
public sealed class WaveCallDirector : Component, IUpdate
{
    public LevelWaves? waves;
    public float firstCallAfter = 0.5f;
    public float offeredFor = 3f;

    private float _offered;

    public void Update(Frame frame)
    {
        if (waves == null || waves.statusResper != StatusResper.Wait) { _offered = 0f; return; }
        _offered += frame.DeltaTime;
        if (_offered < (waves.actualWaveIndex < 0 ? firstCallAfter : offeredFor)) return;
        _offered = 0f;
        waves.buttonWave.clickButton();
    }
}
