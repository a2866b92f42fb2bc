using Plomby.Game.Board.Fill;
using Plomby.Game.Flow;

namespace Plomby.Game.Board.Special;

/// <summary>Turns a level's events into special tiles and runs their rules.</summary>
// TODO(#7): every member answers as for a level without events.
public sealed class HandleSpecialTileManager : SingletonBehaviour<HandleSpecialTileManager>
{
    public List<int> shellTypeList { get; } = [];
    public List<TileItemHandle> squidItemList { get; } = [];
    public GameCollectEvent? gameCollectEvent { get; set; }

    public void InitManager(GameWindow window, TileItemManager board) { }

    public void ResetData() { }

    public void UpdateRewardUI() { }

    public void UpdateCollectProgress() { }

    public List<RewardItemCfg>? CollectRewardInfo() => null;

    public (int SpecialTiles, int SpecialTypes, int HiddenTiles) HandleAllSpecailTileInfo(
        List<int>? eventIds, List<TileTypeInfo> fillList, List<TileTypeInfo> shellCount) => (0, 0, 0);

    public void HandleCreateShellTile(List<TileTypeInfo> shellCount, PTilePart part) { }

    public void HandleCreateSquidTile(PTilePart part) { }

    public void HandleCreateGoldTile() { }

    public void HandleAllSpecailTileGuideFill() { }

    public bool HandleSeaweekClick(int tileNumber, bool isTap) => false;

    public void HandleSquidMove() { }

    public void HandleSquidMove(List<PVector2> positions) { }

    public void SquidLeave(int tileNumber) { }

    public List<Shells.TileItemHandleShell> shellItemList { get; } = [];

    public List<int>? GetSquidTileNumber() => null;

    public void UpdateCollectGoldInfo(TileItemHandle tile, bool isProp) { }
}
