namespace Plomby.Game.Features.Hints;

/// <summary>Measures how long the player has done nothing, since their last move or the last hint of its kind.</summary>
internal sealed class IdleTimer(TileItemManager board, int seconds)
{
    private DateTime _start = Clock.Now;

    public bool IsDue => HasPassedSince(_start) && HasPassedSince(board.lastClickTime);

    public void Restart() => _start = Clock.Now;

    private bool HasPassedSince(DateTime time) => (Clock.Now - time).TotalSeconds > seconds;
}
