using Plomby.Game.Board;
using Plomby.Tools.Drive.Bot;

namespace Plomby.Tests.Game.Flow;

/// <summary>What the tests of a level's course share.</summary>
internal static class LevelRig
{
    public static TileItemManager OpenBoard => BoardSight.Board!;

    /// <summary>Opens a level of the real game, its row changed to suit the test.</summary>
    public static TestGame Open(int level, Action<MapGameLevelConfig>? edit = null, string? settings = null)
    {
        var game = new TestGame(level, settings);
        game.Until(() => Scenes.CurrentName == "LobbyHome");
        edit?.Invoke(GameMapDataManager.Instance.GetMapGameLevelConfig(level)!);
        new PlayerBot(game).Advance(level);
        return game;
    }

    /// <summary>Declares a result at once, as the board would after its last tap.</summary>
    public static void End(this TestGame game, GameResult result)
    {
        OpenBoard.bool_isGameOver = true;
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_GAME_GAMEOVER, result);
        game.Step();
    }

    /// <summary>Loses a challenge level three times: revives it by an ad, then retries it, then gives it up.</summary>
    public static void LoseAChallengeEveryWay(this TestGame game)
    {
        var bot = new PlayerBot(game);
        bot.Lose();
        game.Choose("DialogChallengeGameFail", "ReviveButton");
        game.Until("AdCard");
        game.Until(() => !OpenBoard.bool_isGameOver);
        bot.Lose();
        var lost = OpenBoard;
        game.Choose("DialogChallengeGameFailAgain", "RightButton");
        game.Until(() => lost.IsDestroyed);
        bot.Lose();
        game.Choose("DialogChallengeGameFail", "LeftButton");
    }

    /// <summary>Waits for a dialog to come to rest, then taps one of its buttons.</summary>
    public static void Choose(this TestGame game, string dialog, string button)
    {
        game.Until(dialog);
        game.Wait(1.2f);
        game.TapWhenReady(button);
    }
}
