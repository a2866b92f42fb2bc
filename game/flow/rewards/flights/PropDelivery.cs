using Plomby.Game.Board.Effects;

namespace Plomby.Game.Flow.Rewards.Flights;

/// <summary>How a reward leaves a dialog that lies over the level screen.</summary>
internal static class PropDelivery
{
    public const float Seconds = 0.6f;

    private const float CloseSeconds = 0.8f;

    /// <summary>A prop flies to its button, and anything else fades. Either way the node ends hidden.</summary>
    public static void Send(Node reward, int goodsId)
    {
        var leaving = EnumGoodTypeRange.GameProps.IsIn(goodsId) ? FlyToButton(reward, goodsId) : reward.FadeTo(0, Seconds);
        leaving.Eased(Ease.InCubic).Then(() => reward.Active = false);
    }

    /// <summary>The props show their new counts as the rewards land, and the dialog closes just after.</summary>
    public static void Finish(Node dialog, Action close)
    {
        dialog.Delay(Seconds, () => NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_ADD_BOOSTER_SUCCEED));
        dialog.Delay(CloseSeconds, close);
    }

    private static Motion FlyToButton(Node reward, int goodsId)
    {
        var board = TileItemManager.Instance;
        var button = board.gameWindow.tra_PropContent.Find($"{goodsId}") ?? board.gameWindow.object_LightRoot;
        return reward.MoveWorldAlong(Flight.RunUp(reward.WorldPosition, button.WorldPosition), Seconds).Then(() =>
        {
            GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.collect_booster);
            var place = button.IsAlive() ? button : board.bottomPos[^1];
            GameEffectManager.Instance.PlayTileMagent(place, Vector2.Zero, scale: 0.8f, seconds: 0.3f);
        });
    }
}
