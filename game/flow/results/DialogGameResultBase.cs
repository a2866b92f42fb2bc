namespace Plomby.Game.Flow.Results;

/// <summary>A dialog after a loss: the level's place in its chapter, a way back on the left and a retry on the right.</summary>
public abstract class DialogGameResultBase : Popup1Base
{
    protected RichText text_title = null!;
    protected Button btn_left = null!;
    protected Button btn_right = null!;
    protected TileItemManager itemManager = null!;
    protected int levelId;

    protected Image image_bg => Content.Get<Image>("Center/Bg/smallbg");

    protected RichText text_levelInfo => Content.Get<RichText>("Center/level");

    protected override void OnCreate()
    {
        SupportClose = false;
        base.OnCreate();
        itemManager = TileItemManager.Instance;
        levelId = itemManager.gameData.IntLevelId;
        InitializeUI();
        InitPage();
    }

    protected override void OnOpenStart(bool reOpen)
    {
    }

    protected override void OnDestroyed(Action? onDestroyedAction) => onDestroyedAction?.Invoke();

    protected virtual void InitializeUI()
    {
        text_title = Content.Get<RichText>("Title");
        btn_left = Bind("LeftButton", OnLeftClick);
        btn_right = Bind("RightButton", OnRightClick);
    }

    protected virtual void InitPage() => ChapterPostcard.Show(levelId, image_bg, text_levelInfo);

    /// <summary>Back to the map.</summary>
    protected virtual void OnLeftClick()
    {
        GoToScene.ToLobbyLevelScene(new ToLobbySceneData());
        Close();
    }

    /// <summary>Retry.</summary>
    protected virtual void OnRightClick()
    {
        var entry = itemManager.gameData;
        GameBuryingPointManager.Instance.ZDGameStart(
            entry.GameType, entry.GameFeature, levelId, EnumEntryGameLevel.RetryBtnOnFailDialog);
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_GAME_RESTART);
        Close();
    }

    /// <summary>The player gets one choice: a tap that comes while the dialog is leaving does nothing.</summary>
    protected Button Bind(string path, Action choice)
    {
        var button = Content.Get<Button>(path);
        button.Clicked += () =>
        {
            if (!_isCloseing)
                choice();
        };
        return button;
    }
}
