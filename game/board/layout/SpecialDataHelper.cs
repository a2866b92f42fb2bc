/*
 * Tests whether two tiles overlap when some kinds reach further than a plain one, and uses that
 * test to bury save-fish items. For each item, GetFishSpecialTileInfo picks an anchor tile in a
 * layer of the remaining board, Record derives the item's tile record from it, and the two link
 * methods note what lies over and under the item. Besides returning records, this changes the live
 * board, because LinkToBoard writes both ends of a link.
 */
namespace Plomby.Game.Board.Layout;

/// <summary>The overlap test for tiles of every kind, and the burying of save-fish items in a built board.</summary>
public static class SpecialDataHelper
{
    private const int ItemOverhang = 50;

    /// <summary>A shell cares for the place one tile below it, where its tiles land.</summary>
    private const int ShellProbeDrop = 100;

    private const int DeepestOrder = 20;

    /// <summary>How much further than a plain tile this one reaches.</summary>
    public static (int X, int Y) JudgeTileAddDistance(int type, PHeapUPDirection direction)
    {
        // A lying key reaches 50 further sideways, so it meets a plain tile less than 140 away on
        // X but still only less than 90 away on Y.
        var lying = direction is PHeapUPDirection.Center or PHeapUPDirection.Left or PHeapUPDirection.Right;
        if (EnumTileType.FishKey.IsIn(type))
            return lying ? (ItemOverhang, 0) : (0, ItemOverhang);
        if (EnumTileType.FishWater.IsIn(type))
            return (ItemOverhang, ItemOverhang);
        return EnumTileType.FishMagicBottle.IsIn(type) ? (0, ItemOverhang) : (0, 0);
    }

    public static bool JudgeTileDistanceIntersect(
        int type, PHeapUPDirection direction, PVector2 position, int otherType, PHeapUPDirection otherDirection, PVector2 other)
    {
        var reach = JudgeTileAddDistance(type, direction);
        var otherReach = JudgeTileAddDistance(otherType, otherDirection);
        // Only the first tile is probed lower, so with a shell the order of the arguments matters.
        var y = position.Y - (EnumTileType.Shell.IsIn(type) ? ShellProbeDrop : 0);
        return Math.Abs(other.X - position.X) < LayoutConverter.OverlapDistance + reach.X + otherReach.X
            && Math.Abs(other.Y - y) < LayoutConverter.OverlapDistance + reach.Y + otherReach.Y;
    }

    /// <summary>
    /// Places the level's items, numbered from <paramref name="startNumber"/>, and links the board's tiles to them. The caller
    /// creates their tiles.
    /// </summary>
    public static List<SpecialTileInfo>? GetFishSpecialTileInfo(int startNumber, SaveFishKeyConfig? level)
    {
        if (level is null)
            return null;

        var board = TileItemManager.Instance;
        // Layers run from the deepest up, so a place with layer 0 means the deepest one. Unused is
        // a list of its own: removing an anchor from it leaves All whole.
        var layers = board.levelRemianTile
            .Where(tile => tile.order <= DeepestOrder)
            .GroupBy(tile => tile.order)
            .OrderByDescending(layer => layer.Key)
            .Select(layer => (First: layer.Min(tile => tile.tileNumber), All: layer.ToList(), Unused: layer.ToList()))
            .ToList();
        var type = EnumTileType.FishItem.Min + level.SaveMode;

        List<SpecialTileInfo> items = [];
        // Deepest places come first, and LinkToEachOther relies on this: an earlier item lies
        // under a later one that it meets.
        foreach (var place in level.FishPositionList.OrderBy(place => place.Layer))
        {
            var layer = layers[Math.Clamp(place.Layer, 0, layers.Count - 1)];
            // Items in one layer get different anchors until its tiles run out; after that anchors
            // may repeat.
            var choices = layer.Unused.Count > 0 ? layer.Unused : layer.All;
            var anchor = choices[Rng.Range(0, choices.Count)];
            layer.Unused.Remove(anchor);

            var record = Record(startNumber + items.Count, type, (PHeapUPDirection)place.Direct, anchor.relativePos, board);
            var item = new SpecialTileInfo { SiblingIndexNumber = layer.First, pTileInfo = record };
            LinkToBoard(item, type, board.currentLevelTile);
            items.Add(item);
        }
        LinkToEachOther(items.ConvertAll(item => item.pTileInfo), type);
        return items;
    }

    private static PTileInfo Record(int number, int type, PHeapUPDirection direction, PVector2 anchor, TileItemManager board)
    {
        // Center and Left both count as lying, so the key's reach stays the same.
        if (EnumTileType.FishKey.IsIn(type) && direction == PHeapUPDirection.Center)
            direction = PHeapUPDirection.Left;

        var overhang = JudgeTileAddDistance(type, direction);
        return new PTileInfo
        {
            TileNumber = number,
            Direction = direction,
            Pos = new PVector2 { X = TowardsCentre(anchor.X, overhang.X), Y = TowardsCentre(anchor.Y, overhang.Y) },
            Column = overhang.X == 0 ? board.currentLevelTile.Find(tile => tile.column != 0)?.column ?? 0 : 0,
        };

        // Moves the item towards zero by its overhang: with 50, an X of 200 becomes 150, -200
        // becomes -150, and 0 becomes 50.
        static int TowardsCentre(int coordinate, int distance) => coordinate <= 0 ? coordinate + distance : coordinate - distance;
    }

    private static void LinkToBoard(SpecialTileInfo item, int type, List<TileItemHandle> tiles)
    {
        var record = item.pTileInfo;
        foreach (var (index, tile) in tiles.Index())
        {
            if (!JudgeTileDistanceIntersect(type, record.Direction, record.Pos, tile.tileType, tile.Direct, tile.relativePos))
                continue;

            // A list index is compared with a tile number, so the board's tiles must be listed in
            // number order. The sibling number is the lowest in the anchor's layer, which puts the
            // item beneath that whole layer and over the tiles before it.
            if (index < item.SiblingIndexNumber)
            {
                record.DownTile.Add(tile.tileNumber);
                tile.AddUpListNumber(record.TileNumber);
            }
            else
            {
                record.UpTile.Add(tile.tileNumber);
                tile.AddDownListNumber(record.TileNumber);
            }
        }
    }

    private static void LinkToEachOther(List<PTileInfo> items, int type)
    {
        foreach (var (index, lower) in items.Index())
        {
            // Each pair is tested once, and a hit is written to both records so that the links
            // agree.
            foreach (var upper in items.Skip(index + 1))
            {
                if (!JudgeTileDistanceIntersect(type, lower.Direction, lower.Pos, type, upper.Direction, upper.Pos))
                    continue;
                lower.UpTile.Add(upper.TileNumber);
                upper.DownTile.Add(lower.TileNumber);
            }
        }
    }
}
