/*
 * Scrolls a list of 2000 cells and checks what it shows and where. The test class is itself the
 * list's source: even indices give short cells of 100, odd ones long cells of 200, each dequeued
 * by its template. NewList hands that source to a 600 by 600 list and reloads it, after which the
 * tests jump, drag or turn the wheel.
 */
namespace Plomby.Tests.Engine.UI;

[Collection(TestStage.Collection)]
public sealed class RecyclingListTests : IListSource
{
    private readonly Template[] _kinds = [new("Short", () => Ui.Node("")), new("Long", () => Ui.Node(""))];

    int IListSource.GetNumberOfCells(RecyclingList list) => 2000;

    float IListSource.GetCellViewSize(RecyclingList list, int dataIndex) => dataIndex % 2 == 0 ? 100 : 200;

    ListCell IListSource.GetCellView(RecyclingList list, int dataIndex) => list.Dequeue<ListCell>(_kinds[dataIndex % 2]);

    [Theory]
    [InlineData(ListDirection.Downwards, 0, 200)]
    [InlineData(ListDirection.Upwards, 0, -200)]
    [InlineData(ListDirection.Rightwards, -200, 0)]
    public void Cells_are_recycled_by_kind_and_placed_by_their_own_sizes(ListDirection direction, float x, float y)
    {
        using var stage = new TestStage();
        var list = NewList(direction);
        for (var index = 0; index <= 1001; index++)
            list.JumpTo(index);

        // The window reaches 300 to either side of its centre. Cell 1001 is 200 long and starts at
        // the edge, so its own centre lies at 300 - 100 = 200.
        Assert.Equal(new Vector2(x, y), list.CellAt(1001)!.Node.CanvasPosition);
        Assert.Null(list.CellAt(1000));
        Assert.All(list.ShownCells, cell => Assert.Equal(_kinds[cell.DataIndex % 2].Name, cell.Identifier));
        // Four cells fill the window, 200 + 100 + 200 + 100 = 600, so 1002 jumps must not leave
        // more than a few nodes behind.
        Assert.InRange(list.Content.ChildCount, 4, 6);

        list.JumpTo(5000);
        // An index past the end stops at the last full window: 1000 pairs of 300, less the 600 in
        // view.
        Assert.Equal(300_000 - 600, list.ScrollPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Drag_and_wheel_scroll_only_while_scrolling_is_enabled(bool enabled)
    {
        using var stage = new TestStage();
        var list = NewList(ListDirection.Downwards);
        list.ScrollingEnabled = enabled;
        var input = Stage.Current.Input;

        input.Press(default);
        input.Move(new(0, 120));
        stage.Step(60);
        input.Release(new(0, 120));
        stage.Step();
        Assert.Equal(enabled ? 120 : 0, list.ScrollPosition, 0.5);

        input.Wheel(-1);
        stage.Step(120);
        Assert.Equal(enabled ? 270 : 0, list.ScrollPosition, 3.0);
    }

    private RecyclingList NewList(ListDirection direction)
    {
        var list = Node.Create("list").Sized(600, 600).Add(new RecyclingList { Direction = direction, Source = this });
        list.Reload();
        return list;
    }
}
