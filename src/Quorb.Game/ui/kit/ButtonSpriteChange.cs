/*
 * Keeps an on/off flag and shows the matching sprite; setup sets the flag, changeButtonImage flips
 * it, and both redraw through show.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>A two-picture button (sound on/off and the like).</summary>
public sealed class ButtonSpriteChange : Component
{
    public Sprite? buttonON;
    public Sprite? buttonOFF;
    public UiImage? image;
    public bool buttonIsOn;

    protected override void Awake() => image ??= GetComponent<UiImage>();

    public void setup(bool isOn)
    {
        buttonIsOn = isOn;
        show();
    }

    public void changeButtonImage()
    {
        buttonIsOn = !buttonIsOn;
        show();
    }

    private void show()
    {
        // With no image the flag still changes; a null sprite is assigned as it is.
        if (image != null) image.Sprite = buttonIsOn ? buttonON : buttonOFF;
    }
}
