using Plomby.Game.Board.Fill;

namespace Plomby.Game.Board.Special.Octopus;

/// <summary>The octopuses' share in a level's fill.</summary>
internal static class OctopusFill
{
    public static IEnumerable<EnumOctopusId> Colours => Enum.GetValues<EnumOctopusId>().Where(id => id != EnumOctopusId.None);

    /// <summary>Gives each number of groups a colour of its own.</summary>
    public static IEnumerable<TileTypeInfo> Entries(int firstType, IEnumerable<int> groupCounts)
    {
        EnumOctopusId[] colours = [.. Colours];
        Rng.Shared.Shuffle(colours);
        return colours.Zip(groupCounts, (colour, groups) => new TileTypeInfo(firstType + (int)colour, groups));
    }

    /// <summary>Trades types until three octopuses of one colour lie uncovered, for a player who meets them first.</summary>
    public static void BringGroupToTop(List<TileItemHandle> tiles)
    {
        if (tiles.Find(tile => EnumTileType.Octopus.IsIn(tile.tileType)) is not { tileType: var type })
            return;

        var missing = FillList.GroupSize - tiles.Count(tile => tile.tileType == type && tile.IsLight());
        var covered = tiles.FindAll(tile => tile.tileType == type && !tile.IsLight());
        var others = tiles.FindAll(tile => tile.tileType != type && tile.IsLight());
        if (covered.Count < missing || others.Count < missing)
            return;

        foreach (var (octopus, other) in covered.Zip(others).Take(missing))
        {
            octopus.SetFillType(other.tileType);
            other.SetFillType(type);
        }
    }
}
