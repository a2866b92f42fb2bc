/*
 * Derives the table's state from the counts in FanFanUIData without changing them; StateAtOpening
 * serves a fresh view, and StateAfterGame adds the loss and ad cases to the same Ongoing check.
 */
namespace Plomby.Game.Activities.Flop;

/// <summary>Decides what the card table offers during one opening of the view, with one ad try at most.</summary>
public sealed class FlopVisit
{
    private bool _useAdWhenFail;

    public static int UsedHearts(FanFanUIData data) => data.RewardStatus.Count(status => status.IsFinished());

    public static EnumFlopGameState StateAtOpening(FanFanUIData data) => data.IsUnlock ? Ongoing(data) : EnumFlopGameState.Lock;

    /// <param name="data">The record with the game already booked.</param>
    public EnumFlopGameState StateAfterGame(FanFanUIData data, bool gameWin)
    {
        var state = Ongoing(data);
        if (gameWin)
            return state;
        if (state == EnumFlopGameState.Playing)
            return EnumFlopGameState.FailedToUseHeart;
        // The ad try replaces the last heart's result, so it is offered only if that heart's game
        // was lost. With 3 hearts this checks RewardStatus[2].
        if (_useAdWhenFail || data.RewardStatus.ElementAtOrDefault(data.HeartCount - 1) != EnumPlayingStatus.PlayingFinished)
            return state;

        _useAdWhenFail = true;
        return CanEarnHearts(data) ? EnumFlopGameState.UseAdOrGoLevelToPlay : EnumFlopGameState.UseAdOrComBackToPlay;
    }

    private static EnumFlopGameState Ongoing(FanFanUIData data)
    {
        // Checked before the hearts, so a heart left over after the last gift starts no game.
        if (data.PlayTime >= data.RewardIds.Count)
            return EnumFlopGameState.OverToComeBack;
        if (UsedHearts(data) < data.HeartCount)
            return EnumFlopGameState.Playing;
        return CanEarnHearts(data) ? EnumFlopGameState.GoToPlayLevel : EnumFlopGameState.OverToComeBack;
    }

    private static bool CanEarnHearts(FanFanUIData data) => data.Quality < data.LimitedQuality;
}
