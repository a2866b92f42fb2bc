/*
 * Lays out the gift ladder from data that its owner sets. The owner fills the four properties and
 * calls UpdateData, which dresses the cells and snaps the row into place; JumpToCurrentIndex alone
 * places the row again, with the scaling tweened on request. CurrentGiftIndex drives the layout,
 * since the current cell counts as full width and the others as 0.7 of it. Cells are found by
 * name, and missing ones are skipped.
 */
namespace Plomby.Game.Activities.Flop;

/// <summary>The day's gifts: those won are open, the one played for is large and lit, and the rest are locked.</summary>
public sealed class FlopGiftScroller : Component
{
    internal const int CellCount = 3;
    internal const float Gap = 30, SmallScale = 0.7f;

    private const float Width = 248;
    private const float RecededScale = 0.6f, ScaleSeconds = 0.3f;

    private static readonly Vector2 LandingPoint = new(0, -25);

    public List<EnumPlayingStatus> DataSource { get; set; } = [];

    /// <summary>What each gift gave; empty until it is won.</summary>
    public List<List<RewardItemCfg>> DataRewardIdsSource { get; set; } = [];

    public List<int> DataRewardCountSource { get; set; } = [];

    /// <summary>The gift played for, which is also the number of gifts won.</summary>
    public int CurrentGiftIndex { get; set; }

    public static void OnRemoveTipNode() => FlopGiftItemCellView.RemoveTip();

    public void UpdateData()
    {
        for (var index = 0; index < DataSource.Count; index++)
            InitFlopGiftItemCellView(index);
        JumpToCurrentIndex(playTween: false);
    }

    /// <summary>The gaps are not counted in the row's width, so it lies one gap to the right of the centre.</summary>
    public float GetFlopGiftPositionX(int index) =>
        WidthOfFirst(index) + WidthOf(index) / 2 + Gap * index - WidthOfFirst(CellCount) / 2;

    public void JumpToCurrentIndex(bool playTween)
    {
        for (var index = 0; index < DataSource.Count; index++)
        {
            if (CellAt(index) is not { } cell)
                continue;

            // With gift 0 current the widths are 248, 173.6 and 173.6, in sum 595.2. The positions
            // are then 0 + 124 + 0 - 297.6 = -173.6, 248 + 86.8 + 30 - 297.6 = 67.2, and 421.6 +
            // 86.8 + 60 - 297.6 = 270.8.
            cell.LocalPosition = cell.LocalPosition with { X = GetFlopGiftPositionX(index) };
            if (playTween)
                cell.ScaleTo(index == CurrentGiftIndex ? 1 : RecededScale, ScaleSeconds);
            else
                cell.SetScale(index == CurrentGiftIndex ? 1 : SmallScale);
        }
    }

    public Node? GetCurrentGiftTransform() => CellAt(CurrentGiftIndex);

    /// <summary>
    /// After 3 wins the index is 3, which none of the 3 cells has, and the point is taken on the
    /// row itself.
    /// </summary>
    public Vector2 GetCurrentGiftGlobalPosition() => (GetCurrentGiftTransform() ?? Node).ToWorld(LandingPoint);

    internal static string CellName(int index) => $"FlopGiftItemPrefab{index + 1}";

    /// <summary>
    /// Index 0 gives flop_box_001 when closed and flop_boxopen_001 when open.
    /// </summary>
    internal static string BoxSprite(int index, bool isOpen) => $"flop_box{(isOpen ? "open" : "")}_{index + 1:000}";

    internal static string FrameSprite(bool isLit) => isLit ? "flop_chest_bg001" : "flop_chest_bg002";

    internal static void ShowBox(Image image, int index, bool isOpen) => ShowAtNativeSize(image, BoxSprite(index, isOpen));

    /// <summary>
    /// The tip lives on the animation layer, so it has to be removed separately from this node.
    /// </summary>
    protected override void OnDestroy() => OnRemoveTipNode();

    private static void ShowAtNativeSize(Image image, string sprite)
    {
        image.Show(sprite);
        image.SetNativeSize();
    }

    private void InitFlopGiftItemCellView(int dataIndex)
    {
        if (dataIndex >= DataRewardIdsSource.Count || CellAt(dataIndex) is not { } cell)
            return;

        cell.GetOrAdd<FlopGiftItemCellView>().SetData(DataRewardIdsSource[dataIndex]);
        ShowAtNativeSize(cell.Get<Image>("Bg"), FrameSprite(dataIndex == CurrentGiftIndex));
        // With gift 1 current, box 0 is open, box 1 is closed and lit, and box 2 is closed and
        // locked.
        ShowBox(cell.Get<Image>("Bg/Image"), dataIndex, isOpen: dataIndex < CurrentGiftIndex);
        cell.Child("Bg/lock").Active = dataIndex > CurrentGiftIndex;
    }

    private Node? CellAt(int index) => Node.Find(CellName(index));

    private float WidthOf(int index) => index == CurrentGiftIndex ? Width : Width * SmallScale;

    private float WidthOfFirst(int count) => Enumerable.Range(0, count).Sum(WidthOf);
}
