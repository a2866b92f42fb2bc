using Plomby.Game.Board;
using Plomby.Game.Constants;
using Plomby.Game.Flow.Rewards;
using Plomby.Game.Shell.Navigation;

namespace Plomby.Tools.Drive.Bot;

/// <summary>Plays the game by taps alone, from wherever it stands: the title screen, the map, a dialog or a level.</summary>
public sealed class PlayerBot(Driver driver)
{
    private const int MostPlays = 30;

    /// <summary>The turns that may pass without a tile being taken.</summary>
    private const int Patience = 300;

    private readonly Wayfinder _wayfinder = new(driver);
    private BoardPlayer? _player;

    /// <summary>Plays, revives and retries until the win of a level is recorded.</summary>
    public void Win()
    {
        var board = ReachLevel(board => board.gameResult != GameResult.Success);
        for (var play = 1; !PlayOut(board); play++)
        {
            if (play == MostPlays)
                throw new DriverException($"Level {board.gameData.LevelId} was lost {MostPlays} times");
            board = ReachLevel(_ => true);
        }
    }

    /// <summary>Fills the slot.</summary>
    public void Lose()
    {
        var board = ReachLevel(board => !board.bool_isGameOver);
        Run(() => board.bool_isGameOver, player => player.MoveToLose());
        if (board.SlotValidTileCount < board.SlotRealNumber)
            throw new DriverException($"Level {board.gameData.LevelId} ended before the slot was full");
    }

    /// <summary>Wins the levels before a map level, and stops when that one's tiles have fallen in.</summary>
    public void Advance(int level)
    {
        while (true)
        {
            var entry = ReachLevel(board => board.gameResult != GameResult.Success).gameData;
            if (entry.GameType == TileGameType.Normal && entry.IntLevelId == level)
                return;
            if (entry.GameType == TileGameType.Normal && entry.IntLevelId > level)
                throw new DriverException($"The game is at level {entry.IntLevelId} already");
            Win();
        }
    }

    /// <summary>Gets past whatever is open, to a level in which a tile can be taken or to the lobby's main button.</summary>
    public void FindTheWayBack() => Run(() => !IsLoading && Wayfinder.Dialog is null && (IsInPlay || IsInLobby), _ => false);

    private static bool IsInPlay => BoardSight.Board is { bool_isGameOver: false } board
        && board.levelRemianTile.Exists(tile => tile.PointToTake() is not null);

    private static bool IsInLobby => Wayfinder.PlayButton is { } play && Sight.PointToTap(play) is not null;

    private static bool IsLoading =>
        TransformAssetManager.Instance.GetTransform(EnumTransformName.TransitionLoading) is { Active: true }
        || Sight.Matching("StartLoading").Any();

    private TileItemManager ReachLevel(Func<TileItemManager, bool> isWanted)
    {
        Run(() => BoardSight.Board is { } board && isWanted(board) && !IsLoading, _ => false);
        var reached = BoardSight.Board!;
        if (reached.clickNumber == 0)
            driver.Wait(reached.tileMoveEndTime);
        return reached;
    }

    /// <summary>False when the play ends in a retry.</summary>
    private bool PlayOut(TileItemManager board)
    {
        Run(() => board.gameResult == GameResult.Success || board.IsDestroyed, player => player.MoveToWin());
        return board.gameResult == GameResult.Success;
    }

    /// <summary>Each turn is a move on the board if one can be made, and otherwise a step past what is in the way.</summary>
    private void Run(Func<bool> isDone, Func<BoardPlayer, bool> move)
    {
        for (var idle = 0; !isDone(); idle++)
        {
            if (idle > Patience || driver.HasQuit)
                throw new DriverException($"The bot is stuck in '{Wayfinder.Dialog?.Name ?? Scenes.CurrentName}'");

            if (BoardSight.Board is { } board && _player?.Board != board)
                _player = new BoardPlayer(driver, board);

            var tapsBefore = _player?.Board.clickNumber;
            var canPlay = _player is { Board: { IsDestroyed: false, bool_isGameOver: false } } && Wayfinder.Dialog is null;
            if (!canPlay || !move(_player!))
                _wayfinder.Proceed();
            if (_player?.Board.clickNumber != tapsBefore)
                idle = 0;
        }
    }
}
