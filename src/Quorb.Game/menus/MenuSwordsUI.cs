using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The crossed swords placed over the chosen flag: pressing them starts that level.</summary>
public sealed class MenuSwordsUI : Component
{
    public FlagsMap? flagsMap;
    public UiButton? button;
    public Animator? animator;

    private Action? _action;

    protected override void Awake()
    {
        button ??= GameObject.GetComponent<UiButton>();
        animator ??= GameObject.GetComponent<Animator>();
        button?.OnClick.AddListener(click);
        GameObject.SetActive(false);
    }

    protected override void OnDisable() => flagsMap?.enableSavedFlagStars();

    /// <summary>Moves the swords to the flag and sets what pressing them does; saves the store.</summary>
    public void setup(Vector2 position, Action action)
    {
        var rect = GameObject.GetComponent<RectTransform>();
        if (rect != null) rect.AnchoredPosition = position + Offset;
        _action = action;
        World.Store.Save();
    }

    public void setTrigger(string trigger) => animator?.SetTrigger(trigger);

    public void click() => _action?.Invoke();

    /// <summary>The swords stand over the flag's cloth, not on its foot.</summary>
    public static readonly Vector2 Offset = new(0f, 90f);
}
