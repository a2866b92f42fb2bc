using Plomby.Game.Board.Special.ExtraPlace;
using Plomby.Game.Board.Special.Octopus;
using Plomby.Game.Board.Special.Shells;

namespace Plomby.Game.Board.Special;

/// <summary>Which controllers hear of which tile types, in order, when a tile enters the slot and when a group clears.</summary>
public static class TileControllers
{
    private static readonly OrderedDictionary<Range, IHandleTileItems[]> FillTypesInterestedWhenClick = new()
    {
        [EnumTileType.AllType] = [new OctopusController(), new ShellController()],
    };

    private static readonly OrderedDictionary<Range, IHandleTileItems> FillTypesInterestWhenClear = new()
    {
        [EnumTileType.ThreeInOne] = new ThreeInOneAddController(),
        [EnumTileType.KissFish] = new KissFishController(),
        [EnumTileType.AllType] = new ThreeInOneRemoveController(),
    };

    public static void LevelSetUp()
    {
        var onClick = FillTypesInterestedWhenClick.Values.SelectMany(controllers => controllers);
        foreach (var controller in onClick.Concat(FillTypesInterestWhenClear.Values))
            controller.Init();
    }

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
