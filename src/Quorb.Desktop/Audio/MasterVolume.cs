namespace Quorb.Desktop.Audio;

/// <summary>The player's overall loudness of music and of effects, shared by every channel of the backend.</summary>
internal sealed class MasterVolume
{
    public float Music { get; set; } = 1f;
    public float Effects { get; set; } = 1f;
}
