/*
 * Supplies the recycling list with chapter cells and runs the start of the map. OnStart wires the
 * buttons, reads the chapters with taps off and loads the list; given a blocker image, it then
 * starts Open, which lets MapOpening scroll and replay before taps are allowed and the cells are
 * redrawn. The list callbacks and the level lookups share _data, so the chapters must be read
 * before the list reloads. MapOpening calls back into the lookups for places, cells and scroll
 * positions.
 */
using Plomby.Game.Lobby.Dialogs;
using Plomby.Game.Lobby.Map.Cells;

namespace Plomby.Game.Lobby.Map;

/// <summary>Feeds the chapter map's list, wires the play button, and keeps the map locked while it opens.</summary>
public sealed class InitMapScroller : Component, IListSource
{
    private const float OpeningDelaySeconds = 0.2f;

    private List<MapChapterData> _data = [];

    public RecyclingList? scroller { get; set; }

    public Node BtnStart { get; set; } = null!;

    public Node BtnSetting { get; set; } = null!;

    public Node CanvasTrans { get; set; } = null!;

    public Image? CantDrag { get; set; }

    public static void PopSettingDialog() =>
        PopupMgr.Instance.Open<SettingDialog>(new EnterSettingDialogData { SettingEntry = EnumSettingEntry.OutSideGame });

    public int GetNumberOfCells(RecyclingList list) => _data.Count;

