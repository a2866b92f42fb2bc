/*
 * Checks how SwimmingObstacles follows a scrolling list, with the test itself as the list's source
 * of 20 cells, each 100 high, in a window of 600. Find is called once, after Reload has made the
 * cells; from then on HaveScrolled, Carried and OnScreen must keep up with the list on their own.
 */
using Plomby.Game.Lobby.Pet;

namespace Plomby.Tests.Game.Lobby;

[Collection(TestStage.Collection)]
public sealed class SwimmingObstaclesTests : IListSource
{
    private readonly Template _cell = new("Cell", () => Ui.Node("cell", Ui.Node("tap").Sized(200, 40).With(new Button())));

    int IListSource.GetNumberOfCells(RecyclingList list) => 20;

    float IListSource.GetCellViewSize(RecyclingList list, int dataIndex) => 100;

    ListCell IListSource.GetCellView(RecyclingList list, int dataIndex) => list.Dequeue<ListCell>(_cell);

    [Fact]
    public void A_scroll_is_told_once_and_what_the_list_carries_is_found_where_it_went()
    {
        using var stage = new TestStage();
        var lobby = Node.Create("lobby");
        var list = Ui.Node("list").Sized(600, 600).At(0, -200).With(new RecyclingList { Source = this });
        var still = Ui.Node("still").Sized(100, 50).At(0, 500).With(new Button());
        var petLayer = Ui.Node("pet", Ui.Node("own").Sized(80, 80).With(new Button()));
        lobby.Containing(list, still, petLayer);
        list.Get<RecyclingList>().Reload();
        var carried = list.Get<RecyclingList>().CellAt(0)!.Node.Child("tap");

        var obstacles = new SwimmingObstacles();
        obstacles.Find(lobby, petLayer);
        // The first answer is thrown away, since asking also resets it; the test starts from a
        // known "not scrolled".
        obstacles.HaveScrolled();
        Assert.False(obstacles.HaveScrolled());

        list.Get<RecyclingList>().ScrollPosition = 30;
        Assert.True(obstacles.HaveScrolled());
        Assert.False(obstacles.HaveScrolled());
        Assert.Equal(30, obstacles.Carried(), 0.01);

        var seen = new List<Rect>();
        obstacles.OnScreen(seen, Matrix3x2.Identity);
        // The rectangle is read after the scroll, so one remembered from the time of Find would be
        // 30 units off and not match.
        Assert.Contains(carried.CanvasRect, seen);
        Assert.Contains(still.CanvasRect, seen);
        Assert.DoesNotContain(petLayer.Child("own").CanvasRect, seen);
    }
}
