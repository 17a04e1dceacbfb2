namespace Quorb.Desktop.Audio;

/// <summary>A channel that needs a call every frame and owns device memory.</summary>
internal interface IStreamedChannel : IDisposable
{
    void Update();

    /// <summary>Sets the device volume again after the overall loudness changed.</summary>
    void ApplyVolume();
}
