/*
 * Builds the playable tile map from a design, part by part. A part's pile tiles are listed first
 * and its layer tiles after them, and of two overlapping tiles the later in that list lies on top.
 * From this follow each tile's order, its final number, the difficulty figures and, last, the
 * links between covering and covered tiles. The handlers fill one shared PTilePart in turn, so
 * they must run in the order that Convert calls them.
 */
namespace Plomby.Game.Board.Layout;

/// <summary>Turns a designer's layers and piles into the tile map that the board plays.</summary>
public static class LayoutConverter
{
    /// <summary>Tiles nearer than this on both axes overlap.</summary>
    public const int OverlapDistance = 90;

    private const int NoLayerMinimum = 500;
    private const int PileSpread = 10;

    /// <exception cref="InvalidDataException">The level counts more parts than it has.</exception>
    public static PTileMap Convert(PLevelMap level)
    {
        if (level.PartNumber > level.LevelParts.Count)
            throw new InvalidDataException($"The layout counts {level.PartNumber} parts but has {level.LevelParts.Count}.");

        return new PTileMap
        {
            PartNumber = level.PartNumber,
            DifficultyDesc = level.DifficultyDesc,
            LevelParts = { level.LevelParts.Take(level.PartNumber).Select(Convert) },
        };
    }

    public static PTilePart Convert(PLevelPart design)
    {
        var part = new PTilePart
        {
            TotalTiles = design.TotalTiles,
            FillTiles = design.FillTiles,
            Difficulty = design.Difficulty,
            Scale = design.Scale,
        };
        // The index is taken before empty piles are dropped, so a pile's column is its place in
        // the design. Piles go in before the layers, which puts them underneath.
        foreach (var (index, pile) in design.HeapUps.Index().Where(entry => entry.Item.Count > 0))
            HandleHeapItem(pile, index, part);
        HandleLayerItems([.. design.Layers.SelectMany(layer => layer.TilePositions)], part);
        HandleTileOrderAndIndex(part);
        HandleTilePartUpDown(part);
        return part;
    }

    /// <summary>The difficulty of the fill that pairs the topmost free tile with the bottommost one for every type.</summary>
    /// <param name="layerCounts">The tiles of each order, top first.</param>
    public static float CalculateFillTypeMaxDiff(int types, IReadOnlyList<int> layerCounts)
    {
        // Layer counts 2, 3, 1 give orders 0 0 1 1 1 2, paired with 2 1 1 1 0 0. For two types the
        // spans are 2 + 1 = 3, and 3 / 6 * 3 = 1.5. Past the middle the pairs turn round and count
        // as 0.
        int[] orders = [.. layerCounts.SelectMany((count, order) => Enumerable.Repeat(order, count))];
        var spans = orders.Zip(Enumerable.Reverse(orders), CalculateDiffBase).Take(types).Sum();
        return spans == 0 ? 0 : (float)spans / orders.Length * 3;
    }

    /// <summary>How many orders the bottom one lies below the top one.</summary>
    public static int CalculateDiffBase(int top, int bottom) => Math.Max(0, bottom - top);

    private static void HandleHeapItem(PHeapUp pile, int pileIndex, PTilePart part)
    {
        var position = pile.Position ?? new PVector2();
        part.Tiles.AddRange(Enumerable.Range(0, pile.Count).Select(_ => new PTileInfo
        {
            Pos = position.Clone(),
            TileClassify = PTileClassify.Heap,
            Column = pileIndex,
            Direction = pile.Direction,
        }));

        // Five tiles reach 40 beyond the pile's position. Only piles that run up or down widen the
        // part's height bounds.
        var spread = PileSpread * (pile.Count - 1);
        part.TileMinY = Math.Min(part.TileMinY, position.Y - (pile.Direction == PHeapUPDirection.Down ? spread : 0));
        part.TileMaxY = Math.Max(part.TileMaxY, position.Y + (pile.Direction == PHeapUPDirection.Up ? spread : 0));
    }

    private static void HandleLayerItems(List<PVector2> positions, PTilePart part)
    {
        // Columns are numbered by first appearance, not from left to right: X values 50, 0, 50,
        // 100 give 0, 1, 0, 2.
        var columns = positions.Select(position => position.X).Distinct().ToList();
        var heights = positions.ConvertAll(position => position.Y);
        part.Tiles.AddRange(positions.Select(at => new PTileInfo { Pos = at.Clone(), Column = columns.IndexOf(at.X) }));

        // Without layer tiles both minimums are 500, which cannot raise the TileMinY that the
        // piles have set.
        part.LayerMinX = columns.Append(NoLayerMinimum).Min();
        part.LayerMinY = heights.Append(NoLayerMinimum).Min();
        part.TileMinY = Math.Min(part.TileMinY, part.LayerMinY);
        part.TileMaxY = heights.Append(part.TileMaxY).Max();
    }

    /// <summary>Puts each tile one order below the deepest tile that covers it, and renumbers the tiles deepest first.</summary>
    private static void HandleTileOrderAndIndex(PTilePart part)
    {
        var tiles = part.Tiles.ToList();
        // Runs from the top of the list down, so the orders of the covering tiles are final when a
        // tile reads them. Three tiles of a pile with nothing above get 2, 1, 0.
        for (var i = tiles.Count - 1; i >= 0; i--)
        {
            var tile = tiles[i];
            tile.Order = tiles.Skip(i + 1).Where(later => Overlap(tile, later)).Select(cover => cover.Order + 1).Append(0).Max();
        }

        part.Tiles.Clear();
        part.Tiles.AddRange(tiles.OrderByDescending(tile => tile.Order));
        foreach (var (number, tile) in part.Tiles.Index())
            tile.TileNumber = number;

        // Orders have no gaps, since a tile of order n lies under one of order n - 1, so the
        // position in counts equals the order.
        int[] counts = [.. tiles.CountBy(tile => tile.Order).OrderBy(order => order.Key).Select(order => order.Value)];
        part.OrderDifficulty.AddRange(counts.Select((count, order) => order == 0 ? 0 : (float)counts[order - 1] / count));
        part.MaxDifficulty = CalculateFillTypeMaxDiff(part.FillTiles, counts);
    }

    private static void HandleTilePartUpDown(PTilePart part)
    {
        foreach (var tile in part.Tiles)
        {
            // A cover has a lower order than the tile beneath it and so a higher number. Looking
            // only at later tiles finds each overlapping pair once, with the cover second.
            foreach (var cover in part.Tiles.Skip(tile.TileNumber + 1).Where(later => Overlap(tile, later)))
            {
                tile.UpTile.Add(cover.TileNumber);
                cover.DownTile.Add(tile.TileNumber);
            }
        }
    }

    /// <summary>
    /// The comparison is strict: tiles exactly 90 apart on one axis do not overlap.
    /// </summary>
    private static bool Overlap(PTileInfo a, PTileInfo b) =>
        Math.Abs(a.Pos.X - b.Pos.X) < OverlapDistance && Math.Abs(a.Pos.Y - b.Pos.Y) < OverlapDistance;
}
