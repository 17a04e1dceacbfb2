using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The small undo button by the gold counter: shown only while the last build or sale can still be taken back,
/// its ring running down the seconds left; a click takes the deal back.
/// </summary>
public sealed class UndoButton : Component, IUpdate
{
    public TowerUndo? undo;
    public GameObject? face;
    public UiImage? ring;
    public TooltipText? tip;

    private FeedbackWords? _words;
    private Languages _tipLanguage = (Languages)(-1);

    public void Update(Frame frame)
    {
        var offered = undo is { IsAlive: true } u && u.isOffered;
        if (face != null && face.ActiveSelf != offered) face.SetActive(offered);
        if (!offered) return;
        if (ring != null) ring.FillAmount = undo!.secondsLeft / TowerUndo.WindowSeconds;
        if (tip == null) return;
        _words ??= new FeedbackWords(World);
        var language = _words.language;
        if (language == _tipLanguage) return;
        _tipLanguage = language;
        tip.text = _words.text("undo");
    }

    public void click() => undo?.undo();
}
