/*
 * Checks which element the pointer hits and when the interface counts as being under it. Some
 * tests ask Raycast directly, which gives the topmost object or null; others move or press the
 * pointer through the fixture and read the flags on Ui. The 1280×720 window gives a scale of 2/3,
 * so canvas units and pixels differ: AtCentre takes an offset from the centre in canvas units, y
 * up, and returns the matching pointer position.
 */
using System.Numerics;

namespace Quorb.Engine.Tests.Ui;

public class HitTestTests
{
    private readonly UiFixture _f = new(1280, 720);

    [Fact]
    public void Later_sibling_and_child_lie_on_top()
    {
        var back = _f.Box("back", Vector2.Zero, new Vector2(400, 400));
        var front = _f.Box("front", new Vector2(100, 0), new Vector2(400, 400));
        var child = _f.Box("child", new Vector2(-150, 0), new Vector2(50, 50), back.GameObject);

        // Back covers x -200 to 200, front -100 to 300 and child -175 to -125. So 50 lies in both
        // siblings and the later one wins, -180 just misses the child, and 500 is past everything.
        Assert.Same(front.GameObject, _f.Ui.Raycast(_f.AtCentre(new Vector2(50, 0))));
        Assert.Same(back.GameObject, _f.Ui.Raycast(_f.AtCentre(new Vector2(-180, 100))));
        Assert.Same(child.GameObject, _f.Ui.Raycast(_f.AtCentre(new Vector2(-150, 0))));
        Assert.Null(_f.Ui.Raycast(_f.AtCentre(new Vector2(500, 0))));
    }

    [Theory]
    [InlineData("inactive")]
    [InlineData("inactive parent")]
    [InlineData("raycast target off")]
    [InlineData("group does not block")]
    [InlineData("image disabled")]
    public void Pointer_passes_through_to_the_element_below(string how)
    {
        var back = _f.Box("back", Vector2.Zero, new Vector2(400, 400));
        // The holder has no image, so it never catches the pointer itself; it lets two cases act
        // on a parent and check that the effect reaches front.
        var holder = UiObjects.CreateStretched(_f.World, "holder", _f.Canvas.GameObject);
        var front = _f.Box("front", Vector2.Zero, new Vector2(200, 200), holder.GameObject);
        switch (how)
        {
            case "inactive": front.GameObject.SetActive(false); break;
            case "inactive parent": holder.GameObject.SetActive(false); break;
            case "raycast target off": front.GetComponent<UiImage>()!.RaycastTarget = false; break;
            case "group does not block": holder.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false; break;
            case "image disabled": front.GetComponent<UiImage>()!.Enabled = false; break;
        }
        Assert.Same(back.GameObject, _f.Ui.Raycast(_f.AtCentre(Vector2.Zero)));
    }

    [Fact]
    public void A_non_interactable_group_still_catches_the_pointer()
    {
        var back = _f.Box("back", Vector2.Zero, new Vector2(400, 400));
        var front = _f.Box("front", Vector2.Zero, new Vector2(200, 200));
        // Not interactable differs from not blocking: the group's element still takes the hit, so
        // nothing falls through to back.
        front.GameObject.AddComponent<CanvasGroup>().Interactable = false;
        Assert.Same(front.GameObject, _f.Ui.Raycast(_f.AtCentre(Vector2.Zero)));
        Assert.NotSame(back.GameObject, _f.Ui.Raycast(_f.AtCentre(Vector2.Zero)));
    }

    [Fact]
    public void Higher_sort_order_canvas_wins_whatever_the_creation_order()
    {
        var top = UiObjects.CreateCanvas(_f.World, "Top", sortOrder: 5);
        var low = UiObjects.CreateCanvas(_f.World, "Low", sortOrder: -1);
        var onTop = _f.Box("onTop", Vector2.Zero, new Vector2(100, 100), top.GameObject);
        _f.Box("onLow", Vector2.Zero, new Vector2(100, 100), low.GameObject);
        _f.Box("onMain", Vector2.Zero, new Vector2(100, 100));
        Assert.Same(onTop.GameObject, _f.Ui.Raycast(_f.AtCentre(Vector2.Zero)));
        // With the top canvas disabled the main one must win over Low, although Low was created
        // later, because its order of -1 puts it underneath.
        top.Enabled = false;
        Assert.Equal("onMain", _f.Ui.Raycast(_f.AtCentre(Vector2.Zero))!.Name);
    }

