using Plomby.Tests.Game.Lobby;
using static Plomby.Tests.Support.TestPlayer;

namespace Plomby.Tests.Game.Activities.Dialogs;

/// <summary>What the tests of the activities' dialogs share.</summary>
internal static class ActivityRig
{
    /// <summary>Every activity is open by this level.</summary>
    public const int Level = 32;

    private const int SaveFishLevel = 3;

    /// <summary>What the player holds of the three props.</summary>
    public static long[] Props => [Owned(Undo), Owned(Match), Owned(Refresh)];

    public static long[] PropsSince(long[] before) => [.. Props.Zip(before, (now, then) => now - then)];

    public static void OpenActivity(this TestGame game, EnumActivityName activity)
    {
        game.TapWhenReady($"{activity}");
        game.Wait(0.5f);
    }

    /// <summary>Clicks twice on one spot, whatever the first click does to it.</summary>
    public static void DoubleTap(this TestGame game, string path)
    {
        var spot = game.Find(path).CanvasPosition;
        game.Tap(path);
        game.Tap(spot);
    }

    /// <summary>Answers the store's or the login's sheet.</summary>
    public static void Answer(this TestGame game, string button)
    {
        game.Wait(0.5f);
        game.Tap(button);
        game.Wait(0.3f);
    }

    public static void Dismiss(this TestGame game)
    {
        game.Escape();
        game.Wait(0.3f);
    }

    /// <summary>Moves the date on and renews the activities and the lobby, as a start of the game does.</summary>
    public static void NextDay(this TestGame game)
    {
        game.AdvanceClock(Clock.Now.Date.AddDays(1).AddHours(10) - Clock.Now);
        ActivityDataManager.Instance.Init();
        var lobby = game.Find("MapContainer");
        GoToScene.ToLobbyLevelScene(new ToLobbySceneData());
        game.Until(() => !lobby.IsAlive());
        game.UntilMapRests();
    }

    public static void Rescue(int fish)
    {
        for (var count = 0; count < fish; count++)
            NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_FINISHED_GAME_LEVEL, SaveFishLevel);
    }
}
