/*
 * Lays out one nickname form under a given parent and wires it to a new EndlessNickname. Typing
 * runs checkInputState, while the check button and the tick call one pair of handlers or the
 * other, depending on changeForm. The component is made before the two buttons because they take
 * its methods as handlers, and it receives their images afterwards. The same flag decides which
 * prompt and caption fields of the passed EndlessModeWords point at the new labels.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>A name form: the prompt line (where its messages appear), the text box, the check button and the
/// confirm tick. The first-name form claims a name, the change-name form moves the player's entry.</summary>
public static class NicknameFormBuilder
{
    public sealed record Form(EndlessNickname nickname, UiText prompt, UiText checkText, UiInputField input);

    public static Form build(UiKit kit, GameObject parent, Vector2 at, bool changeForm, DreamLo dreamLo, EndlessModeWords words)
    {
        var root = UiObjects.CreateRect(kit.World, changeForm ? "changeNickForm" : "nickForm", parent, new Vector2(0.5f, 0.5f), at,
            new Vector2(900f, 400f));
        var prompt = kit.label(root.GameObject, "prompt", new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(880f, 80f),
            changeForm ? "Enter new nickname" : "Enter your nickname", 44f, UiKit.TextLight, FontNames.Normal, TextAlignment.MiddleCenter,
            new Vector2(0.5f, 1f));
        MenuInk.onParchment(prompt);
        prompt.BestFit = true;
        prompt.MaxSize = 44f;
        prompt.MinSize = 22f;

        var box = UiObjects.CreateRect(kit.World, "inputBox", root.GameObject, new Vector2(0.5f, 0.5f), new Vector2(-70f, 20f), new Vector2(620f, 100f));
        box.AddImage(null, UiKit.Outline);
        // Stretched over the box but 8 units smaller each way, so the outline colour behind it
        // shows as a thin frame. It ignores raycasts, leaving pointer hits to the box image on the
        // object that holds the input field.
        var fill = UiObjects.CreateRectWithAnchors(kit.World, "fill", box.GameObject, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-8f, -8f));
        fill.AddImage(null, Color.FromHex("#f3e7c8")).RaycastTarget = false;
        var typed = UiObjects.CreateRectWithAnchors(kit.World, "text", box.GameObject, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-40f, -10f));
        var typedText = typed.AddText("", 48f, Color.FromHex("#2b1d10"), TextAlignment.MiddleLeft, FontNames.Normal);
        // Uses the same inset as the typed text, so the placeholder stands where the typing will
        // appear.
        var hint = UiObjects.CreateRectWithAnchors(kit.World, "placeholder", box.GameObject, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-40f, -10f));
        var hintText = hint.AddText("...", 44f, new Color(0.17f, 0.11f, 0.06f, 0.4f), TextAlignment.MiddleLeft, FontNames.Regular);
        var input = box.GameObject.AddComponent(new UiInputField { TextComponent = typedText, Placeholder = hintText, CharacterLimit = 24 });

        var nickname = root.GameObject.AddComponent(new EndlessNickname { input = input, dreamLo = dreamLo, endlessModeWords = words });
        input.OnValueChanged.AddListener(_ => nickname.checkInputState());
        // The box spans x -380 to 240 and the tick 270 to 390, which leaves a gap of 30; widening
        // either means moving the other.
        var tick = kit.button(root.GameObject, "confirmButton", UiSprites.buttonGreen, new Vector2(0.5f, 0.5f), new Vector2(330f, 20f),
            new Vector2(120f, 110f), "✔", 60f, UiKit.Green, changeForm ? nickname.changeNick : nickname.setNewNick);
        nickname.tickImage = UiKit.face(tick.GameObject.GetComponent<RectTransform>()!);
        var check = kit.button(root.GameObject, "checkButton", UiSprites.buttonBlue, new Vector2(0.5f, 0f), new Vector2(0f, 20f),
            new Vector2(520f, 110f), "", 40f, UiKit.Slate, changeForm ? nickname.checkNicknameChangeMenu : nickname.checkNickname,
            new Vector2(0.5f, 0f));
        var checkText = kit.label(check.GameObject, "caption", new Vector2(0.5f, 0.5f), new Vector2(0f, 2f), new Vector2(480f, 90f),
            "CHECK NICKNAME", 40f, UiKit.TextLight);
        checkText.BestFit = true;
        checkText.MaxSize = 40f;
        checkText.MinSize = 20f;
        nickname.checkNicknameImage = checkText;
        // A second form built with the same flag and the same words object would take over these
        // two references, leaving the earlier form's labels unreferenced there.
        if (changeForm)
        {
            words.nicknameChangeMenu = prompt;
            words.checkNicknameChangeMenu = checkText;
        }
        else
        {
            words.nickname = prompt;
            words.checkNickname = checkText;
        }
        return new Form(nickname, prompt, checkText, input);
    }
}
