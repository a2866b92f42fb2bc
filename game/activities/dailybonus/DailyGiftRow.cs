/*
 * Lays out the gifts as panels with arrows between them, centred on the gift on offer. Show makes
 * each part the first time and finds it by name later, which lets a later call slide it from where
 * it stands. ShowAmounts rewrites amounts on panels that Show has already made.
 */
namespace Plomby.Game.Activities.DailyBonus;

/// <summary>The row of gift panels. The gift on offer is large and in the middle; later ones keep their goods secret.</summary>
internal sealed class DailyGiftRow(Node container)
{
    private const float NarrowPanel = 138, WidePanel = 198, WidestPanel = 222, Gap = 80;
    private const float AsideScale = 0.7f, ClaimedAlpha = 0.75f, SlideSeconds = 0.5f;

    public static float PanelWidth(int goods) => goods switch
    {
        1 => NarrowPanel,
        2 => WidePanel,
        _ => WidestPanel,
    };

    public Node? PanelOf(int gift) => container.Find(PanelName(gift));

    /// <param name="current">The gift on offer, which is also the number of those claimed.</param>
    public void Show(DailyBonusUIData data, int current, bool slide)
    {
        var gifts = data.RewardItems;
        float ScaleOf(int gift) => gift == current ? 1 : AsideScale;
        float WidthOf(int gift) => PanelWidth(gifts[gift].Count) * ScaleOf(gift);
        // Measured from the row's left end. With 1, 2 and 3 goods and gift 0 on offer, the first
        // two widths are 138 and 198 * 0.7 = 138.6, so the centres are 69 and 138 + 80 + 69.3 =
        // 287.3.
        float CentreOf(int gift) => Enumerable.Range(0, gift).Sum(earlier => WidthOf(earlier) + Gap) + WidthOf(gift) / 2;

        foreach (var (gift, goods) in gifts.Index())
        {
            // Once all gifts are claimed, current equals the count, so the row centres on the last
            // gift instead of reading past the end.
            var x = CentreOf(gift) - CentreOf(Math.Min(current, gifts.Count - 1));
            var panel = Part(PanelName(gift), $"DailyBonusItem{goods.Count}");
            Dress(panel, data, gift, isSecret: gift > current);
            Place(panel, x, ScaleOf(gift), slide);
            if (gift == gifts.Count - 1)
                break;

            var arrow = Part($"rightArrow{gift + 1}", "RightArrow");
            // Only the arrows that touch the gift on offer show.
            arrow.Active = gift == current || gift == current - 1;
            Place(arrow, x + (WidthOf(gift) + Gap) / 2, 1, slide);
        }
    }

    /// <summary>Shows the amounts of a gift's goods as they were claimed.</summary>
    public void ShowAmounts(int gift, IEnumerable<RewardItemCfg> goods)
    {
        // The goods come already multiplied, hence the multiplier of 1.
        foreach (var (index, good) in goods.Index())
            ShowAmount(container.Child($"{PanelName(gift)}/item{index}"), good, 1, isShown: true);
    }

    private static string PanelName(int gift) => $"Panel{gift + 1}";

    private static void Dress(Node panel, DailyBonusUIData data, int gift, bool isSecret)
    {
        // This is -1 before a claim and 0 after a direct one; both count as 1 for the amounts
        // below.
        var multiplier = data.RewardAlreadyTokenWays[gift];
        foreach (var (index, good) in data.RewardItems[gift].Index())
        {
            var item = panel.Child($"item{index}");
            // The flag marks gifts whose first way is 1, a direct claim.
            item.Child("flag").Active = GameTables.DailyGifts.ElementAtOrDefault(gift)?.GetWay is [1, ..];
            item.Get<Image>("goodItem").Show(isSecret ? "Battle_Prop_BackBg" : "Battle_Prop_BlueBg");
            var icon = item.Get<Image>("goodItem/imgGood");
            icon.Show(isSecret ? "Battle_Prop_Backwenhao" : Const.GamePropIcons[(PropAdRewardEnum)good.GoodsId]);
            icon.SetNativeSize();
            // A gift not yet claimed shows what one claim gives.
            ShowAmount(item, good, Math.Max(multiplier, 1), isShown: !isSecret);
        }

        var isClaimed = data.RewardStatus[gift].IsRewarded();
        panel.Alpha = isClaimed ? ClaimedAlpha : 1;
        panel.Child("right").Active = isClaimed;
    }

    private static void ShowAmount(Node item, RewardItemCfg good, int multiplier, bool isShown)
    {
        item.Child("itemNum").Active = isShown;
        item.Get<RichText>("itemNum/TmpCount").Text =
            GoodsMgr.Instance.GoodsCountShowInOceanChest(good.GoodsId, multiplier * good.Num);
    }

    private static void Place(Node node, float x, float scale, bool slide)
    {
        // A slide still running would go on pulling the node to its old place.
        node.KillTweens();
        if (slide)
            node.Sequence().Append(node.MoveXTo(x, SlideSeconds)).Join(node.ScaleTo(scale, SlideSeconds));
        else
            node.At(x, 0).Scaled(scale);
    }

    private Node Part(string name, string template) => container.Find(name) ?? RewardAssets.Make(template, container).Named(name);
}
