using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The screen-wide catcher of a spell's aiming tap: shown while a spell waits for its landing point, it turns the
/// next tap into the world point under it, hands that to the spell, runs the spell's cast and hides again. A tap
/// where the spell may not land is refused and the catcher keeps waiting.
/// </summary>
public sealed class PositionMouse : Component, IUiPointerHandler
{
    public IAimedSpell? skill;

    /// <summary>The camera the tap is read through; the scene's main camera when not set.</summary>
    public Camera? mainCamera;

    /// <summary>Remembers the spell being aimed and shows the catcher.</summary>
    public void setup(IAimedSpell spell)
    {
        skill = spell;
        GameObject.SetActive(true);
    }

    /// <summary>Hides the catcher without a tap (aiming cancelled).</summary>
    public void disableCheck() => GameObject.SetActive(false);

    /// <summary>The tap on the catcher: the spell lands at the world point under the pointer.</summary>
    public void returnMousePosition()
    {
        var camera = mainCamera ?? World.GetSystem<SpriteRenderSystem>().MainCamera;
        var spell = skill;
        if (camera == null || spell == null)
        {
            disableCheck();
            return;
        }
        var world = new Vector3(camera.ScreenToWorld(World.Input.PointerPosition), 0f);
        if (!spell.canLandAt(world))
        {
            spell.landingRefused(world);
            return;
        }
        spell.setMouseClick(world);
        spell.actualSetupTemplate?.Invoke();
        disableCheck();
    }

    public void OnPointerClick(in UiPointerEvent e) => returnMousePosition();

    /// <summary>A hidden full-screen catcher under <paramref name="canvas"/>: lay it below the spell bar so its buttons
    /// stay reachable while a spell is aimed.</summary>
    public static PositionMouse create(World world, GameObject canvas)
    {
        var rect = UiObjects.CreateStretched(world, "PositionMouse", canvas);
        rect.AddImage(null, Color.Clear);
        var catcher = rect.GameObject.AddComponent<PositionMouse>();
        rect.GameObject.SetActive(false);
        return catcher;
    }
}
