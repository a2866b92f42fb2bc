/*
 * Adds a slot place in two stages: HandleData raises the board's count at once and sets a flag,
 * and PlayEffects later shows the arrival. The board therefore counts the place while its sign is
 * still to be seen. In PlayEffects the sign appears above the slot row, waits and flies, and only
 * then is the row widened.
 */
using Plomby.Game.Board.Effects;

namespace Plomby.Game.Board.Special.ExtraPlace;

/// <summary>A group of three-in-one tiles earns the slot's eighth place.</summary>
public sealed class ThreeInOneAddController : IHandleTileItems
{
    private const float ShowSeconds = 0.4f;

    /// <summary>The place is granted already, and waits to be shown.</summary>
    public bool IsNeedPlayAni { get; private set; }

    public void Init() => IsNeedPlayAni = false;

    public void HandleData(int tileId, int tileType, bool isProp)
    {
        if (!TileItemManager.HasInstance)
            return;
        TileItemManager.Instance.additionalNumberSlots++;
        IsNeedPlayAni = true;
    }

    public async Task PlayEffects()
    {
        if (!IsNeedPlayAni || !TileItemManager.HasInstance)
            return;
        // Cleared before the first await, so a second call during the flight plays nothing.
        // Without a board the flag stays set.
        IsNeedPlayAni = false;

        var board = TileItemManager.Instance;
        await PlayAddEighthSlotAni(board);
        await ExtraPlaceArrival.Widen(
            board, place => GameEffectManager.Instance.PlayTileMagent(place, Vector2.Zero, scale: 0.8f, seconds: 0.3f));
    }

    private static async Task PlayAddEighthSlotAni(TileItemManager board)
    {
        var sign = AssetBundleCacheManager.Instance.GetTemplateSync(ExtraPlaceTemplate.Address)!.Instantiate(board.tra_clickPar);
        sign.WorldPosition = board.gameWindow.tra_BottomPos.WorldPosition + new Vector2(0, 0.5f);
        await Wait.Seconds(ShowSeconds, sign.Lifetime);
        await ExtraPlaceArrival.Fly(sign, board);
        sign.Destroy();
    }
}