    [Fact]
    public void A_mask_stops_children_outside_it_from_catching_the_pointer()
    {
        var list = _f.Box("list", Vector2.Zero, new Vector2(300, 200));
        list.GameObject.AddComponent<UiRectMask>();
        var row = _f.Box("row", new Vector2(0, 100), new Vector2(300, 100), list.GameObject); // half outside
        // The row covers y 50 to 150 and the mask ends at 100. The point at 80 is inside both; the
        // one at 130 is inside the row but cut off by the mask, and the list does not reach it
        // either.
        Assert.Same(row.GameObject, _f.Ui.Raycast(_f.AtCentre(new Vector2(0, 80))));
        Assert.Null(_f.Ui.Raycast(_f.AtCentre(new Vector2(0, 130))));
    }

    [Fact]
    public void A_rotated_element_is_hit_inside_its_turned_rectangle_only()
    {
        var bar = _f.Box("bar", Vector2.Zero, new Vector2(400, 40));
        bar.Transform.LocalRotation = 90f;
        // Turned by 90 degrees, the bar is 40 wide and 400 tall. The second point would hit the
        // unturned bar, so it shows that the rotation is taken into account.
        Assert.NotNull(_f.Ui.Raycast(_f.AtCentre(new Vector2(0, 150))));
        Assert.Null(_f.Ui.Raycast(_f.AtCentre(new Vector2(150, 0))));
    }

    [Fact]
    public void Pointer_over_ui_is_true_over_images_and_false_over_plain_labels_and_empty_space()
    {
        _f.Box("button", new Vector2(-300, 0), new Vector2(200, 100));
        // The label has text but no image, so the pointer over it still counts as being over the
        // game.
        var label = UiObjects.CreateRect(_f.World, "label", _f.Canvas.GameObject, new Vector2(0.5f, 0.5f), new Vector2(300, 0), new Vector2(200, 100));
        label.AddText("GOLD", 40);

        _f.MoveTo(_f.AtCentre(new Vector2(-300, 0)));
        Assert.True(_f.Ui.IsPointerOverUi);
        _f.MoveTo(_f.AtCentre(new Vector2(300, 0)));
        Assert.False(_f.Ui.IsPointerOverUi);
        _f.MoveTo(_f.AtCentre(Vector2.Zero));
        Assert.False(_f.Ui.IsPointerOverUi);
    }

    [Fact]
    public void A_press_that_began_on_a_widget_counts_as_interface_until_released()
    {
        _f.Box("panel", Vector2.Zero, new Vector2(200, 200));
        _f.Press(_f.AtCentre(Vector2.Zero));
        Assert.True(_f.Ui.PressBeganOverUi);
        _f.MoveTo(_f.AtCentre(new Vector2(500, 0)));
        // The two flags part here: one follows the pointer now, the other remembers where the
        // press began until the release frame is over.
        Assert.False(_f.Ui.IsPointerOverUi);
        Assert.True(_f.Ui.PressBeganOverUi);
        _f.Release();
        Assert.True(_f.Ui.PressBeganOverUi); // still true on the release frame
        _f.Step();
        Assert.False(_f.Ui.PressBeganOverUi);
        // A press on empty space must not set the flag, even though an earlier press did.
        _f.Press(_f.AtCentre(new Vector2(500, 0)));
        Assert.False(_f.Ui.PressBeganOverUi);
    }

    [Fact]
    public void Contains_screen_point_uses_the_element_on_screen()
    {
        var panel = _f.Box("panel", Vector2.Zero, new Vector2(600, 300));
        Assert.True(panel.ContainsScreenPoint(new Vector2(640, 360)));
        Assert.False(panel.ContainsScreenPoint(new Vector2(640, 360 + 110))); // 150 canvas units = 100 px at 720p
        Assert.True(panel.ContainsScreenPoint(new Vector2(640, 360 + 95)));
        // Scaled by 2/3, the panel is 400×200 pixels around the screen centre (640, 360), which
        // puts its top left at (440, 260).
        RectTransformTests.AssertRect(new RectF(440, 260, 400, 200), panel.ScreenRect);
    }
}
