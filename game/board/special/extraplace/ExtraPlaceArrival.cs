namespace Plomby.Game.Board.Special.ExtraPlace;

/// <summary>How an earned eighth place reaches the slot, whether a group of tiles gave it or the pet.</summary>
internal static class ExtraPlaceArrival
{
    private const float FlightSeconds = 0.5f, StepSeconds = 0.05f, ShakeSeconds = 0.5f;

    /// <summary>About half a place: the row steps aside before it grows.</summary>
    private const float RowShift = -40;

    /// <summary>The "+1" arcs over the end of the slot and drops into it.</summary>
    public static Task Fly(Node sign, TileItemManager board)
    {
        var end = board.gameWindow.GetEighthGlobalPosition();
        var arc = TweenPath.Smooth(end + new Vector2(0, 0.8f), end - new Vector2(0.1f, 0), end - new Vector2(0.2f, 0));
        GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.booster_add_fly);
        return sign.MoveWorldAlong(arc, FlightSeconds).Linear().OrCancel();
    }

    /// <summary>The row makes room and grows, and <paramref name="flash"/> marks its new place.</summary>
    public static async Task Widen(TileItemManager board, Action<Node> flash)
    {
        var row = board.gameWindow.tra_BottomPos;
        await row.MoveXTo(RowShift, StepSeconds).Linear().OrCancel();
        board.CheckNewSlot();
        flash(board.bottomPos[^1]);
        await row.Shake(new Vector2(5, 0), ShakeSeconds);
    }
}
