using Plomby.Game.Lobby.Map;
using Plomby.Tests.Game.Flow;
using Plomby.Tools.Drive.Bot;
using Configs = Plomby.Game.Constants.AssetNames.Configs;

namespace Plomby.Tests.Game.Lobby;

/// <summary>What the tests of the lobby share.</summary>
internal static class LobbyRig
{
    public const string Quiet = """{ "ads": "nofill", "remote": { "rate_popup": 0 } }""";
    public const string QuietWithAds = """{ "remote": { "rate_popup": 0 } }""";

    /// <summary>The lobby at rest, with no activity popping up unless asked for.</summary>
    public static TestGame Open(int level, string settings = Quiet, bool popUps = false)
    {
        var game = new TestGame(level, settings);
        game.Until("BtnStart");
        if (!popUps)
            GameTables.Rows<UIPopPriority>(Configs.UiPriority).Clear();
        game.UntilMapRests();
        return game;
    }

    public static InitMapScroller Map(this TestGame game) => game.Find("MapContainer").Get<InitMapScroller>();

    public static void UntilMapRests(this TestGame game) =>
        game.Until(() =>
            game.IsVisible("BtnStart") && game.CanTap("BtnStart") && GameMapDataManager.Instance.ChapterDatas[0].IsCanTouch);

    public static Node NodeOf(this TestGame game, int levelId)
    {
        var place = game.Map().GetDataIndexFromLevelId(levelId)!;
        return game.Map().CellOf(place)!.LevelNode(place.LevelIndex)!;
    }

    public static string LookOf(this TestGame game, int levelId) => game.NodeOf(levelId).Get<Image>("Image").Sprite!.Name;

    /// <summary>Wins the current level and takes the way back, until the lobby has loaded.</summary>
    public static void WinAndReturn(this TestGame game)
    {
        new PlayerBot(game).Advance(UserCacheMgr.Instance.GetCurrentLevel());
        game.End(GameResult.Success);
        game.TapUntil(() => Scenes.CurrentName == "LobbyHome", "mapButton", "GoToMap", "btnScreen", "BtnScreen", "back");
    }

    /// <summary>Taps whichever of the paths is within reach, again and again.</summary>
    public static void TapUntil(this TestGame game, Func<bool> isDone, params string[] paths)
    {
        for (var glance = 0; !isDone(); glance++)
        {
            Assert.True(glance < 200, game.Tree());
            if (paths.FirstOrDefault(path => game.IsVisible(path) && game.CanTap(path)) is { } way)
                game.Tap(way);
            game.Wait(0.2f);
        }
    }
}
