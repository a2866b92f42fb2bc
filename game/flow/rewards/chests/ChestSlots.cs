using System.Globalization;
using Plomby.Game.Flow.Rewards.Reveals;

namespace Plomby.Game.Flow.Rewards.Chests;

/// <summary>The places of a chest's rewards: a layout for each number of them, with slots named like "r2_3_node6".</summary>
internal static class ChestSlots
{
    private const float MiddleY = 205;

    /// <summary>The fewer the rewards, the larger they are shown.</summary>
    public static Node Layout(int count)
    {
        var (size, pitch) = count switch
        {
            <= 2 => (190, new Vector2(250, 0)),
            <= 6 => (146, new Vector2(200, 180)),
            _ => (112, new Vector2(180, 130)),
        };
        int[] rows = count == 4 ? [2, 2] : [.. Enumerable.Range(0, count).Chunk(3).Select(row => row.Length)];
        var slots =
            from row in Enumerable.Range(1, rows.Length)
            from column in Enumerable.Range(1, rows[row - 1])
            let place = new Vector2(column - (rows[row - 1] + 1) / 2f, (rows.Length + 1) / 2f - row) * pitch
            let number = rows[..(row - 1)].Sum() + column
            select Ui.Icon($"r{row}_{column}_node{number}", "disc", size).At(place.X, place.Y + MiddleY);
        return Ui.Node(NameOfLayout(count), slots).Hidden();
    }

    /// <summary>The slots for so many rewards, in the order in which they are filled. Rows and columns count from 1.</summary>
    public static IEnumerable<(Node Slot, string Name, int Row, int Column)> Of(Node window, int count) =>
        from slot in window.Find(NameOfLayout(Math.Min(count, TreasureBoxAnimationData.MostInChest)))?.Children ?? []
        let parts = slot.Name.Split('_')
        orderby NumberIn(parts[^1])
        select (slot, parts[^1], NumberIn(parts[0]), NumberIn(parts[1]));

    private static string NameOfLayout(int count) => $"layout_{count}";

    private static int NumberIn(string text) => int.Parse([.. text.Where(char.IsAsciiDigit)], CultureInfo.InvariantCulture);
}
