/*
 * Checks where a grid puts its cells and how the rows of a list slide in, by reading node
 * positions after some steps.
 */
namespace Plomby.Tests.Framework.UI;

[Collection(TestStage.Collection)]
public sealed class LayoutWidgetTests
{
    [Fact]
    public void A_short_last_line_of_a_grid_is_centred_under_the_full_ones()
    {
        using var stage = new TestStage();
        var cells = Enumerable.Range(0, 8).Select(index => Ui.Node($"Cell{index}")).ToList();
        stage.Show(Ui.Node("Grid", cells).Sized(500, 500)
            .With(new CustomGridLayoutGroup { Columns = 3, Spacing = new Vector2(10), Alignment = Alignment.Center }));
        stage.Step();

        // Eight cells in three columns make rows of 3, 3 and 2. Centres lie 110 apart, spacing
        // included, so the last two sit half of that, 55, to either side. The first row is
        // skipped.
        Assert.Equal(
            [new(-110, 0), new(0, 0), new(110, 0), new(-55, -110), new Vector2(55, -110)],
            cells.Skip(3).Select(cell => cell.CanvasRect.Center));
    }

    [Fact]
    public void The_rows_of_a_list_slide_in_one_after_another()
    {
        using var stage = new TestStage();
        var rows = Enumerable.Range(0, 3).Select(_ => Ui.Node("Row", Ui.Node("Content")).With<ListComeInItem>()).ToList();
        // The query is lazy and reads the positions anew at each check below.
        var offsets = rows.Select(row => row.Child("Content").LocalPosition.X);
        stage.Show(Ui.Node("List", rows).With<ListComeInAnimation>());

        stage.Step(5);
        // After five steps two rows are on their way, while the third still waits off the screen.
        Assert.Equal([true, true, false], offsets.Select(x => x < Screen.Width));
        stage.Wait(0.4f);
        Assert.Equal([0, 0, 0], offsets);
    }
}
