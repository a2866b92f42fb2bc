namespace Plomby.Game.Development.Panel;

/// <summary>Takes a starting game straight to the player's level, and gives every level screen its developer panel.</summary>
public sealed class TestPanelAttacher : Component
{
    private HandleGameTest? _panel;

    /// <summary>Does nothing for a level that the tables lack.</summary>
    public static void OpenLevel(int level)
    {
        if (GameMapDataManager.Instance.GetMapGameLevelConfig(level) is not { } row)
            return;

        GoToScene.ToGameScene(new()
        {
            LevelId = $"{level}",
            GameFeature = (EnumGameFeature)row.GameType,
            PetId = PetDataManager.Instance.GetBattlePetId(),
        });
    }

    protected override void OnStart()
    {
        Scenes.KeepAcrossScenes(Node);
        this.Listen(NvEventType.E_NOTIFY_SCENE_STARTED, OnSceneStarted);
    }

    private void OnSceneStarted()
    {
        if (Scenes.FindComponent<GameWindow>() is { } window)
            Attach(window);
        else if (_panel is null)
            OpenLevel(UserCacheMgr.Instance.GetCurrentLevel());
    }

    private void Attach(GameWindow window)
    {
        var previous = _panel;
        _panel = window.Node.Add<HandleGameTest>();
        _panel.InitData(window);
        if (previous is { IsReopening: true })
            _panel.TakeOver(previous);
    }
}
