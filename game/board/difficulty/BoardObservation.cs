namespace Plomby.Game.Board.Difficulty;

/// <summary>The board at one moment, as the player sees it: what can be tapped, what lies under what, which faces show.</summary>
/// <param name="tiles">Every tile made for the level, by number.</param>
/// <param name="remaining">The numbers of the tiles on the board, in board order.</param>
/// <param name="underSquids">The numbers of the tiles on which a squid sits.</param>
public sealed class BoardObservation(
    IReadOnlyList<ObservedTile> tiles, IReadOnlyList<int> remaining, IReadOnlyList<int> underSquids)
{
    /// <summary>Once the cover graph has this many entries, only tappable tiles get one.</summary>
    private const int InfoMaxCount = 100;

    private const int HiddenFace = -1;

    [Flags]
    private enum Quadrants
    {
        None = 0,
        UpperRight = 1,
        UpperLeft = 2,
        LowerLeft = 4,
        LowerRight = 8,
        Upper = UpperRight | UpperLeft,
        Lower = LowerRight | LowerLeft,
        Right = UpperRight | LowerRight,
        Left = UpperLeft | LowerLeft,
        All = Upper | Lower,
    }

    /// <summary>The board's share of the snapshot after an action: a tile's number, a prop's goods id or -1.</summary>
    public ZDUserBehavior Snapshot(int action)
    {
        var snapshot = new ZDUserBehavior { A = action };
        if (action >= 1 && action < tiles.Count)
            snapshot.Ava.Add(ReMoveTileToCanClick(action));

        foreach (var tile in Numbered(remaining).Where(tile => tile.Above.Count == 0 && IsCanClickTile(tile)))
        {
            snapshot.Ava.Add(tile.Number);
            snapshot.Gra[tile.Number] = GetDownTileNumber(tile);
            snapshot.Cat[tile.Number] = tile.Type;
        }

        foreach (var tile in Numbered(remaining.Reverse()).Where(tile => !snapshot.Cat.ContainsKey(tile.Number)))
        {
            if (snapshot.Gra.Count < InfoMaxCount)
                snapshot.Gra[tile.Number] = GetDownTileNumber(tile);
            snapshot.Cat[tile.Number] = IsCanLookTile(tile) ? tile.Type : HiddenFace;
        }

        return snapshot;
    }

    private static bool UpListContainNumber(IEnumerable<int> numbers, ObservedTile tile) => numbers.Any(tile.Above.Contains);

    private static Quadrants HiddenBy(int dx, int dy) =>
        (dx > 0 ? Quadrants.Right : dx < 0 ? Quadrants.Left : Quadrants.All)
        & (dy > 0 ? Quadrants.Upper : dy < 0 ? Quadrants.Lower : Quadrants.All);

    private IEnumerable<ObservedTile> Numbered(IEnumerable<int> numbers) => numbers.Select(number => tiles[number]);

    /// <summary>The tiles that become tappable once this one has left.</summary>
    private IEnumerable<int> ReMoveTileToCanClick(int number) => Numbered(tiles[number].Below)
        .Where(tile => tile.Above.All(cover => cover == number) && IsCanClickTile(tile))
        .Select(tile => tile.Number);

    private bool IsCanClickTile(ObservedTile tile) =>
        !EnumTileType.FishItem.IsIn(tile.Type) && !EnumTileType.Shell.IsIn(tile.Type) && !underSquids.Contains(tile.Number);

    /// <summary>The tiles directly under this one, topmost first: not those that lie under another of its tiles.</summary>
    private ZDIntArray GetDownTileNumber(ObservedTile tile)
    {
        var direct = new ZDIntArray();
        var seen = new List<int>();
        foreach (var below in Numbered(tile.Below).OrderByDescending(below => below.DrawOrder))
        {
            if (!UpListContainNumber(seen, below))
                direct.Array.Add(below.Number);
            seen.Add(below.Number);
        }

        return direct;
    }

    /// <summary>Whether a quarter of the face shows. The first cover at the tile's own height ends the search.</summary>
    private bool IsCanLookTile(ObservedTile tile)
    {
        var hidden = Quadrants.None;
        foreach (var cover in Numbered(tile.Above).Where(cover => !EnumTileType.FishItem.IsIn(cover.Type)))
        {
            var (dx, dy) = (cover.Position.X - tile.Position.X, cover.Position.Y - tile.Position.Y);
            hidden |= HiddenBy(dx, dy);
            if (dy == 0)
                break;
        }

        return hidden != Quadrants.All;
    }
}
