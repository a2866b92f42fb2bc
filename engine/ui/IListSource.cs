namespace Plomby.Engine.UI;

/// <summary>Supplies the cells of a <see cref="RecyclingList"/>.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList list);

    /// <summary>A cell's length in the direction of scrolling.</summary>
    float GetCellViewSize(RecyclingList list, int dataIndex);

    /// <summary>A cell from <see cref="RecyclingList.Dequeue"/>, filled with its data.</summary>
    ListCell GetCellView(RecyclingList list, int dataIndex);
}
