using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Greys a button's image out and back, remembering the colour it was made with.</summary>
public sealed class ButtonColorChange : Component
{
    public static readonly Color OffColor = new(0.283f, 0.283f, 0.283f, 1f);

    public UiImage? imageButton;
    public Color standardColor = Color.White;

    // Scene data may hand over the image and its colour; otherwise the object's own image is remembered as it is.
    protected override void Awake()
    {
        if (imageButton != null) return;
        imageButton = GetComponent<UiImage>();
        if (imageButton != null) standardColor = imageButton.Color;
    }

    public void buttonOnColor() => changeColorButton(standardColor);

    public void buttonOffColor() => changeColorButton(OffColor);

    public void changeColorButton(Color newColor)
    {
        if (imageButton != null) imageButton.Color = newColor;
    }
}
