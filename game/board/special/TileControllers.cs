namespace Plomby.Game.Board.Special;

/// <summary>Which controllers hear of which tile types, in order, when a tile enters the slot and when a group clears.</summary>
public static class TileControllers
{
    // TODO(#7): AllType -> octopus, shell.
    private static readonly OrderedDictionary<Range, IHandleTileItems[]> FillTypesInterestedWhenClick = [];

    // TODO(#7): ThreeInOne -> add, KissFish -> kiss fish, AllType -> remove.
    private static readonly OrderedDictionary<Range, IHandleTileItems> FillTypesInterestWhenClear = [];

    public static void TileEntered(TileItemHandle tile, bool isProp)
    {
        foreach (var controller in Interested(FillTypesInterestedWhenClick, tile.tileType).SelectMany(controllers => controllers))
        {
            controller.HandleData(tile.tileNumber, tile.tileType, isProp);
            controller.PlayEffects().Forget();
        }
    }

    /// <summary>The tile has completed a group, which is not marked as clearing yet.</summary>
    public static void GroupFormed(TileItemHandle tile, bool isProp)
    {
        foreach (var controller in Interested(FillTypesInterestWhenClear, tile.tileType))
            controller.HandleData(tile.tileNumber, tile.tileType, isProp);
    }

    /// <summary>A group has landed and starts to vanish.</summary>
    public static void GroupClearing(int tileType)
    {
        foreach (var controller in Interested(FillTypesInterestWhenClear, tileType))
            controller.PlayEffects().Forget();
    }

    private static IEnumerable<T> Interested<T>(OrderedDictionary<Range, T> table, int tileType) =>
        table.Where(entry => entry.Key.IsIn(tileType)).Select(entry => entry.Value);
}
