using Quorb.Engine;

namespace Quorb.Game;

/// <summary>A plain fill bar of the interface.</summary>
public sealed class BarHandler : Component
{
    public UiImage? barImage;

    public void setValue(float value)
    {
        if (barImage != null) barImage.FillAmount = value;
    }
}
