namespace Plomby.Engine.UI;

/// <summary>Children in cells of one size, filled line by line.</summary>
public class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Reshape(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Reshape(ref field, value); }

    /// <summary>The direction in which a line fills.</summary>
    public Axis StartAxis { get; set => Reshape(ref field, value); }

    /// <summary>The corner of the first cell.</summary>
    public Alignment StartCorner { get; set => Reshape(ref field, value); } = Alignment.TopLeft;

    /// <summary>A fixed number of columns; with 0, see <see cref="Rows"/>.</summary>
    public int Columns { get; set => Reshape(ref field, value); }

    /// <summary>A fixed number of rows; when both counts are 0, as many cells as fit.</summary>
    public int Rows { get; set => Reshape(ref field, value); }

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        var count = children.Count;
        if (count == 0)
            return;

        var perLine = Math.Clamp(CellsPerLine(count), 1, count);
        var lines = LinesFor(count, perLine);
        var cells = Oriented(perLine, lines);
        FitTo(Extent(cells));
        var corner = StartCorner.Fraction();
        for (var i = 0; i < count; i++)
        {
            var cell = Oriented(i % perLine, i / perLine);
            var mirrored = cells - Vector2.One - cell;
            cell = new Vector2(corner.X == 1 ? mirrored.X : cell.X, corner.Y == 0 ? mirrored.Y : cell.Y);
            var inThisLine = Math.Min(perLine, count - i / perLine * perLine);
            var start = StartOffset(Extent(Oriented(CellsToAlign(inThisLine, perLine), lines)));
            Place(children[i], start + cell * (CellSize + Spacing), CellSize);
        }
    }

    /// <summary>How many cells a line counts as when it is aligned: a short one lines up with the full ones.</summary>
    protected virtual int CellsToAlign(int cellsInLine, int cellsInFullLine) => cellsInFullLine;

    private int CellsPerLine(int count)
    {
        var (along, across) = StartAxis == Axis.Horizontal ? (Columns, Rows) : (Rows, Columns);
        if (along > 0)
            return along;
        if (across > 0)
            return LinesFor(count, across);

        var fitting = (Node.Size - Padding.Total + Spacing + new Vector2(0.001f)) / (CellSize + Spacing);
        return (CellSize + Spacing)[(int)StartAxis] <= 0 ? count : (int)fitting[(int)StartAxis];
    }

    private Vector2 Oriented(int along, int across) => StartAxis == Axis.Horizontal ? new(along, across) : new(across, along);

    private Vector2 Extent(Vector2 cells) => cells * (CellSize + Spacing) - Spacing;

    private static int LinesFor(int count, int perLine) => (count + perLine - 1) / perLine;
}
