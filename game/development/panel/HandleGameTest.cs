/*
 * Drives the developer panel that belongs to one level screen. InitData must run first, since it
 * fills the fields that the rest reads; ShowInfo then opens the panel with fresh figures. Rebuild
 * checks the typed values and either deals again in place or opens a new screen, whose own panel
 * copies the typed text in TakeOver and makes the deal there. While the pointer is held, OnUpdate
 * keeps the danger label current.
 */
namespace Plomby.Game.Development.Panel;

/// <summary>The developer panel of a level: shows the deal's figures, deals again, wins, and tops up the props.</summary>
public sealed class HandleGameTest : Component
{
    private const int PropStock = 100;
    private const float DangerDelay = 0.1f;

    private GameWindow gameWindow = null!;
    private TileItemManager tileManager = null!;
    private RichText text_Diff = null!, text_aIEvent = null!, _dangerLabel = null!;
    private InputField inputfield_Level = null!, inputfield_Diff = null!;
    private InputField inputfield_DiffEvent = null!, inputfield_DiffValue = null!;

    /// <summary>Set once the panel has asked for a new level screen, whose panel is to <see cref="TakeOver"/>.</summary>
    public bool IsReopening { get; private set; }

    private Node Info => gameWindow.object_Info;
    /// <summary>
    /// TakeOver pairs the fields of two panels by position, so this order decides which text goes
    /// where.
    /// </summary>
    private InputField[] Fields => [inputfield_Level, inputfield_Diff, inputfield_DiffEvent, inputfield_DiffValue];

    /// <summary>
    /// Parsed anew at each read, so it follows the text as it stands; null means that a field could
    /// not be read as numbers.
    /// </summary>
    private FillOverrides? Overrides =>
        FillOverrides.Parse(inputfield_Diff.Text, inputfield_DiffEvent.Text, inputfield_DiffValue.Text);

    /// <summary>The level of the map that the screen shows; none in a challenge.</summary>
    private int? MapLevel => tileManager.gameData is { GameType: TileGameType.Normal } entry ? entry.IntLevelId : null;

    public void InitData(GameWindow window)
    {
        (gameWindow, tileManager) = (window, window.tileManager);
        // These paths have to match the node names given in TestPanelTemplate.Info.
        text_Diff = Info.Get<RichText>("ButtonCloseInfo/Scroll View/Viewport/TextDiff");
        text_aIEvent = Info.Get<RichText>("AIEvent");
        inputfield_Level = Info.Get<InputField>("InputFieldLevel");
        inputfield_Diff = Info.Get<InputField>("InputFieldDiff");
        inputfield_DiffEvent = Info.Get<InputField>("InputFieldDiffEvent");
        inputfield_DiffValue = Info.Get<InputField>("InputFieldDiffValue");

        Info.Get<Button>("ButtonCloseInfo").Clicked += () => Info.Active = false;
        Info.Child("ButtonCreate").OnTap(Rebuild);
        Info.Child("Pass").OnTap(Win);
        Info.Child("addProp").OnTap(TopUpProps);
        window.object_Test.OnTap(ShowInfo).Active = true;

        var label = TestPanelTemplate.DangerLabel();
        window.tra_UpPart.Containing(label);
        _dangerLabel = label.Get<RichText>();
    }

    public void ShowInfo()
    {
        ShowFigures(PanelTexts.Fill(tileManager));
        Info.Active = true;
        UpdateSomeUI();
    }

    public void UpdateSomeUI() => text_aIEvent.Text = PanelTexts.Advice(tileManager.gameData);

    /// <summary>Finishes the rebuild that the panel of the last screen began.</summary>
    public void TakeOver(HandleGameTest previous)
    {
        foreach (var (mine, theirs) in Fields.Zip(previous.Fields))
            mine.Text = theirs.Text;
        // The texts are copied first because Overrides reads this panel's own fields.
        if (Overrides is { } overrides)
            Deal(overrides);
    }

    protected override void OnUpdate()
    {
        // Each update with the pointer held queues its own measurement, 0.1 seconds later.
        if (Pointer.IsHeld)
            Node.Delay(DangerDelay, MeasureDanger);
    }

    private void TopUpProps()
    {
        foreach (var prop in gameWindow.propList)
        {
            UserAssetMgr.Instance.UpdateAssetQuantity(prop.int_dropId, PropStock);
            prop.InitPage();
        }
    }

    private void Rebuild()
    {
        // A blank level field is valid and keeps the level, so it is told apart from text that
        // names no level in the tables, which is refused.
        var namesLevel = !string.IsNullOrWhiteSpace(inputfield_Level.Text);
        var exists = inputfield_Level.Text.Trim().TryToInt(out var id)
            && GameMapDataManager.Instance.GetMapGameLevelConfig(id) is not null;
        // Bad input ends here, before the level is stored or the board touched, and the message
        // takes the place of the figures.
        if (Overrides is not { } overrides || (namesLevel && !exists))
        {
            ShowFigures(Localization.Get("dev_bad_input"));
            return;
        }

        if (namesLevel)
            UserCacheMgr.Instance.SetLevelId(id);

        // The screen sets up its number, its bars and a rescue's scene only once, so for those it must open anew.
        var isRescue = tileManager.gameData.GameFeature == EnumGameFeature.SaveFish;
        // On map level 12, a blank field or 12 deals in place unless the level is a rescue, while
        // 13 opens a new screen. In a challenge MapLevel is null, so a blank field deals in place
        // and a named level opens its screen.
        if ((namesLevel ? id : MapLevel) is { } level && (level != MapLevel || isRescue))
            Reopen(level);
        else
            Deal(overrides);
    }

    private void Reopen(int level)
    {
        // Set before the level opens, because TestPanelAttacher checks it on the old panel to
        // decide whether the next one takes over.
        IsReopening = true;
        TestPanelAttacher.OpenLevel(level);
    }

    private void Deal(FillOverrides overrides)
    {
        // The overrides have to be in the fill data before CreateTile runs, and ShowInfo comes
        // last so that it prints the figures of the new deal.
        var fill = tileManager.handleTileFillData;
        (fill.setDiff, fill.setDiffEvent, fill.setDValue) = overrides;
        tileManager.pTileMap = null;
        gameWindow.CreateTile();
        ShowInfo();
    }

    private void Win()
    {
        Info.Active = false;
        // Set before the event goes out, so that listeners already find the game marked as over.
        tileManager.bool_isGameOver = true;
        NvEventCenter.Instance.PostEventAsync(NvEventType.E_NOTIFY_GAME_GAMEOVER, GameResult.Success);
    }

    private void ShowFigures(string text)
    {
        text_Diff.Text = text;
        // Brings the new text back to its top, however far the last one was scrolled.
        text_Diff.Node.SetAnchoredY(0);
    }

    private void MeasureDanger()
    {
        // The label is written after this call, so it shows the values as the call leaves them.
        tileManager.HandleDynamicDifficulty();
        _dangerLabel.Text = PanelTexts.Danger(tileManager);
    }
}
