namespace Plomby.Game.Shell.Navigation;

/// <summary>Asks for another scene: stores its hand-over record and, on the next frame, alerts the loading screen.</summary>
public static class GoToScene
{
    public static void ToLobbyLevelScene(ToLobbySceneData data) => Go(data, data.difficulity);

    public static void ToGameScene(ToGameSceneData data) => Go(data, (int)data.difficulity);

    public static void ToChallengeLobbyScene(ToChallengeLobbySceneData data) => Go(data);

    public static void ToChallengeGameScene(ToChallengeGameSceneData data) => Go(data);

    public static void ToFlopLobbyScene(ToFlopLobbySceneData data) => Go(data);

    private static void Go(ISceneData data, int themeId = 0)
    {
        SceneDataTunnel.Instance.PushData(data);
        NvEventCenter.Instance.PostEventAsync(NvEventType.E_NOTIFY_CHANGE_SCENE, new TransitionLoadingData(data.Name, themeId));
    }
}
