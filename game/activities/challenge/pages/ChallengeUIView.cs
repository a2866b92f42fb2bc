/*
 * Runs the album scene from loading to departure. OpenAlbum loads the atlas, binds the nodes,
 * fetches the data, shows the current theme's page and then opens a chest if one is due. The list
 * calls back into this class for its cells, which come from CurrentThemeSource, so
 * _currentThemeIndex has to be set before a reload. Taps on a fragment and on the start button
 * meet in OnTouchImageCell, which enters the level directly or after a rewarded ad. Every
 * departure passes BeginLeaving, which lets one through.
 */
using Plomby.Game.Lobby.Dialogs;

namespace Plomby.Game.Activities.Challenge.Pages;

/// <summary>The challenge's scene: an album with a page of pictures for each week, and the way into its levels.</summary>
public sealed class ChallengeUIView : Component, IListSource
{
    private const string Atlas = "challenge_asset", Chest = "TreasureChest";
    private const float SettleSeconds = 0.1f;

    private List<List<UIThemeImageData>> _bigChallengeData = [];
    private int _currentThemeIndex;
    private RecyclingList _tableView = null!;
    private ChallengePageHeader _header = null!;
    private ChallengePlayButton _playButton = null!;
    /// <summary>
    /// Kept in a field because the ad callback receives only the scene and the outcome, not the
    /// level.
    /// </summary>
    private string _selectLevelId = "";
    private bool _isLeaving;
    private (string FragmentId, List<RewardItemCfg> Rewards)? _chest;

    public Node BackBtn { get; set; } = null!;

    public Node StartChallengeBtn { get; set; } = null!;

    public Node challengeNode { get; set; } = null!;

    private static TransformAssetManager Registry => TransformAssetManager.Instance;

    private static ToChallengeLobbySceneData? Arrival =>
        SceneDataTunnel.Instance.PullData(EnumSceneName.LobbyChallenge) as ToChallengeLobbySceneData;

    /// <summary>
    /// An index outside the data gives an empty page instead of an exception.
    /// </summary>
    private List<UIThemeImageData> CurrentThemeSource => _bigChallengeData.ElementAtOrDefault(_currentThemeIndex) ?? [];

    /// <summary>
    /// The newest week is the last in the data. It need not be the one flagged as current:
    /// OpenChest moves the flag here once an earlier win's chest has been shown.
    /// </summary>
    private List<UIThemeImageData> ThisWeek => _bigChallengeData.LastOrDefault() ?? [];

    public int GetNumberOfCells(RecyclingList list) => CurrentThemeSource.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => CurrentThemeSource[dataIndex].FragmentItemDatas.Count > 0
        ? ChallengeAlbumTemplate.CellHeight
        : ChallengeAlbumTemplate.SpacerHeight;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var picture = CurrentThemeSource[dataIndex];
        var fragments = picture.FragmentItemDatas.Count;
        // A spacer gets no data and no tap handler, and is recycled under its own name, apart from
        // the picture cells.
        if (fragments == 0)
            return list.Dequeue<ChallengeImageCellView>(TemplateOf(ChallengeAlbumTemplate.Spacer), "Holder");

