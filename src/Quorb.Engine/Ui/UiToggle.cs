namespace Quorb.Engine;

/// <summary>An on/off box: a click flips <see cref="IsOn"/>, the checkmark object shows the state.</summary>
public sealed class UiToggle : UiSelectable
{
    private bool _isOn;

    /// <summary>Shown while the toggle is on.</summary>
    public GameObject? Checkmark
    {
        get => _checkmark;
        set { _checkmark = value; value?.SetActive(_isOn); }
    }
    private GameObject? _checkmark;

    public UiEvent<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value) return;
            SetIsOnWithoutNotify(value);
            OnValueChanged.Invoke(value);
        }
    }

    /// <summary>Changes the state and the checkmark without calling the listeners (for loading saved settings).</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        _isOn = value;
        Checkmark?.SetActive(value);
    }

    public override void OnPointerClick(in UiPointerEvent e)
    {
        if (IsInteractable()) IsOn = !IsOn;
    }
}
