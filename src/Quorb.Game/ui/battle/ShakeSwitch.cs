using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The battle settings' switch for the view's shake on blasts (the same "screenShake" setting as the main menu's
/// row): the button's face is bright while the shake is on and greyed while it is off; its tooltip names it.
/// </summary>
public sealed class ShakeSwitch : Component
{
    public UiImage? face;
    public TooltipText? tip;

    private static readonly Color Off = new(0.45f, 0.45f, 0.45f, 1f);

    protected override void Start()
    {
        show();
        if (tip == null) return;
        var path = Path.Combine(TextTableLoader.folder(World.AssetsRoot), MenuPanelWords.TableName + ".json");
        if (!File.Exists(path)) return;
        var table = TextTableLoader.loadFile(path);
        if (!table.has(PrefsKeys.screenShake)) return;
        var text = table.text(PrefsKeys.screenShake, LanguageManager.dajInstancja(World)?.returnActualLanguage() ?? 0);
        tip.text = text.Length > 1 ? text[0] + text[1..].ToLowerInvariant() : text;
    }

    public bool isOn => CameraShake.isOn(World.Store);

    public void toggle()
    {
        SoundMenuManager.dajInstancja(World)?.playTapSound();
        World.Store.SetInt(PrefsKeys.screenShake, isOn ? 0 : 1);
        show();
    }

    private void show()
    {
        if (face != null) face.Color = isOn ? Color.White : Off;
    }
}
