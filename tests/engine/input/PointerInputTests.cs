/*
 * Tests how pointer input finds nodes and turns into clicks, drags and drops. Each test first
 * creates a TestStage, then builds nodes on it, then either asks what lies under a point or sends
 * presses, moves and releases and steps the stage. The stage must come first, because Input is
 * read from the current one.
 */
namespace Plomby.Tests.Engine.Input;

/// <summary>
/// Tests of one collection do not run side by side, which matters because the current stage is
/// shared static state.
/// </summary>
[Collection(TestStage.Collection)]
public sealed class PointerInputTests
{
    /// <summary>
    /// Read anew at each use, so it follows the stage of the running test.
    /// </summary>
    private static PointerInput Input => Stage.Current.Input;

    [Fact]
    public void Hits_follow_layer_then_order_then_tree_order_even_at_alpha_zero()
    {
        using var stage = new TestStage();
        Node.Create("root").Containing(
            Ui.Node("popup", Square("layer").Sorted(-5)).Sorted(0, SortingLayer.PopLayer),
            Square("order").Sorted(1),
            Square("early"),
            Square("late"),
            Square("below").Sorted(-1),
            Square("passive").Sorted(9).Passive());

        // All the squares overlap at this point. The popup's layer outranks the square's own -5,
        // the later of two equals comes first, and the passive one is missing despite its order of
        // 9.
        Assert.Equal(["layer", "order", "late", "early", "below"], Pointer.HitsAt(default).Select(node => node.Name));
    }

    [Fact]
    public void A_mask_stops_hits_outside_it_unless_the_node_has_its_own_order()
    {
        using var stage = new TestStage();
        var square = Square("square");
        Node.Create("window").Sized(20, 20).Clipped().Containing(square);
        // The square reaches 50 from the middle and the window only 10, so 40 is on the square but
        // outside the mask.
        Assert.Null(Input.HitTest(new(40, 0)));

        square.SetSorting(1);
        Assert.Same(square, Input.HitTest(new(40, 0)));
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(30, 0)]
    public void A_click_survives_a_reparent_but_not_a_drag(float slide, int expectedClicks)
    {
        using var stage = new TestStage();
        var clicks = 0;
        var button = Ui.Node("button", Square("face")).With<Button>(button => button.Clicked += () => clicks++);
        Node.Create("list").With<RecyclingList>().Containing(button);

        Input.Press(default);
        stage.Step();
        // The step before lets the press land while the button is still in the list; the release
        // then finds it under another parent.
        button.SetParent(Node.Create("elsewhere"));
        // Both slides end within the button's face, 50 wide to each side, so at 30 it is the
        // distance that costs the click, not a miss.
        Input.Release(new(slide, 0));
        stage.Step();

        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void A_press_shorter_than_a_step_is_held_for_one_step()
    {
        using var stage = new TestStage();
        Input.Press(default);
        // Both calls come before a step, so without the hold the press would be over before a step
        // could see it.
        Input.Release(default);
        stage.Step();
        Assert.True(Pointer.IsHeld);

        stage.Step();
        Assert.False(Pointer.IsHeld);
    }

    [Fact]
    public void Events_go_to_the_nearest_handler_up_the_tree_and_a_drag_ends_in_a_drop()
    {
        using var stage = new TestStage();
        var calls = new List<string>();
        // The pointer meets the squares, but only card and bin have handlers: events must climb
        // from face past inner to card.
        Node.Create("root").Containing(
            Ui.Node("card", Ui.Node("inner", Square("face"))).With(new Recorder("card", calls)).At(-150, 0),
            Ui.Node("bin", Square("lid")).With(new Recorder("bin", calls)).At(150, 0));

        Input.Move(new(-150, 0));
        Input.Press(new(-150, 0));
        Input.Move(new(-100, 0));
        Input.Move(new(150, 0));
        Input.Release(new(150, 0));
        stage.Step();

        // Once begun, the drag belongs to the card: it still gets drag and up over the bin, which
        // gets enter and drop. The drop comes before the end of the drag, and no click follows.
        Assert.Equal(
            [
                "card enter", "card down", "card begin drag", "card drag",
                "card exit", "bin enter", "card drag", "card up", "bin drop", "card end drag",
            ],
            calls);
    }

    private static Node Square(string name) => Ui.Fill(name, Color.Clear).Sized(100, 100);

    /// <summary>
    /// Both recorders write to one list, so the order between nodes is checked too. Click is
    /// recorded so that an unwanted one would break the expected list.
    /// </summary>
    private sealed class Recorder(string name, List<string> calls) : Component,
        IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
        IDragHandler, IDropHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => calls.Add($"{name} enter");

        public void OnPointerExit(PointerEvent pointer) => calls.Add($"{name} exit");

        public void OnPointerDown(PointerEvent pointer) => calls.Add($"{name} down");

        public void OnPointerUp(PointerEvent pointer) => calls.Add($"{name} up");

        public void OnPointerClick(PointerEvent pointer) => calls.Add($"{name} click");

        public void OnBeginDrag(PointerEvent pointer) => calls.Add($"{name} begin drag");

        public void OnDrag(PointerEvent pointer) => calls.Add($"{name} drag");

        public void OnEndDrag(PointerEvent pointer) => calls.Add($"{name} end drag");

        public void OnDrop(PointerEvent pointer) => calls.Add($"{name} drop");
    }
}
