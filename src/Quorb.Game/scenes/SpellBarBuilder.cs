using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Builds a battle's spell bar in the lower right corner, below the gate and clear of the roads' entrances and
/// their wave buttons: the dynamite and barricade buttons, one above the other, with their recharge
/// overlays, seconds, key letters, tooltips and cancel buttons, the map catcher under them, the aiming marker, the
/// keys and the templates their casts place.
/// <code>
/// var spells = SpellBarBuilder.build(world, ui, level.Roads);
/// </code>
/// </summary>
public static class SpellBarBuilder
{
    /// <summary>Above the tower menu (−10), under the top bar and the windows (0 and up).</summary>
    public const int CanvasOrder = -5;
    public const float ButtonSize = 150f;
    public const float Gap = 22f;
    public const float Margin = 24f;

    private static readonly (SkillType kind, string sprite, string glyph, string row)[] Buttons =
    {
        (SkillType.tnt, SkillArtNames.buttonTnt, "TNT", "dynamite"),
        (SkillType.blockade, SkillArtNames.buttonBlockade, "▦", "barricade"),
    };

    public static Spells build(World world, BattleInterfaceBuilder.BattleInterface ui, IEnumerable<IReadOnlyList<Vector3>> roads)
    {
        var kit = ui.kit;
        var canvas = UiObjects.CreateCanvas(world, "SkillCanvas", CanvasOrder);
        // The catcher comes first so the buttons, laid over it, stay reachable while a skill is aimed.
        var catcher = PositionMouse.create(world, canvas.GameObject);
        var bar = UiObjects.CreateRect(world, "SpellBar", canvas.GameObject, new Vector2(1f, 0f), new Vector2(-Margin, Margin),
            new Vector2(ButtonSize, 2 * ButtonSize + Gap), new Vector2(1f, 0f));
        var spells = ui.manager.AddComponent(new Spells
        {
            match = ui.match,
            nextClick = catcher,
            roads = new RoadProximity(roads),
            bar = bar.GameObject,
        });
        SkillLayers.configure(world.GetSystem<Physics2D>());
        SkillTemplates.fill(spells);
        for (var i = 0; i < Buttons.Length; i++)
            spells.actualSpells.Add(button(kit, bar.GameObject, spells, i));
        SkillAimMarker.create(world, spells);
        ui.manager.AddComponent(new SkillKeys { spells = spells });
        if (ui.manager.GetComponent<BattleShortcuts>() is { } shortcuts) shortcuts.escapeFirst = spells.cancelAiming;
        return spells;
    }

    private static Spell button(UiKit kit, GameObject bar, Spells spells, int index)
    {
        var world = kit.World;
        var (kind, sprite, glyph, row) = Buttons[index];
        var size = new Vector2(ButtonSize, ButtonSize);
        // The first skill (Q) on top, the second (W) under it.
        var rect = UiObjects.CreateRect(world, "Skill_" + kind, bar, Vector2.Zero, new Vector2(0f, (Buttons.Length - 1 - index) * (ButtonSize + Gap)),
            size, Vector2.Zero);
        var picture = kit.tryFind(sprite);
        var face = rect.AddImage(picture, picture != null ? Color.White : UiKit.WoodLight);
        if (picture == null)
        {
            kit.MissingSprites.Add(sprite);
            kit.label(rect.GameObject, "glyph", new Vector2(0.5f, 0.5f), Vector2.Zero, size, glyph, 46f, UiKit.TextLight);
        }
        var spell = rect.GameObject.AddComponent(new Spell { skillType = kind, startReady = true, spells = spells, icon = face });
        var button = rect.AddButton(spell.useSkill);
        button.TargetGraphic = face;
        KeyTooltipWords.attach(rect.GameObject, row, SkillKeys.SkillKeyNames[index]);

        var overlayPicture = kit.tryFind(SkillArtNames.overlay);
        var overlay = UiObjects.CreateStretched(world, "Recharge", rect.GameObject).AddImage(overlayPicture,
            overlayPicture != null ? Color.White : new Color(0.05f, 0.04f, 0.08f, 0.7f));
        overlay.RaycastTarget = false;
        overlay.FillMethod = FillMethod.Radial360;
        overlay.FillOrigin = FillOrigin.Top;
        overlay.FillAmount = 0f;
        spell.timerUI = overlay;
        spell.timerText = kit.label(rect.GameObject, "Seconds", new Vector2(0.5f, 0.5f), Vector2.Zero, size, "", 56f, UiKit.TextLight);

        spell.escButton = aiming(kit, rect.GameObject, spell);
        // The key as the tooltips show it: a parchment cap with the letter.
        var cap = UiObjects.CreateRect(world, "Key", rect.GameObject, new Vector2(1f, 0f), new Vector2(-4f, 6f), new Vector2(42f, 42f), new Vector2(1f, 0f));
        cap.AddImage(null, UiKit.Parchment).RaycastTarget = false;
        UiObjects.CreateStretched(world, "letter", cap.GameObject)
            .AddText(SkillKeys.SkillKeyNames[index], 30f, UiKit.Outline, TextAlignment.MiddleCenter, FontNames.Normal);
        return spell;
    }

    // Shown while the skill is aimed: a ring round the button and a cancel button on its corner.
    private static GameObject aiming(UiKit kit, GameObject parent, Spell spell)
    {
        var world = kit.World;
        var holder = UiObjects.CreateStretched(world, "Aiming", parent);
        var ringPicture = kit.tryFind(SkillArtNames.selected);
        var ring = UiObjects.CreateRectWithAnchors(world, "Ring", holder.GameObject, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(26f, 26f))
            .AddImage(ringPicture, ringPicture != null ? Color.White : new Color(1f, 0.85f, 0.3f, 0.45f));
        ring.RaycastTarget = false;
        var cancelPicture = kit.tryFind(SkillArtNames.cancel);
        // On the corner away from the screen's edge.
        var cancel = UiObjects.CreateRect(world, "Cancel", holder.GameObject, new Vector2(0f, 1f), new Vector2(-8f, 8f), new Vector2(64f, 64f), new Vector2(0.5f, 0.5f));
        var cancelFace = cancel.AddImage(cancelPicture, cancelPicture != null ? Color.White : UiKit.Red);
        if (cancelPicture == null) kit.label(cancel.GameObject, "x", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(64f, 64f), "✕", 36f, UiKit.TextLight);
        cancel.AddButton(spell.exitUseSkill).TargetGraphic = cancelFace;
        KeyTooltipWords.attach(cancel.GameObject, "cancel", "Esc");
        holder.GameObject.SetActive(false);
        return holder.GameObject;
    }
}
