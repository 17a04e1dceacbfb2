namespace Quorb.Engine;

/// <summary>A pressable widget: <see cref="OnClick"/> fires when the pointer is released over the button it pressed.</summary>
public sealed class UiButton : UiSelectable
{
    public UiEvent OnClick { get; } = new();

    public override void OnPointerClick(in UiPointerEvent e)
    {
        if (IsInteractable()) OnClick.Invoke();
    }
}
