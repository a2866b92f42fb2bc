namespace Plomby.Game.Shell.Navigation;

/// <summary>The scenes that follow the start-up scene. Each name is the address of its template.</summary>
public enum EnumSceneName
{
    LobbyHome = 0,
    LobbyChallenge = 1,
    GameScene = 2,
    LobbyFlop = 3,
}
