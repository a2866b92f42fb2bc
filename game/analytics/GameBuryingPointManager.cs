namespace Plomby.Game.Analytics;

// TODO(#5): the other records.
/// <summary>Turns what happens in the game into analytics events and records of the operation log.</summary>
public sealed class GameBuryingPointManager : Singleton<GameBuryingPointManager>
{
    private GameBuryingPointManager()
    {
    }

    public void FBClickTile(int levelId, int index) { }

    public void FBRemoveTile(int levelId, int index) { }

    public void ZDGetGameItem(IEnumerable<RewardItemCfg> goods, EnumEntryGetGameItem entry)
    {
        int Count(int id) => goods.LastOrDefault(item => item.GoodsId == id)?.Num ?? 0;

        string props = string.Join(',', Count(GoodsIDs.GourGlassId), Count(GoodsIDs.MagicWandId), Count(GoodsIDs.DiceId));
        ZDOperationManager.Instance.LogEvent(GameZDOperateType.GET_GAMEITEM, props, (int)entry, Count(GoodsIDs.LightId));
    }
}
