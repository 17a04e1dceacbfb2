namespace Quorb.Desktop.Demo;

/// <summary>The sample lines the demo shows, one per script the game has to draw, with the face to draw them in.</summary>
internal static class DemoTexts
{
    public static readonly (string Text, string Font)[] Lines =
    [
        ("English: Zombies are coming! Defend the gate.", "sans"),
        ("Polski: Zażółć gęślą jaźń", "sans"),
        ("Русский: Съешь же ещё этих мягких французских булок", "sans"),
        ("中文：僵尸来了！保卫你的基地。", "cjk"),
        ("日本語：ゾンビが来た！門を守れ。", "cjk"),
    ];
}