        // Templates differ by the number of fragments, which is appended to the address.
        var cell = list.Dequeue<ChallengeImageCellView>(TemplateOf($"{ChallengeAlbumTemplate.Cell}{fragments}"));
        cell.OnTouchCellAction = OnTouchImageCell;
        cell.SetData(picture);
        return cell;
    }

    protected override void OnStart() => OpenAlbum().Forget();

    /// <summary>
    /// Arrival is read when the data loads and again after the pause, so the tunnel is cleaned only
    /// at the end.
    /// </summary>
    protected override void OnDestroy() => SceneDataTunnel.Instance.CleanData(EnumSceneName.LobbyChallenge);

    private static Template TemplateOf(string address) => AssetBundleCacheManager.Instance.GetTemplateSync(address)!;

    private static void AnnounceMoreToCome() => PopupMgr.Instance.Open<DialogCommonNotice>(
        new CommonPopupData
        {
            TitleLocalKey = "coming_soon",
            ContentLocalKey = "coming_soon_des",
            Buttons = new() { ["ok"] = null },
            HasCloseBtn = false,
        },
        dialogName: "no_challenge");

    private async Task OpenAlbum()
    {
        await AssetBundleCacheManager.Instance.LoadAtlas(Atlas);
        // The scene may have been destroyed while the atlas loaded, and its nodes must not be
        // registered then.
        Lifetime.ThrowIfCancellationRequested();
        Registry.SetTransform(EnumTransformName.CurrentScene, Node);
        Registry.SetTransform(EnumTransformName.GameStartButton, BackBtn);
        NvEventCenter.Instance.PostEventAsync(NvEventType.E_NOTIFY_SCENE_STARTED);

        // ReloadData draws a page at once, so the list, header and button must be bound before it.
        BindNodes();
        ReloadData();
        await PlayGotChestBoxAnimation();
    }

    private void BindNodes()
    {
        var panel = challengeNode.Child("UI/Panel");
        panel.Child("left").OnTap(OnTouchLeftButton);
        panel.Child("right").OnTap(OnTouchRightButton);
        BackBtn.OnTap(OnBackToMap);
        StartChallengeBtn.OnTap(OnStartPlayChallenge);
        _header = new ChallengePageHeader(panel);
        _playButton = new ChallengePlayButton(StartChallengeBtn);
        _tableView = challengeNode.Get<RecyclingList>("bookbg/Scroller");
        _tableView.Node.Child(ChallengeAlbumTemplate.Samples).Hidden().Destroy();
        _tableView.Source = this;
    }

    /// <summary>A wait or a week may have ended meanwhile. After a win the data is fresh, and marks what was won.</summary>
    private void ReloadData()
    {
        if (Arrival is not { LevelId.Length: > 0 })
            ChallengeDataManager.Instance.CheckChallengeDataAndConvertToBigChallenge();
        _chest = ChallengeDataManager.Instance.ChestToShow();
        _bigChallengeData = ChallengeDataManager.Instance.BigChallengeData;
        // FindIndex gives -1 when no theme is current, and Max turns that into the first page.
        ShowPage(Math.Max(0, _bigChallengeData.FindIndex(theme => theme.Exists(picture => picture.IsCurrentTheme))));
    }

    private void OnTouchLeftButton() => TurnPage(-1);

    private void OnTouchRightButton() => TurnPage(1);

    private void TurnPage(int step)
    {
        // Grey arrows still take taps, so a step from page 0 to -1 is dropped here.
        var page = _currentThemeIndex + step;
        if (page >= 0 && page < _bigChallengeData.Count)
            ShowPage(page);
    }

    private void ShowPage(int page)
    {
        _currentThemeIndex = page;
        _tableView.Reload();
        DescribePage();
    }

    /// <summary>
    /// Leaves the list alone. It runs again after the chest, because drawn cells have since turned
    /// pending wins into finished fragments, and the current week may have changed.
    /// </summary>
    private void DescribePage()
    {
        _header.UpdateDotPanel(_currentThemeIndex, _bigChallengeData.Count);
        _header.UpdateThemeDescription(CurrentThemeSource);
        _header.UpdateArrowImage(_currentThemeIndex, _bigChallengeData.Count);
        _playButton.UpdateChallengePlayBtn(CurrentThemeSource);
    }

    private void OnBackToMap()
    {
        var map = new TransitionLoadingData(EnumSceneName.LobbyHome);
        if (BeginLeaving())
            NvEventCenter.Instance.PostEventAsync(NvEventType.E_NOTIFY_CHANGE_SCENE, map);
    }

    /// <summary>False for a second tap that comes before the loading screen is up.</summary>
    private bool BeginLeaving()
    {
        if (_isLeaving || IsDestroyed)
            return false;

        // Nothing resets this flag, so the first departure is final for this instance.
        _isLeaving = true;
        return true;
    }

    private void OnStartPlayChallenge()
    {
        // Searches the newest week, whichever page is open, and stops at the first unfinished
        // fragment. If that one is waiting or locked, OnTouchImageCell does nothing.
        foreach (var picture in ThisWeek)
        {
            if (picture.FragmentItemDatas.Find(fragment => !fragment.FragmentFinished) is { } next)
            {
                var id = new ChallengeLevelId(picture.ThemeId, picture.ImageId, next.FragmentId);
                OnTouchImageCell(next.FragmentStatus, id.ToString());
                return;
            }
        }
    }

    private void OnTouchImageCell(EnumFragmentStatus fragmentStatus, string levelId)
    {
        _selectLevelId = levelId;
        if (fragmentStatus == EnumFragmentStatus.AdToPlay)
            OnWatchAdToPlayGame();
        else if (fragmentStatus == EnumFragmentStatus.FreeToPlay)
            OnEnterPlayGame(levelId, fragmentStatus);
    }

    private void OnWatchAdToPlayGame() =>
        RewardedAdOffer.Watch(AdRewardedShowScenes.WatchAdToPlayChallenge, badge: null, ShowAdCallBack);

    private void ShowAdCallBack(Enum scene, bool success)
    {
        if (success)
        {
            // This runs even if the scene has gone during the ad. BeginLeaving then refuses the
            // entry that follows.
            ChallengeDataManager.Instance.PayAdPlay(_selectLevelId);
            OnEnterPlayGame(_selectLevelId, EnumFragmentStatus.AdToPlay);
        }
        else if (!IsDestroyed)
            RewardedAdOffer.TipUnrewarded();
    }

    private void OnEnterPlayGame(string levelId, EnumFragmentStatus status)
    {
        if (BeginLeaving())
            ChallengeLevelEntry.Enter(levelId, byAd: status == EnumFragmentStatus.AdToPlay);
    }

    /// <summary>
    /// Shows the chest that a win has granted, just now or before a close, and says so when the week has no chest left.
    /// </summary>
    private async Task PlayGotChestBoxAnimation()
    {
        await Wait.Seconds(SettleSeconds, Lifetime);
        if (_chest is { } chest)
        {
            // Without a cell the chest is not opened, and so not reported to RewardBank as shown.
            if (CentrePlayedPicture(chest.FragmentId) is not { } cell)
                return;
            await OpenChest(cell, chest.FragmentId, chest.Rewards);
        }
        else if (Arrival is not null)
            return;

        DescribePage();
        // Reached after a chest, or when the scene was opened without arrival data. An empty week
        // gives no notice.
        if (ThisWeek.Count > 0 && !ThisWeek.Exists(picture => picture.ShowChest))
            AnnounceMoreToCome();
    }

    private ChallengeImageCellView? CentrePlayedPicture(string levelId)
    {
        // Image numbers start at one and cells at zero, so image 3 is cell 2.
        if (string.IsNullOrEmpty(levelId) || _tableView.CellAt(ChallengeLevelId.Parse(levelId).Image - 1) is not { } cell)
            return null;

        // Y falls down the list, so a cell at -900 in a window of 600 gives 900 - 300 = 600, which
        // brings that point to the middle.
        _tableView.ScrollPosition = -cell.Node.AnchoredPosition.Y - _tableView.WindowLength / 2;
        return (ChallengeImageCellView)cell;
    }

    private async Task OpenChest(ChallengeImageCellView cell, string fragmentId, List<RewardItemCfg> winnings)
    {
        // Theme and picture are held from before the animation, since the player may turn the page
        // or the cell may be recycled while it runs.
        var theme = CurrentThemeSource;
        var picture = theme[cell.DataIndex];
        var rewards = cell.Node.Child("rewards").Hidden();
        var chest = RewardAssets.Make(Chest, AnimationZarroManager.Instance.Node).Named(Chest);
        chest.WorldPosition = rewards.WorldPosition;
        chest.SetScale(rewards.TotalScale.X);
        Registry.SetTransform(Chest, chest);

        await AnimationZarroManager.Instance.OnCollectionGoodsFromEvent(GameOverBase.LevelChest(winnings));
        // From here to the cancellation check the code runs even if the scene was closed during
        // the animation, so the chest is still recorded as shown and destroyed.
        RewardBank.ShownChallengeChest(fragmentId);
        chest.Destroy();
        // Clearing comes before setting, because both lists are the same one when the win belongs
        // to the newest week.
        theme.ForEach(other => other.IsCurrentTheme = false);
        ThisWeek.ForEach(other => other.IsCurrentTheme = true);
        picture.ShowChest = false;
        Lifetime.ThrowIfCancellationRequested();
        // Redraws only if the same page is still open and the picture still has a cell.
        if (theme == CurrentThemeSource)
            (_tableView.CellAt(theme.IndexOf(picture)) as ChallengeImageCellView)?.SetData(picture);
    }
}
