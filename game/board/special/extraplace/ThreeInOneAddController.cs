using Plomby.Game.Board.Effects;

namespace Plomby.Game.Board.Special.ExtraPlace;

/// <summary>A group of three-in-one tiles earns the slot's eighth place.</summary>
public sealed class ThreeInOneAddController : IHandleTileItems
{
    private const float ShowSeconds = 0.4f, FlightSeconds = 0.5f;

    /// <summary>About half a place: the row steps aside before it grows.</summary>
    private const float RowShift = -40;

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
        IsNeedPlayAni = false;

        var board = TileItemManager.Instance;
        var place = board.bottomPos[^1];
        var row = place.Parent!;
        await PlayAddEighthSlotAni(board.tra_clickPar, row, place);
        await row.MoveXTo(RowShift, 0.05f).Linear().OrCancel();

        board.CheckNewSlot();
        GameEffectManager.Instance.PlayTileMagent(place, Vector2.Zero, scale: 0.8f, seconds: 0.3f);
        await row.Shake(new Vector2(5, 0), 0.5f);
    }

    private static async Task PlayAddEighthSlotAni(Node layer, Node row, Node place)
    {
        var sign = AssetBundleCacheManager.Instance.GetTemplateSync(ExtraPlaceTemplate.Address)!.Instantiate(layer);
        sign.WorldPosition = row.WorldPosition + new Vector2(0, 0.5f);
        await Wait.Seconds(ShowSeconds, sign.Lifetime);

        var end = place.WorldPosition;
        var path = TweenPath.Smooth(end + new Vector2(0, 0.8f), end + new Vector2(-0.1f, 0), end + new Vector2(-0.2f, 0));
        GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.booster_add_fly);
        await sign.MoveWorldAlong(path, FlightSeconds).Linear().OrCancel();
        sign.Destroy();
    }
}