    /// <summary>
    /// The order of the cases matters: an entry without levels is 100 high whether or not it is
    /// unlocked, and a locked chapter 0 gets 340, not 1868. TemplateFor must agree with this, so it
    /// also gives the First template only to an unlocked chapter 0.
    /// </summary>
    public float GetCellViewSize(RecyclingList list, int dataIndex) => _data[dataIndex] switch
    {
        { LevelDatas.Count: 0 } => ChapterCellTemplates.LastHeight,
        { IsUnlock: false } => ChapterCellTemplates.LockedHeight,
        { ChapterId: 0 } => ChapterCellTemplates.FirstHeight,
        _ => ChapterCellTemplates.Height,
    };

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var name = TemplateFor(dataIndex);
        var cell = list.Dequeue<MapChapterView>(
            AssetBundleCacheManager.Instance.GetTemplateSync(name)!, name == ChapterCellTemplates.Last ? "LastLock" : name);
        // A recycled cell still bears the name of its former index, so the name is set on each
        // request.
        cell.Node.Name = $"{name}_{dataIndex}";
        cell.SetData(_data[dataIndex], dataIndex);
        return cell;
    }

    public void LoadData() => ReadChapters(canTouch: false);

    /// <summary>Where a level is on the map, or null when no chapter has it.</summary>
    public LevelPlace? GetDataIndexFromLevelId(int levelId)
    {
        foreach (var (dataIndex, chapter) in _data.Index())
        {
            // FindIndex gives -1 when the chapter lacks the level. Adding 1 turns the position
            // into the number used in node names: the third level of a chapter has position 2 and
            // sits on level3.
            if (chapter.LevelDatas.FindIndex(level => level.LevelId == levelId) is >= 0 and var position)
                return new LevelPlace(dataIndex, position + 1, chapter.LevelDatas[position], chapter.ChapterImage);
        }

        return null;
    }

    /// <summary>The scroll position that shows a level above the play button; 0 while its cell is out of view.</summary>
    public float GetScollPositionFromLevelId(int levelId)
    {
        // The result is also 0 for an unknown level or an inactive node. MapOpening.Measure
        // therefore jumps to the cell and pauses before it asks.
        if (GetDataIndexFromLevelId(levelId) is not { } place || CellOf(place)?.LevelNode(place.LevelIndex) is not { } node)
            return 0;

        var levelY = scroller!.Content.FromWorld(node.WorldPosition).Y;
        var playY = CanvasTrans.FromWorld(Const.PlayLevelWorldPos).Y;
        var height = CanvasTrans.Size.Y;
        // With a canvas height of 2000, playY 400 and levelY -3000, this gives 200 + 3000 - 600 =
        // 2600. A level further down the content has a smaller Y and so a larger scroll position.
        return 0.1f * height - levelY - Math.Abs(playY - 0.5f * height);
    }

    public MapChapterView? CellOf(LevelPlace place) => scroller?.CellAt(place.DataIndex) as MapChapterView;

    public void OnScroller(RecyclingList list, Vector2 value, float position)
    {
    }

    protected override void OnStart()
    {
        WireButtons();
        LoadData();
        if (scroller is null)
            return;

        // The source is set and _data filled before the reload, and the opening starts only
        // afterwards, since it looks for cells in the list.
        scroller.Source = this;
        scroller.Reload();
        if (CantDrag is not null)
            Open(scroller, CantDrag).Forget();
    }

    private void WireButtons()
    {
        TransformAssetManager.Instance.SetTransform(EnumTransformName.GameStartButton, BtnStart);
        BtnStart.OnTap(() => NvEventCenter.Instance.PostEvent(NvEventType.E_ENTER_NORMAL_GAME_LEVEL));
        var level = UserCacheMgr.Instance.GetCurrentLevel();
        // With a last level of 100, a player at 100 sees the level number, and one at 101 sees
        // "coming_soon".
        var hasLevel = level <= GameMapDataManager.Instance.MaxLevelId;
        BtnStart.Get<RichText>("text").BindLocal(hasLevel ? "level_num" : "coming_soon", level);
        BtnSetting.OnTap(PopSettingDialog).Active = false;
    }

    /// <summary>Whatever becomes of the opening, the map is left to the player.</summary>
    private async Task Open(RecyclingList list, Image blocker)
    {
        blocker.Node.Active = blocker.TakesHits = true;
        try
        {
            await Wait.Seconds(OpeningDelaySeconds, Node.Lifetime);
            await new MapOpening(this, list).PlayRouteLineAndUnlockAniamtion();
        }
        finally
        {
            GameMapDataManager.Instance.CleanTempData();
            blocker.Node.Active = blocker.TakesHits = false;
            // Shown cells may still hold the chapter objects from their last SetData, and a tap is
            // judged by those, so ShowRest has to follow with the new ones.
            ReadChapters(canTouch: true);
            if (Node.IsAlive())
                ShowRest(list);
        }
    }

    /// <summary>Shows every level as it now stands, also those that a broken-off opening never reached.</summary>
    private void ShowRest(RecyclingList list)
    {
        // _data has just been read again, so a shown cell's index is checked against the new count
        // before it is used.
        foreach (var cell in list.ShownCells.Cast<MapChapterView>().Where(cell => cell.DataIndex < _data.Count))
            cell.SetData(_data[cell.DataIndex], cell.DataIndex);
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_MAP_ANIMATION_OVER);
    }

    private void ReadChapters(bool canTouch)
    {
        GameMapDataManager.Instance.UpdateChapterData();
        _data = GameMapDataManager.Instance.ChapterDatas;
        // MapChapterView checks this flag when a level is tapped; while it is false, the tap
        // starts nothing.
        _data.ForEach(chapter => chapter.IsCanTouch = canTouch);
    }

    /// <summary>
    /// Sides alternate by distance from the end of the list. With 6 entries index 0 is Right and
    /// index 1 Left; if one entry is added in front, the old index 0 becomes 1 of 7 and stays
    /// Right.
    /// </summary>
    private string TemplateFor(int dataIndex) => _data[dataIndex] switch
    {
        { LevelDatas.Count: 0 } => ChapterCellTemplates.Last,
        { IsUnlock: true, ChapterId: 0 } => ChapterCellTemplates.First,
        _ => dataIndex % 2 == _data.Count % 2 ? ChapterCellTemplates.Right : ChapterCellTemplates.Left,
    };
}
