namespace Quorb.Game;

/// <summary>One wave of a level: its entries in spawn order.</summary>
public sealed class oneWave
{
    public List<oneLine> wave = new();

    public oneWave() { }

    public oneWave(List<oneLine> wave) => this.wave = wave;
}
